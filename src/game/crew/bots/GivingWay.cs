namespace Velmora.Crew;

/// <summary>
/// Giving way in a narrow aisle, for one walker: each frame she looks for the nearest person her path would touch, and
/// steps round them or waits beside them instead of walking through them. Nobody is waited for for ever.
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

    private const float SameFloorHeight = 0.5f;

    /// <summary>Seconds ahead at which the walker judges where someone who walks will be, so as to make room in time.</summary>
    private const float AnticipationSec = 0.4f;

    /// <summary>The share of the pace that goes sideways while stepping round someone.</summary>
    private const float SidestepShare = 0.8f;

    /// <summary>Within this many metres of the goal there is no stepping aside, or anyone standing near it would keep the walker off it.</summary>
    private const float HomeStretch = 0.6f;

    private readonly float _patienceSec;
    private float _waitedSec;
    private Vector3 _position;
    private Vector3 _heading;
    private Vector3 _right;
    private float _nearest;
    private float _side;

    /// <summary>Since the last frame's look round: she stands and waits for someone to move.</summary>
    public bool Waits { get; private set; }

    /// <summary>She has waited as long as she will for whoever is still in her way.</summary>
    public bool OutOfPatience => _nearest != float.MaxValue && _waitedSec > _patienceSec;

    /// <summary>The way she is going, level.</summary>
    public Vector3 Heading => _heading;

    /// <param name="patienceSec">How long the walker waits for someone who neither moves nor leaves room; then she squeezes past.</param>
    public GivingWay(float patienceSec) => _patienceSec = patienceSec;

    /// <summary>Starts a frame's look round. False, and nothing more to do, while the walker does not walk a path.</summary>
    public bool Begin(NavAgent agent, bool walks)
    {
        _position = agent.Node.Position;
        _heading = (agent.NextCorner - _position).Flat;
        _nearest = float.MaxValue;
        if (!walks || !agent.Enabled || !agent.HasPath || _heading.LengthSquared() < Scalar.Tiny)
        {
            (_waitedSec, Waits) = (0f, false);
            return false;
        }

        _heading = _heading.Normalized;
        _right = new Vector3(_heading.Z, 0f, -_heading.X);
        return true;
    }

    /// <summary>Notes someone whose body the path might touch.</summary>
    public void Consider(CNavmeshBasedMotionController body)
    {
        Vector3 now = body.Node.Position - _position;
        Vector3 offset = now + body.GetVelocity() * AnticipationSec;
        // Whichever is nearer, where they are or where they will be: one who walks on slower still has to be waited for.
        float ahead = MathF.Min(Vector3.Dot(offset, _heading), MathF.Max(0.01f, Vector3.Dot(now, _heading)));
        float aside = Vector3.Dot(offset, _right);
        if (ahead > -LookBehind && ahead < LookAhead && ahead < _nearest && MathF.Abs(aside) < PassingRoom
            && MathF.Abs(offset.Y) < SameFloorHeight)
        {
            (_nearest, _side) = (ahead, aside);
        }
    }

    /// <summary>Ends the frame's look round: steers the agent round the nearest one in the way, if there is one.</summary>
    public void Steer(NavAgent agent)
    {
        if (_nearest == float.MaxValue)
        {
            (_waitedSec, Waits) = (0f, false);
            return;
        }

        if (_waitedSec > _patienceSec)
        {
            Waits = false;
            return;
        }

        // Away from them; from one dead ahead, to the right, so that two who meet both keep to their right.
        float aside = agent.RemainingDistance < HomeStretch ? 0f : (_side > 0.05f ? -SidestepShare : SidestepShare);
        bool blocked = _nearest > 0f && _nearest < TouchingAhead;
        float onwards = blocked ? 0f : MathF.Sqrt(1f - aside * aside);
        agent.Velocity = (_heading * onwards + _right * aside) * agent.Speed;
        (_waitedSec, Waits) = (blocked ? _waitedSec + Clock.Delta : 0f, blocked);
    }
}
