/*
 * Keeps a binary min-heap in two parallel arrays, where no parent costs more than its children. A
 * third array, places, leads from a cell back to its slot, so Push can lower a waiting cell's cost
 * without a search. Rise and Sink write through Put, which keeps the three arrays in step.
 */
namespace SunnyPlatter.Host.Navigation;

/// <summary>The open cells of a search, cheapest first, with room for every cell of the grid made once.</summary>
internal sealed class CellHeap(int cellCount)
{
    private readonly int[] cells = new int[cellCount];
    private readonly float[] costs = new float[cellCount];
    /// <summary>
    /// The slot of each cell, or -1 while it is not in the heap.
    /// </summary>
    private readonly int[] places = [.. Enumerable.Repeat(-1, cellCount)];

    public int Count { get; private set; }

    public void Clear()
    {
        // Resets only the cells still waiting, so it must run before Count drops to zero.
        for (var i = 0; i < Count; i++)
            places[cells[i]] = -1;
        Count = 0;
    }

    /// <summary>Adds a cell, or lowers the cost of one already in.</summary>
    public void Push(int cell, float cost)
    {
        var place = places[cell];
        if (place < 0)
        {
            place = Count++;
        }
        else if (cost >= costs[place])
        {
            return;
        }

        Rise(place, cell, cost);
    }

    public int Pop()
    {
        // Needs Count above zero; the last entry then fills the gap at the root.
        var top = cells[0];
        places[top] = -1;
        if (--Count > 0)
            Sink(0, cells[Count], costs[Count]);
        return top;
    }

    private void Rise(int place, int cell, float cost)
    {
        while (place > 0)
        {
            var parent = (place - 1) / 2;
            if (costs[parent] <= cost)
                break;
            Put(place, cells[parent], costs[parent]);
            place = parent;
        }

        Put(place, cell, cost);
    }

    private void Sink(int place, int cell, float cost)
    {
        while (true)
        {
            // Slot 1 has children 3 and 4; the cheaper one moves up.
            var child = (2 * place) + 1;
            if (child >= Count)
                break;
            if (child + 1 < Count && costs[child + 1] < costs[child])
                child++;
            if (costs[child] >= cost)
                break;
            Put(place, cells[child], costs[child]);
            place = child;
        }

        Put(place, cell, cost);
    }

    private void Put(int place, int cell, float cost)
    {
        cells[place] = cell;
        costs[place] = cost;
        places[cell] = place;
    }
}
