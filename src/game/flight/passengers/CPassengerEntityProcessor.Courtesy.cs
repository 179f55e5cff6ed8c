namespace Velmora.Flight;

// On his way through the cabin: he waits for the player, a hostess on her feet or, aloft, a passenger who stands in the
// toilet's line, when they are in his way, or steps round them on whichever side has room, instead of walking through them. Nobody is moved:
// only where neither side has room, as in a gangway that they block, does he at last squeeze past. One of the crew who lies
// where she fell is kept clear of along her whole length, and waited for rather than squeezed past; in the toilet's line,
// moving up, she is the only one he gives way to.
public partial class CPassengerEntityProcessor
{
    /// <summary>Seconds he waits for someone who neither moves nor leaves him room; then he squeezes past, so boarding never jams.</summary>
    private const float PatienceForThePlayerSec = 3f;

    /// <summary>The slowest and the fastest pace of his walk, as shares of its pace at his full speed.</summary>
    private const float SlowestStride = 0.3f;

    private const float FastestStride = 1.2f;

    /// <summary>How fast, a second, the pace of his walk follows the speed he goes at; and a speed above which he was placed, not walked.</summary>
    private const float StrideFollowRate = 30f;

    private const float PlacedAbove = 15f;

    /// <summary>Metres a second sideways: the side-step changes its leading foot only past this the other way, and never goes slower.</summary>
    private const float SidewaysTurnAbout = 0.1f;

    private const float SlowestSidestep = 0.15f;

    private readonly GivingWay _givingWay = new(PatienceForThePlayerSec);
    private Vector3 _lastFeet;
    private float _groundSpeed;

    /// <summary>Metres a second that he goes to his right, and whether his side-step leads to his left.</summary>
    private float _sideways;
    private bool _sidlesLeft;

    /// <summary>
    /// Once a frame on the way: steers him round whoever stands in it, and stands him still while he waits. Only to one of the
    /// crew on the floor, if so asked.
    /// </summary>
    private void GiveWay(bool onlyToTheFallen = false)
    {
        NavAgent agent = MotionController.mNavMeshAgent;
        bool waited = _givingWay.Waits;
        if (!_givingWay.Begin(agent, walks: !ExternalConditionToSitPlaneDirectly))
        {
            AnimatorController.SetSidling(false);
            return;
        }

        CArcadeIdlePlayerBase? player = CArcadeIdlePlayerBase.Instance;
        if (player is not null && !player.GetIfPlayerIsSitting() && (!onlyToTheFallen || player.LiesOnTheFloor))
        {
            _givingWay.Consider(player);
        }

        IReadOnlyList<ISolidPerson> crew = SolidPeople.All;
        for (int i = 0; i < crew.Count; i++)
        {
            if (crew[i] is CBotHostessPlayerBase { StandsInTheWay: true } hostess && (!onlyToTheFallen || hostess.LiesOnTheFloor))
            {
                _givingWay.Consider(hostess);
            }
        }

        // Aloft, those who stand in the toilet's line. Those who walk make way for one another as they go; on the ground the
        // boarding file walks at one pace and waits for nobody in it.
        if (IsInTheAir && !onlyToTheFallen && CTerminalBase.Instance?.CurrentPlane is { } plane)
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
        KeepStrideToGround(agent);
        if (_givingWay.Waits != waited)
        {
            Pose(_givingWay.Waits ? EPassengerAnimParameter.Idle : EPassengerAnimParameter.Walk);
        }
    }

    /// <summary>Sets off at his full pace, until the floor says otherwise.</summary>
    private void SetOffInStride()
    {
        (_lastFeet, _groundSpeed, _sideways) = (Node.Position, MotionController.mNavMeshAgent.Speed, 0f);
        AnimatorController.SetStride(1f);
        AnimatorController.SetSidling(false);
        AnimatorController.SetOnStool(false);
    }

    /// <summary>
    /// Squeezing by at a shuffle, or held at someone he brushes, he goes slower than he walks: his feet keep step with the floor
    /// at the speed he really goes at.
    /// </summary>
    private void KeepStrideToGround(NavAgent agent)
    {
        float seconds = Clock.Delta;
        Vector3 feet = Node.Position;
        Vector3 velocity = seconds > 0f ? (feet - _lastFeet).Flat / seconds : Vector3.Zero;
        _lastFeet = feet;
        bool placed = seconds <= 0f || velocity.Length() > PlacedAbove;
        float follow = placed ? 0f : MathF.Min(1f, StrideFollowRate * seconds);
        _groundSpeed += (velocity.Length() - _groundSpeed) * follow;
        _sideways += (Vector3.Dot(velocity, Node.Right) - _sideways) * follow;
        // A hurried walk takes longer strides: measured against his unhurried pace, his feet would race.
        float share = agent.Speed > Scalar.Tiny ? _groundSpeed / (agent.Speed / _hurry) : 1f;
        AnimatorController.SetStride(Math.Clamp(share, SlowestStride, FastestStride * _hurry));
        // Side on, the foot on the side he goes to leads, and its pace keeps the planted one still on the floor.
        _sidlesLeft = _sideways < -SidewaysTurnAbout || (_sidlesLeft && _sideways < SidewaysTurnAbout);
        AnimatorController.SetSidling(_givingWay.Sidles, _sidlesLeft, MathF.Max(SlowestSidestep, MathF.Abs(_sideways)));
    }
}
