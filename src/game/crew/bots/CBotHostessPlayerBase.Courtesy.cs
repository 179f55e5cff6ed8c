namespace Velmora.Crew;

// Giving way in a narrow aisle: she steps round whoever stands in her path, or waits beside them, instead of walking
// through them.
public partial class CBotHostessPlayerBase
{
    /// <summary>Seconds she waits for someone who neither moves nor leaves her room; then she squeezes past.</summary>
    private const float PatienceSec = 2.5f;

    private readonly GivingWay _givingWay = new(PatienceSec);

    /// <summary>Once a frame, while she walks a path: steers her agent round the nearest person in her way.</summary>
    private void GiveWay()
    {
        NavAgent agent = GetAgent();
        bool walks = PlayerState is EBotHostessPlayerStates.DeliverFoodLoop or EBotHostessPlayerStates.LandingStarted;
        if (!_givingWay.Begin(agent, walks))
        {
            return;
        }

        CArcadeIdlePlayerBase player = CArcadeIdlePlayerBase.Instance;
        if (player is not null && !player.GetIfPlayerIsSitting())
        {
            _givingWay.Consider(player);
        }

        foreach (CPassengerEntityProcessor passenger in Plane.PassengersContainer.Passengers)
        {
            _givingWay.Consider(passenger.MotionController);
        }

        foreach (CBotHostessPlayerBase hostess in Plane.BotHostesses)
        {
            if (hostess != this && hostess.Node.ActiveInHierarchy)
            {
                _givingWay.Consider(hostess);
            }
        }

        _givingWay.Steer(agent);
    }
}
