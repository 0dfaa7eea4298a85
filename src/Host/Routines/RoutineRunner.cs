/*
 * Steps each routine once when it starts, then resumes it by phase until the end of a frame clears
 * out those that have stopped.
 */
namespace SunnyPlatter.Host.Routines;

/// <summary>Resumes every waiting routine, in the order they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        (owner.Routines ??= []).Add(routine);
        // Listed before its first step, because a step that ends the routine also takes it off the
        // component's list.
        routines.Add(routine);
        routine.Step(owner.Engine.Clock);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        while (owner.Routines is [.., var last])
            last.Stop();
    }

    public void Resume(WaitPhase phase, Clock clock)
    {
        // The count is fixed first, so a routine started during the pass waits for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Resume(phase, clock);
        }

        if (phase == WaitPhase.EndOfFrame)
            routines.RemoveAll(routine => !routine.IsRunning);
    }
}
