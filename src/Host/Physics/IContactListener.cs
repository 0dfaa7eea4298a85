namespace SunnyPlatter.Host.Physics;

/// <summary>
/// A component that hears of contacts between a collider on its own object and another, after each physics step:
/// exits first, then entries, then contacts that go on. Only running components hear them.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    void OnContactStay(Collider other) { }

    void OnContactExit(Collider other) { }
}
