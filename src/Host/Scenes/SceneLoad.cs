namespace SunnyPlatter.Host.Scenes;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum LoadMode
{
    Alone,
    Added,
}

/// <summary>A scene on its way in. Loads finish in the order they were asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while the scene is held back.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, LoadMode mode) => (Name, Mode) = (name, mode);

    public string Name { get; }

    public LoadMode Mode { get; }

    /// <summary>While set, the scene waits at <see cref="ReadyProgress"/>.</summary>
    public bool IsHeldBack { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
