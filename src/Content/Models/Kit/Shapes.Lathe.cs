namespace SunnyPlatter.Content.Models.Kit;

public static partial class Shapes
{
    private const int DefaultAround = 20;
    private const int DefaultArcSteps = 4;

    /// <summary>Turns a profile about the y axis. Two points in one place with different normals make a sharp edge.</summary>
    public static Shape Lathe(IReadOnlyList<ProfilePoint> profile, int around = DefaultAround)
    {
        var grid = new ShapeGrid();
        var first = -1;
        foreach (var point in profile)
        {
            for (var step = 0; step < around; step++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * step / around);
                var corner = grid.Add(
                    new Vector3(point.Radius * cos, point.Height, point.Radius * sin),
                    new Vector3(point.Normal.X * cos, point.Normal.Y, point.Normal.X * sin));
                if (first < 0)
                    first = corner;
            }
        }

        grid.Sheet(first, profile.Count, around, wraps: true);
        return grid.ToShape().RecutBy(f => Lathe(profile, f.Around(around)));
    }

    /// <summary>Turns a smooth outline, given as (radius, height) from bottom to top, about the y axis; its normals follow the curve.</summary>
    public static Shape Revolve(IReadOnlyList<Vector2> outline, int around = DefaultAround)
    {
        var profile = new ProfilePoint[outline.Count];
        for (var i = 0; i < outline.Count; i++)
        {
            var along = outline[Math.Min(i + 1, outline.Count - 1)] - outline[Math.Max(i - 1, 0)];
            profile[i] = new ProfilePoint(outline[i].X, outline[i].Y, Vector2.Normalize(new Vector2(along.Y, -along.X)));
        }

        return Lathe(profile, around);
    }

    /// <summary>
    /// A cylinder standing on the origin, from <paramref name="bottomRadius"/> below to <paramref name="topRadius"/>
    /// above, its rims rounded by <paramref name="rounding"/>.
    /// </summary>
    /// <param name="rimSteps">Steps round each rounded rim.</param>
    public static Shape Cylinder(float bottomRadius, float topRadius, float height, float rounding = 0, int around = DefaultAround,
        int rimSteps = DefaultArcSteps)
    {
        rounding = Math.Clamp(rounding, 0, MathF.Min(height / 2, MathF.Min(bottomRadius, topRadius)));
        var side = Vector2.Normalize(new Vector2(height, bottomRadius - topRadius));
        var profile = new List<ProfilePoint> { new(0, 0, -Vector2.UnitY) };
        Rim(profile, bottomRadius, 0, side, rounding, rimSteps, bottom: true);
        Rim(profile, bottomRadius, height, side, rounding, rimSteps, bottom: false);
        profile.Add(new ProfilePoint(0, height, Vector2.UnitY));
        return Lathe(profile, around).RecutBy(f => Cylinder(bottomRadius, topRadius, height, rounding, f.Around(around), f.Steps(rimSteps)));
    }

    /// <summary>A pill standing on the origin: a cylinder of <paramref name="height"/> overall with round ends.</summary>
    /// <param name="endSteps">Steps from the side round to each tip.</param>
    public static Shape Capsule(float radius, float height, int around = DefaultAround, int endSteps = DefaultArcSteps * 2)
    {
        var straight = MathF.Max(height - (2 * radius), 0);
        var profile = new List<ProfilePoint>();
        Arc(profile, new Vector2(0, radius), radius, -90, 0, endSteps);
        Arc(profile, new Vector2(0, radius + straight), radius, 0, 90, endSteps);
        return Lathe(profile, around).RecutBy(f => Capsule(radius, height, f.Around(around), f.Steps(endSteps)));
    }

    /// <summary>A ball of radius 1; scale it into an egg, a lens or a bean.</summary>
    public static Shape Sphere(int around = DefaultAround)
    {
        var profile = new List<ProfilePoint>();
        Arc(profile, Vector2.Zero, 1, -90, 90, around / 2);
        return Lathe(profile, around).RecutBy(f => Sphere(f.Around(around)));
    }

    /// <summary>Asks a dome for as many rings up it as its steps round it call for.</summary>
    public const int RingsByAround = 0;

    /// <summary>
    /// The top of a ball of radius 1, from <paramref name="fromDegrees"/> of latitude (-90 is the bottom, 0 the equator)
    /// up to the pole, open below: a lampshade, a cap's crown, a helmet.
    /// </summary>
    /// <param name="rings">Steps from the rim to the pole; by default twice as close as the steps round it.</param>
    public static Shape Dome(float fromDegrees = 0, int around = DefaultAround, int rings = RingsByAround)
    {
        var profile = new List<ProfilePoint>();
        var steps = rings > 0 ? rings : Math.Max(2, (int)MathF.Ceiling((90 - fromDegrees) / 180 * around));
        Arc(profile, Vector2.Zero, 1, fromDegrees, 90, steps);
        return Lathe(profile, around).RecutBy(f => Dome(fromDegrees, f.Around(around), rings));
    }

    /// <summary>An ellipsoid with these half-axes.</summary>
    public static Shape Ellipsoid(Vector3 radii, int around = DefaultAround) =>
        Reshape(Sphere(around), Matrix4x4.CreateScale(radii));

    // The corner where the flat end meets the slanted side, as an arc tangent to both, or a sharp edge.
    private static void Rim(List<ProfilePoint> profile, float bottomRadius, float height, Vector2 side, float rounding, int steps, bool bottom)
    {
        var end = bottom ? -Vector2.UnitY : Vector2.UnitY;
        var endHeight = bottom ? rounding : height - rounding;
        var sideAtEnd = bottomRadius - ((rounding + (endHeight * side.Y)) / side.X);
        if (rounding <= 0)
        {
            var rim = new Vector2(bottomRadius - (height * side.Y / side.X), height);
            profile.Add(new ProfilePoint(rim.X, rim.Y, bottom ? end : side));
            profile.Add(new ProfilePoint(rim.X, rim.Y, bottom ? side : end));
            return;
        }

        var sideDegrees = float.RadiansToDegrees(MathF.Atan2(side.Y, side.X));
        var (from, to) = bottom ? (-90f, sideDegrees) : (sideDegrees, 90f);
        Arc(profile, new Vector2(sideAtEnd, endHeight), rounding, from, to, Math.Max(steps, 1));
    }

    private static void Arc(List<ProfilePoint> profile, Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps)));
            var normal = new Vector2(cos, sin);
            var point = centre + (normal * radius);
            profile.Add(new ProfilePoint(MathF.Max(point.X, 0), point.Y, normal));
        }
    }
}
