/*
 * Plays two in-flight events, the pilot's heart attack and the hijack, to their outcomes and saves
 * a picture at each stage. Each test launches, takes off and triggers its event in that order,
 * then waits on the event's own state and lets a little more time pass before saving. The hijack
 * is played twice, with the shot aimed at the pirate and then at the pilot. The methods assert
 * nothing themselves; their result is the pictures.
 */
using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>Pictures of the heart attack and the hijack in the real level, for a person to judge, written to the temporary folder.</summary>
public class RescuePictureTests : InFlightEventTest
{
    [ScreenFact]
    public void TheHeartAttackFromTheFallToThePrize()
    {
        LaunchForEvents();
        TakeOff();
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunFor(1.2f);
        Save("velmora-heart-stagger.png");
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
        RunFor(1f);
        Save("velmora-heart-call.png");

        Player.UpdatePosition(heart.PlayerFallArea.Position);
        RunFor(1.2f);
        Save("velmora-heart-dial.png");
        CTachometerUIBase dial = Hud.HeartMassageUI.Tachometer.Tachometer;
        // The press waits until the dial is running and reads 3, so the next picture shows what a
        // press at that value does.
        RunUntil(() => dial.IsPlaying && dial.CurrentValue == 3, 3f);
        Click(Device.ScreenSize * 0.5f);
        RunFor(0.45f);
        Save("velmora-heart-shock.png");
        // Progress can also reach 1 while the wait runs, after the loop's own check, so the wait
        // accepts either condition. The click follows in both cases.
        while (heart.ProgressOfPilotHealth < 1f)
        {
            RunUntil(() => heart.ProgressOfPilotHealth >= 1f || (dial.IsPlaying && dial.CurrentValue == 3), 3f);
            Click(Device.ScreenSize * 0.5f);
        }

        RunFor(1f);
        Save("velmora-heart-revived.png");
        RunUntil(() => Hud.EventEndUI.Node.ActiveInHierarchy, 10f);
        RunFor(0.6f);
        Save("velmora-heart-prize.png");
    }

    [ScreenFact]
    public void TheHijackFromTheHostageToTheShot()
    {
        LaunchForEvents();
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.PirateMovingToLocation, 30f);
        RunFor(1.5f);
        Save("velmora-hijack-hostage.png");
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 5f);
        RunFor(1f);
        Save("velmora-hijack-gun.png");

        // X and Z come from the dropped gun, but the height from the stand location, so the gun's
        // own height does not lift or sink the player.
        Player.UpdatePosition(hijack.GunDropLocation.Position.WithY(Plane.PlayerInitialStandLocation.Position.Y));
        RunUntil(() => Player.PlayerState == EArcadeIdlePlayerStates.AimingWithGun, 3f);
        RunFor(0.3f);
        Save("velmora-hijack-aim.png");
        CTaserGun gun = Player.TaserGun!;
        // Nothing here steers the gun: the running game brings its target point within 0.05 of the
        // pirate's, and only then is the shot fired.
        RunUntil(() => Vector3.Distance(gun.TargetPoint.Position, hijack.Pirate.GunTargetLocation.Position) < 0.05f, 4f);
        Click(Device.ScreenSize * 0.5f);
        RunFor(0.7f);
        Save("velmora-hijack-stunned.png");
    }

    [ScreenFact]
    public void TheHijackLostByShootingThePilot()
    {
        LaunchForEvents();
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        Player.UpdatePosition(hijack.GunDropLocation.Position.WithY(Plane.PlayerInitialStandLocation.Position.Y));
        RunUntil(() => Player.PlayerState == EArcadeIdlePlayerStates.AimingWithGun, 3f);
        CTaserGun gun = Player.TaserGun!;
        // Measuring against the pilot's target instead of the pirate's is what turns this run into
        // the lost one.
        RunUntil(() => Vector3.Distance(gun.TargetPoint.Position, hijack.Pilot.TargetLocation.Position) < 0.05f, 4f);
        Click(Device.ScreenSize * 0.5f);
        RunUntil(() => Clock.Scale == 0f, 5f);
        RunFor(0.5f);
        Save("velmora-hijack-fail.png");
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
