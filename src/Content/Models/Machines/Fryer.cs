/*
 * Builds the twin fryer as a scene tree under one root. Cabinet, vats, hood, shelf and glaze pot
 * are gathered in one mesh builder and become the still "Body" model, while the basket is a
 * separate model on the "Press" node so that it can dip alone. MachineFrame.Finish receives the
 * root, the press and an empty "Spout" node at the chimney, and returns the finished model.
 * Basket, bubbles and knobs are placed by the vats' centres at x = -0.36 and 0.36, so moving a vat
 * means moving them too.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Machines;

/// <summary>The second store's twin deep fryer: bubbling oil under a hood, a wire basket that dips and lifts, and a glaze pot.</summary>
public static class Fryer
{
    private static readonly Color Oil = Color.Hex(0xF2B230);
    private static readonly Color Wire = Color.Hex(0xB8C2CF);
    private static readonly Color Sauce = Color.Hex(0xC8341A);
    private static readonly Color Flame = Color.Hex(0xFF6A1F);

    public static MachineModel Build(StorePalette palette, string name)
    {
        var root = new SceneObject(name);
        var steel = Paint.Shiny(palette.Steel);
        // The vats are solid slabs, not hollows, so the oil must stand proud to be seen: its top
        // is at 0.995 and the rim's at 0.985. At 0.56 across in a 0.66 slab, it leaves a rim of
        // 0.05 all round.
        var body = new MeshBuilder()
            .Box(new Vector3(0, 0.47f, 0), new Vector3(1.6f, 0.94f, 1.1f), 0.1f, steel)
            .Box(new Vector3(0, 0.08f, 0), new Vector3(1.66f, 0.16f, 1.16f), 0.06f, Paint.Toy(palette.Steel.Darker(0.3f)))
            .Box(new Vector3(0, 0.5f, 0.56f), new Vector3(1.36f, 0.56f, 0.04f), 0.05f, Paint.Toy(palette.Brand))
            .Box(new Vector3(-0.36f, 0.96f, 0.1f), new Vector3(0.66f, 0.05f, 0.66f), 0.03f, Paint.Toy(palette.Steel.Darker(0.2f)))
            .Box(new Vector3(0.36f, 0.96f, 0.1f), new Vector3(0.66f, 0.05f, 0.66f), 0.03f, Paint.Toy(palette.Steel.Darker(0.2f)))
            .Box(new Vector3(-0.36f, 0.985f, 0.1f), new Vector3(0.56f, 0.02f, 0.56f), 0.01f, new Paint(Oil, 0.9f, 0.15f))
            .Box(new Vector3(0.36f, 0.985f, 0.1f), new Vector3(0.56f, 0.02f, 0.56f), 0.01f, new Paint(Oil, 0.9f, 0.15f))
            .Box(new Vector3(0, 1.55f, -0.38f), new Vector3(1.62f, 0.9f, 0.34f), 0.1f, Paint.Toy(palette.Brand))
            .Box(new Vector3(0, 2.02f, -0.3f), new Vector3(1.7f, 0.1f, 0.56f), 0.04f, Paint.Toy(palette.Brand.Darker(0.2f)))
            .Box(new Vector3(0, 1.55f, -0.2f), new Vector3(1.2f, 0.4f, 0.03f), 0.06f, Paint.Toy(Palette.Ink))
            .Cylinder(new Vector3(0.55f, 2.05f, -0.35f), 0.13f, 0.11f, 0.45f, steel)
            .Cylinder(new Vector3(0.55f, 2.48f, -0.35f), 0.19f, 0.15f, 0.1f, Paint.Toy(palette.Brand.Darker(0.1f)), rounding: 0.03f);

        // A flame picture on the hood, and bubbles on both vats.
        body.Cutout([new(0, 0.2f), new(0.12f, 0), new(0.09f, -0.12f), new(-0.09f, -0.12f), new(-0.12f, 0)], 0.03f,
                new Vector3(0, 1.55f, -0.19f), Paint.Glowing(Flame), bevel: 0.01f)
            .Ball(new Vector3(0, 1.5f, -0.17f), new Vector3(0.06f, 0.06f, 0.02f), Paint.Glowing(Palette.Sun));
        // The pitch of 0.22 gives each vat three bubbles: x = -0.55, -0.33 and -0.11 on the left,
        // the mirror of these on the right. The remainder steps z through 0.05, 0.15 and 0.25, so
        // each vat shows the same slanting line.
        for (var i = 0; i < 6; i++)
            body.Ball(new Vector3(-0.55f + (i * 0.22f), 1.0f, 0.05f + ((i % 3) * 0.1f)), new Vector3(0.035f, 0.02f, 0.035f), new Paint(Oil.Lighter(0.3f), 0.9f));
        // One knob below each vat, 0.72 apart like the vats; the quarter turn about x lays the
        // upright cylinder down so that its flat end faces the front.
        for (var knob = 0; knob < 2; knob++)
            body.Cylinder(new Vector3(-0.36f + (knob * 0.72f), 0.52f, 0.58f), 0.08f, 0.07f, Paint.Toy(Palette.Sun), new Vector3(90, 0, 0), rounding: 0.02f);

        // The glaze pot beside the shelf's pile.
        body.Shelf(palette, palette.Second)
            .Cylinder(new Vector3(1.42f, 0.89f, -0.12f), 0.13f, 0.15f, 0.16f, Paint.Toy(palette.Steel.Darker(0.15f)), rounding: 0.02f)
            .Cylinder(new Vector3(1.42f, 1.04f, -0.12f), 0.125f, 0.125f, 0.02f, new Paint(Sauce, 0.9f));
        // Parts that stay still must be in the builder by now; a part that moves belongs under the
        // press instead.
        root.AddModel("Body", body.ToMesh());

        // The basket hangs over the left vat and is what dips while it cooks.
        var press = root.Add("Press", new Vector3(-0.36f, 1.06f, 0.1f));
        // Sized and placed to clear the vat: 0.48 by 0.46 fits inside the 0.56 square of oil, and
        // at rest the bottom is at 1.06 + 0.02 - 0.08 = 1.0, just above the oil's 0.995. Lowering
        // the press therefore dips it at once. The handle runs from z = 0.2 to 0.56, rooted inside
        // the basket and ending inside the grip.
        var basket = new MeshBuilder()
            .Box(new Vector3(0, 0.02f, 0), new Vector3(0.48f, 0.16f, 0.46f), 0.03f, new Paint(Wire, 0.7f))
            .Box(new Vector3(0, 0.09f, 0), new Vector3(0.4f, 0.04f, 0.38f), 0.02f, Paint.Toy(Sauce.Lighter(0.1f)))
            .Box(new Vector3(0, 0.08f, 0.38f), new Vector3(0.05f, 0.05f, 0.36f), 0.02f, Paint.Toy(Palette.Ink))
            .Box(new Vector3(0, 0.08f, 0.58f), new Vector3(0.09f, 0.09f, 0.12f), 0.03f, Paint.Toy(palette.Brand));
        press.AddModel("Basket", basket.ToMesh());
        // In line with the chimney and 0.02 above its cap, which ends at 2.48 + 0.1 = 2.58.
        var spout = root.Add("Spout", new Vector3(0.55f, 2.6f, -0.35f));
        return MachineFrame.Finish(root, palette, press, spout);
    }
}
