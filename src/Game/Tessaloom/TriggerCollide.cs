using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>What a UI callback learns of a contact: the object that was touched, as though the player had chosen it.</summary>
public sealed record CollideEventData(SceneObject Selected);

/// <summary>Turns something walking into its trigger into a UI event, so that a scene can wire it like a button.</summary>
public sealed class TriggerCollide : Component, IContactListener
{
    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public SceneObject? obj;

    public event Action<CollideEventData>? onCollide;

    void IContactListener.OnContactEnter(Collider other)
    {
        if (Owner.Find<Collider>() is { IsTrigger: true })
            onCollide?.Invoke(new CollideEventData(other.Owner));
    }
}
