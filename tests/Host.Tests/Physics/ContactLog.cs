using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Tests.Physics;

/// <summary>Writes every contact its object hears of into a shared list, as "who what whom".</summary>
internal sealed class ContactLog(List<string> log, bool withStays = false) : Component, IContactListener
{
    public void OnContactEnter(Collider other) => log.Add($"{Owner.Name} enters {other.Owner.Name}");

    public void OnContactStay(Collider other)
    {
        if (withStays)
            log.Add($"{Owner.Name} stays {other.Owner.Name}");
    }

    public void OnContactExit(Collider other) => log.Add($"{Owner.Name} exits {other.Owner.Name}");
}
