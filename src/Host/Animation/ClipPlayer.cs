namespace SunnyPlatter.Host.Animation;

/// <summary>
/// Plays one of a few named clips on the bones below its object, each at its own speed: for machines, lids and
/// props that need no states or parameters. Time moves on with the frame; bones are posed only when something draws.
/// </summary>
public sealed class ClipPlayer : Component, IPlayback
{
    private readonly Dictionary<string, ClipState> states;
    private BoneBinding? binding;
    private Pose? pose;

    /// <param name="clips">The first plays by itself when the player is enabled.</param>
    public ClipPlayer(params Clip[] clips)
    {
        states = clips.ToDictionary(clip => clip.Name, clip => new ClipState(clip));
        Playing = clips.Length > 0 ? states[clips[0].Name] : null;
    }

    /// <summary>The clip that plays; null when stopped.</summary>
    public ClipState? Playing { get; private set; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>The named clip's state, to read its time or set its speed; null when there is none of that name.</summary>
    public ClipState? this[string name] => states.GetValueOrDefault(name);

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string name)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Warning($"{Owner.Path}: there is no clip \"{name}\" to play.");
            return;
        }

        state.Time = 0;
        Playing = state;
    }

    public void Stop() => Playing = null;

    public bool IsPlaying(string name) => Playing?.Clip.Name == name && (Playing.Clip.Loops || Playing.Time < Playing.Clip.Length);

    void IPlayback.Advance(float seconds)
    {
        if (Playing is { } state)
            state.Time += seconds * state.Speed;
    }

    protected override void OnEnable()
    {
        if (!PlaysOnEnable)
            Playing = null;
        else if (Playing is { } state)
            state.Time = 0;
        Engine.Animation.Add(this);
    }

    protected override void OnDisable() => Engine.Animation.Remove(this);

    protected override void OnDraw()
    {
        if (Playing is not { } state)
            return;

        binding ??= new BoneBinding(Owner, states.Values.Select(clipState => clipState.Clip));
        pose ??= new Pose(binding.Count);
        state.Clip.SampleAt(pose, binding, state.Clip.LocalTime(state.Time / state.Clip.Length));
        binding.Apply(pose);
    }
}

/// <summary>One named clip of a <see cref="ClipPlayer"/>: its time and its speed.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;

    /// <summary>Seconds played, counting every pass.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;
}
