/*
 * Builds the charcoal grill as a scene tree under one root. Everything that stands still, from
 * brick base to copper hood and shelf, piles up in a single mesh builder and becomes the "Body"
 * model, while the tongs get their own "Press" node so that they can move apart from it. An empty
 * "Spout" node and a smoke effect mark where things leave the grill. MachineFrame.Finish takes the
 * root with those three nodes and returns the finished model, so all of them must be in place
 * before that last call.
 */
using SunnyPlatter.Content.Effects;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Machines;

/// <summary>
/// The third store's charcoal grill: glowing coals under a wide grate, a tong rack that swings over it, a copper
/// smoke hood, and a plume of smoke that rises only while meat is on.
/// </summary>
public static class CharcoalGrill
{
    /// <summary>
    /// These colours stay the same in every palette; steel, wood and brand colours come from the
    /// palette passed to Build.
    /// </summary>
    private static readonly Color Coal = Color.Hex(0x2E2A38);
    private static readonly Color Ember = Color.Hex(0xFF5A1F);
    private static readonly Color Copper = Color.Hex(0xD98A4E);
    private static readonly Color Brick = Color.Hex(0xB65A3C);
    private static readonly Color Meat = Color.Hex(0xE5626B);

    public static MachineModel Build(StorePalette palette, string name)
    {
        var root = new SceneObject(name);
        var body = new MeshBuilder()
            .Box(new Vector3(0, 0.45f, 0), new Vector3(1.6f, 0.9f, 1.1f), 0.08f, Paint.Toy(Brick))
            .Box(new Vector3(0, 0.06f, 0), new Vector3(1.66f, 0.12f, 1.16f), 0.05f, Paint.Toy(Brick.Darker(0.35f)))
            .Box(new Vector3(0, 0.92f, 0.05f), new Vector3(1.5f, 0.08f, 0.96f), 0.03f, Paint.Toy(Palette.Ink))
            .Box(new Vector3(0, 0.96f, 0.05f), new Vector3(1.34f, 0.02f, 0.8f), 0.01f, Paint.Toy(Coal));
        // Two rows of six bricks, 0.2 wide at a pitch of 0.22, leave 0.02 joints. The base's front
        // is at z = 0.55 and each brick spans 0.545 to 0.565, so it is sunk slightly and leaves no
        // gap. Adding the row to the index staggers the lighter bricks between rows.
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < 6; i++)
                body.Box(new Vector3(-0.55f + (i * 0.22f), 0.5f - (row * 0.3f), 0.555f), new Vector3(0.2f, 0.12f, 0.02f), 0.02f,
                    Paint.Toy(Brick.Lighter((i + row) % 2 == 0 ? 0.12f : 0)));
        }

        // The remainder picks one of seven columns and the integer division one of two rows: coal
        // 9 lands in column 2 of the back-to-front second row, at x = -0.2, z = 0.22.
        for (var i = 0; i < 14; i++)
            body.Ball(new Vector3(-0.58f + ((i % 7) * 0.19f), 0.99f, -0.2f + ((i / 7) * 0.42f)), new Vector3(0.07f, 0.04f, 0.07f),
                Paint.Glowing(i % 3 == 0 ? Palette.Sun : Ember));
        for (var bar = 0; bar < 9; bar++)
            body.Box(new Vector3(-0.64f + (bar * 0.16f), 1.06f, 0.05f), new Vector3(0.025f, 0.025f, 0.86f), 0.01f, Paint.Shiny(palette.Steel));
        body.Box(new Vector3(0, 1.06f, 0.05f), new Vector3(1.36f, 0.025f, 0.025f), 0.01f, Paint.Shiny(palette.Steel));

        // Slices already sizzling on the grate.
        for (var i = 0; i < 3; i++)
            body.Box(new Vector3(-0.45f + (i * 0.3f), 1.1f, 0.25f), new Vector3(0.2f, 0.03f, 0.14f), 0.012f, Paint.Toy(Meat.Darker(0.35f)), 15 * i);

        // The copper hood on two posts, open at the front.
        foreach (var x in (ReadOnlySpan<float>)[-0.72f, 0.72f])
            body.Box(new Vector3(x, 1.45f, -0.45f), new Vector3(0.08f, 1.0f, 0.08f), 0.03f, Paint.Toy(Palette.Ink));
        // The tiers overlap so that no seam opens: the posts end at 1.95, inside a hood that
        // starts at 1.91, and the next tier starts at 2.11, below the hood's top at 2.13.
        body.Box(new Vector3(0, 2.02f, -0.2f), new Vector3(1.66f, 0.22f, 0.8f), 0.08f, Paint.Shiny(Copper))
            .Box(new Vector3(0, 2.2f, -0.25f), new Vector3(1.1f, 0.18f, 0.56f), 0.08f, Paint.Shiny(Copper.Darker(0.1f)))
            .Cylinder(new Vector3(0, 2.28f, -0.28f), 0.16f, 0.14f, 0.5f, Paint.Shiny(Copper.Darker(0.2f)))
            .Box(new Vector3(0, 2.0f, 0.205f), new Vector3(1.2f, 0.12f, 0.02f), 0.04f, Paint.Toy(palette.Brand));

        body.Shelf(palette, palette.Wood);
        root.AddModel("Body", body.ToMesh());

        // A pair of tongs on a swinging rack: what moves while the grill cooks.
        var press = root.Add("Press", new Vector3(0.3f, 1.12f, -0.35f));
        // Positions here are relative to the press node, and the arms reach from it toward +z, so
        // turning the node swings them about their back end.
        press.AddModel("Tongs", new MeshBuilder()
            .Box(new Vector3(0, 0.02f, 0.32f), new Vector3(0.05f, 0.03f, 0.6f), 0.012f, Paint.Shiny(palette.Steel), new Vector3(0, 6, 0))
            .Box(new Vector3(0.06f, 0.02f, 0.32f), new Vector3(0.05f, 0.03f, 0.6f), 0.012f, Paint.Shiny(palette.Steel), new Vector3(0, -6, 0))
            .Box(new Vector3(0.03f, 0.03f, 0.05f), new Vector3(0.14f, 0.06f, 0.14f), 0.03f, Paint.Toy(Palette.Ink))
            .ToMesh());

        // Shares the chimney's x and z and sits 0.02 above its top (2.28 + 0.5 = 2.78); move it
        // along with the chimney.
        var spout = root.Add("Spout", new Vector3(0, 2.8f, -0.28f));
        var smoke = root.Add(EffectTemplates.MeatSmoke());
        smoke.Name = "CookSmoke";
        // Just above the slices, which lie at 1.1, so the smoke starts at the meat and not at the
        // chimney.
        smoke.LocalPosition = new Vector3(0, 1.2f, 0.1f);
        return MachineFrame.Finish(root, palette, press, spout, smoke);
    }
}
