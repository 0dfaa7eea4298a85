namespace SunnyPlatter.Host.Animation;

/// <summary>A moment of a clip that tells the figure's components something: a footstep, a hand that lets go.</summary>
public sealed record ClipEvent(float Time, string Name, string Argument = "");

/// <summary>A component that hears the clip events of the animator on its object.</summary>
public interface IClipEventHandler
{
    void OnClipEvent(ClipEvent clipEvent);
}
