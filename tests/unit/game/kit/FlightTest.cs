namespace Velmora.Tests.GameTests;

/// <summary>A test that flies the first route, on a save whose guide has done the given steps.</summary>
public abstract class FlightTest : AirlineTest
{
    /// <summary>Every step of the guide but the two of the toilet paper, which end it.</summary>
    protected static readonly ETutorialJobIds[] StepsBeforeThePaper =
    [
        ETutorialJobIds.GoFlights, ETutorialJobIds.TicketCollect, ETutorialJobIds.SitDownTutorialBeforeTakeOff, ETutorialJobIds.TakeFood,
        ETutorialJobIds.SitDownTutorialBeforeLanding, ETutorialJobIds.CleanPlane, ETutorialJobIds.RefillTutorial,
        ETutorialJobIds.UpgradeUIButtonTutorial, ETutorialJobIds.UpgradeFoodTutorial, ETutorialJobIds.HomeButtonTutorial,
        ETutorialJobIds.UpgradePlaneTutorial,
    ];

    protected static readonly ETutorialJobIds[] WholeGuide =
        [.. StepsBeforeThePaper, ETutorialJobIds.GetToiletPaper, ETutorialJobIds.LoadToiletPaper];

    protected static CArcadeIdleTutorialManager Guide => CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;

    /// <summary>Everyone wants something at once and may go to the toilet, rather than a few at a time as the flight goes on.</summary>
    protected static void EveryoneBusy() => Plane.PassengersContainer.Passengers.ForEach(passenger =>
    {
        passenger.SetToiletTime(-1000f);
        passenger.SetIsAvailableToProcessFlightActivities(true);
    });

    /// <summary>
    /// The fourth plane in the air with every seat sold, both toilets stocked and the whole cabin wanting to go at once; the
    /// player stands clear of the line, in the lounge behind its head.
    /// </summary>
    protected void FlyTheFourthPlaneWithTheWholeCabinForTheToilet()
    {
        Launch(ToiletLevel.ScenesWith(3), WholeGuide);
        BuyEverySeat();
        CToilet toilet = Plane.Toilet!;
        toilet.PoopEntries.ForEach(entry => entry.Toilet.FillToiletPapers(4));
        Fly();
        EveryoneBusy();
        Player.UpdatePosition(toilet.MainQ[0].QueueLine.PointAt(0f) + new Vector3(1.3f, 0f, -1.7f));
    }

    /// <summary>The flight's events are taken out: once the guide is done they may begin, and they are tried elsewhere.</summary>
    protected void Launch(SceneDefinition[] scenes, ETutorialJobIds[] done)
    {
        Restart(scenes);
        RunUntilPlaying();
        Array.ForEach(done, step => CPrefKeyManager.SetKeyVal($"job_{(int)step}_completecount", 1));
        Restart();
        RunUntilPlaying();
        Plane.PlaneEventContainer.PlaneInsideEventEntities.Clear();
        RunFor(0.5f);
    }

    /// <summary>Boards the first route's passengers, sits the player down and waits for the service to begin.</summary>
    protected void Fly()
    {
        BoardAndTakeOff();
        RunUntil(() => Plane.PlaneState == EPlaneStates.FlyingInTheAir, 60f);
    }
}
