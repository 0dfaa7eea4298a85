/*
 * Builds the stock shelf in two layers: solid parts gathered in one MeshBuilder and turned into a
 * single mesh, then named objects under the same root that mark where goods, staff, customers and
 * the sign belong. Build makes a new set on each call and returns the places beside the root, so a
 * caller need not look them up by name. Positions are in the root's space, with the posts standing
 * on y 0 and x 0 midway between them.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The food stock shelf's model and places. Its open front faces +z.</summary>
public sealed record FoodShelfModel(SceneObject Root, SceneObject Pile, SceneObject CustomerLine, SceneObject EmployGo, SceneObject Sign);

/// <summary>A tall steel rack of bun sacks, sauce tubs and crates, with a landing for the day's stock.</summary>
public static class FoodShelf
{
    private const float Width = 1.9f;
    private const float Depth = 0.6f;
    private static readonly Color Sack = Color.Hex(0xF6E3BC);
    private static readonly Color Crate = Color.Hex(0xC98B52);

    public static FoodShelfModel Build(StorePalette palette)
    {
        var root = new SceneObject("FoodStock");
        var steel = Paint.Shiny(palette.Steel);
        var body = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2, Width / 2])
        {
            foreach (var z in (ReadOnlySpan<float>)[-Depth / 2, Depth / 2])
                body.Box(new Vector3(x, 1.05f, z), new Vector3(0.07f, 2.1f, 0.07f), 0.02f, steel);
        }

        for (var shelf = 0; shelf < 3; shelf++)
        {
            // The boards come out at y 0.2, 0.92 and 1.64. Goods are placed relative to y, so they
            // follow their board if the spacing changes.
            var y = 0.2f + (shelf * 0.72f);
            body.Box(new Vector3(0, y, 0), new Vector3(Width + 0.05f, 0.05f, Depth + 0.05f), 0.02f, steel);
            for (var item = 0; item < 3; item++)
            {
                var x = (item - 1) * 0.6f;
                // Adding the shelf number shifts the order by one on each board: sack, crate, tubs
                // at the bottom, then crate, tubs, sack, then tubs, sack, crate. No kind stands
                // directly above itself.
                switch ((item + shelf) % 3)
                {
                    case 0:
                        body.Ball(new Vector3(x, y + 0.22f, 0), new Vector3(0.24f, 0.2f, 0.2f), Paint.Toy(Sack));
                        body.Box(new Vector3(x, y + 0.22f, 0.19f), new Vector3(0.2f, 0.12f, 0.02f), 0.02f, Paint.Toy(palette.Brand));
                        break;
                    case 1:
                        body.Box(new Vector3(x, y + 0.17f, 0), new Vector3(0.48f, 0.3f, 0.4f), 0.04f, Paint.Toy(Crate));
                        body.Ball(new Vector3(x - 0.1f, y + 0.35f, 0), 0.1f, Paint.Toy(Palette.Tomato));
                        body.Ball(new Vector3(x + 0.1f, y + 0.34f, 0.05f), 0.1f, Paint.Toy(Palette.Tomato.Darker(0.1f)));
                        break;
                    default:
                        body.Cylinder(new Vector3(x - 0.11f, y + 0.03f, 0), 0.1f, 0.1f, 0.3f, Paint.Toy(Palette.Sun), rounding: 0.03f);
                        body.Cylinder(new Vector3(x + 0.11f, y + 0.03f, 0), 0.1f, 0.1f, 0.3f, Paint.Toy(palette.Brand), rounding: 0.03f);
                        break;
                }
            }
        }

        root.AddModel("Body", body.ToMesh());
        // The landing's top is at 0.2, so the pile starts 0.03 above it. Pile, landing and sign
        // share z 0.8 and must move together.
        var pile = root.Add("Pile", new Vector3(0, 0.23f, Depth / 2 + 0.5f));
        root.AddModel("Landing", new MeshBuilder().Box(new Vector3(0, 0.1f, 0), new Vector3(0.8f, 0.2f, 0.7f), 0.05f, Paint.Toy(Crate.Darker(0.15f))).ToMesh(),
            new Vector3(0, 0, Depth / 2 + 0.5f));
        // The half turn points this place back at the shelf's open front.
        var line = root.Add("CustomerLine", new Vector3(0, 0, 2.0f), 180);
        var go = root.Add(FloorMarks.Spot("EmployGo", new Vector3(1.3f, 0, 0.9f), palette.Brand));
        var sign = root.Add("Sign", new Vector3(0, 1.5f, Depth / 2 + 0.5f));
        return new FoodShelfModel(root, pile, line, go, sign);
    }
}
