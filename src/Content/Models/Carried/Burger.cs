using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Carried;

/// <summary>The first store's dish: a cheeseburger, built to stack.</summary>
public static class Burger
{
    /// <summary>How far each burger of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.18f;

    private const float Radius = 0.26f;
    private const float TomatoRadius = Radius - 0.03f;
    private const int SeedCount = 7;
    private const int LettuceAround = 40;
    private const int LettuceSides = 10;

    // Across a room the lettuce is a green line a pixel thick round the patty, cut as finely round as the patty is.
    private const int PlainLettuceAround = 12;
    private const int PlainLettuceSides = 4;

    private static readonly Color Bun = Color.Hex(0xF2A640);
    private static readonly Color BunBase = Color.Hex(0xE8B867);
    private static readonly Color Patty = Color.Hex(0x7B3F26);
    private static readonly Color Lettuce = Color.Hex(0x78C850);
    private static readonly Color Seed = Color.Hex(0xFFF1C9);

    private static readonly Lazy<Mesh> Shared = new(Make);

    public static Mesh Mesh => Shared.Value;

    public static SceneObject Build() => ModelObject.Of("Burger", Mesh);

    private static Mesh Make()
    {
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, Radius - 0.02f, Radius, 0.05f, BunBase, rounding: 0.02f)
            .Cylinder(new Vector3(0, 0.045f, 0), Radius + 0.02f, Radius + 0.02f, 0.042f, Paint.Toy(Patty), rounding: 0.018f)
            .Add(f => Shapes.Torus(Radius - 0.01f, 0.022f, 360, f.Pick(LettuceAround, PlainLettuceAround), f.Pick(LettuceSides, PlainLettuceSides)), Lettuce, Place.At(0, 0.09f, 0))
            .Box(new Vector3(0, 0.094f, 0), new Vector3(0.4f, 0.014f, 0.4f), 0.006f, Paint.Toy(Palette.Sun), yaw: 45)

            // The lettuce and the bun's crown close round the tomato: only a close picture, looking in level, sees it.
            .AddFine(Shapes.Cylinder(TomatoRadius, TomatoRadius, 0.016f, 0, Detail.Around(TomatoRadius)), Palette.Tomato, Place.At(0, 0.094f, 0))
            .Dome(new Vector3(0, 0.105f, 0), new Vector3(Radius + 0.005f, 0.075f, Radius + 0.005f), Paint.Toy(Bun));
        for (var i = 0; i < SeedCount; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SeedCount);
            var reach = i % 2 == 0 ? 0.15f : 0.09f;
            var at = new Vector3(cos * reach, 0, sin * reach);
            var rise = 0.075f * MathF.Sqrt(1 - (at.LengthSquared() / (Radius * Radius)));
            builder.Ball(at + new Vector3(0, 0.105f + rise, 0), new Vector3(0.018f, 0.008f, 0.011f), Seed);
        }

        return builder.ToMesh();
    }
}
