namespace SunnyPlatter.Content.Stores;

/// <summary>A place on the ground of a store, in the store's own space, and the heading of what stands there.</summary>
public readonly record struct Spot(Vector2 Position, float Yaw = 0)
{
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector2(x, z), yaw)
    {
    }

    public Vector3 Position3 => Position.AtHeight();

    public static implicit operator Spot((float X, float Z) point) => new(point.X, point.Z);

    /// <summary>This spot seen from <paramref name="origin"/>: what a child of an object standing at the origin would hold.</summary>
    public Spot RelativeTo(Spot origin)
    {
        var offset = (Position - origin.Position).AtHeight();
        var local = Vector3.Transform(offset, Quaternion.Conjugate(Space.Yaw(origin.Yaw)));
        return new Spot(local.OnGround(), Yaw - origin.Yaw);
    }
}

/// <summary>A rectangle of ground in a store's space, from its smallest x and z to its largest.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float minX, float minZ, float maxX, float maxZ)
        : this(new Vector2(minX, minZ), new Vector2(maxX, maxZ))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));
}
