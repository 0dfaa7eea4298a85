/*
 * Checks how routines, written as iterators of `Wait`, are run by the component that owns them.
 * `Run` carries a routine to its first wait at once; after that, frames resume it when the wait is
 * over. A routine ends when its object is deactivated or when it is stopped, even from inside
 * itself.
 */
namespace SunnyPlatter.Host.Tests.Routines;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_waits_game_time()
    {
        using var test = new TestEngine();
        var owner = test.Add("owner").Attach(new Host());
        var steps = new List<string>();

        owner.Run(Steps(steps));
        Assert.Equal(["before"], steps);

        // With time standing still, two seconds of frames must not use up any of the one-second
        // wait. The later 1.02 seconds go slightly past its end.
        test.Engine.Clock.TimeScale = 0;
        test.Seconds(2);
        Assert.Equal(["before"], steps);

        test.Engine.Clock.TimeScale = 1;
        test.Seconds(1.02f);
        Assert.Equal(["before", "after"], steps);

        static IEnumerable<Wait> Steps(List<string> steps)
        {
            steps.Add("before");
            yield return Wait.Seconds(1);
            steps.Add("after");
        }
    }

    [Fact]
    public void A_routine_ends_with_its_object_and_may_stop_itself()
    {
        using var test = new TestEngine();
        var owner = test.Add("owner").Attach(new Host());
        var ticks = 0;
        // Declared before the routine starts because the iterator captures it. The first pass runs
        // inside `Run`, before the assignment, so the iterator may use it only on a later pass;
        // here that is at i = 3.
        Routine? self = null;
        var endless = owner.Run(Forever(() => ticks++));
        self = owner.Run(StopsAtThree());

        test.Frames(5);
        Assert.False(self.IsRunning);
        // The endless routine never finishes by itself, so only the deactivation can end it. An
        // unchanged tick count shows that its body has stopped as well.
        owner.Owner.Active = false;
        var before = ticks;
        test.Frames(5);

        Assert.False(endless.IsRunning);
        Assert.Equal(before, ticks);

        IEnumerable<Wait> StopsAtThree()
        {
            for (var i = 0; ; i++)
            {
                if (i == 3)
                    self!.Stop();
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void A_condition_is_asked_from_the_next_frame_on()
    {
        using var test = new TestEngine();
        var owner = test.Add("owner").Attach(new Host());
        var open = false;
        var passed = false;
        owner.Run(Gate());

        test.Frames(3);
        Assert.False(passed);
        open = true;
        test.Frames(1);
        Assert.True(passed);

        IEnumerable<Wait> Gate()
        {
            // The condition reads the captured variable afresh, so opening the gate lets the
            // routine pass in the very next frame.
            yield return Wait.Until(() => open);
            passed = true;
        }
    }

    private static IEnumerable<Wait> Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return Wait.NextFrame;
        }
    }

    private sealed class Host : Component;
}
