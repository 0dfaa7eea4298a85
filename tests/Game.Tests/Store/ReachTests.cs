namespace SunnyPlatter.Game.Tests.Store;

public sealed class ReachTests
{
    // A sign pays out to an avatar that touches its square; the avatar's middle need only come this close.
    private const float SignReach = 0.6f;

    // Guests and staff count as arrived this close to where they were sent.
    private const float WalkerReach = 0.1f;

    // A table's or the trash can's trigger reaches past its solid; the avatar need only come to its edge.
    private const float TouchReach = 1.2f;

    // The avatar's body, which must pass between solids on its own.
    private const float AvatarRadius = 0.35f;

    public static TheoryData<int> Stores => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Stores))]
    public void Guests_reach_every_seat_and_queue_place_and_the_avatar_every_sign(int store)
    {
        using var game = StoreGame.InStore(step: 41, store: store);
        var stage = StoreGame.Stage;
        var door = stage.GetTransform(TransformKind.Customer_Inside)!.Position;
        var start = stage.GetTransform(TransformKind.Player_Start)!.Position;
        var guestPlaces = stage.TableList.SelectMany(table => table.Trans_ListCustomer)
            .Concat(stage.counter!.linePosObj!.Children)
            .Append(stage.GetTransform(TransformKind.Customer_Counter)!);
        var staffPlaces = new[]
        {
            stage.GetTransform(TransformKind.Employ_GoCounter), stage.GetTransform(TransformKind.Employ_GoPackTable),
            stage.GetTransform(TransformKind.Employ_GoTrashCan), stage.machine1!.goPosTrans, stage.machine2!.goPosTrans,
        }.Concat(stage.TableList.Select(table => table.goPos));
        Assert.DoesNotContain(null, staffPlaces);
        // A build sign stands where its station will; the upgrade and staff signs must be reachable beside the built station.
        var signs = stage.unlockObjectList.SelectMany(slot => slot.Owner.Tree())
            .Where(node => node.Tag == "BuildSign" && !node.Path.EndsWith("/BuildSign", StringComparison.Ordinal));

        var misses = new List<string>();
        misses.AddRange(Misses(game, door, guestPlaces, WalkerReach));
        misses.AddRange(Misses(game, stage.GetTransform(TransformKind.Employ_HR)!.Position, staffPlaces.OfType<SceneObject>(), WalkerReach));
        misses.AddRange(Misses(game, start, signs, SignReach));

        // The avatar is wider than the guests and staff, so its places are found with its own room to pass.
        var avatarPlaces = new[]
        {
            Spot(stage.counter, "WorkPlace"), Spot(stage.counter, "Counter"), Spot(stage.driveThr, "WorkPlace_drive"),
            Spot(stage.packTable, "PackTable"), stage.machine1!.goPosTrans, stage.machine2!.goPosTrans,
        };
        var besideSolids = stage.TableList.Select(table => Spot(table, "Table")).Append(stage.trashCan!.Owner);
        game.Engine.Navigation.Clearance = AvatarRadius;
        misses.AddRange(Misses(game, start, avatarPlaces.OfType<SceneObject>(), SignReach));
        misses.AddRange(Misses(game, start, besideSolids.OfType<SceneObject>(), TouchReach));

        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }

    private static SceneObject? Spot(Component? station, string tag) => station?.Owner.Tree().FirstOrDefault(node => node.Tag == tag);

    private static IEnumerable<string> Misses(TestGame game, Vector3 from, IEnumerable<SceneObject> places, float reach)
    {
        var corners = new List<Vector3>();
        foreach (var place in places)
        {
            game.Engine.Navigation.FindPath(from, place.Position, corners);
            var end = corners.Count > 0 ? corners[^1] : from;
            var gap = Vector2.Distance(end.OnGround(), place.Position.OnGround());
            if (gap > reach)
                yield return $"{place.Path} is {gap:0.00} beyond reach";
        }
    }
}
