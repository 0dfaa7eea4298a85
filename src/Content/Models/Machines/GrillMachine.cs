/*
 * Assembles the grill as a small tree of scene objects under one root. The fixed parts go into a
 * single mesh, "Body", while the lid gets its own object so that it can move apart from the
 * cooker. Build ends in MachineFrame.Finish, which adds the pile and the carriers' mark and
 * returns the parts as a MachineModel.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Machines;

/// <summary>The first store's burger grill: a steel cooker with a red hood, a press lid, a chimney and a serving shelf. It faces +z.</summary>
public static class GrillMachine
{
    private static readonly Color Plate = Color.Hex(0x3B3A52);
    private static readonly Color Heat = Color.Hex(0xFF8A3D);

    public static MachineModel Build(StorePalette palette, string name)
    {
        var root = new SceneObject(name);
        var steel = Paint.Shiny(palette.Steel);
        var brand = Paint.Toy(palette.Brand);
        var body = new MeshBuilder()
            .Box(new Vector3(0, 0.5f, 0), new Vector3(1.6f, 0.95f, 1.1f), 0.1f, steel)
            .Box(new Vector3(0, 0.08f, 0), new Vector3(1.66f, 0.16f, 1.16f), 0.06f, Paint.Toy(palette.Steel.Darker(0.3f)))
            .Box(new Vector3(0, 0.55f, 0.56f), new Vector3(1.3f, 0.5f, 0.04f), 0.05f, Paint.Toy(palette.Steel.Darker(0.12f)))
            .Box(new Vector3(0, 1.0f, 0.12f), new Vector3(1.36f, 0.06f, 0.7f), 0.02f, Paint.Toy(Plate))
            .Box(new Vector3(0, 1.45f, -0.32f), new Vector3(1.6f, 0.8f, 0.46f), 0.12f, brand)
            .Box(new Vector3(0, 1.83f, -0.32f), new Vector3(1.66f, 0.08f, 0.52f), 0.04f, Paint.Toy(palette.Brand.Darker(0.15f)))
            .Box(new Vector3(0, 1.42f, -0.08f), new Vector3(1.1f, 0.34f, 0.04f), 0.05f, new Paint(Heat.Lighter(0.4f), 0.6f, 0.6f))
            .Cylinder(new Vector3(0.5f, 1.85f, -0.35f), 0.14f, 0.12f, 0.5f, steel)
            .Cylinder(new Vector3(0.5f, 2.33f, -0.35f), 0.2f, 0.16f, 0.1f, Paint.Toy(palette.Brand.Darker(0.1f)), rounding: 0.03f);
        // The bars sit at x = -0.48, -0.16, 0.16 and 0.48. The plate's top is at 1.03 and a bar
        // spans 1.029 to 1.041, so it is sunk a hair and no gap shows under it.
        for (var bar = 0; bar < 4; bar++)
            body.Box(new Vector3(-0.48f + (bar * 0.32f), 1.035f, 0.12f), new Vector3(0.2f, 0.012f, 0.6f), 0.005f, Paint.Glowing(Heat));
        for (var knob = 0; knob < 3; knob++)
            body.Cylinder(new Vector3(-0.4f + (knob * 0.4f), 0.6f, 0.58f), 0.08f, 0.07f, Paint.Toy(Palette.Sun), new Vector3(90, 0, 0), rounding: 0.02f);

        body.Shelf(palette, palette.Brand);
        root.AddModel("Body", body.ToMesh());

        // The lid's box runs from z = 0 to 0.64 in this object's space, so the origin lies on its
        // back lower edge and a tilt swings it like a hinge.
        var press = root.Add("Press", new Vector3(0, 1.06f, -0.2f));
        press.AddModel("Lid", new MeshBuilder()
            .Box(new Vector3(0, 0.05f, 0.32f), new Vector3(1.2f, 0.1f, 0.64f), 0.04f, Paint.Shiny(palette.Steel.Lighter(0.2f)))
            .Box(new Vector3(0, 0.14f, 0.6f), new Vector3(0.7f, 0.07f, 0.07f), 0.03f, Paint.Toy(Plate))
            .ToMesh());

        // Just above the chimney's cap, which ends at 2.33 + 0.1 = 2.43; move the two together.
        var spout = root.Add("Spout", new Vector3(0.5f, 2.45f, -0.35f));
        return MachineFrame.Finish(root, palette, press, spout);
    }
}
