namespace Velmora.Foundation;

/// <summary>Tells when a value differs from the one before it. The first value is no change.</summary>
public class CChangeDetector<T>
{
    public T? Value { get; private set; }
    public long Count { get; private set; }

    public bool Update(T val)
    {
        bool changed = Count++ > 0 && !EqualityComparer<T>.Default.Equals(Value, val);
        Value = val;
        return changed;
    }
}
