namespace SunnyPlatter.Game.Tessaloom;

/// <summary>A ring that empties over <see cref="duration"/> seconds and then hides itself and calls back.</summary>
public sealed class ActionRadial : Component
{
    public float duration = 1;
    public float time;
    public float rate = 1;
    public bool fire;
    public required Image image;
    public Action? callback;

    public void Begin(Action? then)
    {
        fire = true;
        time = 0;
        rate = 1;
        image.FillAmount = 1;
        callback = then;
    }

    /// <summary>Halts the ring where it is, with a pop to show it was stopped.</summary>
    public void Stop()
    {
        fire = false;
        Pop.Play(image.Owner);
    }

    protected override void OnFrame()
    {
        if (!fire)
            return;

        time += Engine.Clock.Delta;
        rate = 1 - (time / duration);
        image.FillAmount = Math.Max(rate, 0);
        if (rate > 0)
            return;

        fire = false;
        Owner.Active = false;
        callback?.Invoke();
    }
}
