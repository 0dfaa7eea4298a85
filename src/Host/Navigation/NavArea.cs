namespace SunnyPlatter.Host.Navigation;

/// <summary>
/// The rectangle of ground that navigation covers, turned by <see cref="Yaw"/> so that it can follow a turned store.
/// Points are (x, z) of the world.
/// </summary>
public readonly record struct NavArea(Vector2 Center, Vector2 Size, float Yaw = 0)
{
    /// <summary>The area's own x axis on the ground.</summary>
    public Vector2 Right
    {
        get
        {
            var radians = float.DegreesToRadians(Yaw);
            return new Vector2(MathF.Cos(radians), -MathF.Sin(radians));
        }
    }

    /// <summary>A world point measured from the area's lowest corner along its own axes.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var right = Right;
        var offset = world - Center;
        return new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, new Vector2(-right.Y, right.X))) + (Size / 2);
    }

    public Vector2 ToWorld(Vector2 local)
    {
        var right = Right;
        var offset = local - (Size / 2);
        return Center + (offset.X * right) + (offset.Y * new Vector2(-right.Y, right.X));
    }

    public bool Contains(Vector2 world)
    {
        var local = ToLocal(world);
        return local.X >= 0 && local.Y >= 0 && local.X <= Size.X && local.Y <= Size.Y;
    }
}
