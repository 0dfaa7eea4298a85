using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The sale stand's model and places. Its front faces +z.</summary>
/// <param name="Pile">The middle of the display, where the dishes for sale are laid out in a grid.</param>
/// <param name="Flag">The sale flag on its pole.</param>
/// <param name="Guard">The rope barrier shown while the stand is closed.</param>
/// <param name="CustomerSpots">The sale customers' places as children, in the order they are handed out.</param>
public sealed record SaleStandModel(SceneObject Root, SceneObject Pile, SceneObject MoneyPile, SceneObject Flag, SceneObject Guard, SceneObject CustomerSpots);

/// <summary>The fan-sign stand's model and places. Its front faces +z.</summary>
/// <param name="Booth">The booth; its blend shape draws the curtains open, from 0 shut to full weight open.</param>
/// <param name="Star">Where the visiting star stands, behind the table.</param>
/// <param name="Guards">The bodyguards' places as children.</param>
public sealed record FanSignStandModel(SceneObject Root, MeshRenderer Booth, SceneObject Pile, SceneObject MoneyPile, SceneObject Star,
    SceneObject Guard, SceneObject Guards, SceneObject CustomerPos, SceneObject CustomerLine);

/// <summary>The two event stands: a striped market stall for the sale, and a little stage where a star signs for fans.</summary>
public static class EventStands
{
    /// <summary>The sale stall's display top, square, as wide as it is deep.</summary>
    public const float StallWidth = 2.35f;

    private const float StallTop = 0.95f;
    private const float AwningHeight = 2.5f;
    private const int AwningStripes = 7;

    // The first row of spots stands at the display, the second between them, a step behind.
    private static readonly Vector3[] SaleSpots =
    [
        new(-0.3f, 0, 1.7f), new(0.3f, 0, 1.7f), new(-0.9f, 0, 1.7f), new(0.9f, 0, 1.7f),
        new(0, 0, 2.4f), new(-0.6f, 0, 2.4f), new(0.6f, 0, 2.4f), new(-1.2f, 0, 2.4f),
    ];

    public static SaleStandModel Sale(StorePalette palette)
    {
        var root = new SceneObject("SaleEvent");
        var half = StallWidth / 2;
        var stall = new MeshBuilder()
            .Box(new Vector3(0, 0.47f, 0), new Vector3(StallWidth - 0.2f, 0.86f, StallWidth - 0.2f), 0.1f, Paint.Toy(Color.White))
            .Box(new Vector3(0, StallTop - 0.04f, 0), new Vector3(StallWidth, 0.09f, StallWidth), 0.04f, Paint.Toy(palette.Wood.Lighter(0.3f)))
            .Box(new Vector3(0, 0.07f, 0), new Vector3(StallWidth - 0.1f, 0.14f, StallWidth - 0.1f), 0.05f, Paint.Toy(palette.Second));
        const int Stripes = 7;
        for (var i = 0; i < Stripes; i += 2)
        {
            var x = ((i + 0.5f) * (StallWidth - 0.2f) / Stripes) - (half - 0.1f);
            stall.Box(new Vector3(x, 0.52f, half - 0.09f), new Vector3((StallWidth - 0.2f) / Stripes, 0.62f, 0.03f), 0.015f, Paint.Toy(Palette.Sun));
            stall.Box(new Vector3(half - 0.09f, 0.52f, x), new Vector3(0.03f, 0.62f, (StallWidth - 0.2f) / Stripes), 0.015f, Paint.Toy(Palette.Sun));
            stall.Box(new Vector3(-half + 0.09f, 0.52f, x), new Vector3(0.03f, 0.62f, (StallWidth - 0.2f) / Stripes), 0.015f, Paint.Toy(Palette.Sun));
        }

        foreach (var x in (ReadOnlySpan<float>)[-half + 0.06f, half - 0.06f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-half + 0.06f, half - 0.06f])
                stall.Cylinder(new Vector3(x, StallTop, z), 0.045f, AwningHeight - StallTop, Paint.Shiny(palette.Steel), Vector3.Zero);
        }

        // A striped awning pitched both ways, with a scalloped edge along the front.
        var stripe = (StallWidth + 0.3f) / AwningStripes;
        for (var i = 0; i < AwningStripes; i++)
        {
            var x = ((i + 0.5f) * stripe) - ((StallWidth + 0.3f) / 2);
            var paint = Paint.Toy(i % 2 == 0 ? palette.Brand : Color.White);
            stall.Box(new Vector3(x, AwningHeight + 0.17f, 0.62f), new Vector3(stripe + 0.005f, 0.06f, 1.4f), 0.02f, paint, new Vector3(14, 0, 0));
            stall.Box(new Vector3(x, AwningHeight + 0.17f, -0.62f), new Vector3(stripe + 0.005f, 0.06f, 1.4f), 0.02f, paint, new Vector3(-14, 0, 0));
            stall.Ball(new Vector3(x, AwningHeight - 0.02f, 1.3f), new Vector3(stripe / 2, 0.13f, 0.05f), paint);
        }

        // A price tag on the roof ridge: the sale's sign.
        stall.Cutout(Tag(0.62f, 0.36f), 0.08f, new Vector3(0, AwningHeight + 0.72f, 0), Paint.Toy(palette.Brand), bevel: 0.02f)
            .Ball(new Vector3(-0.42f, AwningHeight + 0.72f, 0.05f), 0.06f, Paint.Toy(Color.White))
            .Ball(new Vector3(-0.05f, AwningHeight + 0.82f, 0.05f), 0.07f, Paint.Toy(Palette.Sun))
            .Ball(new Vector3(0.25f, AwningHeight + 0.62f, 0.05f), 0.07f, Paint.Toy(Palette.Sun))
            .Box(new Vector3(0.1f, AwningHeight + 0.72f, 0.05f), new Vector3(0.05f, 0.34f, 0.04f), 0.02f, Paint.Toy(Palette.Sun), new Vector3(0, 0, -35));
        root.AddModel("Stall", stall.ToMesh());

        var flag = root.Add("Flag", new Vector3(half + 0.3f, 0, -half + 0.2f));
        flag.AddModel("Pole", new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.12f, 0.1f, 0.08f, Paint.Toy(palette.Steel), rounding: 0.03f)
            .Cylinder(Vector3.Zero, 0.04f, 3.3f, Paint.Toy(palette.Steel), Vector3.Zero)
            .Ball(new Vector3(0, 3.32f, 0), 0.07f, Paint.Shiny(Palette.Sun))
            .Box(new Vector3(0.4f, 2.95f, 0), new Vector3(0.8f, 0.55f, 0.03f), 0.05f, Paint.Toy(palette.Brand))
            .Cutout(Star(0.17f, 0.075f), 0.04f, new Vector3(0.4f, 2.95f, 0), Paint.Toy(Palette.Sun))
            .ToMesh());
        var guard = root.Add(Rope(palette, StallWidth + 0.3f, new Vector3(0, 0, half + 0.25f)));
        var spots = root.Add("CustomerSpots");
        var dot = FloorMarks.QueueDot(Palette.Sun);
        for (var i = 0; i < SaleSpots.Length; i++)
            spots.AddModel($"Spot{i}", dot, SaleSpots[i], 180, castsShadow: false);
        var pile = root.Add("Pile", new Vector3(0, StallTop + 0.01f, 0));
        var money = root.Add(FloorMarks.Spot("MoneyPile", new Vector3(-half - 0.55f, 0, half + 0.3f), Palette.Money, 0.8f));
        return new SaleStandModel(root, pile, money, flag, guard, spots);
    }

    public static FanSignStandModel FanSign(StorePalette palette)
    {
        var root = new SceneObject("FanSignEvent");
        var booth = new MeshBuilder()
            .Box(new Vector3(0, 0.1f, -0.2f), new Vector3(2.4f, 0.2f, 1.4f), 0.06f, Paint.Toy(palette.Second))
            .Box(new Vector3(0, 1.3f, -0.85f), new Vector3(2.4f, 2.2f, 0.12f), 0.08f, Paint.Toy(Palette.Gem))
            .Cutout(Star(0.55f, 0.24f), 0.1f, new Vector3(0, 1.55f, -0.78f), Paint.Toy(Palette.Sun), bevel: 0.03f)
            .Box(new Vector3(0, 2.45f, -0.3f), new Vector3(2.5f, 0.16f, 1.2f), 0.06f, Paint.Toy(Palette.Gem.Darker(0.15f)))
            .Box(new Vector3(0, 0.55f, 0.1f), new Vector3(1.9f, 0.7f, 0.55f), 0.06f, Paint.Toy(Color.White))
            .Box(new Vector3(0, 0.93f, 0.1f), new Vector3(2.0f, 0.06f, 0.62f), 0.03f, Paint.Toy(palette.Wood));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            booth.Box(new Vector3(side * 1.15f, 1.3f, -0.3f), new Vector3(0.12f, 2.3f, 0.12f), 0.04f, Paint.Toy(Palette.Gem.Darker(0.15f)));
            var shut = Place.At(new Vector3(side * 0.6f, 1.35f, 0.15f));
            var open = Place.At(new Vector3(side * 1.05f, 1.35f, 0.15f), Vector3.Zero, new Vector3(0.25f, 1, 1));
            booth.AddMorphing(Shapes.Box(new Vector3(1.2f, 2.0f, 0.1f), 0.05f), Paint.Toy(palette.Brand), shut, open);
        }

        var boothObject = root.AddModel("Booth", booth.ToMesh());
        var star = root.Add("Star", new Vector3(0, 0.2f, -0.45f));
        var guard = root.Add(Rope(palette, 2.6f, new Vector3(0, 0, 1.0f)));
        var guards = root.Add("Guards");
        guards.Add("Guard0", new Vector3(-0.95f, 0, 0.85f), 0);
        guards.Add("Guard1", new Vector3(0.95f, 0, 0.85f), 0);
        var customerPos = root.Add(FloorMarks.Spot("CustomerPos", new Vector3(0, 0, 0.9f), Palette.Gem, 0.8f));
        customerPos.LocalRotation = Space.Yaw(180);
        var line = root.Add("CustomerLine", new Vector3(0, 0, 1.9f), 180);
        // The fans' goods pile up at the table's end, clear of the star in the middle.
        var pile = root.Add("Pile", new Vector3(0.75f, 0.97f, 0.1f));
        var money = root.Add(FloorMarks.Spot("MoneyPile", new Vector3(-1.5f, 0, 1.5f), Palette.Money, 0.8f));
        return new FanSignStandModel(root, boothObject.Get<MeshRenderer>(), pile, money, star, guard, guards, customerPos, line);
    }

    private static SceneObject Rope(StorePalette palette, float width, Vector3 at)
    {
        var builder = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-width / 2, width / 2])
        {
            builder.Cylinder(new Vector3(x, 0, 0), 0.2f, 0.16f, 0.06f, Paint.Shiny(Palette.Sun));
            builder.Cylinder(new Vector3(x, 0, 0), 0.05f, 0.95f, Paint.Shiny(Palette.Sun), Vector3.Zero);
            builder.Ball(new Vector3(x, 0.98f, 0), 0.08f, Paint.Shiny(Palette.Sun));
        }

        builder.Cylinder(new Vector3(-width / 2, 0.85f, 0), 0.04f, width, Paint.Toy(palette.Brand), new Vector3(0, 0, -90));
        var rope = ModelObject.Of("Guard", builder);
        rope.LocalPosition = at;
        return rope;
    }

    // A price tag lying on its side: a blunt point at the left, where the hole is.
    private static Vector2[] Tag(float length, float height) =>
    [
        new(-length / 2, 0), new((-length / 2) + (height / 2), -height / 2), new(length / 2, -height / 2),
        new(length / 2, height / 2), new((-length / 2) + (height / 2), height / 2),
    ];

    private static Vector2[] Star(float outer, float inner) =>
    [
        .. Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((MathF.PI / 2) + (i * MathF.PI / 5));
            return new Vector2(cos, sin) * (i % 2 == 0 ? outer : inner);
        }),
    ];
}
