using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>While a solid contact goes on, tells every listed object, each physics step, that the contact has ended.</summary>
public sealed class ChildCollisionDetector : Component, IContactListener
{
    public List<SceneObject> list = [];

    void IContactListener.OnContactStay(Collider other)
    {
        if (other.IsTrigger || Owner.Find<Collider>() is { IsTrigger: true })
            return;
        foreach (var listed in list)
            Contacts.Tell(listed, listener => listener.OnContactExit(other));
    }
}
