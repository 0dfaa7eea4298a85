namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// The boxes that a frame's two pictures take in, the view's and the sun's, for leaving out what neither shows. A
/// thing outside the view may still cast a shadow into it, so casters are kept while the sun's box holds them.
/// </summary>
internal readonly struct Sight
{
    // Figures are posed by bones that may carry their vertices this far from the object itself.
    private const float BoneReachUnits = 2;

    // What lies on the ground no higher than this, floors, mats and marks, throws no shadow that anyone could see.
    private const float FlatOnGroundUnits = 0.06f;

    private readonly Matrix4x4 view;
    private readonly Matrix4x4 sun;

    private Sight(in Matrix4x4 view, in Matrix4x4 sun) => (this.view, this.sun, IsCulling) = (view, sun, true);

    /// <summary>Leaves nothing out: pictures of models show all they are given.</summary>
    public static Sight Everything => default;

    public bool IsCulling { get; }

    public static Sight Of(in Matrix4x4 viewProjection, in Matrix4x4 sunViewProjection) => new(viewProjection, sunViewProjection);

    /// <summary>Whether the renderer may show in the view, and whether it may cast a visible shadow into the sun's picture.</summary>
    public (bool Seen, bool Shadowed) Test(MeshRenderer renderer)
    {
        if (!IsCulling)
            return (true, renderer.CastsShadow);

        var (centre, extent) = WorldBox(renderer);
        return Judge(centre, extent, renderer.CastsShadow);
    }

    /// <summary>The same for a box that stands in the world as it is, between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public (bool Seen, bool Shadowed) Test(Vector3 min, Vector3 max, bool castsShadow) =>
        IsCulling ? Judge((min + max) / 2, (max - min) / 2, castsShadow) : (true, castsShadow);

    /// <summary>Whether a box between these corners lies flat on the ground, so that the sun may leave it out.</summary>
    public static bool LiesFlat(Vector3 min, Vector3 max) => max.Y < FlatOnGroundUnits && min.Y > -FlatOnGroundUnits;

    private (bool Seen, bool Shadowed) Judge(Vector3 centre, Vector3 extent, bool castsShadow)
    {
        var casts = castsShadow && !LiesFlat(centre - extent, centre + extent) && Holds(sun, centre, extent, depthToo: true);
        return (Holds(view, centre, extent, depthToo: false), casts);
    }

    private static (Vector3 Centre, Vector3 Extent) WorldBox(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        ref readonly var world = ref renderer.Owner.WorldMatrix;
        var localCentre = (mesh.Min + mesh.Max) / 2;
        var localExtent = (mesh.Max - mesh.Min) / 2;
        if (renderer.Bones.Count > 0)
        {
            // Bone-space corners say little about where a posed figure reaches; a generous cube around it does.
            var reach = MathF.Max(mesh.Min.Length(), mesh.Max.Length()) + BoneReachUnits;
            localCentre = Vector3.Zero;
            localExtent = new Vector3(reach);
        }

        return (Vector3.Transform(localCentre, world), Stretch(world, localExtent));
    }

    private static bool Holds(in Matrix4x4 projection, Vector3 centre, Vector3 extent, bool depthToo)
    {
        var at = Vector3.Transform(centre, projection);
        var reach = Stretch(projection, extent);
        return MathF.Abs(at.X) - reach.X <= 1 && MathF.Abs(at.Y) - reach.Y <= 1
            && (!depthToo || (at.Z - reach.Z <= 1 && at.Z + reach.Z >= -1));
    }

    // The half size, along each axis, of a box of that half size once the matrix has turned and scaled it.
    private static Vector3 Stretch(in Matrix4x4 m, Vector3 e) => new(
        (MathF.Abs(m.M11) * e.X) + (MathF.Abs(m.M21) * e.Y) + (MathF.Abs(m.M31) * e.Z),
        (MathF.Abs(m.M12) * e.X) + (MathF.Abs(m.M22) * e.Y) + (MathF.Abs(m.M32) * e.Z),
        (MathF.Abs(m.M13) * e.X) + (MathF.Abs(m.M23) * e.Y) + (MathF.Abs(m.M33) * e.Z));
}
