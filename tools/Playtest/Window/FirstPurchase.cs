using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>
/// A new game up to its first purchase, as the tutorial leads a player: walk over the money that the arrow points at,
/// answer the notice that follows, then stand on the door's sign until it is paid.
/// </summary>
internal static class FirstPurchase
{
    // How far below the arrow's tip its mark lies: the arrow hangs low over money and higher over a sign's plate.
    private const float MoneyDrop = 0.03f;
    private const float SignDrop = 0.05f;

    private static readonly TimeSpan StoreLimit = TimeSpan.FromSeconds(180);
    private static readonly TimeSpan WalkLimit = TimeSpan.FromSeconds(150);
    private static readonly TimeSpan NoticeLimit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan AnswerEvery = TimeSpan.FromSeconds(2);

    /// <summary>Plays to the door and returns the picture of the new store as it first showed.</summary>
    public static Screenshot Play(Pilot pilot, Film film)
    {
        var opening = pilot.Until("the new store shows the arrow over the first money", StoreLimit,
            picture => Looks.ShowsStore(picture) && ArrowFinder.Find(picture) is not null);
        pilot.SetDaylight(opening);
        film.Keep("first-start", opening);

        ArrowWalk.Onto(pilot, "the avatar picks up the first money", MoneyDrop, WalkLimit);
        film.Keep("notice", pilot.Until("the notice pops up", NoticeLimit, pilot.IsDimmed));
        TimeSpan? lastAnswer = null;
        pilot.Until("the notice is answered with Enter", NoticeLimit, picture =>
        {
            if (!pilot.IsDimmed(picture))
                return true;
            if (lastAnswer is not { } last || pilot.Now - last >= AnswerEvery)
            {
                pilot.Tap("Return");
                lastAnswer = pilot.Now;
            }

            return false;
        });

        film.Keep("door-sign", pilot.Until("the arrow points at the door's sign", NoticeLimit,
            picture => !pilot.IsDimmed(picture) && ArrowFinder.Find(picture) is not null));
        ArrowWalk.Onto(pilot, "the avatar pays for the door", SignDrop, WalkLimit);
        film.Keep("door-built", pilot.Look("the door is built"));
        return opening;
    }
}
