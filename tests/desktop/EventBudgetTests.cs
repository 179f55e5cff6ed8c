using Velmora.Autoplay;
using Velmora.Tests.ContentTests;
using Xunit.Abstractions;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Each in-flight event on the fullest cabin, played from the take-off with every frame drawn in the window: the most
/// draw calls and triangles of any frame stay within the budget. The output names where
/// the busiest frame's triangles lay. VELMORA_BUDGET_PLANE (1 to 4) chooses another plane.
/// </summary>
public class EventBudgetTests : InFlightEventTest
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 60_000;

    private readonly ITestOutputHelper _output;
    private readonly BusiestFrame _busiest = new(() =>
        $"{CTerminalBase.Instance?.TerminalState}, {CTerminalBase.Instance?.CurrentPlane.PlaneEventContainer.CurrentPlaneEvent?.PlaneInsideEvent}");

    private GameWindow? _window;

    public EventBudgetTests(ITestOutputHelper output)
    {
        _output = output;
        Options = Options with { FrameEnded = () => _busiest.DrawIn(_window) };
    }

    public static TheoryData<string> Events => ["turbulence", "bomb defused", "bomb going off", "fight", "heart attack", "hijack"];

    [ScreenTheory]
    [MemberData(nameof(Events))]
    public void TheBusiestFrameOfAnEventOnTheFullestCabinIsWithinTheBudget(string kind)
    {
        int plane = int.TryParse(Environment.GetEnvironmentVariable("VELMORA_BUDGET_PLANE"), out int chosen) ? chosen - 1 : 3;
        LaunchAirline();
        foreach (CEntityUnlocker zone in CPlaneContainer.Instance.Node.FindAllBelow<CEntityUnlocker>(includeInactive: true))
        {
            CPrefKeyManager.SetKeyVal(zone.Key.GetKey("Locked"), false);
        }

        LaunchForEvents(plane);
        Assert.True(Plane.GetIfAllSeatsAreUnlocked());
        using (_window = new GameWindow((540, 960)) { Multisampling = false })
        {
            TakeOff();
            LookOverTheCabin();
            Play(kind);
            _window = null;
        }

        _output.WriteLine($"Plane {plane + 1}, {kind}: {_busiest.Most}\n{_busiest.Breakdown}");
        Assert.True(_busiest.Most.DrawCalls <= MostDrawCalls && _busiest.Most.Triangles <= MostTriangles, $"{_busiest.Most}\n{_busiest.Breakdown}");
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
            default:
                StunTheHijacker();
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
        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 15f);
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
