namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>An orthographic look at the world: what a camera sees and how its picture is cleared.</summary>
internal readonly record struct View(Matrix4x4 CameraWorld, Matrix4x4 ViewProjection, Vector3 Forward, Vector2 HalfExtent, Color Background, float Greyness)
{
    // Depths that an orthographic camera takes in, in front of and behind itself.
    private const float BehindUnits = 200;
    private const float AheadUnits = 600;

    // Where the light of a picture comes from, seen from its camera: above, to the left and in front.
    private static readonly Vector3 PictureLightFromCamera = Vector3.Normalize(new Vector3(0.5f, -0.8f, 0.55f));

    /// <summary>Where sunlight travels in this view.</summary>
    public Vector3 SunDirection { get; init; } = Lighting.SunDirection;

    /// <summary>The same view lit from beside its camera, as a portrait is, rather than by the world's sun.</summary>
    public View LitAsPicture() => this with { SunDirection = Vector3.Normalize(Vector3.TransformNormal(PictureLightFromCamera, CameraWorld)) };

    public static View Of(Camera camera) =>
        Looking(camera.Owner.WorldMatrix, camera.HalfExtent, camera.Background, camera.Greyness);

    /// <summary>A view from a camera placed by <paramref name="cameraWorld"/>, looking along its +z.</summary>
    public static View Looking(Matrix4x4 cameraWorld, Vector2 halfExtent, Color background, float greyness = 0)
    {
        if (!Matrix4x4.Invert(cameraWorld, out var view))
            view = Matrix4x4.Identity;
        var forward = Vector3.Normalize(Vector3.TransformNormal(Space.Forward, cameraWorld));
        return new View(cameraWorld, view * Orthographic(halfExtent, -BehindUnits, AheadUnits), forward, halfExtent, background, greyness);
    }

    /// <summary>Maps x and y within the half extent and z from near to far onto OpenGL's clip cube, keeping z's direction.</summary>
    public static Matrix4x4 Orthographic(Vector2 halfExtent, float near, float far) => new(
        1 / halfExtent.X, 0, 0, 0,
        0, 1 / halfExtent.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>The points of the ground, up to <paramref name="height"/>, that the view can see.</summary>
    public void GroundCorners(float height, Span<Vector3> corners)
    {
        var i = 0;
        foreach (var level in (ReadOnlySpan<float>)[0, height])
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? -HalfExtent.X : HalfExtent.X, corner < 2 ? -HalfExtent.Y : HalfExtent.Y, 0);
                var origin = Vector3.Transform(local, CameraWorld);
                var reach = Forward.Y < -0.05f ? (level - origin.Y) / Forward.Y : AheadUnits / 4;
                corners[i++] = origin + (Forward * Math.Clamp(reach, -BehindUnits, AheadUnits));
            }
        }
    }
}
