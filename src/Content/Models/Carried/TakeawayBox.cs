/*
 * Models the takeaway box as one mesh, built on first use and then shared by each object that
 * Build returns. The box stands on y = 0, so a pile can be made by raising each one by
 * LayerHeight.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Carried;

/// <summary>The box that four dishes are packed into for the drive-through.</summary>
public static class TakeawayBox
{
    /// <summary>How far each box of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.34f;

    private static readonly Vector3 Size = new(0.56f, 0.32f, 0.44f);
    private static readonly Color Kraft = Color.Hex(0xDDA769);
    private static readonly Color Fold = Color.Hex(0xC78D4E);

    private static readonly Lazy<Mesh> Shared = new(Make);

    public static Mesh Mesh => Shared.Value;

    public static SceneObject Build() => ModelObject.Of("TakeawayBox", Mesh);

    /// <summary>
    /// The label on the lid tops out at 0.32 + 0.004 + 0.006 = 0.33, just under LayerHeight's 0.34,
    /// so a taller lid needs a taller layer. The band is 0.012 larger than the box and so stands
    /// 0.006 proud of each side. The small disc lies 0.008 further out than the large one, or it
    /// would be hidden.
    /// </summary>
    private static Mesh Make() => new MeshBuilder()
        .Box(new Vector3(0, Size.Y / 2, 0), Size, 0.045f, Paint.Toy(Kraft))
        .Box(new Vector3(0, 0.15f, 0), new Vector3(Size.X + 0.012f, 0.07f, Size.Z + 0.012f), 0.03f, Paint.Toy(Palette.Tomato))
        .Box(new Vector3(0, Size.Y - 0.005f, 0), new Vector3(0.5f, 0.02f, 0.012f), 0.005f, Fold)
        .Box(new Vector3(0, Size.Y + 0.004f, 0.1f), new Vector3(0.22f, 0.012f, 0.1f), 0.004f, Paint.Toy(Fold))
        .Cylinder(new Vector3(0, 0.16f, -Size.Z / 2 - 0.006f), 0.075f, 0.012f, Paint.Toy(Palette.Sun), new Vector3(-90, 0, 0))
        .Cylinder(new Vector3(0, 0.16f, -Size.Z / 2 - 0.014f), 0.035f, 0.006f, Palette.Cream, new Vector3(-90, 0, 0))
        .ToMesh();
}
