/*
 * Update works as a two-step latch: it waits for First, then for Second, and skips other values.
 */
namespace Velmora.Foundation;

/// <summary>Tells when the second value follows the first, whatever came between them.</summary>
public class CChangeDetectorFirstToSecond<T>(T first, T second)
{
    private const int AwaitingFirst = 0;
    private const int AwaitingSecond = 1;

    public T First { get; } = first;
    public T Second { get; } = second;
    public int State { get; private set; } = AwaitingFirst;

    public bool Update(T val)
    {
        bool armed = State == AwaitingSecond;
        if (!EqualityComparer<T>.Default.Equals(val, armed ? Second : First))
        {
            return false;
        }

        // A hit flips the state: for First 1 and Second 2, inputs 1, 3, 2, 2 give false, false,
        // true, false.
        State = armed ? AwaitingFirst : AwaitingSecond;
        return armed;
    }
}
