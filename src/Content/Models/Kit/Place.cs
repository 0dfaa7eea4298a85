namespace SunnyPlatter.Content.Models.Kit;

/// <summary>Placements for <see cref="MeshBuilder"/>: scale first, then turn (pitch, yaw and roll in degrees), then move.</summary>
public static class Place
{
    public static Matrix4x4 At(Vector3 position) => Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 At(Vector3 position, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Space.Euler(turn)) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(Vector3 position, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * At(position, turn);

    public static Matrix4x4 At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) *
        Matrix4x4.CreateTranslation(position);

    /// <summary>Then moves by <paramref name="offset"/>.</summary>
    public static Matrix4x4 Then(this Matrix4x4 placement, Vector3 offset) => placement * Matrix4x4.CreateTranslation(offset);

    /// <summary>Then turns by pitch, yaw and roll in degrees about the origin.</summary>
    public static Matrix4x4 ThenTurn(this Matrix4x4 placement, Vector3 turn) =>
        placement * Matrix4x4.CreateFromQuaternion(Space.Euler(turn));

    /// <summary>Mirrors across the plane x = 0, for the other of a pair.</summary>
    public static Matrix4x4 MirroredX(this Matrix4x4 placement) => placement * Matrix4x4.CreateScale(-1, 1, 1);
}
