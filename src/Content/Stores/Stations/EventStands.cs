using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The sale stand's model and places. Its front faces +z.</summary>
/// <param name="Flag">The sale flag on its pole.</param>
/// <param name="Guard">The rope barrier shown while the stand is closed.</param>
/// <param name="CustomerSpots">The sale customers' places as children, in order.</param>
public sealed record SaleStandModel(SceneObject Root, SceneObject Pile, SceneObject MoneyPile, SceneObject Flag, SceneObject Guard, SceneObject CustomerSpots);

/// <summary>The fan-sign stand's model and places. Its front faces +z.</summary>
/// <param name="Booth">The booth; its blend shape draws the curtains open, from 0 shut to full weight open.</param>
/// <param name="Star">Where the visiting star stands, behind the table.</param>
/// <param name="Guards">The bodyguards' places as children.</param>
public sealed record FanSignStandModel(SceneObject Root, MeshRenderer Booth, SceneObject Pile, SceneObject MoneyPile, SceneObject Star,
    SceneObject Guard, SceneObject Guards, SceneObject CustomerPos, SceneObject CustomerLine);

/// <summary>The two event stands: a striped sale cart, and a little stage where a star signs for fans.</summary>
public static class EventStands
{
    private const float CartTop = 0.95f;
    private const int SaleSpots = 4;

    public static SaleStandModel Sale(StorePalette palette)
    {
        var root = new SceneObject("SaleEvent");
        var cart = new MeshBuilder()
            .Box(new Vector3(0, 0.55f, 0), new Vector3(1.7f, 0.8f, 0.9f), 0.1f, Paint.Toy(Color.White))
            .Box(new Vector3(0, CartTop - 0.03f, 0), new Vector3(1.8f, 0.08f, 1.0f), 0.04f, Paint.Toy(palette.Wood));
        for (var i = 0; i < 4; i++)
            cart.Box(new Vector3(-0.64f + (i * 0.43f), 0.55f, 0.46f), new Vector3(0.2f, 0.76f, 0.03f), 0.02f, Paint.Toy(Palette.Sun));
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            cart.Cylinder(new Vector3(x, 0.18f, 0.38f), 0.18f, 0.1f, Paint.Toy(Palette.Ink), new Vector3(0, 0, 90), rounding: 0.03f);
        foreach (var x in (ReadOnlySpan<float>)[-0.82f, 0.82f])
            cart.Cylinder(new Vector3(x, CartTop, -0.4f), 0.04f, 1.2f, Paint.Toy(palette.Steel), Vector3.Zero);
        for (var i = 0; i < 6; i++)
            cart.Box(new Vector3(-0.75f + (i * 0.3f), 2.2f, -0.1f), new Vector3(0.31f, 0.07f, 1.0f), 0.03f,
                Paint.Toy(i % 2 == 0 ? Palette.Sun : Color.White), new Vector3(-15, 0, 0));
        root.AddModel("Cart", cart.ToMesh());

        var flag = root.Add("Flag", new Vector3(1.05f, 0, -0.3f));
        flag.AddModel("Pole", new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.04f, 2.6f, Paint.Toy(palette.Steel), Vector3.Zero)
            .Box(new Vector3(0.35f, 2.3f, 0), new Vector3(0.7f, 0.5f, 0.03f), 0.05f, Paint.Toy(palette.Brand))
            .Cutout(Star(0.16f, 0.07f), 0.04f, new Vector3(0.35f, 2.3f, 0), Paint.Toy(Palette.Sun))
            .ToMesh());
        var guard = root.Add(Rope(palette, 2.2f, new Vector3(0, 0, 0.9f)));
        var spots = root.Add("CustomerSpots");
        var dot = FloorMarks.QueueDot(Palette.Sun);
        for (var i = 0; i < SaleSpots; i++)
            spots.AddModel($"Spot{i}", dot, new Vector3(0, 0, 1.3f + (i * 0.8f)), 180, castsShadow: false);
        var pile = root.Add("Pile", new Vector3(-0.4f, CartTop + 0.02f, 0));
        var money = root.Add(FloorMarks.Spot("MoneyPile", new Vector3(1.35f, 0, 0.7f), Palette.Money, 0.8f));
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
            .Box(new Vector3(0, 0.55f, 0.1f), new Vector3(1.3f, 0.7f, 0.55f), 0.06f, Paint.Toy(Color.White))
            .Box(new Vector3(0, 0.93f, 0.1f), new Vector3(1.4f, 0.06f, 0.62f), 0.03f, Paint.Toy(palette.Wood));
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
        guards.Add("Guard0", new Vector3(-1.6f, 0, 0.4f), 0);
        guards.Add("Guard1", new Vector3(1.6f, 0, 0.4f), 0);
        var customerPos = root.Add(FloorMarks.Spot("CustomerPos", new Vector3(0, 0, 0.9f), Palette.Gem, 0.8f));
        customerPos.LocalRotation = Space.Yaw(180);
        var line = root.Add("CustomerLine", new Vector3(0, 0, 1.9f), 180);
        var pile = root.Add("Pile", new Vector3(0.45f, 0.97f, 0.1f));
        var money = root.Add(FloorMarks.Spot("MoneyPile", new Vector3(1.7f, 0, 1.0f), Palette.Money, 0.8f));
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

    private static Vector2[] Star(float outer, float inner) =>
    [
        .. Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((MathF.PI / 2) + (i * MathF.PI / 5));
            return new Vector2(cos, sin) * (i % 2 == 0 ? outer : inner);
        }),
    ];
}
