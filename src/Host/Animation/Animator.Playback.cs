namespace SunnyPlatter.Host.Animation;

public sealed partial class Animator
{
    // Oldest first; the last is the current state, fading in over the ones before it.
    private readonly List<PlayingState> layers = [];

    /// <summary>The state that plays or is fading in.</summary>
    public string CurrentState => layers.Count > 0 ? layers[^1].State.Name : "";

    /// <summary>Passes of the current state played so far.</summary>
    public float NormalizedTime => layers.Count > 0 ? layers[^1].NormalizedTime : 0;

    /// <summary>The seconds of one pass of the clip that leads the current state.</summary>
    public float CurrentClipLength => layers.Count > 0 ? layers[^1].State.Motion.Leading(Floats).Length : 0;

    public bool IsInTransition => layers.Count > 1;

    /// <summary>Jumps to a state at once, at a share of its first pass.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (!Knows(state))
            return;
        layers.Clear();
        Enter(state, 0, normalizedTime);
    }

    /// <summary>Fades from whatever shows now to a state over some seconds.</summary>
    public void CrossFade(string state, float fadeSeconds, float normalizedTime = 0)
    {
        if (Knows(state))
            Enter(state, fadeSeconds, normalizedTime);
    }

    private bool Knows(string state)
    {
        if (Setup.States.ContainsKey(state))
            return true;
        Log.Warning($"{Owner.Path}: the animator \"{Setup.Name}\" has no state \"{state}\".");
        return false;
    }

    private void Enter(string state, float fadeSeconds, float normalizedTime)
    {
        var entering = new PlayingState(Setup.States[state], fadeSeconds) { NormalizedTime = normalizedTime };
        layers.Add(entering);
        FireEvents(entering, normalizedTime, normalizedTime, fromIncluded: true);
    }

    private void Step(float seconds)
    {
        if (layers.Count == 0)
            return;

        var current = layers[^1];
        var before = current.NormalizedTime;
        foreach (var playing in layers)
        {
            var length = playing.State.Motion.LengthAt(Floats);
            var speed = playing.State.Speed * (playing.State.SpeedParameter is { } parameter ? Floats(parameter) : 1);
            playing.NormalizedTime += seconds * speed / length;
            playing.FadedSeconds += seconds;
        }

        // A handler may play another state, so events are heard only once the layers have moved on.
        FireEvents(current, before, current.NormalizedTime);
        if (layers.Count == 0 || layers[^1] != current)
            return;

        // Once a state has fully faded in, nothing under it shows any more.
        var covering = layers.FindLastIndex(playing => playing.FadeWeight >= 1);
        if (covering > 0)
            layers.RemoveRange(0, covering);

        TakeTransition();
    }

    private void TakeTransition()
    {
        var current = layers[^1];
        var anyStateDecided = current.State.PlaysThrough && current.NormalizedTime < 1;

        // Walked by index: these run for every figure in every frame, and a list's enumerator would cost an allocation.
        var transitions = Setup.Transitions;
        for (var t = 0; t < transitions.Count; t++)
        {
            var transition = transitions[t];
            var fromAny = transition.From is null;
            if ((fromAny && anyStateDecided) || (!fromAny && transition.From != current.State.Name))
                continue;
            if ((transition.ExitTime is { } exit && current.NormalizedTime < exit) || !Holds(transition, Setup.ConditionSlots(t)))
                continue;

            if (fromAny && transition.To == current.State.Name && !transition.Restarts)
            {
                anyStateDecided = true;
                continue;
            }

            // A trigger is spent by the transition that it lets through, and by no other.
            var slots = Setup.ConditionSlots(t);
            for (var c = 0; c < slots.Length; c++)
            {
                if (Setup.ParametersInOrder[slots[c]].Kind == ParameterKind.Trigger)
                    values[slots[c]] = 0;
            }

            Enter(transition.To, transition.FadeSeconds, 0);
            return;
        }
    }

    private bool Holds(Transition transition, int[] slots)
    {
        for (var c = 0; c < slots.Length; c++)
        {
            if (!transition.Conditions[c].Holds(values[slots[c]]))
                return false;
        }

        return true;
    }

    // Events whose time the leading clip passed, in order, counting every pass that a long step crossed. The moment a
    // state is entered counts as passed, so that an event at its very start is heard.
    private void FireEvents(PlayingState playing, float fromPasses, float toPasses, bool fromIncluded = false)
    {
        var clip = playing.State.Motion.Leading(Floats);
        if (clip.Events.Count == 0 || toPasses < fromPasses)
            return;

        if (!clip.Loops)
            (fromPasses, toPasses) = (Math.Clamp(fromPasses, 0, 1), Math.Clamp(toPasses, 0, 1));

        var lastPass = clip.Loops ? MathF.Floor(toPasses) : 0;
        for (var pass = clip.Loops ? MathF.Floor(fromPasses) : 0; pass <= lastPass; pass++)
        {
            for (var e = 0; e < clip.Events.Count; e++)
            {
                var clipEvent = clip.Events[e];
                var at = pass + (clipEvent.Time / clip.Length);
                if ((at > fromPasses || (fromIncluded && at == fromPasses)) && at <= toPasses)
                    Fire(clipEvent);
            }
        }
    }
}
