/*
 * Checks the figures that Cast makes: their rig, their plainer mesh for small scales, and their
 * poses. Every holds one factory per figure and feeds the tests that take a name. The pose tests
 * set an animator flag, run enough frames for the pose to settle, and then read bone positions or
 * the blend weight. Those that measure a pose draw their frames, and the dozing test shows that
 * drawing matters.
 */
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Tests.Figures;

public sealed class FiguresTests
{
    // Pixels to a unit: a store seen whole in a window of ordinary size, and a skin's portrait.
    private const float RoomPixelsPerUnit = 42;
    /// <summary>
    /// Large enough that AtScale must hand back the full mesh itself.
    /// </summary>
    private const float PicturePixelsPerUnit = 400;

    /// <summary>
    /// Holds functions rather than figures, so each test case puts a fresh one on its own stage.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Every = new()
    {
        ["avatar"] = () => Cast.Avatar(Palette.Tomato),
        ["customer"] = () => Cast.Customer(Cast.CustomerKinds, Palette.Teal),
        ["caller"] = () => Cast.PhoneCaller(2, Palette.Sun),
        ["staff"] = () => Cast.Staff(Palette.Teal),
        ["vip"] = Cast.Vip,
        ["streamer"] = Cast.Streamer,
        ["rider"] = Cast.Rider,
        ["hero skin"] = () => Cast.Skin(1),
        ["idol skin"] = () => Cast.Skin(3),
        ["uniform skin"] = () => Cast.Skin(7),
    };

    public static TheoryData<string> Names => [.. Every.Keys];

    // The game's actor writes these, and expects every figure's animator to know them.
    private static readonly string[] GameParameters =
        ["Run", "FastRun", "PickUp", "Cart", "Eat", "Call", "Doze", "Angry", "Dance", "Cheer", "Pick", "Sit", "Packing", "Selling"];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_figure_is_rigged_for_the_game(string name)
    {
        using var stage = new Stage();
        var model = stage.Add(Every[name]());
        var rig = model.Get<FigureRig>();

        // Skates find the feet along fixed child paths from the model.
        Assert.Same(rig[Bone.LeftFoot], model.Children[1].Children[0].Children[0].Children[0].Children[0]);
        // The right foot's path differs from the left's only in the third step, so reordering the
        // children of a figure breaks one or both.
        Assert.Same(rig[Bone.RightFoot], model.Children[1].Children[0].Children[1].Children[0].Children[0]);
        // A vertex's bone is an index into its own renderer's Bones, so one past the end would
        // have nothing to follow.
        Assert.All(model.Tree().Select(node => node.Find<MeshRenderer>()).OfType<MeshRenderer>(),
            renderer => Assert.All(renderer.Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Bone, 0, renderer.Bones.Count - 1)));
        Assert.All(GameParameters, parameter => Assert.True(model.Get<Animator>().HasParameter(parameter), parameter));

        // The model stands here unscaled, so the head's height is multiplied by SpawnScale to get
        // the height in the game.
        var standing = rig[Bone.Head].Position.Y;
        Assert.InRange(standing * Skeleton.SpawnScale, 1.1f, 1.5f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_figure_seen_across_a_room_is_plainer_but_rigged_and_blinking_the_same(string name)
    {
        using var stage = new Stage();
        var renderer = stage.Add(Every[name]()).FindBelow<MeshRenderer>()!;
        var full = renderer.Mesh;
        var plain = full.AtScale(RoomPixelsPerUnit);

        Assert.NotSame(full, plain);
        Assert.Same(full, full.AtScale(PicturePixelsPerUnit));
        // The plain mesh must drop at least four tenths of the triangles, yet not be empty.
        Assert.InRange(plain.TriangleCount, 1, full.TriangleCount * 0.6);
        // Covers both cases: with a blend shape the plain mesh needs one offset for each of its
        // own vertices, and without one it must have none.
        Assert.Equal(full.BlendShape.Length > 0, plain.BlendShape.Length == plain.Vertices.Length);
        // The highest bone index must survive, a sign that the last bone in use has not lost its
        // vertices.
        Assert.Equal(full.Vertices.ToArray().Max(vertex => vertex.Bone), plain.Vertices.ToArray().Max(vertex => vertex.Bone));
    }

    [Fact]
    public void Every_bone_that_a_clip_moves_is_a_bone_of_the_skeleton()
    {
        var bones = Enum.GetNames<Bone>();
        // Curves name their bones as text, so a misspelt name would compile; comparing with the
        // enum's names catches it.
        var moved = FigureAnimation.Setup.States.Values.SelectMany(state => state.Motion.Clips).SelectMany(clip => clip.Curves).Select(curve => curve.Bone);

        Assert.All(moved.Distinct(), bone => Assert.Contains(bone, bones));
    }

    [Fact]
    public void A_figure_carries_with_its_hands_at_the_carry_point()
    {
        using var stage = new Stage();
        // Standing away from the origin keeps world and local positions apart, so the hands only
        // match if ToLocal is applied.
        var holder = stage.Add(new SceneObject("Customer") { LocalPosition = new Vector3(3, 0, 2) });
        var model = holder.Add(Cast.Customer(1, Palette.Teal));
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        model.Get<Animator>().SetBool("PickUp", true);

        stage.Frames(30, draw: true);

        var rig = model.Get<FigureRig>();
        // The carry point is compared with the middle between both hands, in the holder's space,
        // and may be 0.08 off.
        var hands = holder.ToLocal((rig[Bone.LeftHand].Position + rig[Bone.RightHand].Position) / 2);
        Assert.InRange(Vector3.Distance(hands, Skeleton.CarryPoint), 0, 0.08f);
    }

    [Fact]
    public void A_sitting_figure_rests_on_a_seat_of_the_seat_height()
    {
        using var stage = new Stage();
        var model = stage.Add(new SceneObject("Customer")).Add(Cast.Customer(2, Palette.Sun));
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        model.Get<Animator>().SetBool("Sit", true);

        stage.Frames(40, draw: true);

        // The round of the hips hangs this far below the hips bone.
        const float PelvisDepth = 0.14f;
        var hips = model.Get<FigureRig>()[Bone.Hips].Position.Y;
        // The seat is touched by the underside of the hips, so the depth is taken off the bone's
        // height; 0.02 is the tolerance.
        Assert.Equal(Skeleton.SeatHeight, hips - PelvisDepth, 0.02f);
    }

    [Fact]
    public void A_dozing_figure_shuts_its_eyes_only_where_it_is_drawn()
    {
        using var stage = new Stage();
        var model = stage.Add(Cast.Customer(3, Palette.Gem));
        model.Get<Animator>().SetBool("Doze", true);

        // Sixty frames without drawing leave the weight at 0 although the figure dozes; a single
        // drawn frame then brings it to full.
        stage.Frames(60);
        Assert.Equal(0, model.Get<FigureRig>().Body.BlendWeight);

        stage.Frames(1, draw: true);
        Assert.Equal(MeshRenderer.FullBlendWeight, model.Get<FigureRig>().Body.BlendWeight, 1);
    }
}
