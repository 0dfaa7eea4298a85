/*
 * Makes a striped cup with two scoops, a wafer and a cherry as a single mesh, built when Mesh is
 * first read and shared by what Build returns. Everything above the cup is placed from CupHeight
 * and follows it, but the stripes on the wall have a fixed height and radius and must be fitted
 * again if the cup changes.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Dishes;

/// <summary>The fourth store's dish: two scoops of sherbet, mint and strawberry, in a striped paper cup with a wafer and a cherry.</summary>
public static class SherbetCup
{
    /// <summary>How far each dish of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.18f;

    private const float CupHeight = 0.085f;

    private static readonly Color Cup = Color.Hex(0xFFF8FA);
    private static readonly Color Stripe = Color.Hex(0xFF8CB8);
    private static readonly Color Mint = Color.Hex(0x9FE8CF);
    private static readonly Color Berry = Color.Hex(0xFF9FBE);
    private static readonly Color Wafer = Color.Hex(0xF2C170);
    private static readonly Color Cherry = Color.Hex(0xE8324A);

    private static readonly Lazy<Mesh> Shared = new(Make);

    public static Mesh Mesh => Shared.Value;

    public static SceneObject Build() => ModelObject.Of("SherbetCup", Mesh);

    private static Mesh Make()
    {
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.16f, 0.22f, CupHeight, Paint.Toy(Cup), rounding: 0.01f)
            .Cylinder(new Vector3(0, CupHeight - 0.012f, 0), 0.225f, 0.23f, 0.016f, Paint.Toy(Stripe), rounding: 0.006f);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * 45f;
            // At a height of 0.04 the wall, widening from 0.16 to 0.22, has a radius of about
            // 0.188, so a stripe centred at 0.19 straddles the paper and shows on the outside.
            var side = Vector3.Transform(new Vector3(0, 0.04f, 0.19f), Space.Yaw(angle));
            // The same angle places and turns the stripe, so that each of the eight faces outward.
            builder.Box(side, new Vector3(0.035f, 0.06f, 0.01f), 0.004f, Paint.Toy(Stripe), new Vector3(-14, angle, 0));
        }

        // The cherry and its stem repeat the strawberry scoop's x and z, 0.08 and 0.01, and must
        // move with it. The stem starts inside the cherry, 0.015 above its centre with a radius of
        // 0.022, so no gap shows between them.
        builder.Ball(new Vector3(-0.075f, CupHeight + 0.02f, 0), new Vector3(0.11f, 0.065f, 0.11f), Paint.Toy(Mint))
            .Ball(new Vector3(0.08f, CupHeight + 0.018f, 0.01f), new Vector3(0.105f, 0.062f, 0.105f), Paint.Toy(Berry))
            .Box(new Vector3(0.0f, CupHeight + 0.05f, -0.1f), new Vector3(0.16f, 0.05f, 0.018f), 0.008f, Paint.Toy(Wafer), new Vector3(-20, 15, 0))
            .Ball(new Vector3(0.08f, CupHeight + 0.07f, 0.01f), 0.022f, Paint.Shiny(Cherry))
            .Cylinder(new Vector3(0.08f, CupHeight + 0.085f, 0.01f), 0.004f, 0.016f, Paint.Toy(Color.Hex(0x5A8A3A)), new Vector3(0, 0, 20), around: 6);
        return builder.ToMesh();
    }
}
