using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Machines;

/// <summary>
/// What every store's food machine shares, so that one set of solids and triggers fits them all: a cooker some 1.6
/// wide on the left, a serving shelf on its right where the cooked pile waits, and the carriers' mark in front.
/// </summary>
internal static class MachineFrame
{
    /// <summary>The middle of the serving shelf's top, where the pile starts.</summary>
    public static readonly Vector3 PileAt = new(1.2f, 0.89f, 0.15f);

    private static readonly Vector3 GoPosAt = new(0.7f, 0, 1.35f);

    /// <summary>Adds the serving shelf, in steel with a top of <paramref name="top"/>.</summary>
    public static MeshBuilder Shelf(this MeshBuilder body, StorePalette palette, Color top) =>
        body.Box(new Vector3(1.2f, 0.42f, 0.15f), new Vector3(0.72f, 0.84f, 0.8f), 0.08f, Paint.Shiny(palette.Steel))
            .Box(new Vector3(1.2f, 0.86f, 0.15f), new Vector3(0.78f, 0.06f, 0.86f), 0.03f, Paint.Toy(top));

    /// <summary>The finished machine: its pile and its carriers' mark added to the parts it was built with.</summary>
    public static MachineModel Finish(SceneObject root, StorePalette palette, SceneObject press, SceneObject spout, SceneObject? cookEffect = null)
    {
        var pile = root.Add("Pile", PileAt);
        var goPos = root.Add(FloorMarks.Spot("GoPos", GoPosAt, palette.Brand));
        return new MachineModel(root, press, spout, pile, goPos, cookEffect);
    }
}
