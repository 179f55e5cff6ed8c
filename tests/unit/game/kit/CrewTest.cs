namespace Velmora.Tests.GameTests;

/// <summary>
/// A test of the airline's hired help. It can start the level with another of the fleet's planes in the first one's place,
/// so that a cabin with a bar is played while the shipped level flies only the first.
/// </summary>
public abstract class CrewTest : AirlineTest
{
    protected static CTicketCollectingLocationStandard Desk => CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard;

    /// <summary>The airline level, built with plane <paramref name="number"/> of the fleet as its only plane.</summary>
    public static IEnumerable<Node> LevelWithPlane(int number) => OnePlaneLevel.Build(number);

    protected void LaunchAirline(int plane)
    {
        Restart([GameScenes.All[0], new SceneDefinition(AirlineScene.Name, () => LevelWithPlane(plane))]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }

    /// <summary>
    /// A VIP tries the bar only when he is given something to do after his first 8 to 11 s aloft; given it sooner, he asks
    /// for a meal, which no test serves, and never gets up. Made thirsty before take-off, he tries the bar first.
    /// </summary>
    protected static void MakeTheGuestsThirsty() => Plane.PassengersContainer.Passengers.ForEach(static passenger =>
        (passenger.RandomOrderFromBarDurationMin, passenger.RandomOrderFromBarDurationMax) = (0f, 0f));

    /// <summary>Pays for the zone from the player's own pocket, filled for the purpose, by standing on it.</summary>
    protected void Buy(CEntityUnlocker zone)
    {
        CUserPersistentData.Instance.AddCoins(zone.CurrentUnlockCost);
        Player.UpdatePosition(zone.Node.Position);
        RunUntil(() => !zone.Locked, 10f);
        RunFor(0.5f);
    }

    /// <summary>Hires the first hostess and flies the plane with her aboard, the player standing.</summary>
    protected CBotHostessPlayerBase FlyWithTheFirstHostess()
    {
        CBotHostessPlayerBase hostess = Plane.BotHostesses[0];
        Buy(hostess.OwnerEntity.EntityUnlocker!);
        BoardAndTakeOff(flight: 3);
        Player.StandUp();
        return hostess;
    }
}
