using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

/// <summary>Puts a figure's mesh on a fresh skeleton, with its animator and the small life of its face.</summary>
internal static class FigureModel
{
    public const string BodyName = "Body";

    /// <summary>The model: its first child carries the mesh, its second is the skeleton's root.</summary>
    public static SceneObject Build(string name, Mesh mesh, Color dye, AnimatorSetup animation)
    {
        var model = new SceneObject(name);
        var body = model.Add(BodyName);
        var (root, bones) = Skeleton.Build();
        model.Add(root);
        var renderer = body.Attach(new MeshRenderer(mesh) { Bones = bones, Dye = dye });
        model.Attach(new Animator(animation));
        model.Attach(new FaceLife(renderer));
        return model;
    }
}
