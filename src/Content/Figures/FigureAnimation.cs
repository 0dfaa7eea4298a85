using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

/// <summary>
/// The animator set-up that every figure plays. The game's bools and triggers are tried as a list of priorities: a
/// one-shot gesture first, then walking (with a pile or without), then a mood, then standing (with a pile or without).
/// </summary>
public static class FigureAnimation
{
    /// <summary>From 0 to 1: how far a walk quickens into a jog.</summary>
    public const string Pace = "Pace";

    /// <summary>A trigger for a friendly wave.</summary>
    public const string Wave = "Wave";

    private const float StepFade = 0.15f;
    private const float MoodFade = 0.25f;
    private const float GestureFade = 0.1f;

    // Each mood and the bool that calls it up, the stronger first.
    private static readonly (string Bool, Clip Clip, float Fade)[] Moods =
    [
        ("Eat", FigureClips.Eat, 0.3f),
        ("Call", FigureClips.PhoneCall, MoodFade),
        ("Doze", FigureClips.Doze, 0.4f),
        ("Angry", FigureClips.Fume, 0.15f),
        ("Dance", FigureClips.Dance, MoodFade),
        ("Cheer", FigureClips.Cheer, 0.15f),
        ("Pick", FigureClips.Pick, MoodFade),
        ("Sit", FigureClips.Sit, 0.3f),
    ];

    /// <summary>What every figure plays.</summary>
    public static AnimatorSetup Setup { get; } = Build("figure", clip => clip);

    /// <summary>The streamer's: the same, but with the phone held up to film, except while cheering, dancing or calling.</summary>
    public static AnimatorSetup Selfie { get; } = Build("selfie", FigureClips.Selfie);

    private static AnimatorSetup Build(string name, Func<Clip, Clip> filming)
    {
        var setup = new AnimatorSetup(name);
        foreach (var flag in (ReadOnlySpan<string>)["Run", "FastRun", "PickUp", "Cart", "Eat", "Call", "Doze", "Angry", "Dance", "Cheer", "Pick", "Sit"])
            setup.Bool(flag);
        setup.Trigger("Packing").Trigger("Selling").Trigger(Wave).Number(Pace);

        setup.State("Idle", filming(FigureClips.Idle))
            .State("Walk", new Blend1D(Pace, (0, filming(FigureClips.Walk)), (1, filming(FigureClips.Jog))))
            .State("Run", filming(FigureClips.Jog), speed: 1.15f)
            .State("CarryIdle", FigureClips.CarryIdle)
            .State("CarryWalk", FigureClips.CarryWalk)
            .State("CarryRun", FigureClips.CarryJog)
            .State("Packing", FigureClips.Packing, playsThrough: true)
            .State("Selling", FigureClips.Selling, playsThrough: true)
            .State("Wave", FigureClips.Wave, playsThrough: true);
        foreach (var (flag, clip, _) in Moods)
            setup.State(flag, flag is "Cheer" or "Dance" or "Call" ? clip : filming(clip));

        foreach (var trigger in (ReadOnlySpan<string>)["Packing", "Selling", Wave])
            setup.Add(new Transition(null, trigger, GestureFade, [Condition.On(trigger)]) { Restarts = true });

        // A pile and a cart both hold the arms out in front.
        foreach (var load in (ReadOnlySpan<string>)["PickUp", "Cart"])
        {
            setup.Transition(null, "CarryRun", StepFade, Condition.On(load), Condition.On("FastRun"));
            setup.Transition(null, "CarryWalk", StepFade, Condition.On(load), Condition.On("Run"));
        }

        setup.Transition(null, "Run", StepFade, Condition.On("FastRun"));
        setup.Transition(null, "Walk", StepFade, Condition.On("Run"));
        foreach (var (flag, _, fade) in Moods)
            setup.Transition(null, flag, fade, Condition.On(flag));
        setup.Transition(null, "CarryIdle", StepFade, Condition.On("PickUp"));
        setup.Transition(null, "CarryIdle", StepFade, Condition.On("Cart"));
        return setup.Transition(null, "Idle", 0.2f);
    }
}
