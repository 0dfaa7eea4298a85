using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>Hears a food machine's cooking clip: its "End" moment puts one more dish on the machine's pile.</summary>
public sealed class MachineAnimation : Component, IClipEventHandler
{
    public Machine? myMachine;

    public void End() => myMachine?.CreateFood();

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(End))
            End();
    }
}

/// <summary>Hears a stove's cooking clip: its "End" moment puts one more dish on the stove's pile.</summary>
public sealed class CookerAni : Component, IClipEventHandler
{
    public Machine? cookerStove;

    public void End() => cookerStove?.CreateFood();

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(End))
            End();
    }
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
