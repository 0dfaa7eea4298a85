/*
 * Keeps one roster for each repeating callback and a queue of components still to be started.
 * Components join when enabled and leave when disabled, and both use the same cached list of
 * overrides for the type, so whatever was joined is also left.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SunnyPlatter.Host.Scenes;

/// <summary>The callbacks of a component; the four that repeat come first.</summary>
internal enum Callback
{
    /// <summary>
    /// The first four values index the rosters, so they must stay in step with Repeating. Names
    /// matter too: Frame is looked up as OnFrame.
    /// </summary>
    PhysicsStep,
    Frame,
    LateFrame,
    Draw,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}

/// <summary>Runs the repeating callbacks, visiting only the components that override them.</summary>
internal sealed class ComponentSteps
{
    private static readonly Callback[] Repeating = [Callback.PhysicsStep, Callback.Frame, Callback.LateFrame, Callback.Draw];
    private static readonly ConcurrentDictionary<Type, Callback[]> Overridden = new();

    private readonly Roster<Component>[] rosters = [.. Repeating.Select(_ => new Roster<Component>())];
    private readonly Queue<Component> unstarted = new();

    public void Join(Component component, bool needsStart)
    {
        // Switching off and on before starting queues a component twice; its Start ignores the
        // second turn.
        if (needsStart)
            unstarted.Enqueue(component);
        foreach (var callback in OverriddenBy(component))
            rosters[(int)callback].Add(component);
    }

    public void Leave(Component component)
    {
        foreach (var callback in OverriddenBy(component))
            rosters[(int)callback].Remove(component);
    }

    /// <summary>
    /// Takes only the four repeating callbacks, as any other would index past the rosters.
    /// </summary>
    public void Run(Callback callback)
    {
        // Starting is the game's business, and must not come sooner because something draws.
        while (callback != Callback.Draw && unstarted.TryDequeue(out var newcomer))
            newcomer.Start();

        foreach (var component in rosters[(int)callback])
            component.Call(callback);
    }

    /// <summary>
    /// An override in a class between Component and the concrete type counts too, since the method
    /// found is then declared outside Component.
    /// </summary>
    private static Callback[] OverriddenBy(Component component) => Overridden.GetOrAdd(component.GetType(), static type =>
    [
        .. Repeating.Where(callback =>
            type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ]);
}
