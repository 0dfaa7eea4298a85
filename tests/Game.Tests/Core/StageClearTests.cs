using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class StageClearTests
{
    // Early on, so that the store is not cleared as it is set up and no lesson has a notice open.
    private const int EarlyStep = 10;

    [Fact]
    public void Clearing_a_store_says_so_once()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var text = Localizer.I.GetString("game", "stageclear");

        GlobalEvent.I!.StageClear("Store1");
        game.Frames(2);
        Assert.Equal([text], Toasts(game));

        game.Seconds(5);
        GlobalEvent.I.StageClear("Store1");
        game.Frames(2);
        Assert.Empty(Toasts(game));
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(1, 0, false)]
    public void Only_the_second_store_offers_its_clear_gems_a_second_after_it_is_cleared_until_they_are_taken(int store, int taken, bool offered)
    {
        using var game = StoreGame.InStore(EarlyStep, store: store);
        GameInfo.IsGetClearJewel = taken;
        var notice = (Popup_Notice)UIManager.Instance!.notice_Popup!;
        Assert.False(notice.Owner.Active, $"a notice of {notice.myType} at step {GameInfo.Instance!.GetTutorialNumber()}");

        GlobalEvent.I!.StageClear($"Store{store}");
        game.Seconds(0.9f);
        Assert.False(notice.Owner.Active);
        game.Seconds(0.2f);

        Assert.Equal(offered, notice.Owner.Active);
        if (offered)
            Assert.Equal(NoticeType.ClearGem2, notice.myType);
    }

    private static List<string> Toasts(TestGame game) =>
        [.. game.Engine.Scenes.Objects.Select(thing => thing.Find<UiToastMessage>()).OfType<UiToastMessage>().Where(toast => toast.IsRunning).Select(toast => toast.message.Text)];
}
