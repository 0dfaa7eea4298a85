namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Rises to full over the first part of each cycle, stays, and vanishes as the next begins.</summary>
public sealed class FadeIn : Fade
{
    protected override void Move(float seconds) => alpha += seconds / (RiseShare * duration);
}
