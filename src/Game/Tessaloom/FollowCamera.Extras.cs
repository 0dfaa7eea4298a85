namespace SunnyPlatter.Game.Tessaloom;

/// <summary>The rig's less used moves: free glides, dolly steps, field of view, and taking over another camera.</summary>
public sealed partial class FollowCamera
{
    public void MoveY(Vector3 position, float duration)
    {
        target = null;
        Owner.TweenPosition(position, duration);
    }

    /// <summary>Sets the dolly distance; backing off straight after coming closer waits a moment, so the camera does not jitter.</summary>
    public void SetDistance(float distance)
    {
        var change = distance - distanceOffset;
        if (prevDistanceMoveSign > 0 && change < 0)
            distanceMoveDelay = DistancePause;
        prevDistanceMoveSign = change;
        distanceOffset = distance;
    }

    public void DistanceOff() => bDistanceOff = true;

    public void InverseUseAxis()
    {
        bUseX = !bUseX;
        bUseZ = !bUseZ;
    }

    public void SetUseAllAxis(bool b) => bUseAllAxis = b;

    public void SetDelay(float delay) => cameraDelay = delay;

    public void SetOffsetY(float y) => offset.Y = y;

    public void IncreaseFOV(float amount) => StepFieldOfView(amount);

    public void DecreaseFOV(float amount) => StepFieldOfView(-amount);

    public void MoveForward(float distance, float duration) => MoveAlongView(distance, duration);

    public void MoveBackward(float distance, float duration) => MoveAlongView(-distance, duration);

    /// <summary>Kept for the scenes that bind it; the camera has no such move.</summary>
    public void MoveBackAndForward(float distance, float duration, float delay) => _ = (distance, duration, delay);

    public void StopMove()
    {
        if (seqMove is null)
            return;
        seqMove.Kill();
        CameraObject.KillTweens();
        seqMove = null;
    }

    public void ResetCameraPos(float duration) => CameraObject.TweenLocalPosition(beginLocalPos, duration);

    public void CameraDistance(float distance, float duration)
    {
        fixedLocalPos = beginLocalPos + (backward * distance);
        CameraObject.TweenLocalPosition(fixedLocalPos, duration).Delayed(DistancePause);
    }

    /// <summary>Glides the main camera into the place, turn and field of view of another, and takes that as the rest.</summary>
    public void ChangeCamera(Camera other, float duration)
    {
        beginLocalPos = other.Owner.LocalPosition;
        backward = -other.Owner.Forward;
        distanceOffset = 0;
        CameraObject.TweenLocalPosition(other.Owner.LocalPosition, duration);
        CameraObject.TweenLocalRotation(other.Owner.LocalRotation, duration);
        var camera = MainCamera;
        Tween.Number(() => camera.FieldOfView, value => camera.FieldOfView = value, other.FieldOfView, duration, CameraObject);
    }

    private void StepFieldOfView(float amount)
    {
        fov += amount;
        var camera = MainCamera;
        Tween.Number(() => camera.FieldOfView, value => camera.FieldOfView = value, fov, FieldOfViewSeconds, CameraObject);
    }

    private void MoveAlongView(float distance, float duration) =>
        CameraObject.TweenPositionBy(CameraObject.Forward * distance, duration);
}
