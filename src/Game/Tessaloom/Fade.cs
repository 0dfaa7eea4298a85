using SunnyPlatter.Host.Graphics.Particles;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// A fade of its object that runs in cycles of <see cref="duration"/> seconds, once or again and again. The kinds differ
/// only in how the alpha moves within a cycle; every cycle ends on an alpha of 0.
/// </summary>
public abstract class Fade : Component
{
    public float alpha;

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public int count;

    public bool repeat = true;
    public float duration = 1;
    public float time;

    /// <summary>What the alpha is given to.</summary>
    public virtual RendererType Renders => RendererType.CANVAS;

    /// <summary>The share of a cycle, at its start, over which a fade in rises and a fade in and out falls.</summary>
    protected const float RiseShare = 0.4f;

    /// <summary>Moves the alpha for a frame of <paramref name="seconds"/> that ends at <see cref="time"/>, within the cycle.</summary>
    protected abstract void Move(float seconds);

    protected override void OnStart() => Apply();

    protected override void OnFrame()
    {
        if (!repeat && time >= duration)
            return;

        var seconds = Engine.Clock.Delta;
        time += seconds;
        if (time < duration)
        {
            Move(seconds);
        }
        else
        {
            alpha = 0;
            if (repeat)
                time = 0;
        }

        Apply();
    }

    private void Apply()
    {
        var shown = Math.Clamp(alpha, 0, 1);
        switch (Renders)
        {
            case RendererType.CANVAS:
                if (Owner.Find<Image>() is { } image)
                    image.Color = image.Color.WithAlpha(shown);
                if (Owner.Find<Label>() is { } label)
                    label.Color = label.Color.WithAlpha(shown);
                break;
            case RendererType.SPRITERENDERER:
                if (Owner.Find<MeshRenderer>() is { } sprite)
                    See(sprite, shown);
                break;
            case RendererType.PARTICLE_ALPHA_BLENDED:
                if (Owner.Find<ParticleEmitter>() is { } particles)
                    particles.Alpha = shown;
                break;
        }
    }

    private static void See(MeshRenderer renderer, float shown)
    {
        foreach (var material in renderer.Materials)
        {
            material.IsTransparent = true;
            material.SetAlpha(shown);
        }
    }
}
