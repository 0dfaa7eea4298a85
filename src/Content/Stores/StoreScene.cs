using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Stores.Scenery;

namespace SunnyPlatter.Content.Stores;

/// <summary>
/// A store scene as the builder leaves it: the turned store root with the building and street under it, an empty
/// object for each slot at its planned place, the fixtures, the named waypoints, and the camera on its rig.
/// </summary>
/// <param name="Root">The store root, turned by the plan's yaw; everything of the store lies under it.</param>
/// <param name="BuildAll">The parent of the slots, one child per slot kind in the order of <see cref="StoreSlot"/>.</param>
/// <param name="Waypoints">One child per named place, named as <see cref="StoreWaypoints.Named"/> gives them.</param>
public sealed record StoreScene(
    StorePlan Plan,
    SceneObject Root,
    SceneObject BuildAll,
    IReadOnlyDictionary<StoreSlot, SceneObject> Slots,
    SceneObject Fixtures,
    SceneObject Waypoints,
    SceneObject CameraRig,
    Camera Camera)
{
    /// <summary>The scene's root objects, for a scene builder to return.</summary>
    public IEnumerable<SceneObject> Roots => [Root, CameraRig];
}

/// <summary>Builds any store from its plan: the five stores share this and differ only in their plans.</summary>
public static class StoreSceneBuilder
{
    /// <summary>Half the height of the view, in world units, before any zoom.</summary>
    public const float CameraSize = 9.5f;

    /// <summary>How far down the camera looks.</summary>
    public const float CameraPitch = 45;

    // Far enough back that nothing of the store passes behind the camera.
    private const float CameraDistance = 60;

    public static StoreScene Build(StorePlan plan)
    {
        var root = new SceneObject($"Stage{plan.Number}") { LocalRotation = Space.Yaw(plan.RootYaw) };
        BuildScenery(root, plan);

        var buildAll = root.Add("BuildAll");
        var slots = new Dictionary<StoreSlot, SceneObject>();
        foreach (var slot in Enum.GetValues<StoreSlot>())
        {
            var place = plan.Station(slot).Place;
            slots[slot] = buildAll.Add(slot.ToString(), place.Position3, place.Yaw);
        }

        var fixtures = root.Add("Fixtures");
        foreach (var (name, spot) in Fixtures(plan.Fixtures))
            fixtures.Add(name, spot.Position3, spot.Yaw);

        var waypoints = root.Add("Waypoints");
        foreach (var (name, spot) in plan.Waypoints.Named())
            waypoints.Add(name, spot.Position3, spot.Yaw);

        var (rig, camera) = CameraRig(root.ToWorld(plan.Waypoints.PlayerStart.Position3));
        return new StoreScene(plan, root, buildAll, slots, fixtures, waypoints, rig, camera);
    }

    private static void BuildScenery(SceneObject root, StorePlan plan)
    {
        var street = root.Add("Street");
        street.Add(ModelObject.Of("Ground", StreetGround.Build(plan), isScenery: true, castsShadow: false));
        street.Add(ModelObject.Of("Neighbours", Neighbours.Build(plan.Street.Neighbours), isScenery: true));
        StreetProps.Build(street, plan.Street);

        var building = root.Add("Building");
        building.Add(ModelObject.Of("Floor", StoreFloor.Build(plan), isScenery: true, castsShadow: false));
        building.Add(ModelObject.Of("Walls", StoreWalls.Build(plan), isScenery: true));
        building.Add(ModelObject.Of("Decor", WallDecor.Build(plan), isScenery: true));
        foreach (var plant in plan.Building.Plants)
            building.AddModel("Plant", Models.Props.StreetFurniture.FlowerPot(plant.Position.X > 0), plant.Position3, isScenery: true);
    }

    private static IEnumerable<(string Name, Spot Place)> Fixtures(FixturePlan fixtures)
    {
        yield return ("TrashCan", fixtures.TrashCan);
        yield return ("FoodStock", fixtures.FoodShelf);
        yield return ("FirstMoney", fixtures.FirstMoney);
        yield return ("DrivingThrSign", fixtures.DriveThroughSign);
    }

    private static (SceneObject Rig, Camera Camera) CameraRig(Vector3 target)
    {
        var rig = new SceneObject("CameraRig") { LocalPosition = target };
        var view = rig.Add("MainCamera");
        view.LocalRotation = Space.Euler(CameraPitch, 0, 0);
        view.LocalPosition = -Vector3.Transform(Space.Forward, view.LocalRotation) * CameraDistance;
        var camera = view.Attach(new Camera { Size = CameraSize, Background = Palette.Grass });
        return (rig, camera);
    }
}
