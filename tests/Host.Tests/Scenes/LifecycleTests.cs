/*
 * Checks the order and timing of component callbacks, the loading and unloading of scenes, and the
 * pace of physics steps. Most tests attach a small component that writes or counts its callbacks,
 * run a few frames, and compare the record. Some effects come at once, such as enabling and
 * disabling, while others wait for a frame, such as starting and the destroy callback.
 */
namespace SunnyPlatter.Host.Tests.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void Creation_and_enabling_run_parents_first_and_start_comes_before_the_first_step()
    {
        using var test = new TestEngine();
        var journal = new List<string>();
        // The tree is built outside any scene, so no callback runs until it is added. Creation and
        // enabling then finish for the parent before the child begins.
        var parent = new SceneObject("parent");
        parent.Attach(new Diary("parent", journal));
        parent.Add("child").Attach(new Diary("child", journal));

        test.Engine.Scenes.Active.Add(parent);
        Assert.Equal(["parent create", "parent enable", "child create", "child enable"], journal);

        test.Frames(1);
        // Both starts come before either frame callback, so a component's first frame can rely on
        // the others having started.
        Assert.Equal(["parent start", "child start", "parent frame", "child frame"], journal[4..8]);
    }

    [Fact]
    public void Deactivating_disables_below_and_destroying_runs_destroy_once_at_the_end_of_the_frame()
    {
        using var test = new TestEngine();
        var journal = new List<string>();
        var parent = test.Add("parent");
        var child = parent.Add("child");
        child.Attach(new Diary("child", journal));
        test.Frames(1);
        journal.Clear();

        parent.Active = false;
        parent.Active = true;
        // Destroying disables the child and ends `IsAlive` straight away, but the destroy callback
        // waits for the frame. That is why the journal is compared before another frame runs.
        parent.Destroy();

        Assert.Equal(["child disable", "child enable", "child disable"], journal);
        Assert.False(child.IsAlive);
        test.Frames(1);
        Assert.Equal("child destroy", Assert.Single(journal, line => line.EndsWith("destroy", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var test = new TestEngine();
        var journal = new List<string>();
        // Added ahead of the healthy object, so the throw happens before the diary's turn.
        test.Add("broken").Attach(new Thrower());
        test.Add("fine").Attach(new Diary("fine", journal));

        test.Frames(2);

        Assert.Contains("fine frame", journal);
        // The component throws in both frames, so `Distinct` folds the repeated message into one
        // before `Single` checks it.
        Assert.Contains("broken (Thrower)", Assert.Single(test.Errors.Distinct()), StringComparison.Ordinal);
        test.Errors.Clear();
    }

    [Fact]
    public void A_held_back_load_waits_at_ready_and_a_scene_is_whole_while_it_unloads()
    {
        var seenWhole = false;
        using var test = new TestEngine(new()
        {
            ["Store"] = () => [new SceneObject("root")],
        });
        // Held back, the load stops at the ready mark however many frames pass, and the scene does
        // not count as loaded. Once released, it completes within one frame.
        var load = test.Engine.Scenes.Load("Store", holdBack: true);
        test.Frames(5);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.False(test.Engine.Scenes.IsLoaded("Store"));

        load.IsHeldBack = false;
        test.Frames(1);
        Assert.True(load.IsDone);
        var root = test.Engine.Scenes.Active.Roots[0];

        // The handler looks at the root while the event runs, which shows that listeners can still
        // reach living objects. The root is dead only afterwards.
        test.Engine.Scenes.Unloading += scene => seenWhole = scene.Name == "Store" && root.IsAlive;
        test.Engine.Scenes.Load("Empty");
        test.Frames(2);

        Assert.True(seenWhole);
        Assert.False(root.IsAlive);
    }

    [Fact]
    public void Fifty_physics_steps_run_in_a_second_and_a_stall_is_not_caught_up()
    {
        using var test = new TestEngine();
        var counter = new StepCounter();
        test.Add("counter").Attach(counter);

        test.Seconds(1);
        Assert.InRange(counter.Steps, 49, 51);

        // Five seconds would be 250 steps at the normal pace, yet only 12 or 13 may run, about a
        // quarter of a second's worth. The rest of the stall is dropped.
        test.Engine.Frame(5);
        Assert.InRange(counter.Steps, 49 + 12, 51 + 13);
    }

    /// <summary>
    /// Writes each callback under a given name into a journal shared with other diaries, so the
    /// order between objects can be compared.
    /// </summary>
    private sealed class Diary(string name, List<string> journal) : Component
    {
        protected override void OnCreate() => journal.Add($"{name} create");

        protected override void OnEnable() => journal.Add($"{name} enable");

        protected override void OnStart() => journal.Add($"{name} start");

        protected override void OnFrame() => journal.Add($"{name} frame");

        protected override void OnDisable() => journal.Add($"{name} disable");

        protected override void OnDestroy() => journal.Add($"{name} destroy");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
