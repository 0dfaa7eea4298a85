namespace SunnyPlatter.Host.Scenes;

/// <summary>Remembers what the latest physics step moved, so that it can be drawn part of the way there.</summary>
internal sealed class MotionSmoother
{
    // Nothing travels this far in one step: it was put there, and must not be smeared across the gap.
    private const float JumpDistance = 1;

    private readonly List<SceneObject> moved = [];
    private readonly List<(SceneObject Object, Vector3 Position, Quaternion Rotation)> blended = [];
    private bool isInStep;

    public long StepNumber { get; private set; }

    public void BeginStep()
    {
        foreach (var mover in moved)
            mover.PoseBeforeStep = null;
        moved.Clear();
        StepNumber++;
        isInStep = true;
    }

    public void EndStep() => isInStep = false;

    public void Note(SceneObject mover)
    {
        if (!isInStep)
        {
            mover.PoseBeforeStep = null;
        }
        else if (mover.PoseBeforeStep is null && mover.SnappedInStep != StepNumber)
        {
            mover.PoseBeforeStep = (mover.LocalPosition, mover.LocalRotation);
            moved.Add(mover);
        }
    }

    public void Blend(float fraction)
    {
        foreach (var mover in moved)
        {
            if (mover.PoseBeforeStep is not var (position, rotation) || Vector3.Distance(position, mover.LocalPosition) > JumpDistance)
                continue;

            blended.Add((mover, mover.LocalPosition, mover.LocalRotation));
            mover.SetDrawnPose(
                Vector3.Lerp(position, mover.LocalPosition, fraction),
                Quaternion.Slerp(rotation, mover.LocalRotation, fraction));
        }
    }

    public void Restore()
    {
        foreach (var (mover, position, rotation) in blended)
            mover.SetDrawnPose(position, rotation);
        blended.Clear();
    }
}
