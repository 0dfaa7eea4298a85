namespace SunnyPlatter.Host.Animation;

/// <summary>The bones below one object that a set of clips moves, found by name, with the rest pose of each.</summary>
internal sealed class BoneBinding
{
    private readonly Dictionary<Clip, int[]> slotsByClip = new(ReferenceEqualityComparer.Instance);
    private readonly SceneObject?[] bones;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest;

    public BoneBinding(SceneObject root, IEnumerable<Clip> clips)
    {
        var names = new Dictionary<string, int>();
        foreach (var clip in clips.Distinct())
            slotsByClip[clip] = [.. clip.Curves.Select(curve => names.TryGetValue(curve.Bone, out var slot) ? slot : names[curve.Bone] = names.Count)];

        var found = root.Tree().GroupBy(node => node.Name).ToDictionary(group => group.Key, group => group.First());
        bones = new SceneObject?[names.Count];
        rest = new (Vector3, Quaternion, Vector3)[names.Count];
        foreach (var (name, slot) in names)
        {
            // A clip may move a bone that this model lacks, such as a tail; the rest of the clip still plays.
            if (!found.TryGetValue(name, out var bone))
            {
                foreach (var slots in slotsByClip.Values)
                    slots.AsSpan().Replace(slot, -1);
                continue;
            }

            bones[slot] = bone;
            rest[slot] = (bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
        }
    }

    public int Count => bones.Length;

    public int[] SlotsOf(Clip clip) => slotsByClip[clip];

    public void Apply(Pose pose)
    {
        for (var slot = 0; slot < bones.Length; slot++)
        {
            if (bones[slot] is not { IsAlive: true } bone)
                continue;

            var (position, rotation, scale) = rest[slot];
            bone.LocalPosition = position + pose.Offsets[slot];
            bone.LocalRotation = rotation * pose.Turns[slot];
            bone.LocalScale = scale * pose.Scales[slot];
        }
    }
}
