using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Store.Avatar;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Furnishes the head office as a player does: stands on the next object's sign while the star points cover it,
/// picks one of two looks when offered, collects the money the spots hold, then goes back to the map.
/// </summary>
internal sealed class InOffice(Engine engine, Hands hands, Legs legs, Dice dice, Ledger ledger)
{
    private const string HudCanvas = "OfficeHud";

    // Standing this long on a sign that does not fill, the avatar steps off and on again.
    private const float SignPatienceSeconds = 15;
    private const float StepOffSeconds = 0.6f;

    // Nothing left to do for this long, the visit is over: what was just built has had time to show its next sign.
    private const float IdleSeconds = 2;

    private int builtSeen = -1;
    private double standingSince = double.NaN;
    private double stepOffUntil;
    private int moneyWaiting;
    private int collected;
    private double idleSince = double.NaN;

    private static OfficeBehaviour? Office => OfficeBehaviour.Instance;

    /// <summary>The office is up and the avatar can walk in it.</summary>
    public static bool IsShown(Engine engine) =>
        engine.Scenes.IsLoaded(Game.Framework.SceneNames.Office) && Office is { IsAlive: true }
        && GameInfo.Instance is { IsPlaying: true } && Player.Instance is { IsAlive: true };

    /// <summary>Every object stands.</summary>
    public static bool IsFurnished => GameInfo.OfficeSeqNumber >= OfficeBehaviour.OBJECT_COUNT;

    /// <summary>When the office last moved on: an object built or money collected.</summary>
    public double LastProgressAt { get; private set; }

    /// <summary>Starts a visit.</summary>
    public void Enter(double now)
    {
        builtSeen = GameInfo.OfficeSeqNumber;
        moneyWaiting = Office?.moneyList.Sum(pile => pile.myMoney) ?? 0;
        LastProgressAt = now;
        standingSince = idleSince = double.NaN;
        legs.Stop();
    }

    /// <summary>One frame in the office; true once there is nothing more to do and the way out was pressed.</summary>
    public bool Act(double now)
    {
        if (Office is not { } office || Player.Instance is not { } avatar)
            return false;
        Book(now, office);

        if (office.popup_choice is { Owner.IsActiveInScene: true })
        {
            var look = dice.Roll(1, 2);
            if (Pointer.Named(engine, HudCanvas, $"Choice{look}") is { } choice)
            {
                Trace.Line(now, $"office: choose look {look}");
                legs.Stop();
                hands.Press(choice.Owner);
            }

            return false;
        }

        if (now < stepOffUntil)
        {
            hands.Steer(Vector2.UnitX);
            return false;
        }

        if (Next(office) is { } place)
        {
            idleSince = double.NaN;
            if (legs.Toward(place, avatar.Owner.Position))
            {
                if (double.IsNaN(standingSince))
                    standingSince = now;
                else if (now - standingSince > SignPatienceSeconds)
                {
                    standingSince = double.NaN;
                    stepOffUntil = now + StepOffSeconds;
                }
            }
            else
            {
                standingSince = double.NaN;
            }

            return false;
        }

        legs.Stop();
        if (double.IsNaN(idleSince))
            idleSince = now;
        if (now - idleSince < IdleSeconds || Pointer.Named(engine, HudCanvas, "Map") is not { } map)
            return false;
        Trace.Line(now, "office: back to the map");
        if (collected > 0)
            ledger.CollectedInOffice(now, collected);
        collected = 0;
        hands.Press(map.Owner);
        return true;
    }

    // Money waiting on a spot first, then the next object's sign when the points cover what is left of it.
    private static SceneObject? Next(OfficeBehaviour office)
    {
        if (office.moneyList.FirstOrDefault(pile => pile.myMoney > 0 && pile.Owner.IsActiveInScene) is { } money)
            return money.Owner;
        var seq = GameInfo.OfficeSeqNumber;
        if (seq >= office.objectList.Count || office.objectList[seq].myBuildSign is not { Owner.IsActiveInScene: true } sign)
            return null;

        // A sign with nothing left to pay is finishing: its object, or the choice of looks, is about to appear.
        return sign.total == 0 || office.PointTotal >= sign.total ? sign.Owner : null;
    }

    private void Book(double now, OfficeBehaviour office)
    {
        var seq = GameInfo.OfficeSeqNumber;
        while (builtSeen >= 0 && builtSeen < seq)
        {
            builtSeen++;
            ledger.BuiltInOffice(now, builtSeen, office.GetObjectPoint(builtSeen));
            LastProgressAt = now;
            standingSince = double.NaN;
        }

        var waiting = office.moneyList.Sum(pile => pile.myMoney);
        if (waiting < moneyWaiting)
        {
            collected += moneyWaiting - waiting;
            LastProgressAt = now;
        }

        moneyWaiting = waiting;
    }
}
