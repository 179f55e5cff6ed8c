namespace Velmora.Tests.GameTests;

/// <summary>A test in a running copy of the airline level.</summary>
public abstract class AirlineTest : EngineTest
{
    protected static CPlane Plane => CTerminalBase.Instance.CurrentPlane;

    protected static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;

    /// <summary>Starts the game's scenes and plays until the level is in Run.</summary>
    protected void LaunchAirline()
    {
        Restart([.. GameScenes.All]);
        RunUntilPlaying();
    }

    protected void RunUntilPlaying() => RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);

    /// <summary>Chooses the route as the map does when it closes on a chosen card; the passengers set off for the desk.</summary>
    protected static void ChooseFlight(int flight = 1)
    {
        CFlightContainer.Instance.SetSelectedFlight(flight);
        CSOA.Publish(CProductSpecificGameSubjects.OnMapClosed, new CObserverArgs());
    }

    /// <summary>
    /// The player checks everyone in and sits in the crew seat, out of the passengers' way, until the plane is up.
    /// <paramref name="seated"/> runs once every passenger is in his seat.
    /// </summary>
    protected void BoardAndTakeOff(int flight = 1, Action? seated = null)
    {
        ChooseFlight(flight);
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.SeatContainer.GetIfAllReservedSeatsAreSitted(), 120f);
        seated?.Invoke();
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneIsFlying, 60f);
    }

    /// <summary>Stands on each seat pad of the current plane in turn, with the coins for it.</summary>
    protected void BuyEverySeat()
    {
        while (SeatPad() is { Locked: true } pad)
        {
            CUserPersistentData.Instance.AddCoins(pad.CurrentUnlockCost);
            BuySeat();
        }

        Assert.True(Plane.GetIfAllSeatsAreUnlocked());
    }

    /// <summary>The zone that sells the next seat; the plane also holds zones that hire its crew.</summary>
    protected static CEntityUnlocker? SeatPad() =>
        Plane.Node.FindAllBelow<CEntityUnlocker>().FirstOrDefault(zone => zone.GetFirstMatchingComponent<CSeat>() is not null);

    protected void BuySeat()
    {
        CEntityUnlocker pad = SeatPad()!;
        CArcadeIdlePlayerBase.Instance.UpdatePosition(pad.Node.Position);
        RunUntil(() => !pad.Locked, 10f);
        CArcadeIdlePlayerBase.Instance.UpdatePosition(CabinPlan.InsideDoor);
        RunFor(1f);
    }

    /// <summary>Shows the galley's first counter and opens its output, as its guide step does once the plane is up.</summary>
    protected static CFoodItemGenerator OpenFirstCounter()
    {
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.TakeFoodTutorialCompleted = true;
        CFoodItemGenerator counter = Plane.GetFoodGenerators()[0];
        counter.ActivateVisuals(true);
        counter.EnableOutput(true, overrideTutorial: false);
        return counter;
    }

    /// <summary>Shows the vacuum as its guide step does, and takes it from its stand.</summary>
    protected void TakeVacuum()
    {
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.CleanPlaneTutorialCompleted = true;
        Plane.VacuumTakeArea.ActivateVisual();
        RunFor(1f);
        Player.UpdatePosition(Plane.VacuumTakeArea.InputMarker.Node.Position);
        RunUntil(() => Player.GetIfPlayerIsVacuuming(), 3f);
    }
}
