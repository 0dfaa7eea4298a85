/*
 * Keeps members in a list in joining order, with a dictionary from member to place so that removal
 * needs no search. A removed member leaves a null behind, and these gaps are closed only while no
 * walk is open, since an open walk holds an index into the list.
 */
namespace SunnyPlatter.Host;

/// <summary>
/// A list in order of joining that may change while it is walked: whoever leaves is skipped, and whoever joins waits
/// for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> members = [];
    private int walkers;

    public int Count => places.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            members[place] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new Walk(this);
    }

    private void CloseGaps()
    {
        const int ToleratedGaps = 8;
        // With 20 members, 8 + 20 / 4 = 13 gaps are let be, and a 14th brings the sweep.
        if (walkers > 0 || members.Count - places.Count <= ToleratedGaps + (places.Count / 4))
            return;

        members.RemoveAll(member => member is null);
        for (var place = 0; place < members.Count; place++)
            places[members[place]!] = place;
    }

    /// <summary>One pass over the roster.</summary>
    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            // Whoever joins during the walk is placed at or beyond this end, even one that left
            // and came back.
            end = roster.members.Count;
            roster.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// A foreach calls this even when its body breaks off or throws; a walk left open would
        /// keep gaps from closing.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
