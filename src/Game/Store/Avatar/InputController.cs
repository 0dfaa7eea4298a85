/*
 * Turns the joystick's deflection into the avatar's heading, speed and sway at each physics step.
 * OnStart finds the avatar and its body; a step then does nothing unless the game is playing and a
 * joystick exists. The new position goes through the physics body, or straight to the scene object
 * without one.
 */
using SunnyPlatter.Host.Physics;
namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>Steers the avatar by the floating joystick, which the arrow keys and WASD deflect too.</summary>
public sealed class InputController : MonoSingleton<InputController>
{
    private const float DeadZone = 0.1f;
    private const float FullSpeedDeflection = 0.5f;
    private const float SwayGain = 0.5f;
    private const float SwayLimit = 0.3f;

    public Player? playerObject;
    public Body? playerRigid;
    public Joystick? JoyStick;
    public float playerSpeed;

    public void ShowJoyStick(bool show)
    {
    }

    protected override void OnStart()
    {
        playerObject = Player.Instance;
        playerRigid = playerObject.Owner.Find<Body>();
    }

    protected override void OnPhysicsStep()
    {
        if (GameInfo.Instance is not { IsPlaying: true } || playerObject is not { } avatar)
            return;
        playerSpeed = avatar.speed;
        var stick = JoyStick ??= Engine.Ui.Joystick;
        if (stick is null)
            return;
        stick.Owner.Active = true;
        var direction = stick.Direction * stick.Magnitude;
        var deflection = direction.Length();
        var body = avatar.Owner;
        // Inside the dead zone this stays the target, so the avatar is held where it stands.
        var target = body.Position;
        if (deflection >= DeadZone)
        {
            // Speed grows linearly up to half deflection: 0.25 gives 0.5, and 0.5 or more gives 1.
            var factor = deflection >= FullSpeedDeflection ? 1 : 2 * deflection;
            // X comes first, so the angle runs from the stick's Y axis: (0, 1) gives 0 degrees,
            // (1, 0) gives 90.
            var heading = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));
            body.Rotation = Space.Yaw(heading);
            avatar.Move(true);
            if (avatar.myChar is { } actor)
                actor.stackGradient = Math.Clamp(actor.stackGradient + (SwayGain * deflection), -SwayLimit, SwayLimit);
            target = body.Position + (body.Forward * factor * playerSpeed * Clock.PhysicsStepSeconds);
        }
        else
        {
            avatar.Move(false);
        }

        if (playerRigid is not null)
            playerRigid.MoveTo(target);
        else
            body.Position = target;
    }
}
