using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>The torso, limbs and shoes that every figure has: a round toy body under a big head.</summary>
internal static class FigureBody
{
    private static readonly Cut Pelvis = new(f => Shapes.Ellipsoid(new Vector3(0.2f, 0.13f, 0.16f), f.Around(16)));

    // Across a room the trunk's rims need one step: the shoulders, the pelvis and the arms cover most of them.
    private static readonly Cut Belly = new(f => Shapes.Cylinder(0.195f, 0.205f, 0.3f, 0.08f, f.Around(16), f.Pick(4, 1)));
    private static readonly Cut Torso = new(f => Shapes.Cylinder(0.208f, 0.17f, 0.25f, 0.1f, f.Around(16), f.Pick(4, 1)));
    private static readonly Cut Shoulder = new(f => Shapes.Ellipsoid(new Vector3(0.085f), f.Around(10)));
    private static readonly Cut Neck = new(f => Shapes.Cylinder(0.07f, 0.065f, 0.12f, 0, f.Around(10)));

    // A limb's round ends sink into the next joint, so across a room a single step rounds them.
    private static readonly Cut UpperArm = new(f => Shapes.Capsule(0.068f, 0.27f, f.Around(10), f.Pick(3, 1)));
    private static readonly Cut LowerArm = new(f => Shapes.Capsule(0.058f, 0.22f, f.Around(10), f.Pick(3, 1)));
    private static readonly Cut Palm = new(f => Shapes.Ellipsoid(new Vector3(0.068f, 0.08f, 0.066f), f.Around(10)));

    // A thumb is a pixel or two across a room.
    private static readonly Cut Thumb = new(f => Shapes.Ellipsoid(new Vector3(0.025f, 0.04f, 0.025f), f.Pick(8, 4)));
    private static readonly Cut Thigh = new(f => Shapes.Capsule(0.096f, 0.31f, f.Around(10), f.Pick(3, 1)));
    private static readonly Cut Shin = new(f => Shapes.Capsule(0.084f, 0.29f, f.Around(10), f.Pick(3, 1)));

    // Across a room a shoe is a few pixels long: a rounded lump on its sole reads as well as a rounded box.
    private static readonly Cut Shoe = new(f => f == Fineness.Full
        ? Shapes.Box(new Vector3(0.14f, 0.1f, 0.24f), 0.05f, 2)
        : Shapes.Ellipsoid(new Vector3(0.075f, 0.06f, 0.125f), 6));

    // The sole's rounding is a glint a close picture shows and a room does not.
    private static readonly Cut Sole = new(f => Shapes.Box(new Vector3(0.145f, 0.03f, 0.245f), f == Fineness.Full ? 0.014f : 0, 1));

    public static void Add(FigureMesh mesh, Color skin, Outfit outfit)
    {
        var skinPaint = new Paint(skin, 0.2f);
        mesh.On(Bone.Hips).Add(Pelvis, outfit.Pants, new Vector3(0, -0.01f, 0));
        mesh.On(Bone.Spine).Add(Belly, outfit.Shirt, new Vector3(0, -0.06f, 0));
        mesh.On(Bone.Chest).Add(Torso, outfit.Shirt, new Vector3(0, -0.04f, 0));
        mesh.On(Bone.Neck).Add(Neck, skinPaint, new Vector3(0, -0.04f, 0));

        mesh.Pair(Bone.LeftUpperArm, Shoulder, outfit.Shirt, Place.At(0.015f, 0.005f, 0));
        mesh.Pair(Bone.LeftUpperArm, UpperArm, outfit.Shirt, Place.At(0, -0.23f, 0));
        mesh.Pair(Bone.LeftLowerArm, LowerArm, outfit.Sleeves ?? skinPaint, Place.At(0, -0.2f, 0));
        mesh.Pair(Bone.LeftHand, Palm, skinPaint, Place.At(0, -0.05f, 0.005f));
        mesh.Pair(Bone.LeftHand, Thumb, skinPaint, Place.At(new Vector3(0.045f, -0.03f, 0.04f), new Vector3(0, 0, 35)));

        mesh.Pair(Bone.LeftUpperLeg, Thigh, outfit.Pants, Place.At(0, -0.28f, 0));
        mesh.Pair(Bone.LeftLowerLeg, Shin, outfit.LongTrousers ? outfit.Pants : outfit.Shins ?? skinPaint, Place.At(0, -0.27f, 0));
        mesh.Pair(Bone.LeftFoot, Shoe, outfit.Shoes, Place.At(0, -0.025f, 0.04f));
        mesh.Pair(Bone.LeftFoot, Sole, new Paint(outfit.Shoes.Color.Darker(0.35f), 0.1f), Place.At(0, -0.07f, 0.04f));
    }
}
