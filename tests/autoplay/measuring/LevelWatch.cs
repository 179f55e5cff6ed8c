using System.Runtime.CompilerServices;

namespace Velmora.Autoplay;

/// <summary>
/// Finds levels that are still reachable after a try again has replaced them: each one would keep a whole level in
/// memory. A level is judged a few game seconds after it was left, when the new one has settled, after a full collection.
/// </summary>
public sealed class LevelWatch
{
    private const float SettleSec = 10f;

    private readonly List<(WeakReference Level, float LeftAt)> _left = [];
    private WeakReference? _current;
    private float _loadedAt = float.NaN;

    /// <summary>Levels found still reachable once they had settled.</summary>
    public int Kept { get; private set; }

    /// <summary>Call after each frame. Answers true on the frame that finds one kept.</summary>
    public bool Watch()
    {
        if (SceneLoader.LoadedAt != _loadedAt)
        {
            _loadedAt = SceneLoader.LoadedAt;
            if (_current is not null)
            {
                _left.Add((_current, Clock.Now));
            }

            _current = null;
        }

        _current ??= Hold();
        return _left.Count > 0 && Clock.Now - _left[0].LeftAt >= SettleSec && Judge();
    }

    // Kept out of the caller's frame, so that no local of it holds the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference? Hold() => CTerminalBase.Instance is { } terminal ? new WeakReference(terminal) : null;

    private bool Judge()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        bool kept = _left[0].Level.IsAlive;
        Kept += kept ? 1 : 0;
        _left.RemoveAt(0);
        return kept;
    }
}
