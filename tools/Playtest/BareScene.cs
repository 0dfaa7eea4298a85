namespace SunnyPlatter.Playtest;

/// <summary>
/// The least a frame of the game could cost: one mesh of rolling hills with a given number of triangles, filling the
/// view of a camera posed as the store's, lit by the same sun with the same shadows, and nothing else.
/// </summary>
internal static class BareScene
{
    public const string Name = "Bare";

    private const float HillHeight = 1.2f;
    private const float HillsAcross = 9;

    // The ground a view takes in reaches past its corners, so that no edge of the hills shows.
    private const float Overreach = 1.6f;

    /// <summary>A game of that one scene, for a <see cref="DesktopGame"/> of its own.</summary>
    public static ContentPack Content(Matrix4x4 cameraWorld, float cameraSize, int triangles) => new()
    {
        Title = "Bare",
        StartScene = Name,
        Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { [Name] = () => Build(cameraWorld, cameraSize, triangles) },
    };

    private static IEnumerable<SceneObject> Build(Matrix4x4 cameraWorld, float cameraSize, int triangles)
    {
        var camera = new SceneObject("Camera");
        Matrix4x4.Decompose(cameraWorld, out _, out var rotation, out var position);
        (camera.LocalPosition, camera.LocalRotation) = (position, rotation);
        camera.Attach(new Camera { Size = cameraSize, Background = Color.White });

        // Where the camera's centre line meets the ground is the middle of the hills.
        var forward = Vector3.Transform(Space.Forward, rotation);
        var centre = position + (forward * (-position.Y / forward.Y));
        var hills = new SceneObject("Hills") { LocalPosition = centre with { Y = 0 } };
        hills.Attach(new MeshRenderer(Hills(cameraSize * Overreach * 2, triangles)));
        return [camera, hills];
    }

    // A square of ground, a grid of cells each two triangles, waved into hills that shade each other.
    private static Mesh Hills(float side, int triangles)
    {
        var cells = Math.Max(1, (int)MathF.Sqrt(triangles / 2f));
        var step = side / cells;
        var vertices = new Vertex[(cells + 1) * (cells + 1)];
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var (px, pz) = ((x * step) - (side / 2), (z * step) - (side / 2));
                var wave = HillsAcross * MathF.Tau / side;
                var height = HillHeight * MathF.Sin(px * wave) * MathF.Sin(pz * wave);
                var slope = new Vector2(
                    HillHeight * wave * MathF.Cos(px * wave) * MathF.Sin(pz * wave),
                    HillHeight * wave * MathF.Sin(px * wave) * MathF.Cos(pz * wave));
                var normal = Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
                var shade = new Color(0.55f + (0.4f * height / HillHeight), 0.8f, 0.45f, 1);
                vertices[(z * (cells + 1)) + x] = new Vertex(new Vector3(px, height + HillHeight, pz), normal, shade.Packed);
            }
        }

        var indices = new int[cells * cells * 6];
        var at = 0;
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                var corner = (z * (cells + 1)) + x;
                var (right, up) = (corner + 1, corner + cells + 1);
                // Seen from above, the visible side faces up.
                (indices[at], indices[at + 1], indices[at + 2]) = (corner, up, right);
                (indices[at + 3], indices[at + 4], indices[at + 5]) = (right, up, up + 1);
                at += 6;
            }
        }

        return new Mesh(vertices, indices);
    }
}
