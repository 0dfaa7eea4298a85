namespace SunnyPlatter.Host.Scenes;

/// <summary>A named, placed node of a scene that carries components and children.</summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>Says what the object is to whatever touches it.</summary>
    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order. Walk them by index where it matters: an enumerator allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene the object lives in; null while it is still being built.</summary>
    public Scene? Scene { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a new, empty child and returns it.</summary>
    public SceneObject Add(string name, Vector3 position = default, float yaw = 0) =>
        Add(new SceneObject(name) { LocalPosition = position, LocalRotation = Space.Yaw(yaw) });

    /// <summary>Puts a component on this object and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent != Parent)
            MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, switched off or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].IsAlive ? children[i].FindBelow<T>() : null;
        return match;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        // One stack for the whole walk, where nested iterators would cost a few objects at every node.
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        if (scene != Scene)
            Enter(scene);

        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Snap();
        RefreshActivity();
    }

    private void Detach() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void Enter(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.Enter(scene);
    }
}
