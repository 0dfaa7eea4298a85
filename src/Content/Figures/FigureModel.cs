using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

/// <summary>Puts a figure's mesh on a fresh skeleton, with its animator and the small life of its face.</summary>
internal static class FigureModel
{
    public const string BodyName = "Body";
    public const string BagsName = "Bags";

    /// <summary>The model: its first child carries the mesh, its second is the skeleton's root.</summary>
    public static SceneObject Build(string name, Mesh mesh, Color dye, Mesh? bags = null, AnimatorSetup? animation = null)
    {
        var model = new SceneObject(name);
        var body = model.Add(BodyName);
        var (root, bones) = Skeleton.Build();
        model.Add(root);
        var renderer = body.Attach(new MeshRenderer(mesh) { Bones = bones, Dye = dye });
        SceneObject? bagsObject = null;
        if (bags is not null)
        {
            bagsObject = model.Add(BagsName);
            bagsObject.Attach(new MeshRenderer(bags) { Bones = [bones[(int)Bone.LeftHand], bones[(int)Bone.RightHand]] });
        }

        model.Attach(new FigureRig(renderer, bones) { Bags = bagsObject });
        model.Attach(new Animator(animation ?? FigureAnimation.Setup));
        model.Attach(new FaceLife(renderer));
        return model;
    }
}
