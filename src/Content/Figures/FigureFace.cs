using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>
/// The big round head with its face: glossy eyes that close with the blend shape, brows and a mouth on bones of
/// their own, so that a mood can lift the brows or widen the grin.
/// </summary>
internal static class FigureFace
{
    // A thin tube keeps its roundness with this few sides round it.
    private const int TubeSides = 3;

    private static readonly Vector3 HeadCentre = new(0, 0.3f, 0);
    private static readonly Cut Skull = new(f => Shapes.Ellipsoid(new Vector3(0.31f, 0.29f, 0.29f), f.Around(22)));
    // Across a room the ears, nose, cheeks and the glint in each eye are a pixel or two wide, and mostly sunk in the
    // skull: four steps round them keep their place and colour.
    private const int SpeckAround = 4;

    private static readonly Cut Ear = new(f => Shapes.Ellipsoid(new Vector3(0.045f, 0.065f, 0.045f), f.Pick(8, SpeckAround)));
    private static readonly Cut Nose = new(f => Shapes.Ellipsoid(new Vector3(0.036f, 0.03f, 0.03f), f.Pick(8, SpeckAround)));
    private static readonly Cut Cheek = new(f => Shapes.Ellipsoid(new Vector3(0.052f, 0.032f, 0.016f), f.Pick(8, SpeckAround)));
    private static readonly Cut Eye = new(f => Shapes.Ellipsoid(new Vector3(0.046f, 0.064f, 0.03f), f.Around(10)));
    private static readonly Cut Sparkle = new(f => Shapes.Ellipsoid(new Vector3(0.013f), f.Pick(6, SpeckAround)));
    private static readonly Cut Lid = new(f => Shapes.Ellipsoid(new Vector3(0.054f, 0.072f, 0.042f), f.Around(10)));
    // Lashes are a third of a pixel thick across a room, where a shut lid reads by itself.
    private static readonly Shape Lashes = Shapes.Torus(0.038f, 0.008f, 180, 8, 4);
    private static readonly Cut Brow = new(f => Shapes.Torus(0.065f, 0.014f, 60, f.Pick(6, 3), f.Steps(5, TubeSides)));
    private static readonly Cut Smile = new(f => Shapes.Torus(0.055f, 0.012f, 180, f.Pick(12, 4), f.Steps(5, TubeSides)));
    private static readonly Cut Grin = new(f => Shapes.Extrude(HalfDisc(0.05f, 0.042f, f.Pick(12, 6)), 0.012f));

    public static void Add(FigureMesh mesh, Color skin, Color brows, bool closedEyes = false)
    {
        var skinPaint = new Paint(skin, 0.25f);
        mesh.On(Bone.Head).Add(Skull, skinPaint, HeadCentre);
        mesh.Pair(Bone.Head, Ear, skinPaint, Place.At(-0.3f, 0.28f, 0));
        mesh.Add(Nose, new Paint(skin.Darker(0.06f), 0.3f), new Vector3(0, 0.245f, 0.288f));
        mesh.Pair(Bone.Head, Cheek, new Paint(Tones.Blush), Place.At(new Vector3(-0.185f, 0.215f, 0.226f), new Vector3(0, -40, 0)));

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var eye = new Vector3(0.1f * side, 0.31f, 0.262f);
            var facing = new Vector3(0, 18 * side, 0);
            mesh.On(Bone.Head).Add(Eye, Paint.Shiny(Tones.Ink), Place.At(eye, facing));
            mesh.Add(Sparkle, Paint.Glowing(Tones.EyeWhite), eye + new Vector3(0.014f * side, 0.022f, 0.026f));
            AddLid(mesh, skin, eye, facing, closedEyes);
        }

        mesh.Pair(Bone.LeftBrow, Brow, new Paint(brows, 0.2f), Place.At(Vector3.Zero, new Vector3(-90, 0, 0)).ThenTurn(new Vector3(0, 0, 60)).Then(new Vector3(0, -0.062f, 0)));
        mesh.On(Bone.Mouth).Add(Smile, new Paint(Tones.Lips, 0.4f), Place.At(Vector3.Zero, new Vector3(90, 0, 0)));
        mesh.Add(Grin, new Paint(Tones.MouthInside, 0.3f), Place.At(new Vector3(0, 0, -0.004f), Vector3.Zero));
    }

    // The lid waits inside the skull above the eye and the blend shape slides it down over the eye, lashes along its
    // lower edge. Only sliding, never squashing, keeps its shading right at every weight. A figure drawn asleep has its
    // lids shut at weight 0.
    private static void AddLid(FigureMesh mesh, Color skin, Vector3 eye, Vector3 facing, bool closed)
    {
        var open = Place.At(eye + new Vector3(0, 0.06f, -0.065f), facing);
        var shut = Place.At(eye + new Vector3(0, 0.004f, 0.004f), facing);
        var lashesOpen = Place.At(eye + new Vector3(0, 0.05f, -0.06f), facing + new Vector3(100, 0, 0));
        var lashesShut = Place.At(eye + new Vector3(0, -0.004f, 0.036f), facing + new Vector3(100, 0, 0));
        var lidPaint = new Paint(skin.Darker(0.04f), 0.25f);
        var lashPaint = new Paint(Tones.Ink, 0.2f);
        if (closed)
        {
            mesh.Add(Lid, lidPaint, shut).AddFine(Lashes, lashPaint, lashesShut);
            return;
        }

        mesh.Morph(Lid, lidPaint, open, shut).MorphFine(Lashes, lashPaint, lashesOpen, lashesShut);
    }

    private static Vector2[] HalfDisc(float halfWidth, float depth, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / steps);
            return new Vector2(halfWidth * cos, -depth * sin);
        }),
    ];
}
