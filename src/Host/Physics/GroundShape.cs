namespace SunnyPlatter.Host.Physics;

/// <summary>
/// A circle or a turned box on the ground plane. Points are (x, z) of the world; a box's local x runs along
/// <see cref="Right"/> and its local z along <see cref="Forward"/>.
/// </summary>
public readonly record struct GroundShape
{
    private GroundShape(Vector2 center, Vector2 halfSize, Vector2 right, bool isBox) =>
        (Center, HalfSize, Right, IsBox) = (center, halfSize, right, isBox);

    public Vector2 Center { get; }

    /// <summary>Half the width and depth of a box; a circle's radius is in both.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>The box's local x axis on the ground, of unit length.</summary>
    public Vector2 Right { get; }

    public bool IsBox { get; }

    public float Radius => HalfSize.X;

    /// <summary>The box's local z axis: the way its object faces.</summary>
    public Vector2 Forward => new(-Right.Y, Right.X);

    /// <summary>The smallest upright rectangle that holds the shape, as its lowest and highest corner.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var reach = IsBox
                ? new Vector2(
                    (MathF.Abs(Right.X) * HalfSize.X) + (MathF.Abs(Forward.X) * HalfSize.Y),
                    (MathF.Abs(Right.Y) * HalfSize.X) + (MathF.Abs(Forward.Y) * HalfSize.Y))
                : HalfSize;
            return (Center - reach, Center + reach);
        }
    }

    public static GroundShape Circle(Vector2 center, float radius) =>
        new(center, new Vector2(MathF.Abs(radius)), Vector2.UnitX, isBox: false);

    /// <summary>A box of <paramref name="size"/> (width, depth) turned by <paramref name="yaw"/> degrees, clockwise from above.</summary>
    public static GroundShape Box(Vector2 center, Vector2 size, float yaw = 0)
    {
        var radians = float.DegreesToRadians(yaw);
        return Box(center, size, new Vector2(MathF.Cos(radians), -MathF.Sin(radians)));
    }

    internal static GroundShape Box(Vector2 center, Vector2 size, Vector2 right) =>
        new(center, Vector2.Abs(size) / 2, right, isBox: true);

    /// <summary>How far a point lies outside the shape; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        if (!IsBox)
            return Vector2.Distance(point, Center) - Radius;

        var local = ToLocal(point);
        var outside = Vector2.Abs(local) - HalfSize;
        var inside = MathF.Min(MathF.Max(outside.X, outside.Y), 0);
        return Vector2.Max(outside, Vector2.Zero).Length() + inside;
    }

    public bool Contains(Vector2 point) => DistanceTo(point) < 0;

    /// <summary>Whether the two shapes share some ground; shapes that only touch do not.</summary>
    public bool Overlaps(in GroundShape other)
    {
        if (!IsBox)
            return other.DistanceTo(Center) < Radius;
        if (!other.IsBox)
            return DistanceTo(other.Center) < other.Radius;
        return BoxesOverlap(this, other);
    }

    /// <summary>The shortest move that takes a circle out of this shape; zero when they do not overlap.</summary>
    public Vector2 PushOut(Vector2 circleCenter, float circleRadius)
    {
        if (!IsBox)
        {
            var away = circleCenter - Center;
            var distance = away.Length();
            var overlap = Radius + circleRadius - distance;
            if (overlap <= 0)
                return Vector2.Zero;
            return (distance > 1e-6f ? away / distance : Vector2.UnitX) * overlap;
        }

        var local = ToLocal(circleCenter);
        var nearest = Vector2.Clamp(local, -HalfSize, HalfSize);
        if (nearest != local)
        {
            var offset = local - nearest;
            var gap = offset.Length();
            return gap >= circleRadius ? Vector2.Zero : ToWorldDirection(offset / gap * (circleRadius - gap));
        }

        // The centre is inside: leave by the nearest side.
        var room = HalfSize - Vector2.Abs(local);
        var push = room.X < room.Y
            ? new Vector2(MathF.CopySign(room.X + circleRadius, local.X), 0)
            : new Vector2(0, MathF.CopySign(room.Y + circleRadius, local.Y));
        return ToWorldDirection(push);
    }

    /// <summary>A point in the box's own frame: x along <see cref="Right"/>, y along <see cref="Forward"/>.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        var offset = point - Center;
        return new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));
    }

    private Vector2 ToWorldDirection(Vector2 local) => (local.X * Right) + (local.Y * Forward);

    // Separating axes: two boxes overlap unless one of their four side directions holds them apart.
    private static bool BoxesOverlap(in GroundShape a, in GroundShape b)
    {
        var between = b.Center - a.Center;
        return !Separates(a.Right, a, b, between) && !Separates(a.Forward, a, b, between)
            && !Separates(b.Right, a, b, between) && !Separates(b.Forward, a, b, between);
    }

    private static bool Separates(Vector2 axis, in GroundShape a, in GroundShape b, Vector2 between) =>
        MathF.Abs(Vector2.Dot(between, axis)) >= a.ReachAlong(axis) + b.ReachAlong(axis);

    private float ReachAlong(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X) + (MathF.Abs(Vector2.Dot(Forward, axis)) * HalfSize.Y);
}
