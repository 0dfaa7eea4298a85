namespace SunnyPlatter.Content.Figures;

/// <summary>What a figure's model is made of, for whoever dresses it up: its bones, its body and its optional props.</summary>
public sealed class FigureRig(MeshRenderer body, IReadOnlyList<SceneObject> bones) : Component
{
    public MeshRenderer Body { get; } = body;

    /// <summary>The bones in <see cref="Bone"/> order.</summary>
    public IReadOnlyList<SceneObject> Bones { get; } = bones;

    /// <summary>The shopping bags of a VIP, to be hidden while its hands are busy; null for figures without.</summary>
    public SceneObject? Bags { get; init; }

    public SceneObject this[Bone bone] => Bones[(int)bone];
}
