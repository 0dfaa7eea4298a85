namespace SunnyPlatter.Game.Framework;

/// <summary>
/// The debounced writes of one engine, driven by its frames and flushed whenever what waits could be lost. The
/// preferences are written with them at least every ten seconds of real time, in every scene.
/// </summary>
internal sealed class PendingWrites
{
    private const float PreferencesEverySeconds = 10;

    private readonly List<RealTimeDebouncer> pending = [];
    private Engine? engine;

    public static PendingWrites Of(Engine engine)
    {
        var writes = engine.Shared<PendingWrites>();
        writes.Bind(engine);
        return writes;
    }

    public void Add(RealTimeDebouncer debouncer)
    {
        if (!pending.Contains(debouncer))
            pending.Add(debouncer);
    }

    public void FlushDue(double realTime)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].DueAt <= realTime)
                pending[i].Flush();
        }

        pending.RemoveAll(debouncer => !debouncer.IsPending);
    }

    public void FlushAll()
    {
        // A write may schedule another; walk a copy and let the new ones wait for the next pass.
        foreach (var debouncer in pending.ToList())
            debouncer.Flush();
        pending.RemoveAll(debouncer => !debouncer.IsPending);
    }

    private void Bind(Engine to)
    {
        if (engine is not null)
            return;
        engine = to;
        to.Suspending += FlushAll;
        to.Tweens.KillingAll += FlushAll;
        to.Scenes.Lasting.Add(new SceneObject(nameof(PendingWrites))).Attach(new Driver(this));
    }

    private sealed class Driver(PendingWrites writes) : Component
    {
        private double preferencesAt;

        protected override void OnFrame()
        {
            writes.FlushDue(Engine.Clock.RealTime);
            if (Engine.Clock.RealTime - preferencesAt < PreferencesEverySeconds)
                return;
            preferencesAt = Engine.Clock.RealTime;
            Engine.Preferences.Save();
        }

        // The last frame may never come; a quit writes what waits.
        protected override void OnQuit() => writes.FlushAll();
    }
}
