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

    /// <summary>
    /// In metres from the line of one who lies on the floor, from her feet to her head: nobody comes nearer, so that feet keep
    /// off her outstretched hands too.
    /// </summary>
    private const float KeptOffTheFallen = 0.5f;

    /// <summary>The share of her pace at which one whom she fell against steps off her, all the quicker the nearer she is.</summary>
    private const float SteppingOffShare = 0.6f;

    /// <summary>Held back by one lying there to less than this share of her pace, she waits rather than walks.</summary>
    private const float StillShare = 0.2f;

    private readonly float _patienceSec;

    /// <summary>Those lying on the floor near her, feet and head, in this frame's look round.</summary>
    private readonly List<(Vector3 Feet, Vector3 Head)> _fallen = [];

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

    /// <summary>How far to her right the nearest one in the way reaches on her left and on her right: a lying body has a length.</summary>
    private float _leftmost;
    private float _rightmost;

    /// <summary>The nearest one in the way lies on the floor: she is stepped round or waited for, never squeezed past.</summary>
    private bool _nearestLies;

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
        _fallen.Clear();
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
            (_leftmost, _rightmost, _nearestLies) = (aside, aside, false);
        }
    }

    /// <summary>Notes one of the crew: where her feet are while she is up, her whole length while she lies where she fell.</summary>
    public void Consider(CrewMember crew)
    {
        if (crew.LiesOnTheFloor)
        {
            (Vector3 feet, Vector3 head) = crew.LyingBody;
            ConsiderLying(feet, head);
        }
        else
        {
            Consider(crew.MotionController);
        }
    }

    /// <summary>
    /// Notes someone who lies on the floor from her feet to her head: the walker keeps her whole length clear, not only
    /// where her feet are, and goes round one end of her or waits for her to get up, but never over her.
    /// </summary>
    public void ConsiderLying(Vector3 feet, Vector3 head)
    {
        Vector3 from = feet - _position, to = head - _position;
        if (MathF.Abs(from.Y) >= SameFloorHeight)
        {
            return;
        }

        _fallen.Add((feet, head));
        (float ahead0, float ahead1) = (Vector3.Dot(from, _heading), Vector3.Dot(to, _heading));
        (float aside0, float aside1) = (Vector3.Dot(from, _right), Vector3.Dot(to, _right));
        // The stretch of her within sight, and of that the stretch that her path would touch.
        (float seenFrom, float seenTo) = (0f, 1f);
        if (!Clip(ahead0, ahead1, -LookBehind, LookAhead, ref seenFrom, ref seenTo))
        {
            return;
        }

        (float touchedFrom, float touchedTo) = (seenFrom, seenTo);
        if (!Clip(aside0, aside1, -PassingRoom, PassingRoom, ref touchedFrom, ref touchedTo))
        {
            return;
        }

        float ahead = MathF.Min(float.Lerp(ahead0, ahead1, touchedFrom), float.Lerp(ahead0, ahead1, touchedTo));
        if (ahead < _nearest)
        {
            (float one, float other) = (float.Lerp(aside0, aside1, seenFrom), float.Lerp(aside0, aside1, seenTo));
            (_nearest, _leftmost, _rightmost, _nearestLies) = (ahead, MathF.Min(one, other), MathF.Max(one, other), true);
            // Her middle marks her out, as the one to go round, however the walker's view of her changes as she passes.
            (_side, _nearestFeet) = (Facing(0f), (feet + head) / 2f);
        }
    }

    /// <summary>
    /// Ends the frame's look round: steers the agent round the nearest one in the way, if there is one, and never onto
    /// anyone lying on the floor.
    /// </summary>
    public void Steer(NavAgent agent)
    {
        Vector3? steered = ChooseWay(agent);
        Vector3 velocity = steered ?? _heading * agent.Speed;
        bool keptOff = KeepOffTheFallen(ref velocity, agent.Speed);
        if (steered is not null || keptOff)
        {
            agent.Velocity = velocity;
        }

        // Held at the edge of one who lies there, with nowhere to go along it, she stands and waits.
        Waits |= keptOff && velocity.Length() < StillShare * agent.Speed;
    }

    /// <summary>The way round the nearest one in the way; null while nobody is in it, and she follows her path.</summary>
    private Vector3? ChooseWay(NavAgent agent)
    {
        if (_nearest == float.MaxValue)
        {
            StopSidling(agent);
            // The side she chose holds a moment after the way clears, so that two in turn do not swing her to and fro.
            _clearSec += Clock.Delta;
            (_waitedSec, Waits, _sideChosen) = (0f, false, _sideChosen && _clearSec < SideHeldSec);
            return null;
        }

        _clearSec = 0f;
        if (_waitedSec > _patienceSec && !_nearestLies)
        {
            Waits = false;
            return SidlePast(agent);
        }

        // Someone else in the way, as the next in a line, is gone round on the same side while it has room by them too, and
        // otherwise on the side that has.
        if (!_sideChosen || (_nearestFeet - _passedFeet).Flat.LengthSquared() > NewcomerApart * NewcomerApart)
        {
            float keep = _sideChosen ? _passing : 0f;
            (_passing, _sideChosen, _passedFeet) = (SideWithRoom(agent.AllowedAreas, keep), true, _nearestFeet);
        }

        StopSidling(agent);
        float side = Facing(_passing);

        float aside = agent.RemainingDistance < HomeStretch ? 0f : _passing * SidestepShare;
        // One who stands off her line by more than a body's breadth is passed at a slant, not waited for.
        bool blocked = _nearest > 0f && _nearest < TouchingAhead && MathF.Abs(side) < BodiesTouch;
        // Round to the far side of someone who stands off to that side, she crosses their line at arm's length, not through them.
        bool crossing = _passing * side > 0f && _nearest > 0f;
        float onwards = crossing ? (_nearest < PassingRoom ? -BackingShare : 0f) : blocked ? 0f : MathF.Sqrt(1f - aside * aside);
        bool held = onwards <= 0f;
        // Waiting for one who lies there to get up does not count towards her patience.
        (_waitedSec, Waits) = (held ? _waitedSec + (_nearestLies ? 0f : Clock.Delta) : 0f, held && aside == 0f);
        return (_heading * onwards + _right * aside) * agent.Speed;
    }

    /// <summary>
    /// Takes out of her velocity whatever would bring her nearer than arm's length to the line of anyone lying on the floor:
    /// she goes along them, round an end, or nowhere, as at a wall; and one who is nearer already, as where she fell against
    /// him, steps off her. True when it changed.
    /// </summary>
    private bool KeepOffTheFallen(ref Vector3 velocity, float pace)
    {
        bool kept = false;
        foreach ((Vector3 feet, Vector3 head) in _fallen)
        {
            Vector3 off = _position.FlatOffLine(feet, head);
            float apart = off.Length();
            if (apart >= KeptOffTheFallen || apart < Scalar.Tiny)
            {
                continue;
            }

            Vector3 outwards = off / apart;
            float away = SteppingOffShare * pace * (1f - apart / KeptOffTheFallen);
            if (Vector3.Dot(velocity, outwards) < away)
            {
                (velocity, kept) = (velocity + outwards * (away - Vector3.Dot(velocity, outwards)), true);
            }
        }

        return kept;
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
    private Vector3 SidlePast(NavAgent agent)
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
        Quaternion sideOn = Quaternion.Facing(_right * -away);
        agent.Node.Rotation = agent.Node.Rotation.Approach(sideOn, SidlingTurnRate * Clock.Delta);
        return (_heading * (beside ? SidlingPace : SidlingPace / 2f) + _right * (away * SidlingAside)) * agent.Speed;
    }

    /// <summary>
    /// Whether a step from one spot to the next, of a walker placed along a line rather than steered, would take him nearer
    /// than arm's length to one of the crew lying on the floor. Stepping away from her is never barred.
    /// </summary>
    public static bool WouldStepOnTheFallen(Vector3 from, Vector3 to)
    {
        if (CArcadeIdlePlayerBase.Instance is { } player && Bars(player, from, to))
        {
            return true;
        }

        IReadOnlyList<ISolidPerson> crew = SolidPeople.All;
        for (int i = 0; i < crew.Count; i++)
        {
            if (crew[i] is CrewMember member && Bars(member, from, to))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Bars(CrewMember crew, Vector3 from, Vector3 to)
    {
        if (!crew.Node.ActiveInHierarchy || !crew.LiesOnTheFloor || MathF.Abs(crew.Node.Position.Y - to.Y) >= SameFloorHeight)
        {
            return false;
        }

        (Vector3 feet, Vector3 head) = crew.LyingBody;
        float then = to.FlatOffLine(feet, head).Length();
        return then < KeptOffTheFallen && then < from.FlatOffLine(feet, head).Length();
    }

    /// <summary>
    /// How far to her right the edge of the one in the way lies that she passes on that side (+1 her right, -1 her left);
    /// with no side to pass on, the part of them nearest her line. For one on their feet, simply where they stand.
    /// </summary>
    private float Facing(float side) =>
        side > 0f ? _rightmost : side < 0f ? _leftmost : Math.Clamp(0f, _leftmost, _rightmost);

    /// <summary>Narrows the share from..to of a line, along which a measure goes from at0 to at1, to where it lies between min and max.</summary>
    private static bool Clip(float at0, float at1, float min, float max, ref float from, ref float to)
    {
        float change = at1 - at0;
        if (MathF.Abs(change) < Scalar.Tiny)
        {
            return at0 > min && at0 < max && from <= to;
        }

        (float atMin, float atMax) = ((min - at0) / change, (max - at0) / change);
        (from, to) = (MathF.Max(from, MathF.Min(atMin, atMax)), MathF.Min(to, MathF.Max(atMin, atMax)));
        return from <= to;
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
        float first = kept != 0f ? kept : _leftmost + _rightmost > 0.1f ? -1f : 1f;
        Vector3 beside = _position + _heading * MathF.Max(0f, _nearest);
        foreach (float side in (ReadOnlySpan<float>)[first, -first])
        {
            Vector3 passing = beside + _right * (Facing(side) + side * room);
            if (NavWorld.TryFindNearest(passing, FloorSearch, out Vector3 floor, areas) && (floor - passing).Flat.Length() < OffTheFloor)
            {
                return side;
            }
        }

        return 0f;
    }
}
