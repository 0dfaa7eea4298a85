namespace SunnyPlatter.Content.Figures;

/// <summary>
/// The one skeleton that all figures share, in figure units: a figure stands <see cref="Height"/> tall, and its
/// skeleton is enlarged by the inverse of <see cref="SpawnScale"/>, which the game shrinks every spawned model by.
/// </summary>
/// <remarks>
/// The model's second child is the skeleton's root, whose first child is the hips; the hips hold the left leg, the
/// right leg and the spine in that order, and each leg runs upper leg, lower leg, foot through first children. Ride
/// equipment finds the feet by that path.
/// </remarks>
public static class Skeleton
{
    public const float Height = 1.8f;

    /// <summary>The scale at which the game shows every figure's model.</summary>
    public const float SpawnScale = 0.77f;

    public const string RootName = "Root";

    /// <summary>
    /// Where the hands meet under a carried pile, in the space of the object that holds a model at the spawn scale:
    /// the place for the bottom of the pile.
    /// </summary>
    public static readonly Vector3 CarryPoint = new(0, 0.95f, 0.36f);

    /// <summary>How high a seat is for a sitting figure at the spawn scale: it sits with its hips this far off the floor.</summary>
    public const float SeatHeight = 0.29f;

    // At rest the arms hang a little away from the body, as a toy's do, so that a still model does not look stiff.
    private const float ArmRestRoll = 7;

    // Where each bone sits in its parent at rest, and which bone that parent is. Listed parents first.
    private static readonly (Bone Bone, Bone? Parent, Vector3 At)[] Layout =
    [
        (Bone.Hips, null, new(0, 0.62f, 0)),
        (Bone.LeftUpperLeg, Bone.Hips, new(-0.105f, -0.03f, 0)),
        (Bone.RightUpperLeg, Bone.Hips, new(0.105f, -0.03f, 0)),
        (Bone.Spine, Bone.Hips, new(0, 0.06f, 0)),
        (Bone.LeftLowerLeg, Bone.LeftUpperLeg, new(0, -0.26f, 0)),
        (Bone.LeftFoot, Bone.LeftLowerLeg, new(0, -0.25f, 0)),
        (Bone.RightLowerLeg, Bone.RightUpperLeg, new(0, -0.26f, 0)),
        (Bone.RightFoot, Bone.RightLowerLeg, new(0, -0.25f, 0)),
        (Bone.Chest, Bone.Spine, new(0, 0.2f, 0)),
        (Bone.Neck, Bone.Chest, new(0, 0.22f, 0)),
        (Bone.LeftUpperArm, Bone.Chest, new(-0.245f, 0.13f, 0)),
        (Bone.RightUpperArm, Bone.Chest, new(0.245f, 0.13f, 0)),
        (Bone.Head, Bone.Neck, new(0, 0.06f, 0)),
        (Bone.LeftLowerArm, Bone.LeftUpperArm, new(0, -0.2f, 0)),
        (Bone.LeftHand, Bone.LeftLowerArm, new(0, -0.18f, 0)),
        (Bone.RightLowerArm, Bone.RightUpperArm, new(0, -0.2f, 0)),
        (Bone.RightHand, Bone.RightLowerArm, new(0, -0.18f, 0)),
        (Bone.Mouth, Bone.Head, new(0, 0.17f, 0.262f)),
        (Bone.LeftBrow, Bone.Head, new(-0.1f, 0.39f, 0.262f)),
        (Bone.RightBrow, Bone.Head, new(0.1f, 0.39f, 0.262f)),
    ];

    /// <summary>Builds the bones under a new root object and returns the root with the bones in <see cref="Bone"/> order.</summary>
    public static (SceneObject Root, SceneObject[] Bones) Build()
    {
        var root = new SceneObject(RootName) { LocalScale = new Vector3(1 / SpawnScale) };
        var bones = new SceneObject[Layout.Length];
        foreach (var (bone, parent, at) in Layout)
        {
            var node = new SceneObject(bone.ToString()) { LocalPosition = at, LocalRotation = RestTurn(bone) };
            bones[(int)bone] = (parent is { } above ? bones[(int)above] : root).Add(node);
        }
        return (root, bones);
    }

    private static Quaternion RestTurn(Bone bone) => bone switch
    {
        Bone.LeftUpperArm => Space.Euler(0, 0, -ArmRestRoll),
        Bone.RightUpperArm => Space.Euler(0, 0, ArmRestRoll),
        _ => Quaternion.Identity,
    };
}
