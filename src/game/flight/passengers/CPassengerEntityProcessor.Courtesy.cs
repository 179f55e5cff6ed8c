namespace Velmora.Flight;

// On the way to the seat and out again: he waits for the player who stands in his way, or steps round her on whichever
// side has room, as the hostesses do, instead of walking through her. She is never moved: only where neither side has
// room, as when she blocks a gangway, does he at last squeeze past her.
public partial class CPassengerEntityProcessor
{
    /// <summary>Seconds he waits for a player who neither moves nor leaves him room; then he squeezes past, so boarding never jams.</summary>
    private const float PatienceForThePlayerSec = 3f;

    private readonly GivingWay _givingWay = new(PatienceForThePlayerSec);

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
        if (player is not null && !player.GetIfPlayerIsSitting())
        {
            _givingWay.Consider(player.MotionController);
        }

        _givingWay.Steer(agent);
        if (_givingWay.Waits != waited)
        {
            Pose(_givingWay.Waits ? EPassengerAnimParameter.Idle : EPassengerAnimParameter.Walk);
        }
    }
}
