namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Falls from its alpha over a cycle. As every cycle ends at 0, a repeating fade out stays hidden after the first.</summary>
public sealed class FadeOut : Fade
{
    public FadeOut() => alpha = 1;

    protected override void Move(float seconds) => alpha -= seconds / duration;
}
