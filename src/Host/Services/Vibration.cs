namespace SunnyPlatter.Host.Services;

/// <summary>Shakes the device in the player's hand, where it has a motor.</summary>
public interface IVibration
{
    void Vibrate(TimeSpan length);

    /// <summary>The device's own everyday buzz.</summary>
    void VibrateDefault();
}

/// <summary>A desktop has no motor: a vibration is only noted, so that a test can see that it was asked for.</summary>
public sealed class NoVibration : IVibration
{
    public TimeSpan Total { get; private set; }

    public int Count { get; private set; }

    public void Vibrate(TimeSpan length)
    {
        Total += length;
        Count++;
        ServiceNote.Write("Vibration", $"{length.TotalMilliseconds:0} ms");
    }

    public void VibrateDefault()
    {
        Count++;
        ServiceNote.Write("Vibration", "default");
    }
}
