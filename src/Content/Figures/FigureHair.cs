/*
 * Adds one of nine hair styles to a figure's mesh, out of two shared spheres that each placement
 * scales, turns and moves into shape. Add selects the head bone once, and Crown, Fringe and Curls
 * rely on that, since none of them sets a bone. Positions are in the head bone's space, with the
 * face towards positive z and the skull centred at height 0.3.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>
/// Hair on the head bone. Each cut is a cap shifted back from the skull, so that it hides inside the face and shows
/// around the crown, the back and the sides, with fringes, buns and tails added on.
/// </summary>
internal static class FigureHair
{
    private static readonly Cut Ball = new(f => Shapes.Sphere(f.Around(12)));
    /// <summary>
    /// Rounder than Ball because it covers the whole head, where coarse sides would show in the
    /// outline.
    /// </summary>
    private static readonly Cut Cap = new(f => Shapes.Sphere(f.Around(20)));

    public static void Add(FigureMesh mesh, HairStyle style, Color color)
    {
        var hair = new Paint(color, 0.45f);
        // The mesh keeps the last bone chosen, and FigureFace.Add ends on the mouth; without this
        // line, hair added after the face would move with the mouth.
        mesh.On(Bone.Head);
        // There is no default case, so a style added to the enum without a case here gives a bald
        // head and no error.
        switch (style)
        {
            case HairStyle.Crop:
                Crown(mesh, hair, 0.3f);
                Fringe(mesh, hair, 0);
                break;
            case HairStyle.Bob:
                Crown(mesh, hair, 0.3f);
                // A second cap, lower and wider than the crown, brings the hair down over the
                // sides and nape; its shift back keeps it off the face.
                mesh.Add(Cap, hair, Place.At(new Vector3(0, 0.25f, -0.1f), Vector3.Zero, new Vector3(0.345f, 0.33f, 0.29f)));
                Fringe(mesh, hair, 0.01f);
                break;
            case HairStyle.Bun:
                Crown(mesh, hair, 0.3f);
                Fringe(mesh, hair, 0);
                mesh.Add(Ball, hair, Place.At(new Vector3(0, 0.64f, -0.1f), Vector3.Zero, new Vector3(0.13f)));
                break;
            case HairStyle.Curly:
                Crown(mesh, hair, 0.29f);
                Curls(mesh, hair);
                break;
            case HairStyle.Pigtails:
                Crown(mesh, hair, 0.3f);
                Fringe(mesh, hair, 0.01f);
                // Side flips both the x position and the roll, so the tails mirror each other. The
                // red band sits at height 0.3, between the upper ball at 0.36 and the lower at
                // 0.2.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    mesh.Add(Ball, hair, Place.At(new Vector3(0.33f * side, 0.36f, -0.08f), Vector3.Zero, new Vector3(0.09f, 0.13f, 0.09f)));
                    mesh.Add(Ball, hair, Place.At(new Vector3(0.36f * side, 0.2f, -0.1f), new Vector3(0, 0, 20 * side), new Vector3(0.08f, 0.14f, 0.08f)));
                    mesh.Add(Ball, new Paint(Palette.Tomato, 0.5f), Place.At(new Vector3(0.35f * side, 0.3f, -0.09f), Vector3.Zero, new Vector3(0.035f)));
                }

                break;
            case HairStyle.Quiff:
                Crown(mesh, hair, 0.29f);
                mesh.Add(Ball, hair, Place.At(new Vector3(0.02f, 0.58f, 0.12f), new Vector3(-25, 0, -10), new Vector3(0.2f, 0.12f, 0.17f)));
                mesh.Add(Ball, hair, Place.At(new Vector3(-0.06f, 0.6f, 0.02f), new Vector3(-10, 0, -5), new Vector3(0.22f, 0.12f, 0.2f)));
                break;
            case HairStyle.Slick:
                // Places its own cap instead of calling Crown, lower, less far back and tilted,
                // and uses its own paint in place of the shared one.
                mesh.Add(Cap, new Paint(color, 0.8f), Place.At(new Vector3(0, 0.345f, -0.035f), new Vector3(-8, 0, 0), new Vector3(0.322f, 0.302f, 0.31f)));
                mesh.Add(Ball, new Paint(color, 0.8f), Place.At(new Vector3(-0.09f, 0.53f, 0.13f), new Vector3(-30, 0, 15), new Vector3(0.16f, 0.07f, 0.12f)));
                break;
            case HairStyle.Tucked:
                // The largest setback of all the styles and no fringe, which leaves the front
                // clear for a hat.
                Crown(mesh, hair, 0.34f);
                break;
            case HairStyle.Ponytail:
                Crown(mesh, hair, 0.3f);
                Fringe(mesh, hair, 0.01f);
                mesh.Add(Ball, hair, Place.At(new Vector3(0, 0.42f, -0.32f), new Vector3(-30, 0, 0), new Vector3(0.08f, 0.08f, 0.08f)));
                mesh.Add(Ball, hair, Place.At(new Vector3(0, 0.26f, -0.38f), new Vector3(20, 0, 0), new Vector3(0.085f, 0.19f, 0.085f)));
                break;
        }
    }

    // Set high and back, the cap meets the skull at a hairline above the brows.
    private static void Crown(FigureMesh mesh, Paint hair, float back) =>
        mesh.Add(Cap, hair, Place.At(new Vector3(0, 0.37f, -back / 4.3f), Vector3.Zero, new Vector3(0.325f, 0.305f, 0.31f)));

    /// <summary>
    /// Two overlapping tufts of unequal size, so the fringe looks parted rather than symmetrical. A
    /// positive drop lowers both: 0.01 puts them at 0.52.
    /// </summary>
    private static void Fringe(FigureMesh mesh, Paint hair, float drop)
    {
        mesh.Add(Ball, hair, Place.At(new Vector3(-0.1f, 0.53f - drop, 0.185f), new Vector3(35, -20, 15), new Vector3(0.17f, 0.075f, 0.1f)));
        mesh.Add(Ball, hair, Place.At(new Vector3(0.11f, 0.53f - drop, 0.185f), new Vector3(35, 20, -20), new Vector3(0.15f, 0.07f, 0.1f)));
    }

    private static void Curls(FigureMesh mesh, Paint hair)
    {
        const int Count = 11;
        for (var i = 0; i < Count; i++)
        {
            // Dividing by Count stops the last curl one step, about 33 degrees, short of the
            // first, so none coincide. Curl 0 sits at the front, at height 0.58 and z 0.16; curl
            // 5, near the back, drops to about 0.46 and z -0.27.
            var angle = MathF.Tau * i / Count;
            var (sin, cos) = MathF.SinCos(angle);
            var lift = 0.52f + (0.06f * cos);
            var position = new Vector3(0.27f * sin, lift, (0.22f * cos) - 0.06f);
            mesh.Add(Ball, hair, Place.At(position, Vector3.Zero, new Vector3(0.11f)));
        }

        // Two larger balls fill the crown and the back of the head, which the ring leaves open.
        mesh.Add(Ball, hair, Place.At(new Vector3(0, 0.64f, -0.04f), Vector3.Zero, new Vector3(0.17f)));
        mesh.Add(Ball, hair, Place.At(new Vector3(0, 0.35f, -0.2f), Vector3.Zero, new Vector3(0.22f)));
    }
}
