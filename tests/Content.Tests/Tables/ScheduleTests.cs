namespace SunnyPlatter.Content.Tests.Tables;

public sealed class ScheduleTests
{
    private const int StoreLevels = 4;
    private const int Normal = 0;
    private const int TutorialSpecialCustomers = 4;
    private const int EventCustomers = 16;
    private const int BusRow = 14;
    private const int Bus = 3;
    private const int MissionTypes = 8;
    private const int MissionLevels = 3;
    private const int OfficeObjects = 22;
    private const int StoreCount = 5;
    private const float ClearShare = 0.8f;
    private const int Vip = 1;
    private const int Streamer = 2;
    private const int Rider = 3;
    private const int Call = 4;
    private const int MoneyReward = 1;
    private const int GemReward = 2;

    [Fact]
    public void Every_store_level_has_walk_ins_and_the_first_two_fill_one_trip()
    {
        var customers = PackagedTable.Load("CustomerList");
        var byLevel = customers.Rows().ToLookup(row => customers.Cell(row, "level"));

        Assert.All(Enumerable.Range(1, StoreLevels), level => Assert.NotEmpty(byLevel[level]));
        Assert.All(customers.Rows(), row => Assert.InRange(customers.Cell(row, "level"), 1, StoreLevels));
        Assert.All(customers.Rows(), row => Assert.True(customers.Cell(row, "num") > 0, $"walk-in {row} orders nothing"));

        // The first lesson serves the first two customers from one carried pile and waits for the first table to fill.
        var firstTwo = byLevel[1].Take(2).ToList();
        Assert.All(firstTwo, row => Assert.Equal(Normal, customers.Cell(row, "type")));
        var carried = PackagedTable.Load("HRUPTable").Cell(0, "PLAYER_POWER");
        Assert.True(firstTwo.Sum(row => customers.Cell(row, "num")) <= carried);
    }

    [Fact]
    public void Walk_ins_bring_every_special_guest_the_missions_count_but_never_two_of_a_kind_at_once()
    {
        var customers = PackagedTable.Load("CustomerList");
        var kinds = customers.Rows().Select(row => (Level: customers.Cell(row, "level"), Type: customers.Cell(row, "type"))).ToList();

        Assert.All(new[] { Streamer, Rider, Call }, type => Assert.Contains(kinds, kind => kind.Type == type));

        // A store at its first level may have a single table, which a streamer would keep from everyone else.
        Assert.DoesNotContain((1, Streamer), kinds);

        // A round is played over and over; one special guest of each kind a round keeps two from meeting.
        foreach (var round in kinds.GroupBy(kind => kind.Level))
        {
            foreach (var type in new[] { Streamer, Rider, Call })
                Assert.True(round.Count(kind => kind.Type == type) <= 1, $"level {round.Key} brings more than one guest of type {type}");
        }
    }

    [Fact]
    public void The_special_event_and_car_schedules_hold_the_rows_the_game_asks_for()
    {
        // The first store's lessons ask for them by number: a streamer, a VIP, a rider and a phone call.
        var specials = PackagedTable.Load("CustomerTuto");
        Assert.True(specials.RowCount >= TutorialSpecialCustomers);
        Assert.Equal([Streamer, Vip, Rider, Call], specials.Rows().Take(TutorialSpecialCustomers).Select(row => specials.Cell(row, "type")));

        // The buyer who takes the stand's last dish ends the event, so each buys exactly one.
        var buyers = PackagedTable.Load("customer_sale");
        Assert.Equal(EventCustomers, buyers.RowCount);
        Assert.All(buyers.Rows(), row => Assert.Equal(1, buyers.Cell(row, "num")));

        var cars = PackagedTable.Load("car_st1");
        Assert.Equal(BusRow + 1, cars.RowCount);
        Assert.Equal(Bus, cars.Cell(BusRow, "type"));
        Assert.All(cars.Rows().Take(BusRow), row => Assert.InRange(cars.Cell(row, "type"), 1, 2));
        Assert.All(cars.Rows(), row => Assert.True(cars.Cell(row, "num") > 0));
    }

    [Fact]
    public void Bonus_items_missions_and_the_office_can_all_be_had()
    {
        // Speed, money and capacity; a gem item would offer nothing to take.
        var items = PackagedTable.Load("rotation");
        Assert.All(items.Rows(), row => Assert.InRange(items.Cell(row, "type"), 1, 3));
        Assert.All(items.Rows(), row => Assert.True(items.Cell(row, "intervalTime") > 0));

        var missions = PackagedTable.Load("mission");
        foreach (var type in Enumerable.Range(1, MissionTypes))
        {
            var tiers = missions.Rows().Where(row => missions.Cell(row, "type") == type).ToList();
            Assert.Equal(Enumerable.Range(1, MissionLevels), tiers.Select(row => missions.Cell(row, "lv")));
            Assert.All(tiers, row => Assert.True(missions.Cell(row, "num") > 0 && missions.Cell(row, "rewardNum") > 0));
        }

        // Money or gems, and some of each.
        var rewards = missions.Rows().Select(row => missions.Cell(row, "rewardType")).ToHashSet();
        Assert.True(rewards.SetEquals([MoneyReward, GemReward]), $"mission rewards are of types {string.Join(", ", rewards)}");

        var office = PackagedTable.Load("officePoint");
        var top = PackagedTable.Load("lvTable").Cell(StoreLevels - 1, "MAX");
        Assert.Equal(OfficeObjects, office.RowCount);
        Assert.True(office.Rows().Sum(row => office.Cell(row, "point")) <= StoreCount * ClearShare * top);
    }
}
