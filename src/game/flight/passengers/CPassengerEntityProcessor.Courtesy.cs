namespace Velmora.Flight;

// On the way to the seat and out again: he waits for the player who stands in his way, or steps round her, as the
// hostesses do, instead of walking through her. Where there is no way round, as in the door, he at last edges her along
// in front of him; only where she cannot be moved does he squeeze past her.
public partial class CPassengerEntityProcessor
{
    /// <summary>Seconds he waits for a player who neither moves nor leaves him room; then he squeezes past, so boarding never jams.</summary>
    private const float PatienceForThePlayerSec = 3f;

    /// <summary>In m/s: how fast he edges along a player who stands still in his way when he has waited long enough.</summary>
    private const float EdgingSpeed = 0.9f;

    /// <summary>Seconds for which a player he edges along may stay held, by a wall or a crowd, before he squeezes by.</summary>
    private const float EdgingGraceSec = 1f;

    private readonly GivingWay _givingWay = new(PatienceForThePlayerSec);
    private float _edgedSec;

    /// <summary>Once a frame on the way: steers him round the player, and stands him still while he waits for her.</summary>
    private void GiveWayToThePlayer()
    {
        NavAgent agent = MotionController.mNavMeshAgent;
        bool waited = _givingWay.Waits;
        if (!_givingWay.Begin(agent, walks: !ExternalConditionToSitPlaneDirectly))
        {
            return;
        }

        CArcadeIdlePlayerBase? player = CArcadeIdlePlayerBase.Instance;
        bool standing = player is not null && !player.GetIfPlayerIsSitting();
        if (standing)
        {
            _givingWay.Consider(player!.MotionController);
        }

        _givingWay.Steer(agent);
        if (standing && _givingWay.OutOfPatience && player!.GetIfPlayerIsStopped())
        {
            EdgeAlong(player, agent);
        }
        else
        {
            _edgedSec = 0f;
        }

        if (_givingWay.Waits != waited)
        {
            Pose(_givingWay.Waits ? EPassengerAnimParameter.Idle : EPassengerAnimParameter.Walk);
        }
    }

    /// <summary>
    /// Moves her on ahead of him, and him behind her at her pace. Should a wall hold her for a while, he comes on and
    /// squeezes by.
    /// </summary>
    private void EdgeAlong(CArcadeIdlePlayerBase player, NavAgent agent)
    {
        player.EdgeAlong(_givingWay.Heading * EdgingSpeed);
        _edgedSec += Clock.Delta;
        if (!player.IsHeldBack || _edgedSec < EdgingGraceSec)
        {
            agent.Velocity = _givingWay.Heading * MathF.Min(EdgingSpeed, player.GroundSpeed);
        }
    }
}
