namespace SunnyPlatter.Host.Animation;

/// <summary>
/// The parameters, states and transitions that animators share. Made once, before the first animator plays it, and
/// never changed after.
/// </summary>
public sealed class AnimatorSetup(string name)
{
    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly List<Transition> transitions = [];

    // Where each parameter's value lies in an animator's array of values, and, for each transition, where the values
    // its conditions test lie: found once here, so that animators never look a name up as they play.
    private readonly Dictionary<string, int> slots = [];
    private readonly List<Parameter> inOrder = [];
    private readonly List<int[]> conditionSlots = [];

    public string Name { get; } = name;

    public IReadOnlyDictionary<string, Parameter> Parameters => parameters;

    public IReadOnlyDictionary<string, AnimatorState> States => states;

    /// <summary>Ways out of any state first, then the others, each group in the order they were added.</summary>
    public IReadOnlyList<Transition> Transitions => transitions;

    /// <summary>The state an animator starts in: the first one added.</summary>
    public string DefaultState { get; private set; } = "";

    public AnimatorSetup Bool(string parameter, bool initially = false) => Add(new Parameter(parameter, ParameterKind.Bool, initially ? 1 : 0));

    /// <summary>Adds a float parameter.</summary>
    public AnimatorSetup Number(string parameter, float initially = 0) => Add(new Parameter(parameter, ParameterKind.Number, initially));

    /// <summary>Adds a whole-number parameter.</summary>
    public AnimatorSetup Count(string parameter, int initially = 0) => Add(new Parameter(parameter, ParameterKind.Count, initially));

    public AnimatorSetup Trigger(string parameter) => Add(new Parameter(parameter, ParameterKind.Trigger));

    public AnimatorSetup State(string state, Motion motion, float speed = 1, string? speedParameter = null, bool playsThrough = false)
    {
        states.Add(state, new AnimatorState(state, motion, speed, speedParameter, playsThrough));
        if (DefaultState.Length == 0)
            DefaultState = state;
        return this;
    }

    /// <summary>A way from <paramref name="from"/> (null: from any other state) to <paramref name="to"/>.</summary>
    public AnimatorSetup Transition(string? from, string to, float fadeSeconds, params Condition[] conditions) =>
        Add(new Transition(from, to, fadeSeconds, conditions));

    /// <summary>A way out of a state once it has played <paramref name="exitTime"/> passes and the conditions hold.</summary>
    public AnimatorSetup TransitionAfter(string from, float exitTime, string to, float fadeSeconds, params Condition[] conditions) =>
        Add(new Transition(from, to, fadeSeconds, conditions) { ExitTime = exitTime });

    public AnimatorSetup Add(Transition transition)
    {
        if (transition.From is { } from && !states.ContainsKey(from))
            throw new ArgumentException($"{Name} has no state \"{from}\".", nameof(transition));
        if (!states.ContainsKey(transition.To))
            throw new ArgumentException($"{Name} has no state \"{transition.To}\".", nameof(transition));
        if (transition.Conditions.FirstOrDefault(condition => !parameters.ContainsKey(condition.Parameter)) is { } stray)
            throw new ArgumentException($"{Name} has no parameter \"{stray.Parameter}\".", nameof(transition));

        var anyCount = transitions.Count(existing => existing.From is null);
        var place = transition.From is null ? anyCount : transitions.Count;
        transitions.Insert(place, transition);
        conditionSlots.Insert(place, [.. transition.Conditions.Select(condition => slots[condition.Parameter])]);
        return this;
    }

    /// <summary>The parameters in the order of their slots.</summary>
    internal IReadOnlyList<Parameter> ParametersInOrder => inOrder;

    /// <summary>The slot of a parameter's value, or -1 when there is no such parameter.</summary>
    internal int SlotOf(string parameter) => slots.GetValueOrDefault(parameter, -1);

    /// <summary>The slots of the values tested by the conditions of the transition at that place.</summary>
    internal int[] ConditionSlots(int transition) => conditionSlots[transition];

    private AnimatorSetup Add(Parameter parameter)
    {
        parameters.Add(parameter.Name, parameter);
        slots.Add(parameter.Name, inOrder.Count);
        inOrder.Add(parameter);
        return this;
    }
}
