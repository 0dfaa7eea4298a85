using System.Runtime.InteropServices;

namespace SunnyPlatter.Host.Physics;

public sealed partial class PhysicsWorld
{
    private enum ContactKind
    {
        Exit,
        Enter,
        Stay,
    }

    // Room for a busy store from the start, so that steps do not grow the lists.
    private const int UsualContacts = 64;

    // Sorted by key, so that comparing one pass with the last is a single merge.
    private List<ContactPair> contacts = new(UsualContacts);
    private List<ContactPair> found = new(UsualContacts);
    private readonly List<ContactPair> ended = new(UsualContacts);
    private readonly List<(ContactPair Pair, ContactKind Kind)> news = new(UsualContacts);
    private readonly List<ContactPair> entered = new(UsualContacts);
    private readonly List<ContactPair> stayed = new(UsualContacts);
    private SweepEntry[] sweepEntries = [];

    /// <summary>The contacts found by the last pass that still stand.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>Whether the last pass found the two touching, and neither has left since.</summary>
    public bool AreTouching(Collider a, Collider b)
    {
        var key = new ContactPair(a, b).Key;
        foreach (var contact in contacts)
        {
            if (contact.Key == key)
                return true;
        }

        return false;
    }

    private void EndContacts(Collider collider)
    {
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            if (contacts[i].Involves(collider))
            {
                ended.Add(contacts[i]);
                contacts.RemoveAt(i);
            }
        }
    }

    private void FindContacts()
    {
        SortByLeftEdge();
        var sweep = Sweep();
        for (var i = 0; i < sweep.Length; i++)
        {
            var a = sweep[i];
            for (var j = i + 1; j < sweep.Length && sweep[j].Min.X < a.Max.X; j++)
            {
                var b = sweep[j];
                if (b.Min.Y >= a.Max.Y || b.Max.Y <= a.Min.Y || !(a.IsTrigger || b.IsTrigger))
                    continue;
                var (first, second) = (colliders[i], colliders[j]);
                if (!Layers.Meet(first.Layer, second.Layer))
                    continue;

                // Asking for a shape brings it up to date, which may move its bounds: the pairs after see them so.
                var touching = first.Shape.Overlaps(second.Shape);
                sweep[i] = a with { Min = first.Bounds.Min, Max = first.Bounds.Max };
                sweep[j] = b with { Min = second.Bounds.Min, Max = second.Bounds.Max };
                if (touching && !AreKin(first.Owner, second.Owner))
                    found.Add(new ContactPair(first, second));
            }
        }

        CollectionsMarshal.AsSpan(found).Sort();
        Compare();
        (contacts, found) = (found, contacts);
        found.Clear();
    }

    // The bounds side by side in the sorted order: the pass reads them for every pair that might touch, and walking
    // them packed together is much quicker than going to each collider for them.
    private Span<SweepEntry> Sweep()
    {
        if (sweepEntries.Length < colliders.Count)
            sweepEntries = new SweepEntry[Math.Max(colliders.Count, sweepEntries.Length * 2)];
        for (var i = 0; i < colliders.Count; i++)
        {
            var (min, max) = colliders[i].Bounds;
            sweepEntries[i] = new SweepEntry(min, max, colliders[i].IsTrigger);
        }

        return sweepEntries.AsSpan(0, colliders.Count);
    }

    private void SortByLeftEdge()
    {
        for (var i = 1; i < colliders.Count; i++)
        {
            var moving = colliders[i];
            var left = moving.Bounds.Min.X;
            var j = i - 1;
            for (; j >= 0 && colliders[j].Bounds.Min.X > left; j--)
            {
                colliders[j + 1] = colliders[j];
                colliders[j + 1].Slot = j + 1;
            }

            colliders[j + 1] = moving;
            moving.Slot = j + 1;
        }
    }

    // Exits come first, so that a figure leaves one place before it enters the next; then entries, then the rest.
    private void Compare()
    {
        foreach (var pair in ended)
            news.Add((pair, ContactKind.Exit));
        ended.Clear();

        int was = 0, now = 0;
        while (was < contacts.Count || now < found.Count)
        {
            var order = was == contacts.Count ? 1 : now == found.Count ? -1 : contacts[was].Key.CompareTo(found[now].Key);
            if (order < 0)
                news.Add((contacts[was++], ContactKind.Exit));
            else if (order > 0)
                entered.Add(found[now++]);
            else
            {
                stayed.Add(found[now++]);
                was++;
            }
        }

        foreach (var pair in entered)
            news.Add((pair, ContactKind.Enter));
        foreach (var pair in stayed)
            news.Add((pair, ContactKind.Stay));
        entered.Clear();
        stayed.Clear();
    }

    // Listeners may enable, disable and destroy colliders; those changes show in the next pass.
    private void DeliverContacts()
    {
        for (var i = 0; i < news.Count; i++)
        {
            var (pair, kind) = news[i];
            Tell(pair.A.Owner, pair.B, kind);
            Tell(pair.B.Owner, pair.A, kind);
        }

        news.Clear();
    }

    private static void Tell(SceneObject listenerObject, Collider other, ContactKind kind)
    {
        var components = listenerObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IContactListener listener || !components[i].IsRunning)
                continue;
            try
            {
                switch (kind)
                {
                    case ContactKind.Enter: listener.OnContactEnter(other); break;
                    case ContactKind.Stay: listener.OnContactStay(other); break;
                    case ContactKind.Exit: listener.OnContactExit(other); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, components[i].ToString());
            }
        }
    }

    private readonly record struct SweepEntry(Vector2 Min, Vector2 Max, bool IsTrigger);
}
