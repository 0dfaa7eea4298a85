using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Machines;

/// <summary>
/// The fourth store's sherbet churner: a rounded pastel cabinet with two glass tubs of churning flavours, a dispenser
/// head that nods as it fills each cup, and a cone on top.
/// </summary>
public static class SherbetMachine
{
    private static readonly Color Glass = Color.Hex(0xE3F6FF);
    private static readonly Color Mint = Color.Hex(0x9FE8CF);
    private static readonly Color Berry = Color.Hex(0xFF9FBE);
    private static readonly Color Cone = Color.Hex(0xF2C170);

    public static MachineModel Build(StorePalette palette, string name)
    {
        var root = new SceneObject(name);
        var cabinet = Paint.Toy(palette.Brand);
        var body = new MeshBuilder()
            .Box(new Vector3(0, 0.5f, 0), new Vector3(1.6f, 1.0f, 1.1f), 0.22f, cabinet)
            .Box(new Vector3(0, 0.07f, 0), new Vector3(1.64f, 0.14f, 1.14f), 0.07f, Paint.Toy(palette.Second))
            .Box(new Vector3(0, 0.55f, 0.54f), new Vector3(1.2f, 0.5f, 0.06f), 0.12f, Paint.Toy(Color.White))
            .Box(new Vector3(0, 1.03f, 0.1f), new Vector3(1.5f, 0.06f, 0.9f), 0.03f, Paint.Toy(Color.White));
        for (var i = 0; i < 5; i++)
            body.Cylinder(new Vector3(-0.48f + (i * 0.24f), 0.55f, 0.58f), 0.06f, 0.02f, Paint.Toy(i % 2 == 0 ? Mint : Berry), new Vector3(90, 0, 0));

        // Two glass tubs with their flavours swirled inside.
        foreach (var (x, flavour) in new[] { (-0.4f, Mint), (0.3f, Berry) })
        {
            body.Cylinder(new Vector3(x, 1.06f, -0.25f), 0.26f, 0.24f, 0.62f, new Paint(Glass, 0.9f), rounding: 0.05f)
                .Cylinder(new Vector3(x, 1.1f, -0.25f), 0.22f, 0.2f, 0.4f, Paint.Toy(flavour), rounding: 0.06f)
                .Dome(new Vector3(x, 1.5f, -0.25f), new Vector3(0.19f, 0.09f, 0.19f), Paint.Toy(flavour.Lighter(0.2f)))
                .Cylinder(new Vector3(x, 1.68f, -0.25f), 0.27f, 0.25f, 0.08f, Paint.Toy(palette.Second), rounding: 0.03f);
        }

        // The big cone on top: what the street sees.
        body.Cylinder(new Vector3(-0.05f, 1.76f, -0.25f), 0.03f, 0.18f, 0.42f, Paint.Toy(Cone))
            .Ball(new Vector3(-0.05f, 2.24f, -0.25f), new Vector3(0.22f, 0.18f, 0.22f), Paint.Toy(Berry))
            .Ball(new Vector3(-0.05f, 2.42f, -0.25f), new Vector3(0.15f, 0.13f, 0.15f), Paint.Toy(Mint))
            .Ball(new Vector3(-0.05f, 2.56f, -0.25f), 0.05f, Paint.Shiny(Color.Hex(0xE8324A)));

        body.Shelf(palette, palette.Second);
        root.AddModel("Body", body.ToMesh());

        // The dispenser head over the cup stand: it nods down for every scoop.
        var press = root.Add("Press", new Vector3(-0.05f, 1.3f, 0.15f));
        press.AddModel("Head", new MeshBuilder()
            .Box(new Vector3(0, 0.05f, 0.05f), new Vector3(0.36f, 0.18f, 0.4f), 0.08f, Paint.Toy(Color.White))
            .Cylinder(new Vector3(0, -0.1f, 0.15f), 0.05f, 0.07f, 0.12f, Paint.Shiny(palette.Steel))
            .Box(new Vector3(0, 0.19f, 0.05f), new Vector3(0.1f, 0.16f, 0.08f), 0.03f, Paint.Toy(palette.Brand.Darker(0.15f)))
            .ToMesh());
        var spout = root.Add("Spout", new Vector3(-0.05f, 2.6f, -0.25f));
        return MachineFrame.Finish(root, palette, press, spout);
    }
}
