using SunnyPlatter.Game.Core.State;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Plays the store that is shown, a frame at a time: answers what covers it, then walks the errands that the brain
/// chooses, stepping off a trigger that did nothing before trying it again.
/// </summary>
internal sealed class InStore(Engine engine, Hands hands, Legs legs, Brain brain, Popups popups, Ledger ledger)
{
    // An errand whose place is not reached in this long is given up, and chosen afresh.
    private const float WalkSeconds = 25;
    private const float StepOffDistance = 1.2f;
    private const float StepOffSeconds = 0.6f;

    private Errand? errand;
    private double standingSince;
    private double errandSince;
    private SceneObject? failedAt;
    private double stepOffUntil;
    private (string What, int Before)? paidPress;

    /// <summary>What the bot is about, for a report when it is stuck.</summary>
    public string? Doing => errand?.What;

    /// <summary>Forgets the errand at hand, as when the store is left.</summary>
    public void Drop()
    {
        errand = null;
        failedAt = null;
        legs.Stop();
    }

    /// <summary>
    /// Answers a popup over the store; true when one took this frame. A purchase made by the previous press is booked.
    /// </summary>
    public bool AnswerPopups(double now)
    {
        if (paidPress is { } paid)
        {
            if (Balance < paid.Before)
                ledger.BoughtInPopup(now, paid.What, paid.Before - Balance);
            paidPress = null;
        }

        if (popups.Choose(hands.DragPoint) is { } button)
        {
            Trace.Line(now, $"press {button.Owner.Parent?.Name}/{button.Owner.Name}");
            Drop();
            hands.Press(button.Owner);
            paidPress = popups.ChosePaid ? ($"{button.Owner.Parent?.Name} in a popup".ToLowerInvariant(), Balance) : null;
            return true;
        }

        if (!popups.IsCovered(hands.DragPoint))
            return false;
        if (engine.Clock.FrameCount % 120 == 0)
            Trace.Line(now, $"  covered by {engine.Ui.ElementAt(hands.DragPoint)?.Owner.Path}");
        legs.Stop();
        return true;
    }

    /// <summary>One frame of work in the store.</summary>
    public void Act(double now)
    {
        if (Avatar is not { } avatar)
            return;
        if (errand is not null && now - errandSince > errand.PatienceSeconds + WalkSeconds)
            GiveUp();

        if (errand is null && (errand = brain.Next()) is not null)
        {
            standingSince = errandSince = now;

            // A trigger acts when the avatar steps on it: standing on or beside one that did nothing, step off first.
            if (failedAt is not null && Flat(avatar.Owner.Position - errand.Place.Position).Length() < StepOffDistance)
                stepOffUntil = now + StepOffSeconds;
            failedAt = null;
            Trace.Line(now, $"{errand.What} at {errand.Place.Position} from {avatar.Owner.Position}, money {Balance}, step {Step}, counter {Stage?.counter?.myStack.Count}/{Stage?.counter?.myStack.stackMax}, carried {Carried?.Count} {Carried?.Kind}");
        }

        if (errand is null)
            return;
        if (now < stepOffUntil)
        {
            var away = Flat(avatar.Owner.Position - errand.Place.Position);
            hands.Steer(away.LengthSquared() > 1e-4f ? away : Vector2.UnitX);
            standingSince = now;
            return;
        }

        if (engine.Clock.FrameCount % 120 == 0)
            Trace.Line(now, $"  at {avatar.Owner.Position}, blocked {legs.Blocks} times, {errand.What} standing {now - standingSince:0} since {now - errandSince:0}");

        // Some errands finish on the way, as when a trigger's edge was enough.
        if (errand.IsDone())
        {
            Drop();
            return;
        }

        if (!legs.Toward(errand.Place, avatar.Owner.Position))
        {
            standingSince = now;
            return;
        }

        if (errand.IsDone())
            Drop();
        else if (now - standingSince > errand.PatienceSeconds)
            GiveUp();
    }

    private void GiveUp()
    {
        brain.GaveUp(errand!);
        failedAt = errand!.Place;
        errand = null;
        legs.Stop();
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
