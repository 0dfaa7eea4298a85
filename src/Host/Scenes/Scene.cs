namespace SunnyPlatter.Host.Scenes;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(Engine engine, string name) => (Engine, Name) = (engine, name);

    public Engine Engine { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsLoaded { get; private set; }

    /// <summary>Puts an object at the top of this scene, wherever it was before, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPose: true);
        return root;
    }

    internal void Open()
    {
        IsLoaded = true;
        foreach (var root in RootList.Where(root => root.MarkActivity()).ToList())
            root.NotifyComponents();
    }

    internal void DestroyRoots()
    {
        // An object that is being disabled may put another at the top of the scene.
        while (RootList.Find(root => root.IsAlive) is { } root)
            root.Destroy();
    }
}
