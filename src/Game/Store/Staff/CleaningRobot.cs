/*
 * Switches a robot between two looks, each made of an eye object, a body object and an animation.
 * SetSleep and SetReady turn one pair on and the other off, so calling either is enough to change
 * the mood. Being enabled puts the robot to sleep, and it stays so until SetReady is called.
 */
using SunnyPlatter.Host.Animation;
using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Staff;

/// <summary>A little cleaning robot that only shows how it feels: asleep and out of energy, or smiling and ready.</summary>
public sealed class CleaningRobot : Component
{
    private const string ReadyState = "Ready";
    private const string NoEnergyState = "NoEnergy";

    public SceneObject? eyeSmile;
    public SceneObject? eyeSleep;
    public SceneObject? ready;
    public SceneObject? noEnergy;
    public Stack? myStack;
    public Animator? ani_ready;
    public Animator? ani_noEnergy;
    public NavAgent? nav;
    public float arrivalDistance = 0.2f;
    public bool navIsMoving;

    public void SetSleep()
    {
        eyeSmile?.Active = false;
        ready?.Active = false;
        eyeSleep?.Active = true;
        noEnergy?.Active = true;
        Play(ani_noEnergy, NoEnergyState);
    }

    public void SetReady()
    {
        eyeSmile?.Active = true;
        ready?.Active = true;
        eyeSleep?.Active = false;
        noEnergy?.Active = false;
        Play(ani_ready, ReadyState);
    }

    /// <summary>The robot goes nowhere.</summary>
    public void Move(SceneObject? target)
    {
    }

    protected override void OnEnable()
    {
        // Looked up only while the field is empty, so an animator assigned beforehand is kept.
        ani_ready ??= ready?.FindBelow<Animator>();
        ani_noEnergy ??= noEnergy?.FindBelow<Animator>();
        SetSleep();
    }

    protected override void OnPhysicsStep()
    {
        // Without a running agent navIsMoving keeps its last value.
        if (nav is { IsRunning: true } agent)
            navIsMoving = agent.IsUnderway(arrivalDistance);
    }

    private static void Play(Animator? animator, string state)
    {
        // An animator whose setup lacks the state is left as it is.
        if (animator is not null && animator.Setup.States.ContainsKey(state))
            animator.Play(state);
    }
}
