/*
 * Checks the store record and the formulas of GameInfo against three small tables handed to a
 * TestGame. The constructor loads the shared progress, chooses Store1, attaches a GameInfo, reads
 * the tables and then prepares the record, so a test begins at the lowest levels. The tests call
 * the setters and compare the getters' answers with cells of the tables. Some results surface
 * elsewhere: skin bonuses in statics of GameInfo, the store's maximum in GlobalData and a cleared
 * store through an event of GlobalEvent.
 */
namespace SunnyPlatter.Game.Tests.Core;

/// <summary>
/// xUnit creates a new instance for each test case, so each one has its own game and Dispose ends
/// it afterwards.
/// </summary>
public sealed class GameInfoTests : IDisposable
{
    // One store's six staff and avatar levels, with round numbers that show each formula.
    private const string Staff =
        "STAGE,LEVEL,HR_SPEED,HR_SPEED_COST,HR_POWER,HR_POWER_COST,HR_HIRE_COST,PLAYER_SPEED,PLAYER_SPEED_COST,PLAYER_POWER,PLAYER_POWER_COST,PLAYER_PRICEUP_COST,CLOTHES_PRICE,CLOTHES_PRICE_VIP,BOX_PRICE,TIP_PRICE_MIN,TIP_PRICE_MAX\n" +
        "1,0,10,0,3,0,0,20,0,10,0,0,5,10,25,3,3\n" +
        "1,1,12,100,4,110,60,22,80,12,90,150,6,12,30,3,3\n" +
        "1,2,14,200,5,220,120,24,160,14,180,300,7,14,35,3,3\n" +
        "1,3,16,300,6,330,180,26,240,16,270,450,8,16,40,3,3\n" +
        "1,4,18,400,7,440,240,28,320,18,360,600,9,18,45,3,3\n" +
        "1,5,20,500,8,550,300,30,400,20,450,750,10,20,50,3,3";

    /// <summary>
    /// Both ends of a range belong to its level, and the last MAX, 1000, is also the maximum from
    /// which clearing the store is reckoned.
    /// </summary>
    private const string Levels = "LEVEL,MIN,MAX\n1,0,99\n2,100,299\n3,300,599\n4,600,1000";

    /// <summary>
    /// The two machines have a cost column each but share machine_speed and machine_max.
    /// </summary>
    private const string Upgrades =
        "stage,level,counter_cost,counter_speed,machine1_cost,machine2_cost,machine_speed,machine_max,pack_cost,pack_speed,pack_max,drive_cost,drive_bonus\n" +
        "1,0,0,10,0,0,10,6,0,20,30,0,10\n1,1,50,8,100,300,12,8,200,15,35,150,20\n1,2,90,7,180,400,14,10,300,12,40,250,30\n" +
        "1,3,150,6,260,500,16,12,400,10,45,350,40\n1,4,240,5,340,600,18,14,500,8,50,450,50";

    private readonly TestGame game = new(new() { ["HRUPTable"] = Staff, ["lvTable"] = Levels, ["upTable"] = Upgrades });
    private readonly GameInfo info;

    public GameInfoTests()
    {
        // The field initialiser has already started the game, so GlobalData.I exists here. The
        // store is named before the tables are read, and Init comes last because the record's
        // figures draw on both.
        GlobalData.I!.Load();
        GlobalData.I.stagePrev = "Store1";
        info = game.Add("store").Attach(new GameInfo());
        DataManager.Instance.Init();
        info.Init();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_record_takes_its_prices_speeds_and_capacities_from_level_zero()
    {
        Assert.Equal((1, 1, 0), (info.MyData!.TutorialNumber, info.MyData.StageLevel, info.MyData.Player_speedLv));
        Assert.Equal(20 * 0.1f * 2.5f, info.GetPlayerSpeed(), 4);
        Assert.Equal(10, info.GetPlayerStack());
        // Prices come from the row of the next level, speeds and capacities from the current one:
        // at level 0 these are the 80, 90 and 150 of row 1, as row 0 holds only zero costs.
        Assert.Equal((80, 90, 150), (info.GetPlayerSpeedUp_Price(), info.GetPlayerStackUp_price(), info.GetPlayerProfitUp_price()));
        Assert.Equal(10 * 0.1f * 1.8f, info.GetEmploySpeed(), 4);
        Assert.Equal((3, 60), (info.GetEmployStack(), info.GetEmployPrice()));
        // TIP_PRICE_MIN and TIP_PRICE_MAX are both 3, which leaves the tip a single possible
        // value.
        Assert.Equal((5, 10, 25, 3), (info.GetClothesPrice(), info.GetClothesVipPrice(), info.GetBoxPrice(), info.GetTip()));
        // A counter_speed cell of 10 reads as 1.0, a tenth of it, and 50 is the counter's cost in
        // row 1.
        Assert.Equal((1.0f, 50), (info.GetGimmickSpeed((int)ObjectType.Counter), info.GetUpgradeCost((int)ObjectType.Counter)));
    }

    [Fact]
    public void An_upgrade_stops_at_level_five_and_keeps_the_last_price()
    {
        // Seven calls for five levels: the last two must change nothing. At level 5 no next row
        // exists, so the price stays at that row's own 400.
        for (var i = 0; i < 7; i++)
            info.SetPlayerSpeedUp();

        Assert.Equal(5, info.MyData!.Player_speedLv);
        Assert.Equal(30 * 0.1f * 2.5f, info.GetPlayerSpeed(), 4);
        Assert.Equal(400, info.GetPlayerSpeedUp_Price());
    }

    [Fact]
    public void Stations_stop_at_their_top_level_with_the_price_of_their_last_step()
    {
        // Six calls overshoot both limits. The packing table stops at 3 although the table has a
        // level 4 row for it, so its limit does not follow from the number of rows.
        for (var i = 0; i < 6; i++)
        {
            info.SetGimmickLevelUp((int)ObjectType.Counter);
            info.SetGimmickLevelUp((int)ObjectType.PackingTable);
        }

        Assert.Equal((4, 3), (info.GetGimmickLevel((int)ObjectType.Counter), info.GetGimmickLevel((int)ObjectType.PackingTable)));
        Assert.Equal(240, info.GetUpgradeCost((int)ObjectType.Counter));
        // Row 3 gives pack_speed 10, read as 1.0, and pack_max 45.
        Assert.Equal((1.0f, 45), (info.GetGimmickSpeed((int)ObjectType.PackingTable), info.GetGimmickStackMax((int)ObjectType.PackingTable)));
        // Table1 has no upgrade level, which is answered with -1 and not with level 0.
        Assert.Equal(-1, info.GetGimmickLevel((int)ObjectType.Table1));
    }

    [Fact]
    public void Wearing_a_factor_skin_again_gives_the_same_bonus_and_never_compounds()
    {
        // The capacity factor 2 on a base of 10 gives a bonus of 10 and a total of 20. The bonus
        // must be worked out from the base: doubling the total again would give 40 on the second
        // call.
        info.SetAbility(GameInfo.FactorAbility, 1, 1.5f, 1, 2, 1, 1);
        Assert.Equal((10, 20), (GameInfo.CapacityPlus, info.GetPlayerStack()));
        Assert.Equal(0.375f, GameInfo.SpeedPlus, 4);

        info.SetAbility(GameInfo.FactorAbility, 1, 1.5f, 1, 2, 1, 1);
        info.SetAbility(GameInfo.FactorAbility, 1, 1.5f, 1, 2, 1, 1);

        Assert.Equal((10, 20), (GameInfo.CapacityPlus, info.GetPlayerStack()));
        // A capacity factor of 0 takes the bonus away and leaves the base of 10; it does not empty
        // the stack.
        info.SetAbility(GameInfo.FactorAbility, 1, 1, 1, 0, 1, 1);
        Assert.Equal(10, info.GetPlayerStack());
    }

    [Fact]
    public void Points_set_the_store_level_and_clear_the_store_from_four_fifths_of_its_maximum()
    {
        var cleared = new List<string>();
        GlobalEvent.I!.eventStageCleared += cleared.Add;

        info.SetPoint(650);
        info.SetStageLevel();
        Assert.Equal(4, info.GetStageLevel());
        Assert.Equal(1000, GlobalData.I!.stageProfiles[0].equipmentsMaxPoint);

        // Four fifths of 1000 is 800, so 799 clears nothing and the next point does. Going on to
        // 805 must not raise the event a second time.
        info.SetPoint(799);
        Assert.Empty(cleared);
        info.IncreasePoint(1);
        info.IncreasePoint(5);
        Assert.Equal(["Store1"], cleared);

        // Points above the last range keep the top level, where a plain search of the ranges would
        // find no row.
        info.SetPoint(1100);
        info.SetStageLevel();
        Assert.Equal(4, info.GetStageLevel());
    }

    [Fact]
    public void Sums_of_money_and_points_saturate_instead_of_wrapping()
    {
        info.SetPoint(int.MaxValue - 1);
        info.IncreasePoint(10);
        info.AddOpenBuildSign((int)ObjectType.Door);
        // Payments add up on the sign. Two of int.MaxValue would wrap a plain int sum to -2.
        info.SetOpenSign_PayFor((int)SignType.Build, (int)ObjectType.Door, int.MaxValue);
        info.SetOpenSign_PayFor((int)SignType.Build, (int)ObjectType.Door, int.MaxValue);

        Assert.Equal(int.MaxValue, info.GetPoint());
        Assert.Equal(int.MaxValue, info.GetOpenBuildSign_PayFor((int)SignType.Build, (int)ObjectType.Door));
        Assert.Equal(int.MaxValue, Saturating.Add(int.MaxValue, 1));
    }

    [Fact]
    public void Sign_payments_and_waiting_money_land_in_their_own_lists_and_slots()
    {
        // Adding the same sign twice keeps one entry, so a payment has one place to land.
        info.AddOpenBuildSign((int)ObjectType.Counter);
        info.AddOpenBuildSign((int)ObjectType.Counter);
        info.AddUpgradeSign((int)ObjectType.Counter);
        info.SetOpenSign_PayFor((int)SignType.Build, (int)ObjectType.Counter, 30);
        info.SetOpenSign_PayFor((int)SignType.Upgrade, (int)ObjectType.Counter, 7);
        // A payment of type Office_Build goes to neither list: the 30 and the 7 below stay as they
        // were. Reading with Employ answers from the same list as Upgrade.
        info.SetOpenSign_PayFor((int)SignType.Office_Build, (int)ObjectType.Counter, 99);
        info.SetTip_fromObjectType((int)ObjectType.Table8, 12);

        Assert.Single(info.MyData!.openBuildSignList);
        Assert.Equal(30, info.GetOpenBuildSign_PayFor((int)SignType.Build, (int)ObjectType.Counter));
        Assert.Equal(7, info.GetOpenBuildSign_PayFor((int)SignType.Employ, (int)ObjectType.Counter));
        Assert.Equal(12, info.MyData.Tip_fittingRooms[7]);
        Assert.Equal(0, info.GetTip_fromObjectType((int)ObjectType.Table));
    }

    /// <summary>
    /// One cell that is no number discards the whole text, while a readable text keeps its own
    /// length and is not filled up to six. The null case leaves the key unset, which differs from
    /// storing an empty text.
    /// </summary>
    [Theory]
    [InlineData(null, 6)]
    [InlineData("", 6)]
    [InlineData("1,x,3", 6)]
    [InlineData("4,5", 2)]
    public void Office_money_that_is_missing_or_does_not_read_counts_as_six_empty_slots(string? stored, int slots)
    {
        if (stored is not null)
            game.Engine.Preferences.SetString("OfficeMoneyArr", stored);

        Assert.Equal(slots, GameInfo.LoadArray_OfficeMoney().Length);
        Assert.Empty(GameInfo.LoadArray_OfficeObjectData());
    }
}
