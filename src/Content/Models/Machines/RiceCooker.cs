using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Machines;

/// <summary>
/// The fifth store's rice station: a big round cooker whose lid rattles on the steam, beside a row of topping tubs
/// under a wooden canopy.
/// </summary>
public static class RiceCooker
{
    private static readonly Color Rice = Color.Hex(0xFFFDF5);
    private static readonly Color[] Toppings = [Color.Hex(0x4FAE3C), Color.Hex(0xFF8A2B), Color.Hex(0x9B6A45), Color.Hex(0xE0302A)];

    public static MachineModel Build(StorePalette palette, string name)
    {
        var root = new SceneObject(name);
        var steel = Paint.Shiny(palette.Steel);
        var body = new MeshBuilder()
            .Box(new Vector3(0, 0.45f, 0), new Vector3(1.6f, 0.9f, 1.1f), 0.1f, Paint.Toy(palette.Wood))
            .Box(new Vector3(0, 0.06f, 0), new Vector3(1.66f, 0.12f, 1.16f), 0.05f, Paint.Toy(palette.Wood.Darker(0.3f)))
            .Box(new Vector3(0, 0.48f, 0.555f), new Vector3(1.3f, 0.5f, 0.02f), 0.05f, Paint.Toy(palette.Brand))
            .Box(new Vector3(0, 0.92f, 0.05f), new Vector3(1.62f, 0.06f, 1.02f), 0.03f, Paint.Toy(Color.White));

        // The cooker: a fat steel pot with a glowing panel.
        body.Cylinder(new Vector3(-0.35f, 0.95f, -0.05f), 0.42f, 0.4f, 0.5f, steel, rounding: 0.08f)
            .Cylinder(new Vector3(-0.35f, 0.95f, -0.05f), 0.44f, 0.44f, 0.08f, Paint.Toy(palette.Brand), rounding: 0.03f)
            .Box(new Vector3(-0.35f, 1.15f, 0.36f), new Vector3(0.26f, 0.16f, 0.04f), 0.04f, Paint.Toy(Palette.Ink))
            .Box(new Vector3(-0.35f, 1.15f, 0.385f), new Vector3(0.18f, 0.08f, 0.01f), 0.02f, Paint.Glowing(Palette.Sun));

        // Topping tubs in a row.
        for (var i = 0; i < Toppings.Length; i++)
        {
            var at = new Vector3(0.22f + ((i % 2) * 0.26f), 0.95f, -0.25f + ((i / 2) * 0.34f));
            body.Box(at + new Vector3(0, 0.06f, 0), new Vector3(0.24f, 0.12f, 0.3f), 0.03f, steel)
                .Box(at + new Vector3(0, 0.12f, 0), new Vector3(0.2f, 0.02f, 0.26f), 0.01f, Paint.Toy(Toppings[i]));
        }

        // The wooden canopy with a cloth valance in the store's colour.
        foreach (var x in (ReadOnlySpan<float>)[-0.74f, 0.74f])
            body.Box(new Vector3(x, 1.5f, -0.48f), new Vector3(0.09f, 1.1f, 0.09f), 0.03f, Paint.Toy(palette.Wood.Darker(0.25f)));
        body.Box(new Vector3(0, 2.08f, -0.25f), new Vector3(1.76f, 0.1f, 0.7f), 0.04f, Paint.Toy(palette.Wood.Darker(0.15f)));
        for (var i = 0; i < 5; i++)
            body.Box(new Vector3(-0.64f + (i * 0.32f), 1.93f, 0.08f), new Vector3(0.3f, 0.22f, 0.03f), 0.05f, Paint.Toy(i % 2 == 0 ? palette.Brand : Palette.Sun));

        body.Shelf(palette, palette.Second);
        root.AddModel("Body", body.ToMesh());

        // The cooker's lid, which rattles while the rice steams.
        var press = root.Add("Press", new Vector3(-0.35f, 1.45f, -0.05f));
        press.AddModel("Lid", new MeshBuilder()
            .Dome(Vector3.Zero, new Vector3(0.4f, 0.16f, 0.4f), steel)
            .Cylinder(new Vector3(0, 0.15f, 0), 0.07f, 0.06f, 0.06f, Paint.Toy(Palette.Ink), rounding: 0.02f)
            .Dome(new Vector3(0, 0.005f, 0.3f), new Vector3(0.09f, 0.05f, 0.05f), Paint.Toy(Rice))
            .ToMesh());
        var spout = root.Add("Spout", new Vector3(-0.35f, 1.7f, -0.05f));
        return MachineFrame.Finish(root, palette, press, spout);
    }
}
