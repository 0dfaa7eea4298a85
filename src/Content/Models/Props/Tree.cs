/*
 * Models trees and shrubs from overlapping balls and tapered cylinders, and shares the finished
 * meshes. Each round variant, the pine and the bush has its own Lazy, so a shape is built on first
 * use and reused after that. The variant number drives a round tree's colour, crown height, lump
 * count and lump sizes with no randomness, so the same number gives the same tree.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Props;

/// <summary>Street trees and shrubs, each a few lumps of leaves on a trunk. Variants differ in shape and shade.</summary>
public static class Tree
{
    public const int Variants = 3;

    private static readonly Color Bark = Color.Hex(0x8A5A3C);
    /// <summary>
    /// Round indexes this by variant, so it needs at least Variants entries; Bush also uses entries
    /// 0 to 2 directly.
    /// </summary>
    private static readonly Color[] Leaves = [Color.Hex(0x5DBB63), Color.Hex(0x4FAE5A), Color.Hex(0x6CC46A)];
    /// <summary>
    /// RoundTree wraps its number into this array even when negative: -1 % 3 is -1, and adding 3
    /// gives 2.
    /// </summary>
    private static readonly Lazy<Mesh>[] Rounds = [.. Enumerable.Range(0, Variants).Select(v => new Lazy<Mesh>(() => Round(v)))];
    private static readonly Lazy<Mesh> PineMesh = new(Pine);
    private static readonly Lazy<Mesh> BushMesh = new(Bush);

    /// <summary>A leafy tree about four units tall; <paramref name="variant"/> picks its shape.</summary>
    public static Mesh RoundTree(int variant) => Rounds[((variant % Variants) + Variants) % Variants].Value;

    /// <summary>A tiered conifer about five units tall.</summary>
    public static Mesh PineTree => PineMesh.Value;

    /// <summary>A knee-high shrub.</summary>
    public static Mesh Shrub => BushMesh.Value;

    private static Mesh Round(int variant)
    {
        var leaf = Leaves[variant];
        var light = leaf.Lighter(0.15f);
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.2f, 0.14f, 1.9f, Paint.Toy(Bark), rounding: 0.05f)
            .Ball(new Vector3(0, 2.6f + (variant * 0.15f), 0), new Vector3(1.3f, 1.15f, 1.3f), Paint.Toy(leaf), 24);
        // Variants 0, 1 and 2 get 3, 4 and 5 lumps. Adding the variant to the angle, in radians,
        // also turns each ring differently.
        var lumps = 3 + variant;
        for (var i = 0; i < lumps; i++)
        {
            var (sin, cos) = MathF.SinCos((MathF.Tau * i / lumps) + variant);
            // Sizes cycle through 0.7, 0.82 and 0.94; variant 1 starts at 0.82.
            var size = 0.7f + (0.12f * ((i + variant) % 3));
            builder.Ball(new Vector3(cos * 0.95f, 2.35f + (0.25f * (i % 2)), sin * 0.95f), size, Paint.Toy(i % 2 == 0 ? light : leaf), 18);
        }

        // Rises by the same 0.15 a variant as the main crown, so it keeps standing 0.55 above it.
        return builder.Ball(new Vector3(0.1f, 3.55f + (variant * 0.15f), -0.1f), 0.75f, Paint.Toy(light), 18).ToMesh();
    }

    private static Mesh Pine()
    {
        var builder = new MeshBuilder().Cylinder(Vector3.Zero, 0.2f, 0.15f, 1.2f, Paint.Toy(Bark));
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii are 1.4, 1.05 and 0.7. Tiers are 1.6 tall but start 1.05 apart, so each
            // overlaps the next by 0.55 and hides its blunt top.
            var radius = 1.4f - (tier * 0.35f);
            builder.Cylinder(new Vector3(0, 0.9f + (tier * 1.05f), 0), radius, radius * 0.25f, 1.6f, Paint.Toy(Color.Hex(0x3E9E5C).Lighter(tier * 0.08f)),
                rounding: 0.2f);
        }

        return builder.ToMesh();
    }

    /// <summary>
    /// The balls dip slightly below y = 0, the largest by 0.08, so the shrub meets the ground
    /// without a gap.
    /// </summary>
    private static Mesh Bush() => new MeshBuilder()
        .Ball(new Vector3(0, 0.42f, 0), new Vector3(0.62f, 0.5f, 0.62f), Paint.Toy(Leaves[1]))
        .Ball(new Vector3(0.35f, 0.35f, 0.15f), 0.38f, Paint.Toy(Leaves[2]))
        .Ball(new Vector3(-0.3f, 0.32f, -0.2f), 0.34f, Paint.Toy(Leaves[0]))
        .ToMesh();
}
