namespace SunnyPlatter.Host.Physics;

/// <summary>Two colliders that touch, the one that joined the world first as <see cref="A"/>.</summary>
internal readonly struct ContactPair : IComparable<ContactPair>
{
    public ContactPair(Collider one, Collider another)
    {
        (A, B) = one.Serial < another.Serial ? (one, another) : (another, one);
        Key = ((long)A.Serial << 32) | (uint)B.Serial;
    }

    public Collider A { get; }

    public Collider B { get; }

    public long Key { get; }

    public bool Involves(Collider collider) => A == collider || B == collider;

    public int CompareTo(ContactPair other) => Key.CompareTo(other.Key);
}
