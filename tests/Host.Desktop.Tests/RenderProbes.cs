/*
 * Holds a table of named scenes that RendererTests runs one by one. Each entry pairs a build
 * action, which fills a stage, with a world point and the colour expected there. Scene wraps the
 * action with a camera and a black ground, so a mesh that is missing or misplaced leaves black, or
 * another wrong colour, at the point.
 */
namespace SunnyPlatter.Host.Desktop.Tests;

/// <summary>
/// Small scenes on a black ground, each placing a mesh in one of the ways a renderer can, with the point where it
/// must show and the colour it must have there. Faces that look up at the sun show as <see cref="LitRed"/>.
/// </summary>
internal static class RenderProbes
{
    public static readonly Color LitRed = new(0.93f, 0.33f, 0.25f);

    /// <summary>
    /// A unit box standing on the ground has its top at y = 1; the point lies a hair above that
    /// face, over its centre.
    /// </summary>
    private static readonly Vector3 Top = new(0, 1.01f, 0);

    /// <summary>
    /// The keys become test names and also parts of picture file names, so they must be unique and
    /// usable in a path.
    /// </summary>
    public static Dictionary<string, (Action<SceneObject> Build, (Vector3 Point, Color Colour) Expected)> All { get; } = new()
    {
        ["plain"] = (stage => Box(stage, Vector3.Zero), (Top, LitRed)),
        ["shared mesh, second place"] = (stage =>
        {
            var mesh = RedBox();
            TestScene.Place(stage, "One", mesh, new Vector3(-2, 0.5f, 0));
            TestScene.Place(stage, "Two", mesh, new Vector3(2, 0.5f, 0));
        }, (new Vector3(2, 1.01f, 0), LitRed)),
        ["scenery"] = (stage => TestScene.Place(stage, "Still", RedBox(), new Vector3(0, 0.5f, 0), scenery: true), (Top, LitRed)),
        ["on a bone"] = (stage =>
        {
            var bone = stage.Add("Bone", new Vector3(2, 0.5f, 0));
            // The carrier stands at x = -3 and the bone at x = 2. Red at x = 2 shows that the
            // bone, not the renderer's own object, places the mesh.
            var carrier = stage.Add("Carrier", new Vector3(-3, 0, 0));
            carrier.Attach(new MeshRenderer(RedBox()) { Bones = [bone] });
        }, (new Vector3(2, 1.01f, 0), LitRed)),
        ["blend shape at full weight"] = (stage =>
        {
            var box = RedBox();
            // Each vertex gets the same offset of 2 along x, so at full weight the whole box
            // slides from x = 0 to x = 2. The offsets must match the vertices in number.
            var moved = new Mesh(box.Vertices.ToArray(), box.Indices.ToArray()) { BlendShape = Enumerable.Repeat(new Vector3(2, 0, 0), box.Vertices.Length).ToArray() };
            TestScene.Place(stage, "Moving", moved, new Vector3(0, 0.5f, 0)).BlendWeight = MeshRenderer.FullBlendWeight;
        }, (new Vector3(2, 1.01f, 0), LitRed)),
        ["simpler stand-in, where it shows small"] = (stage => TestScene.Place(stage, "Far", WithStandIn(), new Vector3(0, 0.5f, 0)), (Top, LitRed)),
        ["simpler stand-in, merged as scenery"] = (stage =>
            TestScene.Place(stage, "Far", WithStandIn(), new Vector3(0, 0.5f, 0), scenery: true), (Top, LitRed)),
        ["dyed"] = (stage =>
        {
            // The mesh itself is white, so the red can only come from the renderer's Dye. The
            // tinted probe below does the same through the material and leaves dye at 0.
            var white = TestMeshes.Box(Vector3.One, Color.White, dye: 255);
            TestScene.Place(stage, "Dyed", white, new Vector3(0, 0.5f, 0)).Dye = TestScene.Tomato;
        }, (Top, LitRed)),
        ["tinted by its material"] = (stage =>
        {
            var white = TestMeshes.Box(Vector3.One, Color.White);
            TestScene.Place(stage, "Tinted", white, new Vector3(0, 0.5f, 0)).Material.Color = TestScene.Tomato;
        }, (Top, LitRed)),
        ["glowing"] = (stage => TestScene.Place(stage, "Lamp", TestMeshes.Box(Vector3.One, TestScene.Tomato, glow: 255), new Vector3(0, 0.5f, 0)), (Top, new Color(1, 0.5f, 0.4f))),
        ["see-through over solid"] = (stage =>
        {
            Box(stage, Vector3.Zero);
            // The pane spans y = 1.45 to 1.55, clear of the box top at 1. At half opacity the red
            // channel is about 0.93 / 2 + 0.2 / 2 = 0.57, near the 0.55 expected.
            var glass = TestScene.Place(stage, "Glass", TestMeshes.Box(new Vector3(3, 0.1f, 3), Color.White), new Vector3(0, 1.5f, 0));
            glass.Material.Color = new Color(0.2f, 0.4f, 1, 0.5f);
            glass.Material.IsTransparent = true;
        }, (Top, new Color(0.55f, 0.43f, 0.63f))),
    };

    // A teal box that is never shown at any size a test draws: its red stand-in is.
    private static Mesh WithStandIn()
    {
        const float AnySize = 1e6f;
        var full = TestMeshes.Box(Vector3.One, TestScene.Teal);
        return new Mesh(full.Vertices.ToArray(), full.Indices.ToArray()) { Simpler = RedBox(), SimplerBelowPixelsPerUnit = AnySize };
    }

    /// <summary>
    /// An iterator, so build runs only when the scene is enumerated, and each enumeration makes new
    /// objects.
    /// </summary>
    public static IEnumerable<SceneObject> Scene(Action<SceneObject> build)
    {
        yield return TestScene.Camera(Vector3.Zero, size: 4);
        var stage = new SceneObject("Stage");
        TestScene.Place(stage, "Ground", TestMeshes.Ground(40, Color.Black), new Vector3(0, -0.01f, 0));
        build(stage);
        yield return stage;
    }

    private static Mesh RedBox() => TestMeshes.Box(Vector3.One, TestScene.Tomato);

    private static void Box(SceneObject stage, Vector3 ground) => TestScene.Place(stage, "Box", RedBox(), ground + new Vector3(0, 0.5f, 0));
}
