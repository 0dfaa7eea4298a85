/*
 * Checks what survives when a game stops at a bad moment, by reading the save folder and by
 * playing on from it. One test drops the engine without its quit steps after the regular save
 * interval has passed; the other ends it properly one frame after gems were confirmed. Both then
 * look at the restarted game's state.
 */
using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Game.Tests.Tutorials;

/// <summary>A game that is killed, with no chance to write what it holds, loses only its last few seconds.</summary>
public sealed class KilledGameTests
{
    private static GameInfo Info => GameInfo.Instance!;

    [Fact]
    public void Lessons_done_without_a_coin_changing_hands_survive_a_kill_and_every_file_still_reads()
    {
        using var game = StoreGame.InStore(step: 7);
        var stage = StoreGame.Stage;
        game.Until("the grill has cooked", () => stage.machine1!.myStack.Count >= 2, 20);
        game.StandOn(stage.machine1!.goPosTrans!);
        game.Until("carrying food is step 7 done", () => Info.GetTutorialNumber() == 8 && stage.tutorial!.isChectNext, 3);
        game.StandOn(stage.counter!.Trigger("Counter"));
        game.Until("food on the counter is step 8 done", () => Info.GetTutorialNumber() == 9, 3);

        // Longer than the store keeps its record for: what was done before then is on disk.
        game.Seconds(SaveLoadData.SaveIntervalSeconds + 1);
        // Kill opens a new engine without ending the old one, so step 9 can only have reached the
        // folder through the regular saving during play.
        game.Kill();

        var state = SavedState.Read(game.FolderPath);
        Assert.Equal("9", state["prefs/Stage1/TutorialNumber"]);
        Assert.Empty(Directory.GetFiles(game.FolderPath, "*.damaged*"));
        game.Until("the store plays again", () => GameInfo.Instance is { IsPlaying: true });
        Assert.Equal(9, Info.GetTutorialNumber());
        // The list belongs to the TestGame and not to an engine, so it covers the time before the
        // kill as well as after it.
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Gems_from_a_notice_are_kept_when_the_game_ends_before_they_arrive()
    {
        using var game = StoreGame.InStore(step: 20);
        var notice = (Popup_Notice)UIManager.Instance!.notice_Popup!;
        game.Until("the free gems are offered", () => notice.Owner.Active, 5);
        var gems = GameInfo.Jewel;

        notice.OnConfirm();
        // A single frame passes before the end, too short for the gems to have arrived by
        // themselves.
        game.Frames(1);
        game.RestartIntoPlay();

        Assert.True(GameInfo.Jewel > gems, $"the notice's gems were lost: {GameInfo.Jewel}");
        Assert.Equal(1, GameInfo.IsGetFreeJewel);
    }
}
