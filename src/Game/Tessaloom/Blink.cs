namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Hides an image for the first half of every <see cref="duration"/> seconds and shows it for the second.</summary>
public sealed class Blink : Component
{
    public required Image image;

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public MeshRenderer? meshRenderer;

    public float duration = 1;
    public float time;

    protected override void OnFrame()
    {
        time += Engine.Clock.Delta;
        image.Enabled = time >= duration / 2;
        if (time > duration)
            time = 0;
    }
}
