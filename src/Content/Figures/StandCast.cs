using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

/// <summary>The figures of the fan-sign stand: the star who signs, and the bodyguards who keep the fans in line.</summary>
public static class StandCast
{
    /// <summary>The star's trigger for one signing.</summary>
    public const string SignTrigger = "Sign";

    private const float SignFade = 0.12f;

    private static readonly Lazy<Mesh> StarMesh = new(Looks.Star);
    private static readonly Lazy<Mesh> GuardMesh = new(Looks.Guard);

    /// <summary>The star's animator: a sway between signings, and a signing on each <see cref="SignTrigger"/>.</summary>
    public static AnimatorSetup StarAnimation { get; } = new AnimatorSetup("star")
        .Trigger(SignTrigger)
        .State("Idle", FigureClips.StarIdle)
        .State(SignTrigger, FigureClips.Sign, playsThrough: true)
        .Add(new Transition(null, SignTrigger, SignFade, [Condition.On(SignTrigger)]) { Restarts = true })
        .Transition(null, "Idle", 0.2f);

    public static AnimatorSetup GuardAnimation { get; } = new AnimatorSetup("guard")
        .State("Watch", FigureClips.GuardWatch)
        .Transition(null, "Watch", 0.2f);

    public static SceneObject Star() => FigureModel.Build("Star", StarMesh.Value, Color.White, animation: StarAnimation);

    public static SceneObject Guard() => FigureModel.Build("Guard", GuardMesh.Value, Color.White, animation: GuardAnimation);
}
