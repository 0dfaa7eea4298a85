namespace SunnyPlatter.Game.Framework;

/// <summary>The templates that an <see cref="ObjectManager"/> keeps pools of; the name of the object a template builds names its pool.</summary>
public sealed class ObjectPoolTargets
{
    public Template<SceneObject>[] prefabList = [];
}
