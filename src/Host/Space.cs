namespace SunnyPlatter.Host;

/// <summary>Geometry of the world: x right, y up, z away from the viewer; angles in degrees, yaw clockwise from +z.</summary>
public static class Space
{
    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Right => Vector3.UnitX;

    /// <summary>The rotation that rolls about z, then pitches down about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Pitch, yaw and roll of a rotation, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksAlongVertical = MathF.Abs(m.M32) > 0.99999f;
        return Vector3.RadiansToDegrees(looksAlongVertical
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The yaw at which one looks along a direction.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The upright rotation that looks along a direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        Euler(float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.OnGround().Length())), YawOf(direction), 0);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 ground, float y = 0) => new(ground.X, y, ground.Y);

    /// <summary>A step of at most <paramref name="distance"/> that lands exactly on the goal when it can.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 goal, float distance)
    {
        var left = Vector3.Distance(from, goal);
        return left <= distance ? goal : Vector3.Lerp(from, goal, distance / left);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothSeconds"/> to arrive.</summary>
    public static float Damp(float value, float goal, ref float velocity, float smoothSeconds, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothSeconds, 1e-4f);
        var offset = value - goal;
        var pull = (velocity + (stiffness * offset)) * seconds;
        var decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - (stiffness * pull)) * decay;
        return goal + ((offset + pull) * decay);
    }
}
