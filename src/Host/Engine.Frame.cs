using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Physics;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host;

public sealed partial class Engine
{
    private NavigationWorld? navigation;
    private UiSystem? ui;

    /// <summary>The colliders and bodies, and the contacts between them.</summary>
    public PhysicsWorld Physics { get; } = new();

    /// <summary>The walkable grid and the agents that walk it.</summary>
    public NavigationWorld Navigation => navigation ??= new NavigationWorld(Physics);

    /// <summary>The canvases, their layout and the pointer's way to their controls.</summary>
    public UiSystem Ui => ui ??= new UiSystem(this);

    internal ComponentSteps Steps { get; } = new();

    internal MotionSmoother Smoother { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>. Nothing runs while paused or after the end.</summary>
    public void Frame(float realSeconds)
    {
        current = this;
        if (IsPaused || HasEnded)
            return;

        Clock.BeginFrame(realSeconds);
        Scenes.AdvanceLoads();
        Input.BeginFrame();
        ui?.Frame();
        while (Clock.TakePhysicsStep())
            PhysicsStep();

        Steps.Run(Callback.Frame);
        Routines.Resume(WaitPhase.Frame, Clock);
        Tweens.Advance(Clock);
        Animation.Advance(Clock.Delta);
        navigation?.Plan();
        Steps.Run(Callback.LateFrame);
        Routines.Resume(WaitPhase.EndOfFrame, Clock);
        Scenes.BuryDestroyed();
        Setup.AudioOutput.Pump(Audio, Clock.RealDelta);
    }

    /// <summary>
    /// Lets <paramref name="draw"/> look at the scene as it should appear now: posed, and with whatever the last
    /// physics step moved part of the way there. The game is as it was afterwards.
    /// </summary>
    public void Draw(Action<Engine> draw)
    {
        current = this;
        Clock.BeginDraw();
        Smoother.Blend(Clock.PhysicsStepFraction);
        try
        {
            Steps.Run(Callback.Draw);
            draw(this);
        }
        finally
        {
            Smoother.Restore();
        }
    }

    private void PhysicsStep()
    {
        Smoother.BeginStep();
        Steps.Run(Callback.PhysicsStep);
        navigation?.Move(Clock.PhysicsStepSeconds);
        Physics.Step();
        Smoother.EndStep();
        Routines.Resume(WaitPhase.PhysicsStep, Clock);
    }
}
