/*
 * Turns changes of activity and Enabled into callbacks, and keeps the component listed with the
 * engine's steps while it runs. Refresh compares the wanted state with IsRunning and acts on a
 * difference; Start comes later, from the queue in ComponentSteps, and Bury when the object is
 * removed.
 */
namespace SunnyPlatter.Host.Scenes;

public abstract partial class Component
{
    private bool isCreated;
    private bool isStarted;

    /// <summary>The routines that run on this component; null until it starts one.</summary>
    internal List<Routine>? Routines { get; set; }

    internal void Bind(SceneObject to) =>
        owner = owner is null ? to : throw new InvalidOperationException($"{this} is already on an object.");

    /// <summary>Catches up with a change of the object's activity or of <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (owner is null)
            return;

        if (owner.IsActiveInScene && !isCreated)
        {
            isCreated = true;
            Call(Callback.Create);
        }

        if (!owner.IsActiveInScene && Routines is not null)
            StopRoutines();

        // Worked out after OnCreate, which may have switched the component or its object off;
        // OnEnable is then not called.
        var shouldRun = owner.IsActiveInScene && Enabled;
        if (shouldRun == IsRunning)
            return;

        // Set before the callback, so that an OnEnable that clears Enabled re-enters Refresh,
        // finds a difference and gets its OnDisable.
        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Steps.Join(this, needsStart: !isStarted);
        else
            Engine.Steps.Leave(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        // A component switched off while queued stays unstarted, and is queued again when it is
        // next enabled.
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Call(Callback.Start);
    }

    internal void Bury()
    {
        if (!isCreated)
            return;
        isCreated = false;
        Call(Callback.Destroy);
    }

    /// <summary>
    /// Exceptions end here in the log, so one failing callback does not keep other components from
    /// theirs.
    /// </summary>
    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Draw: OnDraw(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause: OnPause(true); break;
            case Callback.Resume: OnPause(false); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}
