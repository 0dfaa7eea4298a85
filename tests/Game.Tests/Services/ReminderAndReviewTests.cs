/*
 * Checks two services that work outside the running game: reminders scheduled when the game is
 * paused, and the store's review prompt. Pausing the engine fills the local notification service
 * and resuming empties it, so the first test reads its pending list on both sides. The second runs
 * the review once with the local service and once with one that refuses.
 */
using SunnyPlatter.Game.Services.Notifications;
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Tests.Services;

public sealed class ReminderAndReviewTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test has its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private LocalNotifications Notifications => (LocalNotifications)game.Services.Notifications;

    [Fact]
    public void Going_to_the_background_schedules_six_reminders_from_tomorrow_morning_and_coming_back_takes_them_all_back()
    {
        // The property is read for its effect, so that the instance exists and has had a frame
        // before the game is paused.
        _ = LocalNotification.I;
        game.Frames(1);
        var tomorrow = game.Engine.Clock.LocalNow.Date.AddDays(1);

        game.Engine.SetPaused(true);

        Assert.Contains(LocalNotification.Channel, Notifications.Channels);
        // Hours are counted from tomorrow's midnight, with the index of the text beside them. 35
        // is 24 + 11, so it falls at 11 o'clock a day later, and 65 is 48 + 17. That gives 11 and
        // 17 o'clock on three days, with the three texts taken in turn.
        var expected = new[] { (11, 0), (17, 1), (35, 2), (41, 0), (59, 1), (65, 2) };
        Assert.Equal(expected.Length, Notifications.Pending.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            var (hours, reminder) = expected[i];
            Assert.Equal(tomorrow.AddHours(hours).AddSeconds(30), Notifications.Pending[i].FireTime);
            Assert.Equal(LocalNotification.I.titleStrList[reminder], Notifications.Pending[i].Title);
            Assert.Equal(LocalNotification.I.textStrList[reminder], Notifications.Pending[i].Body);
        }

        // Each of these symbols takes two chars in a C# string, so the checks also show that the
        // pair arrives whole.
        Assert.StartsWith("\U0001F4A2", Notifications.Pending[1].Title, StringComparison.Ordinal);
        Assert.EndsWith("\U0001F64F", Notifications.Pending[1].Body, StringComparison.Ordinal);

        game.Engine.SetPaused(false);
        Assert.Empty(Notifications.Pending);
    }

    [Fact]
    public void The_review_prompt_shows_only_when_its_request_succeeds()
    {
        StoreReview.ShowStoreReview();
        Assert.Equal(1, ((LocalStoreReview)game.Services.Review).Launched);

        var refusing = new RefusingReview();
        using var other = TestGame.Whole(services: standard => standard with { Review = refusing });
        StoreReview.ShowStoreReview();
        Assert.Equal(0, refusing.Launched);
    }

    private sealed class RefusingReview : IStoreReview
    {
        public int Launched { get; private set; }

        /// <summary>
        /// Refuses at once with no ticket and a reason. Launched then has to stay at 0, since there
        /// is nothing to launch.
        /// </summary>
        public void Request(Action<object?, string?> done) => done(null, "no review flow on this device");

        public void Launch(object ticket) => Launched++;
    }
}
