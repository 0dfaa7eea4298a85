namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Rises over the first part of each cycle, holds, then falls over the last part.</summary>
public sealed class FadeInOut : Fade
{
    /// <summary>Where in a cycle the hold ends and the fall begins.</summary>
    private const float HoldEndShare = 0.6f;

    public RendererType rendererType = RendererType.CANVAS;

    public override RendererType Renders => rendererType;

    protected override void Move(float seconds)
    {
        if (time < RiseShare * duration)
            alpha += seconds / (RiseShare * duration);
        else if (time >= HoldEndShare * duration)
            alpha -= seconds / (RiseShare * duration);
    }
}
