using SunnyPlatter.Content.Stores.Stations;

namespace SunnyPlatter.Content.Stores;

/// <summary>
/// Puts every station model of a store into its slot and fixture, all built: the store as it looks once everything is
/// bought. Until the game's stations take over the slots, this is what a store scene shows.
/// </summary>
public static class StoreShowroom
{
    public static IEnumerable<SceneObject> Build(StorePlan plan) => Furnish(plan).Roots;

    /// <summary>The store's scene with every model in place.</summary>
    public static StoreScene Furnish(StorePlan plan)
    {
        var scene = StoreSceneBuilder.Build(plan);
        var palette = plan.Palette;
        foreach (var (slot, holder) in scene.Slots)
            holder.Add(StationModels.Build(plan, slot));
        Fixture(scene, "TrashCan", TrashBin.Build(palette).Root);
        Fixture(scene, "FoodStock", FoodShelf.Build(palette).Root);
        Fixture(scene, "DrivingThrSign", DriveThroughSign.Build(palette));
        return scene;
    }

    private static void Fixture(StoreScene scene, string name, SceneObject model) =>
        scene.Fixtures.Children.First(child => child.Name == name).Add(model);
}
