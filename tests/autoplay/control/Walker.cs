namespace Velmora.Autoplay;

/// <summary>
/// Walks the player to a world point with the joystick alone: it plans the way on the walkable floor, and drags the
/// finger so that the stick steers toward the next corner.
/// </summary>
/// <param name="body">Who walks; the player by default.</param>
public sealed class Walker(Finger finger, Func<Node?>? body = null)
{
    private const int ReplanFrames = 5;
    private const float CornerReach = 0.15f;
    private const float StillSpeed = 0.3f;
    private const float StillSec = 1f;
    private const float SidestepSec = 0.4f;

    private readonly Func<Node?> _body = body ?? (static () => CArcadeIdlePlayerBase.Instance?.Node);
    private readonly NavPath _path = new();
    private Vector3 _plannedFor = new(float.NaN);
    private int _planAge;
    private int _nextCorner;
    private Vector3 _lastPlace;
    private float _stillSec;
    private float _sidestepSec;
    private int _sidesteps;

    /// <summary>How fast the walks reach their goals.</summary>
    public WalkPace Pace { get; } = new();

    /// <summary>Steps toward the point; true, with the finger lifted, once the player stands within reach of it.</summary>
    public bool WalkTo(Vector3 target, float reach = 0.3f)
    {
        if (_body() is not { } walking)
        {
            return false;
        }

        Vector3 place = walking.Position;
        Pace.Watch(place, target);
        if (Flat(target - place).Length() <= reach)
        {
            finger.Lift();
            Pace.Arrived(reach);
            return true;
        }

        Vector3 heading = NextCorner(place, target) - place;
        if (Flat(heading).Length() <= CornerReach)
        {
            // The floor ends short of the point: as near as one can get is there.
            finger.Lift();
            return true;
        }

        heading = Unstick(place, Flat(heading).Normalized);
        finger.Drag(StickFor(heading) * DragLength());
        return false;
    }

    /// <summary>Forgets the way, so that a new walk plans afresh.</summary>
    public void Forget()
    {
        _plannedFor = new Vector3(float.NaN);
        (_stillSec, _sidestepSec) = (0f, 0f);
    }

    /// <summary>The vector as seen from above.</summary>
    internal static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static float DragLength() =>
        0.8f * (CGameManagerBase.Instance is { Joystick: { } stick } ? stick.Radius : 140f);

    /// <summary>
    /// The drag that the game turns into a step along the world heading. The stick steers relative to the world, or to
    /// the camera when the player is set so; a camera that looks elsewhere than along +z does not turn a world-steered
    /// stick, so the drag follows the steering and not the picture.
    /// </summary>
    private static Vector2 StickFor(Vector3 heading)
    {
        Vector3 forward = Vector3.UnitZ;
        if (CArcadeIdlePlayerBase.Instance is { UseCameraForward: true } && Camera.Main is { } camera
            && Flat(camera.Node.Forward).Normalized is { } seen && seen != Vector3.Zero)
        {
            forward = seen;
        }

        Vector3 right = Vector3.Cross(Vector3.UnitY, forward);
        return new Vector2(Vector3.Dot(heading, right), Vector3.Dot(heading, forward));
    }

    private Vector3 NextCorner(Vector3 place, Vector3 target)
    {
        if (++_planAge >= ReplanFrames || Vector3.Distance(target, _plannedFor) > 0.05f || float.IsNaN(_plannedFor.X))
        {
            _planAge = 0;
            _plannedFor = target;
            if (!NavWorld.FindPath(place, target, _path))
            {
                _path.Corners.Clear();
            }

            _nextCorner = 0;
        }

        // The way starts where it was planned from; a corner once reached stays behind, though the player moves off it again.
        while (_nextCorner < _path.Corners.Count - 1 && Flat(_path.Corners[_nextCorner] - place).Length() <= CornerReach)
        {
            _nextCorner++;
        }

        return _path.Corners.Count > 0 ? _path.Corners[_nextCorner] : target;
    }

    /// <summary>A player held against something steps sideways for a moment, to one side and then the other.</summary>
    private Vector3 Unstick(Vector3 place, Vector3 heading)
    {
        const float frameSec = Playthrough.FrameSec;
        if (_sidestepSec > 0f)
        {
            _sidestepSec -= frameSec;
            return Quaternion.Around(Vector3.Up, _sidesteps % 2 == 0 ? 90f : -90f) * heading;
        }

        _stillSec = Flat(place - _lastPlace).Length() < StillSpeed * frameSec ? _stillSec + frameSec : 0f;
        _lastPlace = place;
        if (_stillSec >= StillSec)
        {
            (_stillSec, _sidestepSec) = (0f, SidestepSec);
            _sidesteps++;

            // A stick that the game dropped under a held finger comes back only with a new press.
            finger.Lift();
        }

        return heading;
    }
}
