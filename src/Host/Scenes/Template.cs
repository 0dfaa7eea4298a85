namespace SunnyPlatter.Host.Scenes;

/// <summary>
/// Builds a fresh object tree and returns its root, or a component on its root. The tree belongs to no scene, and none
/// of its callbacks runs, until it is added to one.
/// </summary>
public delegate T Template<out T>();
