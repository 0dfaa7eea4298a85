namespace SunnyPlatter.Host.Scenes;

/// <summary>A piece of behaviour on a scene object, driven by the callbacks it overrides.</summary>
public abstract partial class Component
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public Engine Engine => owner?.Scene?.Engine ?? Engine.Current;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The component is enabled on an active object: it is between its enabling and its disabling.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => owner is { IsAlive: true };

    /// <summary>Runs a routine up to its first wait; the rest follows until it ends or the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Engine.Routines.Start(this, steps);

    public void StopRoutines() => RoutineRunner.StopAll(this);

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active. Parents go before children.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.PhysicsStepSeconds"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens, animation and navigation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Before each draw, and never without one. It may change how things look, but nothing the rules read.</summary>
    protected virtual void OnDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The game is about to end; every scene is still whole.</summary>
    protected virtual void OnQuit() { }
}
