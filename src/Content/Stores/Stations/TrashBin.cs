using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The trash can's model and places. Its front faces +z.</summary>
/// <param name="Lid">Turns about its hinge at the back; pitch it negative to open.</param>
/// <param name="Dump">Where thrown objects fly to, above the opening.</param>
/// <param name="EmployGo">Where staff stand to empty their hands.</param>
public sealed record TrashCanModel(SceneObject Root, SceneObject Lid, SceneObject Dump, SceneObject EmployGo);

/// <summary>A pedal bin with a swing lid and a leaf on its front.</summary>
public static class TrashBin
{
    private const float Height = 0.95f;
    private const float Radius = 0.42f;

    public static TrashCanModel Build(StorePalette palette)
    {
        var root = new SceneObject("TrashCan");
        root.AddModel("Body", new MeshBuilder()
            .Cylinder(Vector3.Zero, Radius - 0.05f, Radius, Height, Paint.Toy(palette.Second), rounding: 0.05f)
            .Cylinder(new Vector3(0, Height - 0.2f, 0), Radius + 0.015f, Radius + 0.015f, 0.1f, Paint.Toy(Color.White))
            .Box(new Vector3(0, 0.06f, Radius), new Vector3(0.26f, 0.06f, 0.2f), 0.03f, Paint.Toy(Palette.Ink))
            .Ball(new Vector3(0, 0.45f, Radius - 0.02f), new Vector3(0.13f, 0.16f, 0.04f), Paint.Toy(Color.White))
            .ToMesh());
        var lid = root.Add("Lid", new Vector3(0, Height, -Radius));
        lid.AddModel("LidShell", new MeshBuilder()
            .Dome(new Vector3(0, 0, Radius), new Vector3(Radius + 0.03f, 0.16f, Radius + 0.03f), Paint.Toy(palette.Second.Darker(0.1f)))
            .Box(new Vector3(0, 0.18f, Radius), new Vector3(0.24f, 0.06f, 0.08f), 0.03f, Paint.Toy(Color.White))
            .ToMesh());
        var dump = root.Add("Dump", new Vector3(0, Height + 0.25f, 0));
        var go = root.Add(FloorMarks.Spot("EmployGo", new Vector3(0, 0, 1.05f), palette.Second));
        return new TrashCanModel(root, lid, dump, go);
    }
}
