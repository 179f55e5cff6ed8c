namespace Velmora.Crew;

// Giving way in a narrow aisle: she steps round whoever stands in her path, or waits beside them, instead of walking
// through them.
public partial class CBotHostessPlayerBase
{
    /// <summary>In metres, between the middles of two people who pass without touching.</summary>
    private const float PassingRoom = 0.55f;

    /// <summary>How far ahead of her, in metres, someone is in her way.</summary>
    private const float LookAhead = 1.2f;

    /// <summary>How far behind her, in metres, someone she is passing still counts, so that she does not cut back into them.</summary>
    private const float LookBehind = 0.3f;

    /// <summary>Nearer ahead than this, in metres, she goes no further until she has stepped aside.</summary>
    private const float TouchingAhead = 0.5f;

    private const float SameFloorHeight = 0.5f;

    /// <summary>Seconds ahead at which she judges where someone who walks will be, so that she can make room in time.</summary>
    private const float AnticipationSec = 0.4f;

    /// <summary>The share of her pace that goes sideways while she steps round someone.</summary>
    private const float SidestepShare = 0.8f;

    /// <summary>Within this many metres of her goal she no longer steps aside, or anyone standing near it would keep her off it.</summary>
    private const float HomeStretch = 0.6f;

    /// <summary>Seconds she waits for someone who neither moves nor leaves her room; then she squeezes past.</summary>
    private const float PatienceSec = 2.5f;

    private float _waitedSec;

    /// <summary>Once a frame, while she walks a path: steers her agent round the nearest person in her way.</summary>
    private void GiveWay()
    {
        NavAgent agent = GetAgent();
        Vector3 heading = (agent.NextCorner - Node.Position).Flat;
        bool walks = PlayerState is EBotHostessPlayerStates.DeliverFoodLoop or EBotHostessPlayerStates.LandingStarted;
        if (!walks || !agent.Enabled || !agent.HasPath || heading.LengthSquared() < Scalar.Tiny)
        {
            _waitedSec = 0f;
            return;
        }

        heading = heading.Normalized;
        var right = new Vector3(heading.Z, 0f, -heading.X);
        if (!FindWhoIsInTheWay(heading, right, out float ahead, out float side))
        {
            _waitedSec = 0f;
            return;
        }

        if (_waitedSec > PatienceSec)
        {
            return;
        }

        // Away from them; from one dead ahead, to her right, so that two who meet both keep to their right.
        float aside = agent.RemainingDistance < HomeStretch ? 0f : (side > 0.05f ? -SidestepShare : SidestepShare);
        bool blocked = ahead > 0f && ahead < TouchingAhead;
        float onwards = blocked ? 0f : MathF.Sqrt(1f - aside * aside);
        agent.Velocity = (heading * onwards + right * aside) * agent.Speed;
        _waitedSec = blocked ? _waitedSec + Clock.Delta : 0f;
    }

    /// <summary>The nearest person ahead whose body her path would touch: how far ahead of her, and how far to her right.</summary>
    private bool FindWhoIsInTheWay(Vector3 heading, Vector3 right, out float ahead, out float side)
    {
        (ahead, side) = (float.MaxValue, 0f);
        CArcadeIdlePlayerBase player = CArcadeIdlePlayerBase.Instance;
        if (player is not null && !player.GetIfPlayerIsSitting())
        {
            Consider(player.MotionController, heading, right, ref ahead, ref side);
        }

        foreach (CPassengerEntityProcessor passenger in Plane.PassengersContainer.Passengers)
        {
            Consider(passenger.MotionController, heading, right, ref ahead, ref side);
        }

        foreach (CBotHostessPlayerBase hostess in Plane.BotHostesses)
        {
            if (hostess != this && hostess.Node.ActiveInHierarchy)
            {
                Consider(hostess.MotionController, heading, right, ref ahead, ref side);
            }
        }

        return ahead < float.MaxValue;
    }

    private void Consider(CNavmeshBasedMotionController body, Vector3 heading, Vector3 right, ref float nearest, ref float side)
    {
        Vector3 offset = body.Node.Position + body.GetVelocity() * AnticipationSec - Node.Position;
        float ahead = Vector3.Dot(offset, heading);
        float aside = Vector3.Dot(offset, right);
        if (ahead > -LookBehind && ahead < LookAhead && ahead < nearest && MathF.Abs(aside) < PassingRoom
            && MathF.Abs(offset.Y) < SameFloorHeight)
        {
            (nearest, side) = (ahead, aside);
        }
    }
}
