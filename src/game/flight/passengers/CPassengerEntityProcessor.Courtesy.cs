namespace Velmora.Flight;

// On the way to the seat and out again: he waits for the player who stands in his way, or steps round her, as the
// hostesses do, instead of walking through her.
public partial class CPassengerEntityProcessor
{
    /// <summary>Seconds he waits for a player who neither moves nor leaves him room; then he squeezes past, so boarding never jams.</summary>
    private const float PatienceForThePlayerSec = 2f;

    private readonly GivingWay _givingWay = new(PatienceForThePlayerSec);

    private void GiveWayToThePlayer()
    {
        NavAgent agent = MotionController.mNavMeshAgent;
        if (!_givingWay.Begin(agent, walks: !ExternalConditionToSitPlaneDirectly))
        {
            return;
        }

        if (CArcadeIdlePlayerBase.Instance is { } player && !player.GetIfPlayerIsSitting())
        {
            _givingWay.Consider(player.MotionController);
        }

        _givingWay.Steer(agent);
    }
}
