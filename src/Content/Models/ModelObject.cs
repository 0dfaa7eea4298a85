using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models;

/// <summary>Puts finished meshes on scene objects.</summary>
public static class ModelObject
{
    /// <summary>An object that shows <paramref name="mesh"/>; scenery promises never to move, so that it can be merged.</summary>
    public static SceneObject Of(string name, Mesh mesh, bool isScenery = false, bool castsShadow = true)
    {
        var model = new SceneObject(name);
        model.Attach(new MeshRenderer(mesh) { IsScenery = isScenery, CastsShadow = castsShadow });
        return model;
    }

    public static SceneObject Of(string name, MeshBuilder builder, bool isScenery = false, bool castsShadow = true) =>
        Of(name, builder.ToMesh(), isScenery, castsShadow);

    /// <summary>Adds a new child that shows <paramref name="mesh"/> and returns it.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 position = default, float yaw = 0,
        bool isScenery = false, bool castsShadow = true)
    {
        var model = parent.Add(Of(name, mesh, isScenery, castsShadow));
        model.LocalPosition = position;
        model.LocalRotation = Space.Yaw(yaw);
        return model;
    }
}
