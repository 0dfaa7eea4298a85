namespace SunnyPlatter.Host.Physics;

/// <summary>
/// A shape on the ground that its object occupies, turned with the object's yaw and sized with its scale. A trigger
/// only reports contacts; a solid also stops bodies and, unless told otherwise, navigation.
/// </summary>
public abstract class Collider : Component
{
    private GroundShape shape;
    private int shapePoseVersion = -1;
    private bool isShapeStale = true;

    private protected Collider() { }

    /// <summary>Reports contacts and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A solid that navigation paths go around. Switch it off for solids that move, such as figures.</summary>
    public bool BlocksNavigation
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Where the shape's middle is, in the object's own space; only x and z count.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public string Tag => Owner.Tag;

    public int Layer => Owner.Layer;

    /// <summary>The shape where the object stands now.</summary>
    public GroundShape Shape
    {
        get
        {
            RefreshShape();
            return shape;
        }
    }

    /// <summary>The order of contacts: the order in which colliders first joined the world.</summary>
    internal int Serial { get; set; }

    /// <summary>This collider's place in the world's list, or -1 while it is outside it.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The upright rectangle round <see cref="Shape"/> when it was last brought up to date.</summary>
    internal (Vector2 Min, Vector2 Max) Bounds { get; private set; }

    /// <summary>A solid that navigation goes around: one that blocks it and is not on something that moves itself.</summary>
    internal bool IsObstacle => !IsTrigger && BlocksNavigation && Owner.Find<IMover>() is null;

    /// <summary>Makes the shape from the object's ground position, its ground right axis and its scale along x and z.</summary>
    private protected abstract GroundShape MakeShape(Vector2 center, Vector2 right, Vector2 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        var wasObstacle = Slot >= 0 && IsObstacle;
        setting = value;
        isShapeStale = true;
        if (wasObstacle || (Slot >= 0 && IsObstacle))
            Engine.Physics.NoteObstacleChange();
    }

    /// <summary>Brings the shape up to date; true when it changed.</summary>
    internal bool RefreshShape()
    {
        var version = Owner.PoseVersion;
        if (!isShapeStale && version == shapePoseVersion)
            return false;

        ref readonly var world = ref Owner.WorldMatrix;
        var middle = Vector3.Transform(Center, world);
        var xAxis = new Vector3(world.M11, world.M12, world.M13);
        var zAxis = new Vector3(world.M31, world.M32, world.M33);
        var right = new Vector2(xAxis.X, xAxis.Z);
        if (right.LengthSquared() < 1e-12f)
            right = new Vector2(zAxis.Z, -zAxis.X);
        right = right.LengthSquared() < 1e-12f ? Vector2.UnitX : Vector2.Normalize(right);

        var made = MakeShape(middle.OnGround(), right, new Vector2(xAxis.Length(), zAxis.Length()));
        var changed = isShapeStale || made != shape;
        (shape, shapePoseVersion, isShapeStale) = (made, version, false);
        Bounds = made.Bounds;
        return changed;
    }

    protected sealed override void OnEnable() => Engine.Physics.Add(this);

    protected sealed override void OnDisable() => Engine.Physics.Remove(this);
}
