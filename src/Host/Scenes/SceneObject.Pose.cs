namespace SunnyPlatter.Host.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 worldMatrix;
    private bool isWorldMatrixFresh;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            NoteMotion();
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            NoteMotion();
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world. Under a parent scaled to nothing it cannot be set, and is taken as local.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    /// <summary>The heading in the world, from -180 to 180 degrees. Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Space.YawOf(Forward);
        set => Rotation = Space.Yaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Space.Forward, Rotation);

    public Vector3 Right => Vector3.Transform(Space.Right, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isWorldMatrixFresh)
                RebuildWorldMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>Rises whenever <see cref="WorldMatrix"/> has changed, so that what is derived from it can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            if (!isWorldMatrixFresh)
                RebuildWorldMatrix();
            return poseVersion;
        }
    }

    /// <summary>The point of the parent that <see cref="LocalPosition"/> is measured from: a UI rectangle's anchor.</summary>
    internal Vector3 Origin
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    }

    /// <summary>Where the latest physics step found the object, while that step's motion is being smoothed.</summary>
    internal (Vector3 Position, Quaternion Rotation)? PoseBeforeStep { get; set; }

    /// <summary>The physics step in which the object was placed rather than moved.</summary>
    internal long SnappedInStep { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about the vertical to face a point; one directly above or below changes nothing.</summary>
    public void Face(Vector3 point)
    {
        var direction = point - Position;
        if (direction.OnGround().LengthSquared() > 1e-10f)
            Yaw = Space.YawOf(direction);
    }

    internal void SetDrawnPose(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        Invalidate();
    }

    private void NoteMotion()
    {
        if (IsActiveInScene)
            Scene!.Engine.Smoother.Note(this);
    }

    internal void Snap()
    {
        PoseBeforeStep = null;
        SnappedInStep = Scene?.Engine.Smoother.StepNumber ?? 0;
    }

    private void Invalidate()
    {
        // A stale object has only stale objects below it.
        if (!isWorldMatrixFresh)
            return;

        isWorldMatrixFresh = false;
        foreach (var child in children)
            child.Invalidate();
    }

    private void RebuildWorldMatrix()
    {
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (LocalScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(LocalScale) * worldMatrix;
        worldMatrix.Translation = localPosition + Origin;
        if (Parent is not null)
            worldMatrix *= Parent.WorldMatrix;
        isWorldMatrixFresh = true;
        poseVersion++;
    }
}
