namespace SunnyPlatter.Host.Physics;

/// <summary>
/// The engine's colliders and bodies. Each physics step, after the components' own steps, it moves the bodies and then
/// tells listeners which contacts began, went on and ended.
/// </summary>
public sealed partial class PhysicsWorld
{
    // Kept roughly in order of the left edge; each pass finishes the sort, which is cheap when little has moved.
    private readonly List<Collider> colliders = [];
    private readonly List<Body> bodies = [];
    private int lastSerial;

    public LayerMatrix Layers { get; } = new();

    /// <summary>The enabled colliders on active objects.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Rises whenever an obstacle to navigation appears, goes, moves or changes.</summary>
    internal int ObstacleVersion { get; private set; }

    /// <summary>Hands over the shapes of the solids that navigation goes around, as they were last brought up to date.</summary>
    internal void CollectObstacles(List<GroundShape> into)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsObstacle)
                into.Add(collider.Shape);
        }
    }

    internal void Add(Collider collider)
    {
        if (collider.Serial == 0)
            collider.Serial = ++lastSerial;
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        collider.RefreshShape();
        if (collider.IsObstacle)
            ObstacleVersion++;
    }

    internal void Remove(Collider collider)
    {
        if (collider.Slot < 0)
            return;

        var last = colliders[^1];
        colliders[collider.Slot] = last;
        last.Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        collider.Slot = -1;
        EndContacts(collider);
        if (collider.IsObstacle)
            ObstacleVersion++;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void NoteObstacleChange() => ObstacleVersion++;

    /// <summary>One physics pass: bodies move, then contacts are found and told.</summary>
    internal void Step()
    {
        RefreshShapes();
        MoveBodies();
        FindContacts();
        DeliverContacts();
    }

    /// <summary>Brings every shape up to date with its object, noting any obstacle that moved.</summary>
    internal void RefreshShapes()
    {
        foreach (var collider in colliders)
        {
            if (collider.RefreshShape() && collider.IsObstacle)
                ObstacleVersion++;
        }
    }

    /// <summary>Whether two objects are one, or one holds the other: the parts of one thing never touch each other.</summary>
    private static bool AreKin(SceneObject a, SceneObject b)
    {
        for (var above = a; above is not null; above = above.Parent)
        {
            if (above == b)
                return true;
        }

        for (var above = b.Parent; above is not null; above = above.Parent)
        {
            if (above == a)
                return true;
        }

        return false;
    }
}
