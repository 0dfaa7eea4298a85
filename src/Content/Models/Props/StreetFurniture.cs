/*
 * Models street furniture from simple shapes and hands each piece out as a shared mesh. A private
 * method builds each kind, and a Lazy field runs it on the first request and keeps the result.
 * Later requests get the same Mesh object, so a change made to one would show wherever it is used.
 * The pieces stand on y = 0, so they can be placed straight on the pavement.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Props;

/// <summary>What stands along a pavement: lamps, benches, planters, a hydrant and a bin. Each faces +z.</summary>
public static class StreetFurniture
{
    private static readonly Color Iron = Color.Hex(0x2F4F5E);
    private static readonly Color Slat = Color.Hex(0xC98B52);
    private static readonly Color Terracotta = Color.Hex(0xD9774B);
    private static readonly Color Bulb = Color.Hex(0xFFF3C2);

    // The lamp's arm bends a quarter turn; seen across the street it is a pixel or two thick.
    private const int ArmSteps = 40;
    private const int ArmSides = 10;
    /// <summary>
    /// The plain cut takes 8 steps of 11.25 degrees through the bend where the full one takes 40 of
    /// 2.25; Pick chooses by the fineness asked for.
    /// </summary>
    private const int PlainArmSteps = 8;
    private const int PlainArmSides = 5;

    /// <summary>
    /// Lazy's default mode runs the builder once even if several threads ask at the same time.
    /// </summary>
    private static readonly Lazy<Mesh> LampMesh = new(Lamp);
    private static readonly Lazy<Mesh> BenchMesh = new(Bench);
    private static readonly Lazy<Mesh> HydrantMesh = new(Hydrant);
    /// <summary>
    /// One mesh for each flower colour, since the colour is fixed when the pot is built; FlowerPot
    /// picks between them.
    /// </summary>
    private static readonly Lazy<Mesh> FlowerMesh = new(() => Planter(Palette.Tomato));
    private static readonly Lazy<Mesh> SunFlowerMesh = new(() => Planter(Palette.Sun));

    /// <summary>A street lamp about four units tall whose head hangs toward +z.</summary>
    public static Mesh StreetLamp => LampMesh.Value;

    public static Mesh ParkBench => BenchMesh.Value;

    public static Mesh FireHydrant => HydrantMesh.Value;

    /// <summary>A pot of green with flowers of one of two colours.</summary>
    public static Mesh FlowerPot(bool sunny) => sunny ? SunFlowerMesh.Value : FlowerMesh.Value;

    /// <summary>
    /// The post ends at 3.9, inside the ball that caps it. The bulb spans 3.35 to 3.55 and the
    /// shade's open rim is at 3.42, so 0.07 of the bulb hangs below the rim. Bulb and shade share z
    /// = 0.72 and must move together.
    /// </summary>
    private static Mesh Lamp() => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.22f, 0.18f, 0.3f, Paint.Toy(Iron), rounding: 0.05f)
        .Cylinder(Vector3.Zero, 0.08f, 0.06f, 3.9f, Paint.Toy(Iron))
        .Add(f => Shapes.Torus(0.35f, 0.055f, 90, f.Pick(ArmSteps, PlainArmSteps), f.Pick(ArmSides, PlainArmSides)), Paint.Toy(Iron),
            Place.At(new Vector3(0, 3.55f, 0.35f), new Vector3(0, 90, 90)))
        .Cylinder(new Vector3(0, 3.35f, 0.72f), 0.12f, 0.12f, 0.2f, Paint.Glowing(Bulb))
        .Dome(new Vector3(0, 3.42f, 0.72f), new Vector3(0.34f, 0.22f, 0.34f), Paint.Toy(Iron))
        .Ball(new Vector3(0, 3.92f, 0), 0.1f, Paint.Toy(Iron))
        .ToMesh();

    private static Mesh Bench()
    {
        var builder = new MeshBuilder();
        // Slats 0.16 deep, set 0.2 apart, leave gaps of 0.04.
        for (var i = 0; i < 3; i++)
            builder.Box(new Vector3(0, 0.46f, -0.2f + (i * 0.2f)), new Vector3(1.8f, 0.07f, 0.16f), 0.03f, Paint.Toy(Slat));
        for (var i = 0; i < 2; i++)
            builder.Box(new Vector3(0, 0.7f + (i * 0.2f), 0.33f), new Vector3(1.8f, 0.14f, 0.06f), 0.03f, Paint.Toy(Slat), new Vector3(-10, 0, 0));
        foreach (var side in (ReadOnlySpan<float>)[-0.75f, 0.75f])
        {
            // The side frame stands on the ground and ends at 0.44, 0.015 inside the slats, whose
            // underside is at 0.425.
            builder.Box(new Vector3(side, 0.22f, 0), new Vector3(0.08f, 0.44f, 0.55f), 0.03f, Paint.Toy(Iron));
            builder.Box(new Vector3(side, 0.75f, 0.33f), new Vector3(0.07f, 0.6f, 0.07f), 0.03f, Paint.Toy(Iron));
        }

        return builder.ToMesh();
    }

    /// <summary>
    /// The dome is open below, so its foot at 0.6 sits under the barrel's top at 0.62 to leave no
    /// gap. The side caps start just inside the barrel's wall, and their opposite rolls send them
    /// outward: 90 toward -x, -90 toward +x. Swapping the signs would bury them.
    /// </summary>
    private static Mesh Hydrant() => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.2f, 0.2f, 0.08f, Paint.Toy(Palette.Tomato.Darker(0.15f)))
        .Cylinder(Vector3.Zero, 0.14f, 0.13f, 0.62f, Paint.Toy(Palette.Tomato))
        .Dome(new Vector3(0, 0.6f, 0), new Vector3(0.15f, 0.14f, 0.15f), Paint.Toy(Palette.Tomato))
        .Cylinder(new Vector3(-0.12f, 0.42f, 0), 0.06f, 0.12f, Paint.Toy(Palette.Sun), new Vector3(0, 0, 90))
        .Cylinder(new Vector3(0.12f, 0.42f, 0), 0.06f, 0.12f, Paint.Toy(Palette.Sun), new Vector3(0, 0, -90))
        .ToMesh();

    private static Mesh Planter(Color flower)
    {
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.3f, 0.38f, 0.5f, Paint.Toy(Terracotta), rounding: 0.04f)
            .Cylinder(new Vector3(0, 0.44f, 0), 0.4f, 0.4f, 0.1f, Paint.Toy(Terracotta.Lighter(0.1f)), rounding: 0.04f)
            .Ball(new Vector3(0, 0.75f, 0), new Vector3(0.4f, 0.35f, 0.4f), Paint.Toy(Color.Hex(0x56B45E)));
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 5);
            // Five flowers stand 72 degrees apart on a ring inside the green ball's surface, so
            // only their outer parts show. Heights alternate between 0.95 and 0.9; as five is odd,
            // the last and the first are both at 0.95.
            builder.Ball(new Vector3(cos * 0.26f, 0.95f - (0.05f * (i % 2)), sin * 0.26f), 0.09f, Paint.Toy(flower), 10);
        }

        return builder.ToMesh();
    }
}
