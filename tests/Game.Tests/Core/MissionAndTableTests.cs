/*
 * Covers the missions of MissionData and the table readers CSVReader and DataManager. Mission
 * tests count progress, claim rewards and reload after a restart, using a table with three levels
 * for type 1. Table tests replace tables with SetTable before reading them, then check which rows
 * survive, under which keys, and which errors are reported.
 */
namespace SunnyPlatter.Game.Tests.Core;

public sealed class MissionAndTableTests : IDisposable
{
    private const string Missions = "index,type,lv,num,rewardType,rewardNum\n0,1,1,10,1,5\n1,1,2,20,1,10\n2,1,3,30,1,15";

    private readonly TestGame game = new(new() { ["mission"] = Missions });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_mission_counts_only_while_tracking_is_on_and_carries_its_surplus_to_the_next_level()
    {
        var missions = MissionData.I!;
        missions.Load();
        // All eight types have an entry, in order, although the table has rows for type 1 alone.
        Assert.Equal(Enumerable.Range(1, 8), missions.MissionDatas.Select(mission => (int)mission.type));

        // Tracking is still off, so the step is not counted, and claiming a reward that was not
        // earned changes nothing.
        missions.SetProgress((int)MissionType.CustomerAngry);
        missions.GetMissionReward((int)MissionType.CustomerAngry);
        Assert.Equal(0, missions.GetMissionProgress((int)MissionType.CustomerAngry));

        missions.IsAbleCheckMission = true;
        // Level 1 asks for 10, so 13 steps leave 3 over. Claiming moves to level 2, whose goal is
        // 20, with progress 3 instead of 0.
        for (var i = 0; i < 13; i++)
            missions.SetProgress((int)MissionType.CustomerAngry);
        Assert.True(missions.GetMissionRewardAble());

        missions.GetMissionReward((int)MissionType.CustomerAngry);
        var angry = missions.MissionDatas[0];
        Assert.Equal((2, 3, false), (angry.currentLevel, angry.progress, angry.isRewadGet));
        Assert.Equal(20, missions.GetCurrentMissionDataByType((int)MissionType.CustomerAngry)!.Value.num);
    }

    [Fact]
    public void Missions_are_written_once_and_read_back_position_by_position()
    {
        var missions = MissionData.I!;
        missions.Load();
        missions.IsAbleCheckMission = true;
        missions.SetProgress((int)MissionType.RewardCart);
        missions.SetProgress((int)MissionType.RewardCart);
        // Longer than the half second that a write waits, so the two steps are on disk before the
        // restart.
        game.Seconds(0.6f);
        game.Restart();

        MissionData.I!.Load();

        Assert.True(MissionData.I.IsAbleCheckMission);
        Assert.Equal(2, MissionData.I.GetMissionProgress((int)MissionType.RewardCart));
    }

    [Fact]
    public void The_name_reader_keeps_quoted_commas_strips_quotes_and_types_its_cells()
    {
        // The second data line has an empty first cell and is skipped, so rows[1] is the line with
        // -3. Cells become int, float or text according to their content, and line ends of both
        // kinds are accepted.
        var rows = CSVReader.Parse("A,B,C\r\n\"12\",\"x, y\",1.5\r\n,skipped,0\n-3,plain,text");

        Assert.Equal(2, rows.Count);
        Assert.Equal(12, rows[0]["A"]);
        Assert.Equal("x, y", rows[0]["B"]);
        Assert.Equal(1.5f, rows[0]["C"]);
        Assert.Equal(-3, rows[1]["A"]);
    }

    [Fact]
    public void Position_tables_key_rows_by_their_place_in_the_file_and_keep_only_the_stores_upgrade_rows()
    {
        // The header names only two columns while the rows have thirteen cells, which shows that
        // cells are found by position and not by name.
        game.SetTable("upTable", "stage,level\r\n1,0,0,10,0,0,10,6,0,20,30,0,10\r\n2,0,0,11,0,0,10,6,0,20,30,0,10\r\n2,1,50,8,100,300,12,8,200,15,35,150,20\r\n");
        game.SetTable("CustomerTuto", "level,type,num,kind\n1,1,3,0\n1,x,3,0\n3,2,6,0\n");
        // Set before Init, which keeps only this store's rows. They keep their places in the file,
        // 1 and 2, as the row at place 0 belongs to store 1.
        GameInfo.StageNumber = 2;

        var tables = DataManager.Instance;
        tables.Init();

        Assert.Equal([1, 2], tables.UpgradeDataDic!.Keys);
        Assert.Equal(11, tables.UpgradeDataDic[1].counter_speed);
        // The seventh cell, 12, is the one speed column for the machines, so machine2_speed takes
        // it as well.
        Assert.Equal(12, tables.UpgradeDataDic[2].machine2_speed);
        Assert.Equal([0, 2], tables.CustTutoDataDict!.Keys);
        Assert.Equal(2, tables.CustTutoDataDict[2].idx);
        var error = Assert.Single(game.Errors);
        Assert.StartsWith("Table CustomerTuto, line 3, cell 2:", error, StringComparison.Ordinal);
        game.Errors.Clear();
    }

    [Fact]
    public void A_staff_lookup_beyond_the_table_says_so_and_answers_nothing()
    {
        game.SetTable("HRUPTable", "STAGE,LEVEL,HR_SPEED\n1,0,10\n1,1,11\n1,2,12\n1,3,13\n1,4,14\n1,5,15");

        // Levels run from 0 to 5, so 5 is the last that answers; 6 gives null and a logged error,
        // not an exception.
        Assert.Equal(15, DataManager.Instance.loadHRUP_Data(5, "HR_SPEED"));
        Assert.Null(DataManager.Instance.loadHRUP_Data(6, "HR_SPEED"));

        Assert.Equal("Error: Wrong Level parameter. - 6", Assert.Single(game.Errors));
        game.Errors.Clear();
    }
}
