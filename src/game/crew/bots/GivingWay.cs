namespace Velmora.Crew;

/// <summary>
/// Giving way in a narrow aisle, for one walker: each frame she looks for the nearest person her path would touch, and
/// steps round them on a side that has room, or waits beside them, instead of walking through them. Nobody is waited for
/// for ever.
/// </summary>
public sealed class GivingWay
{
    /// <summary>In metres, between the middles of two people who pass without touching.</summary>
    private const float PassingRoom = 0.55f;

    /// <summary>How far ahead of the walker, in metres, someone is in the way.</summary>
    private const float LookAhead = 1.2f;

    /// <summary>How far behind, in metres, someone being passed still counts, so that the walker does not cut back into them.</summary>
    private const float LookBehind = 0.3f;

    /// <summary>Nearer ahead than this, in metres, the walker goes no further until she has stepped aside.</summary>
    private const float TouchingAhead = 0.5f;

    /// <summary>In metres, between the middles of two people whose bodies touch: two walkers' radii.</summary>
    private const float BodiesTouch = 0.44f;

    private const float SameFloorHeight = 0.5f;

    /// <summary>Seconds ahead at which the walker judges where someone who walks will be, so as to make room in time.</summary>
    private const float AnticipationSec = 0.4f;

    /// <summary>The share of the pace that goes sideways while stepping round someone.</summary>
    private const float SidestepShare = 0.8f;

    /// <summary>The share of the pace at which she backs off someone too near to cross in front of.</summary>
    private const float BackingShare = 0.4f;

    /// <summary>Within this many metres of the goal there is no stepping aside, or anyone standing near it would keep the walker off it.</summary>
    private const float HomeStretch = 0.6f;

    /// <summary>In metres: a spot that lies farther than this off the walkable floor leaves no room to pass there.</summary>
    private const float OffTheFloor = 0.05f;

    /// <summary>In metres: how far off the floor a spot to pass by may lie and still be looked up.</summary>
    private const float FloorSearch = 1f;

    /// <summary>The share of her pace at which someone walking on ahead of her along her way is followed.</summary>
    private const float FollowedPace = 0.8f;

    /// <summary>The share of her pace at which someone coming on behind her along her way keeps up with her, and is left to go round her.</summary>
    private const float KeepingUpPace = 0.5f;

    /// <summary>Seconds without a look round after which the last one's choices no longer hold.</summary>
    private const float StaleSec = 0.1f;

    /// <summary>In metres: one in the way who stands farther than this from the last is someone else, to be gone round anew.</summary>
    private const float NewcomerApart = 0.3f;

    /// <summary>The share of the pace at which she squeezes past someone, and the share of it that takes her aside from them.</summary>
    private const float SidlingPace = 0.45f;

    private const float SidlingAside = 0.5f;

    /// <summary>In metres from their middle: room enough beside someone to squeeze by side on.</summary>
    private const float SidlingRoom = 0.35f;

    /// <summary>In degrees a second: how fast she turns side on to squeeze past.</summary>
    private const float SidlingTurnRate = 540f;

    /// <summary>Seconds for which her side holds after the way clears.</summary>
    private const float SideHeldSec = 0.4f;

    private readonly float _patienceSec;
    private float _lastLookSec = float.MinValue;
    private Vector3 _nearestFeet;
    private Vector3 _passedFeet;
    private float _clearSec;
    private bool _turnedBody;
    private float _sidlingSide;
    private float _pace;
    private float _waitedSec;
    private Vector3 _position;
    private Vector3 _heading;
    private Vector3 _right;
    private float _nearest;
    private float _side;

    /// <summary>Which way she steps round whoever is in her way: +1 to her right, -1 to her left, 0 while nobody is or no side has room.</summary>
    private float _passing;
    private bool _sideChosen;

    /// <summary>Since the last frame's look round: she squeezes past someone, turned side on to them.</summary>
    public bool Sidles { get; private set; }

    /// <summary>Since the last frame's look round: she stands and waits for someone to move.</summary>
    public bool Waits { get; private set; }

    /// <param name="patienceSec">How long the walker waits for someone who neither moves nor leaves room; then she squeezes past.</param>
    public GivingWay(float patienceSec) => _patienceSec = patienceSec;

    /// <summary>Starts a frame's look round. False, and nothing more to do, while the walker does not walk a path.</summary>
    public bool Begin(NavAgent agent, bool walks)
    {
        // A look round after a break, as after a walk that she did not steer, starts afresh.
        if (Clock.Now - _lastLookSec > StaleSec)
        {
            Forget(agent);
        }

        _lastLookSec = Clock.Now;
        _position = agent.Node.Position;
        _heading = (agent.NextCorner - _position).Flat;
        _nearest = float.MaxValue;
        if (!walks || !agent.Enabled || !agent.HasPath || _heading.LengthSquared() < Scalar.Tiny)
        {
            (_waitedSec, Waits, _sideChosen) = (0f, false, false);
            StopSidling(agent);
            return false;
        }

        (_heading, _pace) = (_heading.Normalized, agent.Speed);
        _right = new Vector3(_heading.Z, 0f, -_heading.X);
        return true;
    }

    /// <summary>Notes someone whose body the path might touch.</summary>
    public void Consider(CNavmeshBasedMotionController body)
    {
        Vector3 now = body.Node.Position - _position;
        Vector3 velocity = body.GetVelocity();
        // One who walks on ahead of her as fast as she does is followed, not stepped round.
        float along = Vector3.Dot(velocity, _heading);
        if (Vector3.Dot(now, _heading) > TouchingAhead && along >= FollowedPace * _pace)
        {
            return;
        }

        // One who comes on behind her, or level with her, the same way as fast as she goes is his to give way, not hers: were
        // both to step aside from each other, they would step aside together, the same way, and walk on inside each other.
        if (Vector3.Dot(now, _heading) < 0f && along >= KeepingUpPace * _pace)
        {
            return;
        }

        Vector3 offset = now + velocity * AnticipationSec;
        // Whichever is nearer, where they are or where they will be: one who walks on slower still has to be waited for.
        float ahead = MathF.Min(Vector3.Dot(offset, _heading), MathF.Max(0.01f, Vector3.Dot(now, _heading)));
        // Likewise aside: one in her way now who is about to step out of it is still in it.
        float asideNow = Vector3.Dot(now, _right), asideThen = Vector3.Dot(offset, _right);
        float aside = MathF.Abs(asideNow) < MathF.Abs(asideThen) ? asideNow : asideThen;
        if (ahead > -LookBehind && ahead < LookAhead && ahead < _nearest && MathF.Abs(aside) < PassingRoom
            && MathF.Abs(offset.Y) < SameFloorHeight)
        {
            (_nearest, _side, _nearestFeet) = (ahead, aside, body.Node.Position);
        }
    }

    /// <summary>Ends the frame's look round: steers the agent round the nearest one in the way, if there is one.</summary>
    public void Steer(NavAgent agent)
    {
        if (_nearest == float.MaxValue)
        {
            StopSidling(agent);
            // The side she chose holds a moment after the way clears, so that two in turn do not swing her to and fro.
            _clearSec += Clock.Delta;
            (_waitedSec, Waits, _sideChosen) = (0f, false, _sideChosen && _clearSec < SideHeldSec);
            return;
        }

        _clearSec = 0f;
        if (_waitedSec > _patienceSec)
        {
            Waits = false;
            SidlePast(agent);
            return;
        }

        // Someone else in the way, as the next in a line, is gone round on the same side while it has room by them too, and
        // otherwise on the side that has.
        if (!_sideChosen || (_nearestFeet - _passedFeet).Flat.LengthSquared() > NewcomerApart * NewcomerApart)
        {
            float keep = _sideChosen ? _passing : 0f;
            (_passing, _sideChosen, _passedFeet) = (SideWithRoom(agent.AllowedAreas, keep), true, _nearestFeet);
        }

        float aside = agent.RemainingDistance < HomeStretch ? 0f : _passing * SidestepShare;
        // One who stands off her line by more than a body's breadth is passed at a slant, not waited for.
        bool blocked = _nearest > 0f && _nearest < TouchingAhead && MathF.Abs(_side) < BodiesTouch;
        // Round to the far side of someone who stands off to that side, she crosses their line at arm's length, not through them.
        bool crossing = _passing * _side > 0f && _nearest > 0f;
        float onwards = crossing ? (_nearest < PassingRoom ? -BackingShare : 0f) : blocked ? 0f : MathF.Sqrt(1f - aside * aside);
        agent.Velocity = (_heading * onwards + _right * aside) * agent.Speed;
        bool held = onwards <= 0f;
        (_waitedSec, Waits) = (held ? _waitedSec + Clock.Delta : 0f, held && aside == 0f);
    }

    /// <summary>Drops whatever she was doing to give way, as when the walk ends or is given over to something else.</summary>
    public void Forget(NavAgent agent)
    {
        (_waitedSec, Waits, _sideChosen) = (0f, false, false);
        StopSidling(agent);
    }

    /// <summary>
    /// Where there is no way round and she has waited long enough: she squeezes by at a shuffle, as far to the other side
    /// as the floor lets her, turned side on to them with her front to them, so that two bodies brush rather than merge.
    /// </summary>
    private void SidlePast(NavAgent agent)
    {
        if (!Sidles)
        {
            (Sidles, _turnedBody, _sidlingSide) = (true, agent.TurnsBody, SideWithRoom(agent.AllowedAreas, 0f, SidlingRoom));
            _sidlingSide = _sidlingSide != 0f ? _sidlingSide : _side > 0f ? -1f : 1f;
            agent.TurnsBody = false;
        }

        // Aside first while they are still ahead of her, then along past them.
        float away = _sidlingSide;
        bool beside = _nearest < SidlingRoom;
        agent.Velocity = (_heading * (beside ? SidlingPace : SidlingPace / 2f) + _right * (away * SidlingAside)) * agent.Speed;

        Quaternion sideOn = Quaternion.Facing(_right * -away);
        agent.Node.Rotation = agent.Node.Rotation.Approach(sideOn, SidlingTurnRate * Clock.Delta);
    }

    private void StopSidling(NavAgent agent)
    {
        if (Sidles)
        {
            (Sidles, agent.TurnsBody) = (false, _turnedBody);
        }
    }

    /// <summary>
    /// Away from them, where the floor beside them leaves her room; from one dead ahead, to the right first, so that two
    /// who meet both keep to their right. Zero where neither side has room, as in a gangway that they fill.
    /// </summary>
    private float SideWithRoom(int areas, float kept, float room = PassingRoom)
    {
        float first = kept != 0f ? kept : _side > 0.05f ? -1f : 1f;
        Vector3 beside = _position + _heading * MathF.Max(0f, _nearest);
        foreach (float side in (ReadOnlySpan<float>)[first, -first])
        {
            Vector3 passing = beside + _right * (_side + side * room);
            if (NavWorld.TryFindNearest(passing, FloorSearch, out Vector3 floor, areas) && (floor - passing).Flat.Length() < OffTheFloor)
            {
                return side;
            }
        }

        return 0f;
    }
}
