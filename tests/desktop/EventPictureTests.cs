using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>Pictures of the in-flight events of the airline level for a person to judge, written to the temporary folder.</summary>
public class EventPictureTests : InFlightEventTest
{
    [ScreenFact]
    public void TurbulenceWarningAndShaking()
    {
        LaunchForEvents();
        TakeOff();
        Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        RunFor(1.6f);
        Save("velmora-event-turbulence-warning.png");
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunFor(EventTable.TurbulenceWarningSec);
        Save("velmora-event-turbulence-shaking.png");
        RunFor(EventTable.TurbulenceShakingSec);
        Save("velmora-event-turbulence-prize.png");
    }

    [ScreenFact]
    public void BombFromItsArrivalToItsDefusing()
    {
        LaunchForEvents();
        TakeOff();
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.BombIndex, 3);
        CBomb bomb = Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent).Bomb;
        RunFor(0.8f);
        Save("velmora-event-bomb-glance.png");
        RunFor(2.7f);
        Save("velmora-event-bomb-walk.png");
        Player.UpdatePosition(bomb.OwnerEntity.InputMarkers[0].Node.Position);
        RunFor(2.3f);
        Save("velmora-event-bomb-panel.png");
        List<List<(int X, int Z)>> wires = WireSolver.Solve(bomb.GridContainer)!;
        Draw(bomb, wires[0]);
        Draw(bomb, wires[1]);
        Save("velmora-event-bomb-wires.png");
        Draw(bomb, wires[2]);
        RunFor(0.3f);
        Save("velmora-event-bomb-defused.png");
        RunFor(2.5f);
        Save("velmora-event-bomb-prize.png");
    }

    [ScreenFact]
    public void BombGoingOff()
    {
        LaunchForEvents();
        TakeOff();
        Trigger<CDefuseBombEvent>(EPlaneInsideEvents.BombDefuseEvent);
        RunFor(EventTable.BombFuseSec + 2.1f);
        Save("velmora-event-bomb-explosion.png");
        RunFor(1.5f);
        Save("velmora-event-bomb-fail.png");
    }

    [ScreenFact]
    public void FightAndItsEnd()
    {
        LaunchForEvents();
        TakeOff();
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        RunFor(1.5f);
        Save("velmora-event-fight-start.png");
        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 15f);
        RunFor(1f);
        Save("velmora-event-fight-ring.png");
        Player.UpdatePosition(fight.FightArea.Node.Position);
        RunFor(0.6f);
        Save("velmora-event-fight-slap.png");
        RunFor(2f);
        Save("velmora-event-fight-prize.png");
    }

    private static void Draw(CBomb bomb, List<(int X, int Z)> wire)
    {
        Vector2 PixelOf((int X, int Z) cell) => Camera.Main!.WorldToScreen(bomb.GridContainer.GetPoint(cell.X, cell.Z)).XY;
        Pointer.QueuePress(PixelOf(wire[0]));
        Step(2);
        foreach ((int X, int Z) cell in wire.Skip(1))
        {
            Pointer.QueueMove(PixelOf(cell));
            Step(2);
        }

        Pointer.QueueRelease(PixelOf(wire[^1]));
        Step(2);
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
