namespace SunnyPlatter.Host.Graphics;

/// <summary>Shows a mesh at its object. Renderers that share a mesh are drawn together, instanced.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public const float FullBlendWeight = 100;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The mesh is drawn once with each; nearly always there is one.</summary>
    public Material[] Materials { get; set; } = [new()];

    public Material Material => Materials[0];

    /// <summary>Colours the vertices that take dye, so that one mesh serves for many shirts.</summary>
    public Color Dye { get; set; } = Color.White;

    /// <summary>How much of the mesh's blend shape shows, from 0 to <see cref="FullBlendWeight"/>.</summary>
    public float BlendWeight { get; set; }

    /// <summary>The objects that carry the vertices, each vertex rigidly on one. Without bones the object itself does.</summary>
    public IReadOnlyList<SceneObject> Bones { get; init; } = [];

    public bool CastsShadow { get; init; } = true;

    /// <summary>A promise that the object does not move while it is shown, so that it may be merged with other scenery.</summary>
    public bool IsScenery { get; init; }

    protected override void OnEnable() => Engine.Renderers.Add(this);

    protected override void OnDisable() => Engine.Renderers.Remove(this);
}
