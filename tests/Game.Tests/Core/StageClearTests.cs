using SunnyPlatter.Game.Tests.Ui;
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class StageClearTests
{
    [Fact]
    public void Clearing_a_store_says_so_once()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var text = Localizer.I.GetString("game", "stageclear");

        GlobalEvent.I!.StageClear("Store1");
        game.Frames(2);
        Assert.Equal([text], game.ToastsShowing());

        game.Seconds(5);
        GlobalEvent.I.StageClear("Store1");
        game.Frames(2);
        Assert.Empty(game.ToastsShowing());
    }

    // The second store alone gives gems for its clearing, a moment after the toast, and only to one who has not had them;
    // the last store has no next one for the map to point at.
    [Theory]
    [InlineData(2, 0, true, true)]
    [InlineData(2, 1, false, true)]
    [InlineData(3, 0, false, true)]
    [InlineData(5, 0, false, false)]
    public void Clearing_a_store_calls_the_map_and_in_the_second_store_offers_its_gems(int store, int gemsTaken, bool offered, bool mapCalls)
    {
        using var hud = new HudFixture();
        GameInfo.StageNumber = store;
        GameInfo.IsGetClearJewel = gemsTaken;
        GameInfo.isNewStageOpen = 0;
        var notice = (Popup_Notice)HudFixture.Hud.notice_Popup!;

        GlobalEvent.I!.StageClear($"Store{store}");
        hud.Game.Seconds(0.5f);
        Assert.False(notice.Owner.Active);
        hud.Game.Seconds(1);

        Assert.Equal(offered, notice.Owner.Active && notice.myType == NoticeType.ClearGem2);
        Assert.Equal(mapCalls ? 1 : 0, GameInfo.isNewStageOpen);
    }
}
