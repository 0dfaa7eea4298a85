/*
 * Turns the street plan's lists into scenery models under the given street object. Build picks or
 * makes a mesh for each entry and hands it to Place, which sets position, yaw and lift; hedges
 * skip that step and are gathered into one model. Objects of one kind share a name, so a name does
 * not identify a single one.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;
using SunnyPlatter.Content.Models.Props;

namespace SunnyPlatter.Content.Stores.Scenery;

/// <summary>Places the street's trees, lamps, benches, hydrants, hedges and parked cars, each still and merged as scenery.</summary>
internal static class StreetProps
{
    private static readonly Color HedgeGreen = Color.Hex(0x4FAE5A);

    public static void Build(SceneObject street, StreetPlan plan)
    {
        foreach (var plant in plan.Plants)
        {
            var mesh = plant.Kind switch
            {
                PlantKind.RoundTree => Tree.RoundTree(plant.Variant),
                PlantKind.Pine => Tree.PineTree,
                PlantKind.Shrub => Tree.Shrub,
                _ => StreetFurniture.FlowerPot(plant.Variant % 2 == 1),
            };
            Place(street, plant.Kind.ToString(), mesh, plant.Place);
        }

        foreach (var lamp in plan.Lamps)
            Place(street, "Lamp", StreetFurniture.StreetLamp, lamp);
        foreach (var bench in plan.Benches)
            Place(street, "Bench", StreetFurniture.ParkBench, bench);
        foreach (var hydrant in plan.Hydrants)
            Place(street, "Hydrant", StreetFurniture.FireHydrant, hydrant);
        foreach (var car in plan.ParkedCars)
            Place(street, "ParkedCar", Car.Build(car.Paint), car.Place, lift: 0.02f);

        var hedges = new MeshBuilder();
        // Centred at half its height of 0.9, so a hedge's base rests at height 0.
        foreach (var hedge in plan.Hedges)
            hedges.Box(hedge.Centre.AtHeight(0.45f), new Vector3(hedge.Size.X, 0.9f, hedge.Size.Y), 0.3f, Paint.Toy(HedgeGreen));
        street.Add(ModelObject.Of("Hedges", hedges, isScenery: true));
    }

    /// <summary>
    /// The default lift equals StreetGround's KerbHeight, so props stand on the pavement; change
    /// the two together.
    /// </summary>
    private static void Place(SceneObject street, string name, Mesh mesh, Spot spot, float lift = 0.14f) =>
        street.AddModel(name, mesh, spot.Position.AtHeight(lift), spot.Yaw, isScenery: true);
}
