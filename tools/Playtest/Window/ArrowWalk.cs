using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>
/// Walks the avatar, in a closed loop, onto what the guide arrow marks, and waits there until the arrow goes away or
/// moves on to the next mark. The camera follows the avatar, so the avatar stands near the middle of the window and
/// the mark's offset from there is the way to go; the stick is pushed less the closer the mark, so that the camera's
/// lag and slow frames do not make the avatar overshoot.
/// </summary>
internal sealed class ArrowWalk(Pilot pilot, float dropShare)
{
    // Distances are parts of the window's height, so that they hold at any window size.
    private const float ArriveShare = 0.025f;
    private const float StrayShare = 0.065f;
    private const float NearShare = 0.12f;
    private const float JumpShare = 0.15f;
    private const float SlowShare = 0.2f;
    private const float MinDeflection = 0.15f;
    private const float MaxDeflection = 0.7f;
    private const float FullSpeedDeflection = 0.5f;
    private static readonly TimeSpan GoneAfter = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan AnswerEvery = TimeSpan.FromSeconds(2);

    private bool standing;
    private Vector2? lastOffset;
    private TimeSpan? missingSince;
    private TimeSpan? lastAnswer;

    /// <summary>
    /// Walks onto the mark, which lies below the arrow's tip by <paramref name="dropShare"/> of the window's height
    /// (the arrow hangs above what it marks), and returns once the mark has done its work.
    /// </summary>
    public static void Onto(Pilot pilot, string step, float dropShare, TimeSpan limit)
    {
        var walk = new ArrowWalk(pilot, dropShare);
        pilot.Until(step, limit, picture => walk.IsDone(step, picture));
        pilot.LetGo();
    }

    private bool IsDone(string step, Screenshot picture)
    {
        var height = picture.Height;
        var wasNear = lastOffset is { } last && last.Length() <= NearShare * height;
        // A popup's veil hides the arrow, and its pictures may hold yellow of their own.
        var dimmed = pilot.IsDimmed(picture);
        if ((dimmed ? null : ArrowFinder.Find(picture)) is not { } arrow)
        {
            pilot.LetGo();
            missingSince ??= pilot.Now;
            // A popup that hides the arrow on the way is answered; one that comes up on the mark may be its reward.
            if (!wasNear && dimmed && (lastAnswer is not { } answered || pilot.Now - answered >= AnswerEvery))
            {
                pilot.Tap("Return");
                lastAnswer = pilot.Now;
            }

            // Walking through the mark may take it on the way, so an arrow that went while near counts too.
            return wasNear && pilot.Now - missingSince >= GoneAfter;
        }

        missingSince = null;
        var offset = arrow.Tip + new Vector2(0, dropShare * height) - new Vector2(picture.Width / 2f, height / 2f);
        var jumped = lastOffset is { } before && Vector2.Distance(offset, before) > JumpShare * height;
        lastOffset = offset;
        pilot.Trace($"{step}: the mark is {offset} away");
        if (wasNear && jumped)
        {
            pilot.LetGo();
            return true;
        }

        var distance = offset.Length();
        if (distance <= ArriveShare * height)
        {
            pilot.LetGo();
            standing = true;
        }
        else if (!standing || distance > StrayShare * height)
        {
            standing = false;
            pilot.Steer(offset, Math.Clamp(FullSpeedDeflection * distance / (SlowShare * height), MinDeflection, MaxDeflection));
        }

        return false;
    }
}
