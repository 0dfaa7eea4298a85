/*
 * Reads the packaged price and level tables as numbers and checks that they agree with each other:
 * the points of a fully built store, the money a store starts with, and the climb of prices from
 * store to store and from level to level. Slots are looked up by id through UnlockRow in the one
 * shared Unlocks table, while the other tables are loaded by the test or helper that needs them.
 * Checks of rising prices end in AssertRising, which decides what counts as rising. Cells are
 * parsed on reading, so a malformed cell stops a test with a parse exception instead of a failed
 * assertion.
 */
namespace SunnyPlatter.Content.Tests.Tables;

public sealed class StoreEconomyTests
{
    private const int StoreCount = 5;
    private const int TopStoreLevel = 4;
    private const float ClearShare = 0.8f;

    /// <summary>The points from which the next store opens for free.</summary>
    private const int FreeEntryPoints = 100;

    /// <summary>
    /// The unlock row whose price columns hold a store's starting money instead of a building cost.
    /// It stays out of StoreSlots, so it adds nothing to the points.
    /// </summary>
    private const int FirstMoney = 0;
    private const int Door = 1;
    private const int Counter = 2;
    private const int Table1 = 101;
    private const int Machine1 = 201;

    /// <summary>The slot kinds every store is built from, each once.</summary>
    private static readonly int[] StoreSlots =
        [Door, Counter, 4, 5, 6, 8, 10, 11, Table1, 102, 103, 104, 105, 106, 107, 108, Machine1, 202];

    /// <summary>What a store must build before its first customer can pay: the first money covers them.</summary>
    private static readonly int[] OpeningBuilds = [Door, Table1, Machine1, Counter];

    /// <summary>
    /// Loaded once for the class and only read. A missing table therefore fails the type's
    /// initialisation, and with it every test here.
    /// </summary>
    private static readonly PackagedTable Unlocks = PackagedTable.Load("unlockTable");

    [Fact]
    public void Building_every_slot_reaches_the_clear_threshold_and_the_top_level()
    {
        var levels = PackagedTable.Load("lvTable");
        // Levels count from 1 and rows from 0, so level 4 is row 3.
        var top = levels.Cell(TopStoreLevel - 1, "MAX");

        var points = StoreSlots.Sum(slot => Unlocks.Cell(UnlockRow(slot), "point"));

        // An exact match: a change to one slot's points needs the same change to the last MAX.
        Assert.Equal(top, points);
        Assert.True(points >= ClearShare * top);

        // A store is cleared before it opens the next for free, and building it whole does.
        Assert.True(ClearShare * top < FreeEntryPoints, $"a store is cleared only at {ClearShare * top} points");
        // With the assertion before it, this confines the top to 101 to 124 points. At 120, a
        // store is cleared at 96, below the 100 of free entry, and ends above it.
        Assert.True(top > FreeEntryPoints, $"a store built whole has only {top} points");
        Assert.Equal(0, levels.Cell(0, "MIN"));
        // The levels must join without gap or overlap: after a MAX of 30 the next MIN must be 31,
        // or some number of points would belong to no level or to two.
        foreach (var level in levels.Rows().Skip(1))
            Assert.Equal(levels.Cell(level - 1, "MAX") + 1, levels.Cell(level, "MIN"));
    }

    /// <summary>
    /// Each store has its own price column, price1 to price5, and is checked against that column
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_store_can_pay_for_every_slot_and_its_first_money_builds_the_opening(int store)
    {
        var price = $"price{store}";

        Assert.All(StoreSlots, slot => Assert.True(Unlocks.Cell(UnlockRow(slot), price) > 0, $"slot {slot} is free"));
        var opening = OpeningBuilds.Sum(slot => Unlocks.Cell(UnlockRow(slot), price));
        Assert.True(Unlocks.Cell(UnlockRow(FirstMoney), price) >= opening,
            $"store {store} starts with less than the {opening} its opening builds cost");
    }

    [Fact]
    public void Prices_rise_from_store_to_store()
    {
        // Takes in every unlock row, the starting money too. Rows of zeros get no exemption here,
        // unlike in AssertRisingByStore.
        foreach (var row in Unlocks.Rows())
            AssertRising(Enumerable.Range(1, StoreCount).Select(store => Unlocks.Cell(row, $"price{store}")), $"unlock row {row}");

        // Column names are matched by exact case, and the tables differ in it: "stage" here,
        // "STAGE" in the next call.
        AssertRisingByStore("upTable", "stage", "level",
            ["counter_cost", "machine1_cost", "machine2_cost", "pack_cost", "drive_cost", "drive_bonus"]);
        AssertRisingByStore("HRUPTable", "STAGE", "LEVEL",
            ["HR_SPEED_COST", "HR_POWER_COST", "HR_HIRE_COST", "PLAYER_SPEED_COST", "PLAYER_POWER_COST",
             "PLAYER_PRICEUP_COST", "CLOTHES_PRICE", "CLOTHES_PRICE_VIP", "BOX_PRICE", "TIP_PRICE_MIN", "TIP_PRICE_MAX"]);
        AssertRisingByStore("specialReward", "STAGE", "LEVEL", ["REWARD_1", "REWARD_2"]);
        AssertRisingByStore("rotationReward", "STAGE", "LEVEL", ["MONEY"]);
    }

    [Theory]
    [InlineData("upTable", "stage", "counter_cost", 4)]
    [InlineData("upTable", "stage", "machine1_cost", 4)]
    [InlineData("upTable", "stage", "machine2_cost", 4)]
    [InlineData("upTable", "stage", "pack_cost", 3)]
    [InlineData("upTable", "stage", "drive_cost", 4)]
    [InlineData("HRUPTable", "STAGE", "HR_SPEED_COST", 5)]
    [InlineData("HRUPTable", "STAGE", "HR_POWER_COST", 5)]
    [InlineData("HRUPTable", "STAGE", "HR_HIRE_COST", 5)]
    [InlineData("HRUPTable", "STAGE", "PLAYER_SPEED_COST", 5)]
    [InlineData("HRUPTable", "STAGE", "PLAYER_POWER_COST", 5)]
    [InlineData("HRUPTable", "STAGE", "PLAYER_PRICEUP_COST", 5)]
    public void Every_upgrade_level_has_a_price_and_costs_more_than_the_last(string name, string store, string cost, int topLevel)
    {
        var table = PackagedTable.Load(name);

        foreach (var group in table.Rows().GroupBy(row => table.Cell(row, store)))
        {
            // Rows are taken in file order. The first row of a store is the state before any
            // upgrade and is skipped; with a topLevel of 3 the next three rows are checked, and
            // whatever follows them is ignored.
            var prices = group.Skip(1).Take(topLevel).Select(row => table.Cell(row, cost)).ToList();
            // Take returns fewer rows without complaint, so the count is checked before the first
            // price is read.
            Assert.Equal(topLevel, prices.Count);
            // Only the first price needs this check, since the later ones must be higher still.
            Assert.True(prices[0] > 0, $"{name} {cost} level 1 of store {group.Key} is free");
            AssertRising(prices, $"{name} {cost} of store {group.Key}");
        }
    }

    /// <summary>
    /// Finds the row index by id, not by position. An id that is absent or stands twice fails the
    /// calling test.
    /// </summary>
    private static int UnlockRow(int slot) => Assert.Single(Unlocks.Rows(), row => Unlocks.Cell(row, "id") == slot);

    /// <summary>For every level, the column rises with the store; a level that costs nothing costs nothing everywhere.</summary>
    private static void AssertRisingByStore(string name, string store, string level, string[] columns)
    {
        var table = PackagedTable.Load(name);
        foreach (var group in table.Rows().GroupBy(row => table.Cell(row, level)))
        {
            // Each store must appear once and in order, so that a value's position in the group is
            // its store. The check of rising values below rests on this.
            Assert.Equal(Enumerable.Range(1, StoreCount), group.Select(row => table.Cell(row, store)));
            foreach (var column in columns)
            {
                var values = group.Select(row => table.Cell(row, column)).ToList();
                // Only a column of zeros throughout is let off: 0, 0, 0, 0, 0 passes, while 0, 0,
                // 10, 20, 30 fails on its first pair.
                if (values.All(value => value == 0))
                    continue;
                AssertRising(values, $"{name} {column} at level {group.Key}");
            }
        }
    }

    /// <summary>
    /// Compares neighbours strictly: 10, 20, 20 fails at the pair (20, 20). A list of one value or
    /// none has no pairs and passes.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values, string what)
    {
        var list = values.ToList();
        Assert.True(list.Zip(list.Skip(1)).All(pair => pair.First < pair.Second), $"{what} does not rise: {string.Join(", ", list)}");
    }
}
