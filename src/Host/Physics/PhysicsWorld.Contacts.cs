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
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var (aMin, aMax) = a.Bounds;
            for (var j = i + 1; j < colliders.Count && colliders[j].Bounds.Min.X < aMax.X; j++)
            {
                var b = colliders[j];
                var (bMin, bMax) = b.Bounds;
                if (bMin.Y >= aMax.Y || bMax.Y <= aMin.Y || !(a.IsTrigger || b.IsTrigger))
                    continue;
                if (Layers.Meet(a.Layer, b.Layer) && a.Shape.Overlaps(b.Shape) && !AreKin(a.Owner, b.Owner))
                    found.Add(new ContactPair(a, b));
            }
        }

        CollectionsMarshal.AsSpan(found).Sort();
        Compare();
        (contacts, found) = (found, contacts);
        found.Clear();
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
}
