using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// While a contact of its object goes on, tells every listed object, each physics step, that the contact has ended,
/// so that they let go of whatever they hold for it. Solids only stop one another here and never report contacts, so
/// the contacts it hears are those with a trigger on either side.
/// </summary>
public sealed class ChildCollisionDetector : Component, IContactListener
{
    public List<SceneObject> list = [];

    void IContactListener.OnContactStay(Collider other)
    {
        foreach (var listed in list)
            Contacts.Tell(listed, listener => listener.OnContactExit(other));
    }
}
