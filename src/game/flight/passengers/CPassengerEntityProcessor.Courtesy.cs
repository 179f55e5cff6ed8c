namespace Velmora.Flight;

// On his way through the cabin: he waits for the player, a hostess on her feet or, aloft, a passenger who stands in the
// toilet's line, when they are in his way, or steps round them on whichever side has room, instead of walking through them. Nobody is moved:
// only where neither side has room, as in a gangway that they block, does he at last squeeze past.
public partial class CPassengerEntityProcessor
{
    /// <summary>Seconds he waits for someone who neither moves nor leaves him room; then he squeezes past, so boarding never jams.</summary>
    private const float PatienceForThePlayerSec = 3f;

    private readonly GivingWay _givingWay = new(PatienceForThePlayerSec);

    /// <summary>Once a frame on the way: steers him round whoever stands in it, and stands him still while he waits.</summary>
    private void GiveWay()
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

        IReadOnlyList<ISolidPerson> crew = SolidPeople.All;
        for (int i = 0; i < crew.Count; i++)
        {
            if (crew[i] is CBotHostessPlayerBase { StandsInTheWay: true } hostess)
            {
                _givingWay.Consider(hostess.MotionController);
            }
        }

        // Aloft, those who stand in the toilet's line. Those who walk make way for one another as they go; on the ground the
        // boarding file walks at one pace and waits for nobody in it.
        if (IsInTheAir && CTerminalBase.Instance?.CurrentPlane is { } plane)
        {
            foreach (CPassengerEntityProcessor other in plane.PassengersContainer.Passengers)
            {
                if (other != this && other.Node.ActiveInHierarchy && (other.GetIsInQ() || other.MotionController.mNavMeshAgent.Enabled))
                {
                    _givingWay.Consider(other.MotionController);
                }
            }
        }

        _givingWay.Steer(agent);
        if (_givingWay.Waits != waited)
        {
            Pose(_givingWay.Waits ? EPassengerAnimParameter.Idle : EPassengerAnimParameter.Walk);
        }
    }
}
