namespace Velmora.Flight;

/// <summary>
/// Picks the free seat that a passenger books. The pick is random, as it always was among the free seats of his class, but
/// it keeps look-alikes apart: it puts nobody in a row beside someone who looks the same while another row is open to him,
/// nor where that leaves fewer of those queuing behind him a row free of their own look. Seats level with one another
/// along the cabin form a row.
/// </summary>
public sealed class CSeatChooser
{
    /// <summary>In metres along the cabin; rows are well over a metre apart.</summary>
    private const float RowTolerance = 0.5f;

    private readonly List<float> _rowZs = [];
    private readonly List<string> _looks = [];

    /// <param name="free">Where each free seat of his class stands along the cabin.</param>
    /// <param name="look">What he looks like: passengers of the same look are alike.</param>
    /// <param name="seated">Those of his class who have booked already, by where their seats stand.</param>
    /// <param name="behind">The looks of those of his class who will book after him, in order.</param>
    /// <returns>The index in <paramref name="free"/> of the seat to book, or -1 when there is none. It takes one random draw.</returns>
    public int Choose(IReadOnlyList<float> free, string look, IReadOnlyList<(float Z, string Look)> seated, IReadOnlyList<string> behind)
    {
        if (free.Count == 0)
        {
            return -1;
        }

        int start = CRuntimeUtil.GetRandomRange(0, free.Count - 1);
        var cabin = new Cabin(this, free, look, seated, behind);
        int best = -1;
        int bestServed = -1;
        var servedByRow = new int[_rowZs.Count];
        Array.Fill(servedByRow, -1);
        for (int i = 0; i < free.Count && bestServed < cabin.Waiting; i++)
        {
            int seat = (start + i) % free.Count;
            int row = RowOf(free[seat]);
            if (cabin.Has[row, cabin.Look])
            {
                continue;
            }

            if (servedByRow[row] < 0)
            {
                servedByRow[row] = cabin.ServedIfSeatedIn(row);
            }

            if (servedByRow[row] > bestServed)
            {
                (best, bestServed) = (seat, servedByRow[row]);
            }
        }

        // Where every free row already has his look, he sits where chance puts him.
        return best >= 0 ? best : start;
    }

    private int RowOf(float z)
    {
        int row = _rowZs.FindIndex(each => MathF.Abs(each - z) < RowTolerance);
        if (row < 0)
        {
            _rowZs.Add(z);
            row = _rowZs.Count - 1;
        }

        return row;
    }

    private int LookOf(string look)
    {
        int index = _looks.IndexOf(look);
        if (index < 0)
        {
            _looks.Add(look);
            index = _looks.Count - 1;
        }

        return index;
    }

    /// <summary>Which looks each row holds, how many seats it has free, and how many of each look still wait.</summary>
    private sealed class Cabin
    {
        public readonly bool[,] Has;
        public readonly int Look;
        public readonly int Waiting;
        private readonly int[] _free;
        private readonly int[] _waitingByLook;

        public Cabin(CSeatChooser chooser, IReadOnlyList<float> free, string look, IReadOnlyList<(float Z, string Look)> seated,
            IReadOnlyList<string> behind)
        {
            chooser._rowZs.Clear();
            chooser._looks.Clear();
            Look = chooser.LookOf(look);
            foreach (float z in free)
            {
                chooser.RowOf(z);
            }

            foreach ((float z, string each) in seated)
            {
                chooser.RowOf(z);
                chooser.LookOf(each);
            }

            // Only so many of them will find a seat, the first in the queue first.
            Waiting = Math.Min(behind.Count, free.Count - 1);
            for (int i = 0; i < Waiting; i++)
            {
                chooser.LookOf(behind[i]);
            }

            Has = new bool[chooser._rowZs.Count, chooser._looks.Count];
            foreach ((float z, string each) in seated)
            {
                Has[chooser.RowOf(z), chooser.LookOf(each)] = true;
            }

            _free = new int[chooser._rowZs.Count];
            foreach (float z in free)
            {
                _free[chooser.RowOf(z)]++;
            }

            _waitingByLook = new int[chooser._looks.Count];
            for (int i = 0; i < Waiting; i++)
            {
                _waitingByLook[chooser.LookOf(behind[i])]++;
            }
        }

        /// <summary>
        /// How many of those waiting could still sit in a row without their own look, were he seated in this row: the
        /// greatest flow from the looks, each as many as wait, through one seat per row and look, to the rows' free seats.
        /// </summary>
        public int ServedIfSeatedIn(int row)
        {
            int looks = _waitingByLook.Length;
            int rows = _free.Length;
            int sink = 1 + looks + rows;
            var capacity = new int[sink + 1, sink + 1];
            for (int l = 0; l < looks; l++)
            {
                capacity[0, 1 + l] = _waitingByLook[l];
                for (int r = 0; r < rows; r++)
                {
                    bool taken = Has[r, l] || (r == row && l == Look);
                    capacity[1 + l, 1 + looks + r] = taken ? 0 : 1;
                }
            }

            for (int r = 0; r < rows; r++)
            {
                capacity[1 + looks + r, sink] = _free[r] - (r == row ? 1 : 0);
            }

            return MaxFlow(capacity, sink);
        }

        /// <summary>Augments along shortest paths; the graph has a few dozen nodes at most.</summary>
        private static int MaxFlow(int[,] capacity, int sink)
        {
            int nodes = sink + 1;
            var from = new int[nodes];
            var queue = new Queue<int>(nodes);
            int flow = 0;
            while (true)
            {
                Array.Fill(from, -1);
                from[0] = 0;
                queue.Clear();
                queue.Enqueue(0);
                while (queue.Count > 0 && from[sink] < 0)
                {
                    int node = queue.Dequeue();
                    for (int next = 0; next < nodes; next++)
                    {
                        if (from[next] < 0 && capacity[node, next] > 0)
                        {
                            from[next] = node;
                            queue.Enqueue(next);
                        }
                    }
                }

                if (from[sink] < 0)
                {
                    return flow;
                }

                // One at a time: each passenger is one unit of flow.
                for (int node = sink; node != 0; node = from[node])
                {
                    capacity[from[node], node]--;
                    capacity[node, from[node]]++;
                }

                flow++;
            }
        }
    }
}
