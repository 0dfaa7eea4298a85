/*
 * Checks the animator's states, cross-fades, triggers, blends and clip events, and the simpler
 * ClipPlayer, against small clips. Setup is a state graph shared by several tests; Rig attaches a
 * new Animator with it to a model that holds an Arm, and the test then sets parameters and steps
 * TestEngine. Stepping changes states and fires events, while the bone's pose is written on Draw,
 * so a test of the pose has to draw.
 */
using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Host.Tests.Animation;

public sealed class AnimatorTests
{
    private const float Fade = 0.25f;

    private static readonly Clip Idle = Swing("idle", 0, 1);
    private static readonly Clip Walk = Swing("walk", 40, 0.5f);
    private static readonly Clip Run = Swing("run", 80, 0.5f);
    private static readonly Clip Wave = new("wave", 0.5f, loops: false,
        [new BoneCurve("Arm", Channel.Rotation, [new Keyframe(0, Vector3.Zero), new Keyframe(0.5f, new Vector3(0, 0, 90))])],
        [new ClipEvent(0.25f, "Hello")]);

    /// <summary>
    /// The transition from null can start in any state, and a fade of 0 switches at once. The 1 in
    /// TransitionAfter counts passes of the clip, not seconds: the trigger test is back in Idle
    /// about 0.6 seconds after the wave begins.
    /// </summary>
    private static readonly AnimatorSetup Setup = new AnimatorSetup("test")
        .Bool("Run")
        .Number("Pace")
        .Trigger("Wave")
        .State("Idle", Idle)
        .State("Move", new Blend1D("Pace", (0, Walk), (1, Run)))
        .State("Wave", Wave)
        .Transition("Idle", "Move", Fade, Condition.On("Run"))
        .Transition("Move", "Idle", Fade, Condition.Off("Run"))
        .Transition(null, "Wave", 0, Condition.On("Wave"))
        .TransitionAfter("Wave", 1, "Idle", 0);

    [Fact]
    public void A_bool_cross_fades_to_its_state_and_back()
    {
        using var test = new TestEngine();
        var (animator, _) = Rig(test);

        animator.SetBool("Run", true);
        test.Frames(1);
        // One frame is enough to take the transition, and CurrentState already names the target
        // while the fade is still running.
        Assert.Equal(("Move", true), (animator.CurrentState, animator.IsInTransition));

        test.Seconds(Fade + 0.05f);
        Assert.False(animator.IsInTransition);

        animator.SetBool("Run", false);
        test.Frames(1);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_is_spent_by_the_transition_it_lets_through()
    {
        using var test = new TestEngine();
        var (animator, _) = Rig(test);

        animator.SetTrigger("Wave");
        test.Frames(1);
        Assert.Equal("Wave", animator.CurrentState);
        Assert.False(animator.GetBool("Wave"));

        test.Seconds(Wave.Length + 0.1f);
        Assert.Equal("Idle", animator.CurrentState);
        // Were the trigger still set, the transition from any state would start the wave again
        // during this second.
        test.Seconds(1);
        Assert.Equal("Idle", animator.CurrentState);
    }

    /// <summary>
    /// Paces outside 0 to 1 are held to the nearest end, so 3 gives the whole weight to Run; 0.25
    /// gives 0.75 to Walk and 0.25 to Run.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0.25f, 0.75f, 0.25f)]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 1)]
    public void A_blend_shares_its_weight_between_the_neighbouring_clips(float pace, float walk, float run)
    {
        // The clips are listed with the higher pace first, yet the weights are expected in rising
        // order of pace.
        var blend = new Blend1D("Pace", (1, Run), (0, Walk));

        Assert.Equal([walk, run], blend.WeightsAt(pace));
    }

    [Fact]
    public void A_blend_poses_the_bone_between_its_clips()
    {
        using var test = new TestEngine();
        var (animator, arm) = Rig(test);
        animator.SetFloat("Pace", 0.5f);
        animator.Play("Move", normalizedTime: 0.5f);

        // Draw poses the bone without stepping the engine, so the clips still stand where Play put
        // them.
        test.Engine.Draw(_ => { });

        // Half way through a pass each swing stands at its peak: 40 and 80 degrees, blended to 60.
        Assert.Equal(60, arm.LocalRotation.ToEuler().X, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clip_events_fire_at_their_time_whether_or_not_anything_draws(bool draws)
    {
        using var test = new TestEngine();
        var (animator, arm) = Rig(test);
        var heard = new List<(string, double)>();
        animator.EventFired += clipEvent => heard.Add((clipEvent.Name, test.Engine.Clock.Time));

        var armMoved = false;
        animator.SetTrigger("Wave");
        for (var frame = 0; frame < 60; frame++)
        {
            test.Frames(1);
            if (draws)
                test.Engine.Draw(_ => { });
            armMoved |= arm.LocalRotation != Quaternion.Identity;
        }

        var (name, time) = Assert.Single(heard);
        Assert.Equal("Hello", name);
        // One frame goes to taking the transition before the clip's 0.25 seconds count, and the
        // tolerance is one frame either way.
        Assert.Equal(Clock.FrameSeconds + 0.25f, time, Clock.FrameSeconds);
        Assert.Equal(draws, armMoved);
    }

    [Fact]
    public void Events_of_a_looping_clip_fire_on_every_pass_and_reach_the_object_s_handlers()
    {
        using var test = new TestEngine();
        var loop = new Clip("tick", 0.5f, loops: true, [], [new ClipEvent(0, "Tick"), new ClipEvent(0.25f, "Tock")]);
        var setup = new AnimatorSetup("ticking").State("Tick", loop);
        var model = test.Add("Model");
        var handler = model.Attach(new Listener());
        model.Attach(new Animator(setup));

        // Tick falls at 0, 0.5 and 1 and Tock at 0.25 and 0.75; the next Tock, at 1.25, lies
        // beyond the 1.2 seconds.
        test.Seconds(1.2f);

        Assert.Equal(["Tick", "Tock", "Tick", "Tock", "Tick"], handler.Heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_by_the_animator_s_path_and_robs_no_one_else_of_the_event()
    {
        using var test = new TestEngine();
        var loop = new Clip("tick", 1, loops: true, [], [new ClipEvent(0.5f, "Tick")]);
        var model = test.Add("Model");
        // The failing handler is attached before the good one, and the failing listener is
        // likewise added first below, so a throw that ended the round would leave the later ones
        // without the event.
        model.Attach(new Thrower());
        var handler = model.Attach(new Listener());
        var animator = model.Attach(new Animator(new AnimatorSetup("ticking").State("Tick", loop)));
        var heard = new List<string>();
        animator.EventFired += _ => throw new InvalidOperationException("a listener fails");
        animator.EventFired += clipEvent => heard.Add(clipEvent.Name);

        test.Seconds(0.6f);

        Assert.Equal(["Tick"], handler.Heard);
        Assert.Equal(["Tick"], heard);
        Assert.Collection(test.Errors,
            error => Assert.StartsWith("Model (Animator): System.InvalidOperationException: a handler fails", error, StringComparison.Ordinal),
            error => Assert.StartsWith("Model (Animator): System.InvalidOperationException: a listener fails", error, StringComparison.Ordinal));
        test.Errors.Clear();
    }

    [Fact]
    public void A_handler_may_change_the_state_from_inside_an_event()
    {
        using var test = new TestEngine();
        var (animator, _) = Rig(test);
        animator.EventFired += _ =>
        {
            // Without Run set, the Move state would be sent back to Idle by its own transition.
            animator.SetBool("Run", true);
            animator.CrossFade("Move", Fade);
        };

        animator.SetTrigger("Wave");
        // This reaches the event at 0.25 but not the wave's end at 0.5, so only the handler can
        // have brought about the change of state.
        test.Seconds(0.3f);

        Assert.Equal("Move", animator.CurrentState);
    }

    [Fact]
    public void A_clip_player_runs_its_clip_at_the_speed_set_for_it()
    {
        using var test = new TestEngine();
        var model = test.Add("Model");
        model.Add("Arm");
        var player = model.Attach(new ClipPlayer(Idle, Walk));
        player.Play("walk");
        player["walk"]!.Speed = 0.5f;

        test.Seconds(1);

        // One second at half speed moves the clip on by 0.5.
        Assert.Equal(0.5f, player["walk"]!.Time, 0.02f);
        Assert.True(player.IsPlaying("walk"));
    }

    // Swings the arm up by its amplitude half way through each pass and back down.
    private static Clip Swing(string name, float degrees, float length) => new(name, length, loops: true,
        [new BoneCurve("Arm", Channel.Rotation, [new Keyframe(0, Vector3.Zero), new Keyframe(length / 2, new Vector3(degrees, 0, 0))])]);

    private static (Animator Animator, SceneObject Arm) Rig(TestEngine test)
    {
        var model = test.Add("Model");
        // Arm hangs two levels below the model, so a curve must find its bone by name further down
        // and not just among direct children.
        var arm = model.Add("Body").Add("Arm");
        return (model.Attach(new Animator(Setup)), arm);
    }

    private sealed class Thrower : Component, IClipEventHandler
    {
        public void OnClipEvent(ClipEvent clipEvent) => throw new InvalidOperationException("a handler fails");
    }

    private sealed class Listener : Component, IClipEventHandler
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(ClipEvent clipEvent) => Heard.Add(clipEvent.Name);
    }
}
