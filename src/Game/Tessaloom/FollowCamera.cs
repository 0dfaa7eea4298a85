namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// The camera rig: it follows a target over the ground with the main camera mounted below it, glides to other things
/// and back, turns the view in quarters, zooms and dollies. All of it moves in the physics step.
/// </summary>
public sealed partial class FollowCamera : MonoSingleton<FollowCamera>
{
    private const float FocusGlideSeconds = 0.7f;
    private const float ReturnGlideSeconds = 0.5f;
    private const float TurnSeconds = 0.3f;
    private const float FieldOfViewSeconds = 0.3f;
    private const float DistancePause = 0.1f;
    private const float ZoomArrived = 1e-3f;

    public SceneObject? target;
    public float speed = 6;
    public Vector3 offset;
    public bool bUseX = true;
    public bool bUseZ = true;
    public bool bUseAllAxis;
    public bool bUseRotation;
    public float fov;
    public Vector3 beginLocalPos;
    public Vector3 fixedLocalPos;
    public bool bDistanceOff;
    public float distanceOffset;
    public float distanceMoveSpeed = 10;
    public float distanceMoveDelay;
    public float prevDistanceMoveSign;
    public float cameraDelay;
    public Sequence? seqMove;
    public Vector3 backward;
    public float defaultZoom;
    public bool isZoom;
    public float zoomSize;
    public float zoomSpeed = 10;
    public float zoomTime = 0.1f;

    /// <summary>The main camera under the rig.</summary>
    public Camera MainCamera => Owner.FindBelow<Camera>() ?? Engine.MainCamera
        ?? throw new InvalidOperationException("The camera rig has no camera.");

    private SceneObject CameraObject => MainCamera.Owner;

    /// <summary>Takes the camera's present placement as the rest of the dolly and the zoom, and jumps to the target.</summary>
    public void InitCamera()
    {
        var camera = MainCamera;
        fov = camera.FieldOfView;
        beginLocalPos = fixedLocalPos = CameraObject.LocalPosition;
        if (target is not null)
            Owner.Position = target.Position + offset;
        backward = -CameraObject.Forward;
        defaultZoom = camera.Size;
    }

    /// <summary>Glides to an object, stays, glides back to the avatar and then lets the game play on.</summary>
    public void CameraMoveTarget(SceneObject focus, float focusTime, float delayTime) =>
        new Sequence(Owner)
            .Wait(delayTime)
            .Call(() => ChangeTarget(focus, FocusGlideSeconds))
            .Wait(focusTime)
            .Call(() =>
            {
                ChangeTarget(Player.Instance.Owner, ReturnGlideSeconds);
            })
            .Wait(FocusGlideSeconds)
            .Call(() =>
            {
                if (GameInfo.Instance is { } game)
                    game.state = GameState.Playing;
            });

    /// <summary>Stops following, glides onto the object and follows it from there.</summary>
    public void ChangeTarget(SceneObject next, float duration)
    {
        target = null;
        Owner.TweenPosition(next.Position, duration).OnComplete(() => target = next);
    }

    /// <summary>Turns the view about the vertical, carrying the follow offset round with it.</summary>
    public void TurnY(float angle)
    {
        Owner.TweenTurnBy(new Vector3(0, angle, 0), TurnSeconds);
        var goal = Vector3.Transform(offset, Space.Yaw(angle));
        _ = new Motion(Owner, TurnSeconds, () =>
        {
            var start = offset;
            return t => offset = Vector3.Lerp(start, goal, t);
        });
    }

    public void TurnLeft() => TurnY(-90);

    public void TurnRight() => TurnY(90);

    public void StartZoom(float size, float speed)
    {
        isZoom = true;
        zoomSize = size;
        zoomSpeed = speed;
    }

    public void ReturnZoom(float speed) => StartZoom(defaultZoom, speed);

    protected override void OnPhysicsStep()
    {
        const float dt = Clock.PhysicsStepSeconds;
        if (cameraDelay > 0)
        {
            cameraDelay -= dt;
            return;
        }

        Follow(dt);
        if (!bDistanceOff)
        {
            if (distanceMoveDelay > 0)
            {
                distanceMoveDelay -= dt;
                return;
            }

            Dolly(dt);
        }

        if (isZoom)
            Zoom(dt);
    }

    private void Follow(float dt)
    {
        if (target is not { IsAlive: true })
            return;

        var rig = Owner.Position;
        var aim = target.Position;
        var distance = Vector3.Distance(rig, aim with { X = bUseX ? aim.X : rig.X });
        if (distance > 0)
        {
            // The goal lies at the rig's own height: the rig never climbs, and a target above or below it does not
            // pull it past the place over the target. Without x it keeps its x, the offset's too.
            var goal = new Vector3(bUseX ? aim.X + offset.X : rig.X, rig.Y, aim.Z + offset.Z);
            var step = Slerp(rig, goal, MathF.Min(dt * speed / distance, 1));
            Owner.Position = new Vector3(bUseX ? step.X : rig.X, rig.Y, step.Z);
        }

        if (bUseRotation)
            Owner.Rotation = target.Rotation;
    }

    private void Dolly(float dt)
    {
        var goal = beginLocalPos + (backward * distanceOffset);
        var local = CameraObject.LocalPosition;
        var distance = Vector3.Distance(local, goal);
        if (distance > 0)
            CameraObject.LocalPosition = Slerp(local, goal, MathF.Min(dt * distanceMoveSpeed / distance, 1));
    }

    private void Zoom(float dt)
    {
        var camera = MainCamera;
        var size = Space.Damp(camera.Size, zoomSize, ref zoomSpeed, zoomTime, dt);

        // A spring that has passed its goal, or come within a hair of it, has arrived.
        if (MathF.Sign(zoomSize - camera.Size) != MathF.Sign(zoomSize - size) || MathF.Abs(zoomSize - size) < ZoomArrived)
            size = zoomSize;
        camera.Size = size;
        if (size == zoomSize)
            isZoom = false;
    }

    /// <summary>Swings a vector towards another, turning its direction and stretching its length by the same share.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (fromLength, toLength) = (from.Length(), to.Length());
        if (fromLength < 1e-6f || toLength < 1e-6f)
            return Vector3.Lerp(from, to, t);

        var (a, b) = (from / fromLength, to / toLength);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        if (angle < 1e-4f)
            return Vector3.Lerp(from, to, t);

        var direction = ((MathF.Sin((1 - t) * angle) * a) + (MathF.Sin(t * angle) * b)) / MathF.Sin(angle);
        return direction * float.Lerp(fromLength, toLength, t);
    }
}
