using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Passes a contact on to the running listeners of another object; an object with none, or none at all, is fine.</summary>
internal static class Contacts
{
    public static void Tell(SceneObject? target, Action<IContactListener> tell)
    {
        if (target is not { IsAlive: true })
            return;
        foreach (var component in target.Components.ToList())
        {
            if (component is IContactListener listener && component.IsRunning)
                tell(listener);
        }
    }
}
