namespace Velmora.Engine.Navigation;

/// <summary>
/// The corners waiting to be searched, by number, cheapest first. A corner is in it at most once: offering it again at a
/// lower estimate moves it up, so no out-of-date entry is ever taken out.
/// </summary>
internal sealed class Frontier(int corners)
{
    private const int Absent = -1;

    private readonly Entry[] _heap = new Entry[corners];
    private readonly int[] _place = CreatePlaces(corners);
    private int _count;

    public void Clear()
    {
        for (int i = 0; i < _count; i++)
        {
            _place[_heap[i].Corner] = Absent;
        }

        _count = 0;
    }

    /// <summary>Adds the corner, or lowers its estimate; a higher one is ignored.</summary>
    public void Offer(int corner, double estimate)
    {
        int place = _place[corner];
        if (place == Absent)
        {
            place = _count++;
        }
        else if (_heap[place].Estimate <= estimate)
        {
            return;
        }

        MoveUp(new Entry(estimate, corner), place);
    }

    public bool TryTake(out int corner)
    {
        if (_count == 0)
        {
            corner = Absent;
            return false;
        }

        corner = _heap[0].Corner;
        _place[corner] = Absent;
        if (--_count > 0)
        {
            MoveDown(_heap[_count], 0);
        }

        return true;
    }

    private static int[] CreatePlaces(int corners)
    {
        int[] places = new int[corners];
        Array.Fill(places, Absent);
        return places;
    }

    private void MoveUp(Entry entry, int place)
    {
        while (place > 0 && (place - 1) / 2 is var parent && _heap[parent].Estimate > entry.Estimate)
        {
            Put(_heap[parent], place);
            place = parent;
        }

        Put(entry, place);
    }

    private void MoveDown(Entry entry, int place)
    {
        for (int child = place * 2 + 1; child < _count; child = place * 2 + 1)
        {
            child += child + 1 < _count && _heap[child + 1].Estimate < _heap[child].Estimate ? 1 : 0;
            if (_heap[child].Estimate >= entry.Estimate)
            {
                break;
            }

            Put(_heap[child], place);
            place = child;
        }

        Put(entry, place);
    }

    private void Put(Entry entry, int place)
    {
        _heap[place] = entry;
        _place[entry.Corner] = place;
    }

    private readonly record struct Entry(double Estimate, int Corner);
}
