using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// Hands the contacts of a collider on this object on to another object, as though its own collider had them: a child
/// collider can so speak for its parent. Each kind of contact passes only when its switch is on.
/// </summary>
public sealed class CheckCollision : Component, IContactListener
{
    public SceneObject? target;
    public bool useOnEnter;
    public bool useOnStay;
    public bool useOnExit;

    void IContactListener.OnContactEnter(Collider other)
    {
        if (useOnEnter)
            Contacts.Tell(target, listener => listener.OnContactEnter(other));
    }

    void IContactListener.OnContactStay(Collider other)
    {
        if (useOnStay)
            Contacts.Tell(target, listener => listener.OnContactStay(other));
    }

    void IContactListener.OnContactExit(Collider other)
    {
        if (useOnExit)
            Contacts.Tell(target, listener => listener.OnContactExit(other));
    }
}
