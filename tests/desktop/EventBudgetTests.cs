using Velmora.Autoplay;
using Velmora.Tests.ContentTests;
using Xunit.Abstractions;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Each in-flight event on the fullest cabin, as a well-stocked airline has it: every seat and crew member bought, every
/// upgrade and the last dish, the galley full and the cabin served for a while, so that trays, leftovers and notes are
/// about. The most draw calls and triangles of any frame drawn in the window stay within the budget, and the output
/// names where the busiest frame's triangles lay. The take-off and the service before the event are the same in every
/// case, so they are drawn once, in the case without an event; every case draws the event from its start to the view
/// of the cabin after it. VELMORA_BUDGET_PLANE (1 to 4) chooses another plane.
/// </summary>
public class EventBudgetTests : InFlightEventTest
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 60_000;

    /// <summary>A route long enough for the service and the slowest event, which every plane may fly.</summary>
    private const int Route = 3;

    /// <summary>Enough for the crew and the player to serve every row, and for the first to finish and drop what is left.</summary>
    private const float ServiceSec = 30f;

    private readonly ITestOutputHelper _output;
    private readonly BusiestFrame _busiest = new(() =>
        $"{CTerminalBase.Instance?.TerminalState}, {CTerminalBase.Instance?.CurrentPlane.PlaneEventContainer.CurrentPlaneEvent?.PlaneInsideEvent}");

    private GameWindow? _window;

    public EventBudgetTests(ITestOutputHelper output)
    {
        _output = output;
        Options = Options with { FrameEnded = () => _busiest.DrawIn(_window) };
    }

    public static TheoryData<string> Events => ["no event", "turbulence", "bomb defused", "bomb going off", "fight", "heart attack", "hijack"];

    [ScreenTheory]
    [MemberData(nameof(Events))]
    public void TheBusiestFrameOfAnEventOnTheFullestCabinIsWithinTheBudget(string kind)
    {
        int plane = int.TryParse(Environment.GetEnvironmentVariable("VELMORA_BUDGET_PLANE"), out int chosen) ? chosen - 1 : 3;
        LaunchTheWholeAirline(plane);
        Assert.True(Plane.GetIfAllSeatsAreUnlocked());
        using (var window = new GameWindow((540, 960)) { Multisampling = false })
        {
            bool drawnBefore = kind == "no event";
            _window = drawnBefore ? window : null;
            TakeOff(Route);
            _window = null;
            Serve();
            _window = drawnBefore ? window : null;
            LookOverTheCabin();
            _window = window;
            Play(kind);
            _window = null;
        }

        _output.WriteLine($"Plane {plane + 1}, {kind}: {_busiest.Most}\n{_busiest.Breakdown}");
        Assert.True(_busiest.Most.DrawCalls <= MostDrawCalls && _busiest.Most.Triangles <= MostTriangles, $"{_busiest.Most}\n{_busiest.Breakdown}");
    }

    /// <summary>The guide is over and every zone, upgrade and dish is bought; the level loads them with this plane at the door.</summary>
    private void LaunchTheWholeAirline(int plane)
    {
        LaunchAirline();
        Array.ForEach(Enum.GetValues<ETutorialJobIds>(), step => CPrefKeyManager.SetKeyVal($"job_{(int)step}_completecount", 1));
        foreach (CEntityUnlocker zone in CPlaneContainer.Instance.Node.FindAllBelow<CEntityUnlocker>(includeInactive: true))
        {
            CPrefKeyManager.SetKeyVal(zone.Key.GetKey("Locked"), false);
        }

        Array.ForEach(CUpgradableObjectContainer.Instance.Upgradables, upgradable => upgradable.SetToMax());
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.FoodLevel, CFoodContainer.Instance.GetMaxLevel());
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, plane);
        Restart();
        RunUntilPlaying();
        AllowEvents();
    }

    /// <summary>
    /// Everyone wants something at once, and the crew and the player serve from a full galley until leftovers lie about;
    /// then the galley is filled again, as the player refills it. The frames are left undrawn: she serves from the galley,
    /// with less of the cabin in view than from the back of the aisle, where every case then looks.
    /// </summary>
    private static void Serve()
    {
        Plane.ForceToFullStocks();
        Plane.PassengersContainer.Passengers.ForEach(passenger => passenger.SetIsAvailableToProcessFlightActivities(true));
        Player.UpdatePosition(Plane.GetFoodGenerators()[0].OutputMarker!.Node.Position);
        RunFor(ServiceSec);
        Plane.ForceToFullStocks();
    }

    private void Play(string kind)
    {
        switch (kind)
        {
            case "turbulence":
                RideOutTheTurbulence();
                break;
            case "bomb defused":
                DefuseTheBomb();
                break;
            case "bomb going off":
                Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent);
                LookOverTheCabin();
                RunUntil(() => Hud.FailUI.Node.ActiveInHierarchy, EventTable.BombFuseSec + 10f);
                break;
            case "fight":
                StopTheFight();
                break;
            case "heart attack":
                ReviveThePilot();
                break;
            case "hijack":
                StunTheHijacker();
                break;
            default:
                // She goes on serving from the back of the aisle, as the crew do, with the whole cabin in view.
                RunFor(3f);
                break;
        }
    }

    /// <summary>From the back of the aisle the view takes in the whole cabin, as it does when she serves the last row.</summary>
    private static void LookOverTheCabin()
    {
        CabinPlan cabin = CabinPlan.All[CTerminalBase.Instance.PlaneContainer.Planes.IndexOf(Plane)];
        Player.UpdatePosition(CabinPlan.At(cabin.AisleXs[0], cabin.LastRowZ));
        RunFor(1.5f);
    }

    private void RideOutTheTurbulence()
    {
        Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        RunFor(1.6f);
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunFor(EventTable.TurbulenceWarningSec + EventTable.TurbulenceShakingSec);
        CollectPrize();
        LookOverTheCabin();
    }

    private void DefuseTheBomb()
    {
        CBomb bomb = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;
        RunFor(3.5f);
        Node pad = bomb.OwnerEntity.InputMarkers[0].Node;
        Player.UpdatePosition(pad.Position + Vector3.Back * (pad.Get<BoxCollider>().Size.Z / 2f + 0.1f));
        RunFor(2.3f);
        foreach (List<(int X, int Z)> wire in WireSolver.Solve(bomb.GridContainer)!)
        {
            DrawWire(bomb, wire);
        }

        CollectPrize();
        LookOverTheCabin();
    }

    private void StopTheFight()
    {
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        // One of them may have to come up the whole aisle from the lounge, past the crew and the others on their way.
        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 30f);
        LookOverTheCabin();
        Player.UpdatePosition(fight.FightArea.Node.Position);
        CollectPrize();
        LookOverTheCabin();
    }

    private void ReviveThePilot()
    {
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
        Player.UpdatePosition(heart.PlayerFallArea.Position);
        CTachometerUIBase dial = Hud.HeartMassageUI.Tachometer.Tachometer;
        while (heart.ProgressOfPilotHealth < 1f)
        {
            RunUntil(() => heart.ProgressOfPilotHealth >= 1f || (dial.IsPlaying && dial.CurrentValue == 3), 4f);
            Click(Device.ScreenSize * 0.5f);
        }

        CollectPrize();
        LookOverTheCabin();
    }

    private void StunTheHijacker()
    {
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        ShootWhenTheSightIsOn(PickUpTheGun(hijack), hijack.Pirate.GunTargetLocation);
        CollectPrize();
    }
}
