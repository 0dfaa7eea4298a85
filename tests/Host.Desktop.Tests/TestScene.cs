namespace SunnyPlatter.Host.Desktop.Tests;

/// <summary>A sunlit ground with a few coloured boxes, seen from above at 45°, as the game's stores are.</summary>
internal static class TestScene
{
    public const string Name = "Boxes";

    public static readonly Color Grass = Color.Hex(0x93D66F);
    public static readonly Color Tomato = Color.Hex(0xF0563F);
    public static readonly Color Teal = Color.Hex(0x2BB8A6);
    public static readonly Color Sun = Color.Hex(0xFFC533);
    public static readonly Color Sky = Color.Hex(0x4FA3F7);

    public static readonly Vector3 RedBoxAt = new(-2, 0.75f, 1);

    public static ContentPack Content(Func<IEnumerable<SceneObject>>? build = null) => new()
    {
        Title = "Renderer test",
        StartScene = Name,
        Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { [Name] = build ?? Build },
    };

    public static IEnumerable<SceneObject> Build() => Build(still: null);

    /// <summary>The scene, with every box that stands still marked as scenery when <paramref name="allStill"/>, and none otherwise.</summary>
    public static IEnumerable<SceneObject> Build(bool allStill) => Build(still: allStill);

    // Null leaves the ground and the wall as scenery and the rest not.
    private static IEnumerable<SceneObject> Build(bool? still)
    {
        yield return Camera(Vector3.Zero, size: 5);

        var store = new SceneObject("Store") { LocalRotation = Space.Yaw(45) };
        Place(store, "Ground", TestMeshes.Ground(30, Grass), new Vector3(0, -0.01f, 0), scenery: still ?? true);
        Place(store, "Red", TestMeshes.Box(new Vector3(1.5f), Tomato, gloss: 160), Vector3.Transform(RedBoxAt, Quaternion.Conjugate(Space.Yaw(45))),
            scenery: still ?? false);
        var shared = TestMeshes.Box(new Vector3(0.8f, 2.4f, 0.8f), Teal, gloss: 60);
        for (var i = 0; i < 3; i++)
            Place(store, $"Post {i}", shared, new Vector3(1.5f + (i * 1.2f), 1.2f, -1), scenery: still ?? false);
        Place(store, "Lamp", TestMeshes.Box(new Vector3(0.6f), Sun, glow: 255), new Vector3(0, 0.3f, 2.5f), scenery: still ?? false);
        Place(store, "Wall", TestMeshes.Box(new Vector3(6, 1.2f, 0.3f), Sky), new Vector3(0, 0.6f, 3.5f), scenery: still ?? true);

        // Out of sight toward the sun, and tall: only its shadow falls into the view.
        if (still is { } isStill)
            Place(store, "Tower", TestMeshes.Box(new Vector3(1, 12, 1), Sky), new Vector3(-9, 6, 2), scenery: isStill);
        yield return store;
    }

    public static SceneObject Camera(Vector3 lookAt, float size)
    {
        var rotation = Space.Euler(45, 0, 0);
        var camera = new SceneObject("Camera")
        {
            LocalRotation = rotation,
            LocalPosition = lookAt - (Vector3.Transform(Space.Forward, rotation) * 30),
        };
        camera.Attach(new Camera { Size = size, Background = Sky });
        return camera;
    }

    public static MeshRenderer Place(SceneObject parent, string name, Mesh mesh, Vector3 position, bool scenery = false)
    {
        var node = parent.Add(new SceneObject(name) { LocalPosition = position });
        return node.Attach(new MeshRenderer(mesh) { IsScenery = scenery });
    }
}
