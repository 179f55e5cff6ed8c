using Velmora.Autoplay;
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
        // Where one who walks up from the galley is stopped: at the front edge of the bomb's pad.
        Node pad = bomb.OwnerEntity.InputMarkers[0].Node;
        Player.UpdatePosition(pad.Position + Vector3.Back * (pad.Get<BoxCollider>().Size.Z / 2f + 0.1f));
        RunFor(2.3f);
        Save("velmora-event-bomb-panel.png");
        List<List<(int X, int Z)>> wires = WireSolver.Solve(bomb.GridContainer)!;
        DrawWire(bomb, wires[0]);
        DrawWire(bomb, wires[1]);
        Save("velmora-event-bomb-wires.png");
        DrawWire(bomb, wires[2]);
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

    [ScreenFact]
    public void TheHeartAttackFromTheFallToThePrize()
    {
        LaunchForEvents();
        TakeOff();
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunFor(1.2f);
        Save("velmora-event-heart-stagger.png");
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
        RunFor(1f);
        Save("velmora-event-heart-call.png");

        Player.UpdatePosition(heart.PlayerFallArea.Position);
        RunFor(1.2f);
        Save("velmora-event-heart-dial.png");
        CTachometerUIBase dial = Hud.HeartMassageUI.Tachometer.Tachometer;
        RunUntil(() => dial.IsPlaying && dial.CurrentValue == 3, 3f);
        Click(Device.ScreenSize * 0.5f);
        RunFor(0.45f);
        Save("velmora-event-heart-shock.png");
        while (heart.ProgressOfPilotHealth < 1f)
        {
            RunUntil(() => heart.ProgressOfPilotHealth >= 1f || (dial.IsPlaying && dial.CurrentValue == 3), 3f);
            Click(Device.ScreenSize * 0.5f);
        }

        RunFor(1f);
        Save("velmora-event-heart-revived.png");
        RunUntil(() => Hud.EventEndUI.Node.ActiveInHierarchy, 10f);
        RunFor(0.6f);
        Save("velmora-event-heart-prize.png");
    }

    [ScreenFact]
    public void TheHijackFromTheHostageToTheShot()
    {
        LaunchForEvents();
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.PirateMovingToLocation, 30f);
        RunFor(1.5f);
        Save("velmora-event-hijack-hostage.png");
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 5f);
        RunFor(1f);
        Save("velmora-event-hijack-gun.png");

        CTaserGun gun = PickUpTheGun(hijack);
        RunFor(0.3f);
        Save("velmora-event-hijack-aim.png");
        ShootWhenTheSightIsOn(gun, hijack.Pirate.GunTargetLocation);
        RunFor(0.7f);
        Save("velmora-event-hijack-stunned.png");
    }

    [ScreenFact]
    public void TheHijackLostByShootingThePilot()
    {
        LaunchForEvents();
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        ShootWhenTheSightIsOn(PickUpTheGun(hijack), hijack.Pilot.TargetLocation);
        RunUntil(() => Clock.Scale == 0f, 5f);
        RunFor(0.5f);
        Save("velmora-event-hijack-fail.png");
    }

    [ScreenFact]
    public void TheHeartAttackLostByNeverShocking()
    {
        CHeartMassageEvent heart = StrikeThePilotDown();
        Player.UpdatePosition(heart.PlayerFallArea.Position);
        RunUntil(() => Hud.FailUI.Node.ActiveInHierarchy, 60f);
        RunFor(0.5f);
        Save("velmora-event-heart-fail.png");
    }

    [ScreenFact]
    public void TheHijackLostByLettingThePlaneSink()
    {
        LaunchForEvents();
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        RunFor(4f);
        Save("velmora-event-hijack-sinking.png");
        RunUntil(() => Hud.FailUI.Node.ActiveInHierarchy, 60f);
        RunFor(0.5f);
        Save("velmora-event-hijack-crash.png");
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
