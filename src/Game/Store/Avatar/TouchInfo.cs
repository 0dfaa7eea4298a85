namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>Where a touch is, as a share of the screen's width on x and z, and how far it moved since the last step.</summary>
public sealed class TouchInfo
{
    public Vector3 touchPos;
    public Vector3 offset;
}

/// <summary>A component that hears of touches from a <see cref="TouchInput"/> it is subscribed to; each kind is optional.</summary>
public interface ITouchListener
{
    void OnTouchDown(TouchInfo touch) { }

    void OnTouchMove(TouchInfo touch) { }

    void OnTouchUp(TouchInfo touch) { }
}
