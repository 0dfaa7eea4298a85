/*
 * Sets or shifts single components of a SceneObject's position, rotation or scale. Such an edit
 * reads the whole value, replaces the component in a copy and assigns the copy back, as that
 * assignment is what changes the object. Names without Local work in world space, those with it in
 * the parent's space; By in a name adds to the present value instead of replacing it. Scale has to
 * work out its local value from the parents' scales.
 */
namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Edits of one part of an object's place, turn or size that keep the rest.</summary>
public static class Extensions
{
    /// <summary>Sizes the object to <paramref name="size"/> in the world, whatever its parents' scales.</summary>
    public static void Scale(this SceneObject target, float size) => target.Scale(new Vector3(size));

    public static void Scale(this SceneObject target, Vector3 size)
    {
        // At a local scale of one, the world scale read next is the parents' share alone. Under a
        // parent scaled by 2, a size of 3 gives 3 / 2 = 1.5 locally.
        target.LocalScale = Vector3.One;
        var world = target.Scale;
        target.LocalScale = new Vector3(Divide(size.X, world.X), Divide(size.Y, world.Y), Divide(size.Z, world.Z));
    }

    public static void MoveX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void MoveY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void MoveZ(this SceneObject target, float z) => target.Position = target.Position with { Z = z };

    public static void LocalMoveX(this SceneObject target, float x) => target.LocalPosition = target.LocalPosition with { X = x };

    public static void LocalMoveY(this SceneObject target, float y) => target.LocalPosition = target.LocalPosition with { Y = y };

    public static void LocalMoveZ(this SceneObject target, float z) => target.LocalPosition = target.LocalPosition with { Z = z };

    public static void LocalMoveBy(this SceneObject target, Vector3 offset) => target.LocalPosition += offset;

    public static void LocalMoveByX(this SceneObject target, float offset) => target.LocalMoveX(target.LocalPosition.X + offset);

    /// <summary>Adds to the local x and keeps the result between the pair's first (lowest) and second (highest).</summary>
    public static void LocalMoveByX(this SceneObject target, float offset, Vector2 limits) =>
        target.LocalMoveX(Math.Clamp(target.LocalPosition.X + offset, limits.X, limits.Y));

    /// <summary>Adds to the local y; a sum that is not a number leaves the object where it is.</summary>
    public static void LocalMoveByY(this SceneObject target, float offset)
    {
        var y = target.LocalPosition.Y + offset;
        if (!float.IsNaN(y))
            target.LocalMoveY(y);
    }

    public static void LocalMoveByZ(this SceneObject target, float offset) => target.LocalMoveZ(target.LocalPosition.Z + offset);

    /// <summary>
    /// Relative to the parent: under one scaled by 2, a size of 3 shows as 6, where Scale would
    /// show 3.
    /// </summary>
    public static void LocalScale(this SceneObject target, float size) => target.LocalScale = new Vector3(size);

    public static void LocalScale(this SceneObject target, float x, float y, float z) => target.LocalScale = new Vector3(x, y, z);

    public static void LocalScaleX(this SceneObject target, float x) => target.LocalScale = target.LocalScale with { X = x };

    public static void LocalScaleY(this SceneObject target, float y) => target.LocalScale = target.LocalScale with { Y = y };

    public static void LocalScaleZ(this SceneObject target, float z) => target.LocalScale = target.LocalScale with { Z = z };

    /// <summary>
    /// The rotation is split into Euler angles and rebuilt. One orientation can have several such
    /// triples, so the other two angles may read differently from those last set.
    /// </summary>
    public static void RotateX(this SceneObject target, float degrees) => target.Rotation = Space.Euler(target.Rotation.ToEuler() with { X = degrees });

    public static void RotateY(this SceneObject target, float degrees) => target.Rotation = Space.Euler(target.Rotation.ToEuler() with { Y = degrees });

    public static void RotateZ(this SceneObject target, float degrees) => target.Rotation = Space.Euler(target.Rotation.ToEuler() with { Z = degrees });

    /// <summary>
    /// Adds to the angle as read back: 30 turned by 15 is set to 45. It shifts one Euler angle,
    /// which is not always a turn about the object's own axis.
    /// </summary>
    public static void RotateByX(this SceneObject target, float degrees) => target.RotateX(target.Rotation.ToEuler().X + degrees);

    public static void RotateByY(this SceneObject target, float degrees) => target.RotateY(target.Rotation.ToEuler().Y + degrees);

    public static void RotateByZ(this SceneObject target, float degrees) => target.RotateZ(target.Rotation.ToEuler().Z + degrees);

    /// <summary>
    /// The angle is measured against the parent, so a turned parent still adds its own turn in the
    /// world.
    /// </summary>
    public static void LocalRotateX(this SceneObject target, float degrees) =>
        target.LocalRotation = Space.Euler(target.LocalRotation.ToEuler() with { X = degrees });

    public static void LocalRotateY(this SceneObject target, float degrees) =>
        target.LocalRotation = Space.Euler(target.LocalRotation.ToEuler() with { Y = degrees });

    public static void LocalRotateZ(this SceneObject target, float degrees) =>
        target.LocalRotation = Space.Euler(target.LocalRotation.ToEuler() with { Z = degrees });

    /// <summary>
    /// A parent scaled to 0 on an axis allows no quotient; the size is then used as it is, which
    /// keeps infinity and NaN out of the local scale.
    /// </summary>
    private static float Divide(float size, float world) => world == 0 ? size : size / world;
}
