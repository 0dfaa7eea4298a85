/*
 * Opens copies of kept save folders through KeptSaves and plays them, to show that saves already
 * made still load. One test compares a single folder's record, store profile and cleared list with
 * known values; the other runs a short check on every folder. Both wait until the store plays
 * before they read GameInfo.Instance.
 */
namespace SunnyPlatter.Game.Tests.Core;

public sealed class KeptSaveTests
{
    [Fact]
    public void The_first_store_played_to_its_end_loads_with_its_money_step_and_records()
    {
        using var game = KeptSaves.Open(KeptSaves.Day("2026-12-29"));
        game.Until("the kept store plays", () => GameInfo.Instance is { IsPlaying: true });

        var record = GameInfo.Instance!.MyData!;
        Assert.Equal(65, GameInfo.Money);
        Assert.Equal(120, record.Point);
        Assert.Equal((3, 2, 1, 1, 2), (record.Level_counter, record.Level_machine1, record.Level_machine2, record.Level_packingTable, record.Level_driveThr));
        Assert.Equal(1, record.Employ_countLv);
        Assert.Contains(record.openBuildSignList, sign => sign.myObjectType == (int)ObjectType.Table8);
        Assert.True(GlobalData.I!.TryGetStage("Store1", out var store));
        Assert.Equal((true, 120, 120), (store!.isOpened, store.equipmentsPoint, store.equipmentsMaxPoint));
        Assert.Equal(["Store1"], GlobalData.I.stageProfilesCleared);
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// Each folder becomes a test case of its own, so adding a folder extends the test without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Days() => [.. KeptSaves.Days()];

    [Theory]
    [MemberData(nameof(Days))]
    public void Every_kept_save_folder_loads_and_plays_without_a_damaged_file(string day)
    {
        using var game = KeptSaves.Open(KeptSaves.Day(day));
        game.Until("the kept store plays", () => GameInfo.Instance is { IsPlaying: true });
        // Noted before the ten seconds of play, which may move the tutorial forward but must not
        // set it back.
        var tutorialStep = GameInfo.Instance!.GetTutorialNumber();

        game.Seconds(10);

        Assert.True(GameInfo.Instance!.GetTutorialNumber() >= tutorialStep);
        Assert.DoesNotContain(game.Warnings, line => line.Contains("could not be read", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(game.FolderPath, "*.damaged-*"));
    }
}
