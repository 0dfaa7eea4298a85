/*
 * Checks the store plans as data, then the scene built from them, then the sizes of the meshes
 * that are carried. The two store tests run once per scene name from Plans, and PlanOf turns the
 * name back into its plan. The built store is compared with the same plan through the root's
 * ToWorld, so a difference points to the building step rather than to the numbers.
 */
using SunnyPlatter.Content.Models.Carried;
using SunnyPlatter.Content.Models.Dishes;
using SunnyPlatter.Content.Stores;
using SunnyPlatter.Content.Stores.Plans;

namespace SunnyPlatter.Content.Tests.Art;

public class StorePlanTests
{
    /// <summary>
    /// A further store needs an entry here and an arm in PlanOf, which throws on a name it doesn't
    /// know.
    /// </summary>
    public static TheoryData<string> Plans => [FirstStore.SceneName, SecondStore.SceneName, ThirdStore.SceneName, FourthStore.SceneName, FifthStore.SceneName];

    [Theory]
    [MemberData(nameof(Plans))]
    public void Every_slot_has_one_station_and_every_place_to_stand_is_inside_the_store(string scene)
    {
        var plan = PlanOf(scene);
        var hall = plan.Building.Hall;

        // Single fails on none as well as on two, so a new StoreSlot value fails here until each
        // plan has a station for it.
        Assert.All(Enum.GetValues<StoreSlot>(), slot => Assert.Single(plan.Stations, station => station.Slot == slot));
        Assert.All(plan.Stations, station =>
        {
            // A station may reach into the wall's thickness around the hall, while its signs below
            // must lie in the hall itself.
            Assert.True(hall.Grown(BuildingPlan.WallThickness).Contains(station.Place.Position), $"{station.Slot} stands outside");
            // OfType passes over signs that are null, so a station may lack some of them.
            foreach (var sign in new[] { station.BuildSign, station.UpgradeSign, station.EmploySign }.OfType<Vector2>())
                Assert.True(hall.Contains(sign), $"a sign of {station.Slot} lies outside");
        });
        Assert.All(plan.Waypoints.CounterQueue, place => Assert.True(hall.Contains(place.Position)));
        Assert.True(plan.Street.Lane.Contains(plan.Waypoints.CarOrder.Position));
        // Only the first three pauses must lie on the lane; later ones are not checked.
        Assert.All(plan.Waypoints.CarPauses.Take(3), place => Assert.True(plan.Street.Lane.Contains(place.Position), $"a car waits at {place.Position}, off the lane"));
        // Single also demands exactly one hiring room in the plan.
        Assert.True(plan.Building.Rooms.Single(room => room.Kind == RoomKind.Hiring).Area.Contains(plan.Waypoints.EmployHr.Position));
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void The_built_store_puts_each_queue_mark_and_waypoint_where_its_plan_says(string scene)
    {
        using var stage = new Stage();
        var plan = PlanOf(scene);
        var roots = StoreShowroom.Build(plan).ToList();
        roots.ForEach(node => stage.Add(node));
        stage.Frames(1);
        // The plan's positions are local to the first root, so ToWorld has to carry them into the
        // world before they are compared with Position.
        var root = roots[0];

        // The parent's name is part of the match, and exactly one such node must exist.
        var line = root.Tree().Single(node => node.Name == "Line" && node.Parent?.Name == "Counter");
        // Equal counts come first, so the loop's index fits both lists and no extra mark goes
        // unnoticed.
        Assert.Equal(plan.Waypoints.CounterQueue.Count, line.Children.Count);
        for (var i = 0; i < line.Children.Count; i++)
            AssertNear(root.ToWorld(plan.Waypoints.CounterQueue[i].Position3), line.Children[i].Position);
        var waypoints = root.Children.Single(child => child.Name == "Waypoints");
        AssertNear(root.ToWorld(plan.Waypoints.CarOrder.Position3), waypoints.Children.Single(child => child.Name == "CarOrder").Position);
        // Nodes are found by the enum value's name: each slot needs one node right under BuildAll,
        // with at least one child in it.
        Assert.All(Enum.GetValues<StoreSlot>(), slot => Assert.NotEmpty(root.Tree().Single(node => node.Name == slot.ToString() && node.Parent?.Name == "BuildAll").Children));
    }

    [Theory]
    [InlineData("Burger", Burger.LayerHeight)]
    [InlineData("TakeawayBox", TakeawayBox.LayerHeight)]
    [InlineData("TrashBag", TrashBag.LayerHeight)]
    [InlineData("MoneyBundle", MoneyBundle.LayerHeight)]
    [InlineData("GlazedChicken", GlazedChicken.LayerHeight)]
    [InlineData("BarbecuePlatter", BarbecuePlatter.LayerHeight)]
    [InlineData("GrilledPlatter", BarbecuePlatter.LayerHeight)]
    [InlineData("SherbetCup", SherbetCup.LayerHeight)]
    [InlineData("RiceBowl", RiceBowl.LayerHeight)]
    [InlineData("HandleBox", Packaging.LayerHeight)]
    [InlineData("KnotBox", Packaging.LayerHeight)]
    [InlineData("DomeBox", Packaging.LayerHeight)]
    [InlineData("LidBox", Packaging.LayerHeight)]
    public void A_carried_object_stands_on_the_ground_and_fits_its_layer(string name, float layer)
    {
        // MoneyBundle is served by the default arm, so a new name needs an arm of its own or it
        // would be measured as a money bundle.
        var mesh = name switch
        {
            "Burger" => Burger.Mesh,
            "TakeawayBox" => TakeawayBox.Mesh,
            "TrashBag" => TrashBag.Mesh,
            "GlazedChicken" => GlazedChicken.Mesh,
            "BarbecuePlatter" => BarbecuePlatter.Mesh,
            "GrilledPlatter" => BarbecuePlatter.Cooked,
            "SherbetCup" => SherbetCup.Mesh,
            "RiceBowl" => RiceBowl.Mesh,
            "HandleBox" => Packaging.Box(Palette.Ink, Palette.Tomato, Palette.Sun, BoxTop.Handle),
            "KnotBox" => Packaging.Box(Palette.Ink, Palette.Tomato, Palette.Sun, BoxTop.Knot),
            "DomeBox" => Packaging.Box(Palette.Ink, Palette.Tomato, Palette.Sun, BoxTop.Dome),
            "LidBox" => Packaging.Box(Palette.Ink, Palette.Tomato, Palette.Sun, BoxTop.Lid),
            _ => MoneyBundle.Mesh,
        };

        // The lowest point must lie at zero height, within a thousandth, or the object would float
        // or sink.
        Assert.InRange(mesh.Min.Y, -0.001f, 0.001f);
        // The top must nearly fill the layer without passing it by more than 0.01: a layer of 0.25
        // allows 0.2 to 0.26. Lower would leave gaps in a pile, higher would make pieces overlap.
        Assert.InRange(mesh.Max.Y, layer * 0.8f, layer + 0.01f);
    }

    private static StorePlan PlanOf(string scene) => scene switch
    {
        FirstStore.SceneName => FirstStore.Plan,
        SecondStore.SceneName => SecondStore.Plan,
        ThirdStore.SceneName => ThirdStore.Plan,
        FourthStore.SceneName => FourthStore.Plan,
        FifthStore.SceneName => FifthStore.Plan,
        _ => throw new ArgumentException(scene, nameof(scene)),
    };

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");
}
