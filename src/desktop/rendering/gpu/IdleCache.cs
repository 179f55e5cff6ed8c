/*
 * Creates a value when its key is first asked for, stamps it with the frame of each use, and
 * releases it when a sweep finds it unused since the sweep before. With Sweep called every frame,
 * that comes about 3000 to 6000 frames after the last use. Ask for the value again in each frame
 * instead of holding it, or its stamp grows old.
 */
namespace Velmora.Desktop;

/// <summary>
/// Keeps what was made for the graphics card while frames go on asking for it, and releases it some time after.
/// </summary>
internal sealed class IdleCache<TKey, TValue>(Gpu gpu, Func<TKey, TValue> create, Action<TValue> release)
    where TKey : notnull
{
    private const int IdleFrames = 3000;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _sweptAt;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out Entry? entry))
            {
                _entries[key] = entry = new Entry(create(key));
            }

            entry.UsedAt = gpu.Frame;
            return entry.Value;
        }
    }

    /// <summary>Call between frames.</summary>
    public void Sweep()
    {
        if (gpu.Frame - _sweptAt >= IdleFrames)
        {
            ReleaseUnusedSince(_sweptAt);
            _sweptAt = gpu.Frame;
        }
    }

    /// <summary>
    /// Stamps are below this limit, so even an entry used in this frame goes.
    /// </summary>
    public void Clear() => ReleaseUnusedSince(int.MaxValue);

    private void ReleaseUnusedSince(int frame)
    {
        foreach ((TKey key, Entry entry) in _entries)
        {
            if (entry.UsedAt < frame)
            {
                release(entry.Value);
                // Dictionary allows removal while it is being enumerated.
                _entries.Remove(key);
            }
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;
        public int UsedAt { get; set; }
    }
}
