namespace Velmora.Autoplay;

/// <summary>
/// How fast the walker gets where it goes: over each walk that reaches a still goal, the length of the way planned at its
/// start over the game seconds it took. A stick that swings to and fro moves the feet at full speed and the player barely.
/// </summary>
public sealed class WalkPace
{
    /// <summary>Shorter walks are mostly the start and the stop, and say little of the pace.</summary>
    private const float ShortestWalk = 2f;

    private readonly NavPath _path = new();
    private Vector3 _goal = new(float.NaN);
    private int _lastFrame = -2;
    private float _length;
    private int _frames;

    /// <summary>Metres of the ways of the walks counted.</summary>
    public double Metres { get; private set; }

    /// <summary>Game seconds of the walks counted.</summary>
    public double Seconds { get; private set; }

    /// <summary>Metres a second; 0 before a walk is counted.</summary>
    public double Speed => Seconds > 0 ? Metres / Seconds : 0;

    /// <summary>Call on each frame of a walk, before the step: a walk starts afresh when the goal moves or a frame is missed.</summary>
    public void Watch(Vector3 place, Vector3 goal)
    {
        if (Clock.Frame != _lastFrame + 1 || Vector3.Distance(goal, _goal) > 0.05f || float.IsNaN(_goal.X))
        {
            _goal = goal;
            _frames = 0;
            _length = NavWorld.FindPath(place, goal, _path) && _path.IsComplete ? LengthFrom(place) : 0f;
        }
        else
        {
            _frames++;
        }

        _lastFrame = Clock.Frame;
    }

    /// <summary>Call when the walk has come within <paramref name="reach"/> metres of its goal, where it stops.</summary>
    public void Arrived(float reach)
    {
        if (_length >= ShortestWalk && _frames > 0)
        {
            Metres += _length - reach;
            Seconds += _frames * Playthrough.FrameSec;
        }

        _length = 0f;
    }

    private float LengthFrom(Vector3 place)
    {
        float length = 0f;
        foreach (Vector3 corner in _path.Corners)
        {
            length += Walker.Flat(corner - place).Length();
            place = corner;
        }

        return length;
    }
}
