using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>Hears a cooking clip: its "End" moment puts one more dish on the pile of the machine it cooks for.</summary>
public abstract class CookClipListener : Component, IClipEventHandler
{
    public void End() => Cook?.CreateFood();

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(End))
            End();
    }

    protected abstract Machine? Cook { get; }
}

/// <summary>Hears a food machine's cooking clip.</summary>
public sealed class MachineAnimation : CookClipListener
{
    public Machine? myMachine;

    protected override Machine? Cook => myMachine;
}

/// <summary>Hears a stove's cooking clip.</summary>
public sealed class CookerAni : CookClipListener
{
    public Machine? cookerStove;

    protected override Machine? Cook => cookerStove;
}

/// <summary>Hears the packing clip of the packing table's model: "Pause" holds the clip on the packed box.</summary>
public sealed class PackingAnimation : Component, IClipEventHandler
{
    private const string PackClip = "pack";

    public ClipPlayer? myAnimation;
    public PackTable? packTable;

    public void Pause() => myAnimation?[PackClip]?.Speed = 0;

    public void End()
    {
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(Pause))
            Pause();
    }

    protected override void OnEnable()
    {
        myAnimation ??= Owner.Find<ClipPlayer>();
        packTable ??= Owner.Parent?.Find<PackTable>();
    }
}

/// <summary>Hears the cashier's selling clip; its end needs nothing done.</summary>
public sealed class PlayerAnimation : Component, IClipEventHandler
{
    public Staff.Employee? employee;

    public void SellingEnd()
    {
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
    }
}
