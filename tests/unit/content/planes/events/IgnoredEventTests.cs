using System.Runtime.CompilerServices;

namespace Velmora.Tests.ContentTests;

/// <summary>
/// An event that begins just before the approach and is left alone runs into the landing: turbulence shakes on, the fight
/// and the heart attack are broken off, and the bomb and the hijack are lost. Whichever it is, the plane that is ready for
/// its next flight holds nothing of it.
/// </summary>
public class IgnoredEventTests : InFlightEventTest
{
    /// <summary>Of the flight clock, which counts the approach too.</summary>
    private const float ApproachSec = 11f;

    [Theory]
    [InlineData(EPlaneInsideEvents.Turbulance)]
    [InlineData(EPlaneInsideEvents.FightBetweenPassengersEvent)]
    [InlineData(EPlaneInsideEvents.PilotHeartAttackEvent)]
    [InlineData(EPlaneInsideEvents.BombDefuseEvent)]
    [InlineData(EPlaneInsideEvents.StealinPlanEvent)]
    public void An_event_left_alone_into_the_landing_leaves_nothing_behind_and_comes_again_on_its_next_turn(EPlaneInsideEvents kind)
    {
        LaunchForEvents();
        TakeOff();
        RunUntil(() => Plane.CurrentLeftDurationInSecondsToLanding is > 0f and < ApproachSec + 2f, 200f);
        CPlaneEventBase planeEvent = Trigger<CPlaneEventBase>(kind);
        int coins = Coins;

        RunUntil(() => Clock.Scale == 0f || IsReadyForTheNextFlight, 120f);
        bool lost = Clock.Scale == 0f;
        Assert.Equal(kind is EPlaneInsideEvents.BombDefuseEvent or EPlaneInsideEvents.StealinPlanEvent, lost);
        Assert.Equal(lost, Sounds.Any(voice => voice.Clip == Velmora.Content.Items.Sounds.Lost));
        if (lost)
        {
            WeakReference lostLevel = PressTryAgain();
            planeEvent = Plane.PlaneEventContainer.GetPlaneInsideEventEntity(kind)!;
            AllowEvents();
            AssertLetGo(lostLevel);
        }

        // Turbulence pays through its popup, which is left unanswered here.
        Hud.EventEndUI.Node.Active = false;
        Assert.Equal(coins, Coins);
        AssertNothingLeftOf(planeEvent);

        TakeOff();
        Assert.Same(planeEvent, Trigger<CPlaneEventBase>(kind));
        RunFor(3f);
        Assert.Equal(EJobstate.Updating, planeEvent.GetState());
    }

    /// <summary>Answers the plane of the level that the button unloads.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PressTryAgain()
    {
        var lostLevel = new WeakReference(Plane);
        Click(Hud.FailUI.Node.GetBelow<Button>()!.Node.Position.XY);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true && Clock.Scale == 1f, 10f);
        return lostLevel;
    }

    /// <summary>Each try again would otherwise keep a whole level in memory.</summary>
    private void AssertLetGo(WeakReference lostLevel)
    {
        // A tap on the floor lets the pointer forget the old level's world canvases; the test's own ear keeps its sounds.
        Click(Device.ScreenSize * 0.5f);
        Sounds.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(lostLevel.IsAlive, "The lost level is still held after the button loaded a new one.");
    }

    private static bool IsReadyForTheNextFlight => Plane.GetIfIsOnTheGround()
        && Plane.PassengersContainer.Passengers.Count == 0 && Terminal.MapEntityProcessor.Node.ActiveInHierarchy;

    private static void AssertNothingLeftOf(CPlaneEventBase planeEvent)
    {
        // A reloaded level's events wait in their first state.
        Assert.Contains(planeEvent.GetState(), (EJobstate[])[EJobstate.Init, EJobstate.Idle]);
        Assert.Equal((false, null, 1f, true),
            (planeEvent.AutoStartEnabled, Plane.PlaneEventContainer.CurrentPlaneEvent, Clock.Scale, Player.ControlIsActive));
        Assert.DoesNotContain(CVirtualCamSwitcher.Instance.CurrentCameraType,
            (ECameraType[])[ECameraType.BombCamera, ECameraType.HeartMassageCamera, ECameraType.AimCamera]);
        Assert.DoesNotContain(Plane.PassengersContainer.Passengers, passenger => passenger.InPLaneEventMode);

        Node[] panels =
        [
            Hud.TurbulanceUI, Hud.FightHappeningUI, Hud.BeltUI.BeltImage.Node, Hud.BombDefuseUI.Node, Hud.BombDefuseUITutorial.Node,
            Hud.HeartMassageUI.Node, Hud.FallingPlaneUI.Node, Hud.TapToShootText.Node, Hud.FailUI.Node,
        ];
        Assert.DoesNotContain(panels, panel => panel.ActiveInHierarchy);

        // The arrows, the fight's ring, the machine's pad, the bomb, the gun and the two in the cockpit.
        Node root = Plane.Node.Root;
        Assert.DoesNotContain(Plane.PlaneEventContainer.Node.FindAllBelow<CMotionLoop>(), loop => loop.Node.ActiveInHierarchy);
        Assert.DoesNotContain(Plane.PlaneEventContainer.Node.FindAllBelow<Collider>(), zone => zone.Node.ActiveInHierarchy && zone.Enabled);
        Assert.Empty(root.FindAllBelow<CBomb>());
        Assert.Empty(root.FindAllBelow<CHeartMassageEquipment>());
        Assert.Empty(root.FindAllBelow<CTaserGun>());
        Assert.Empty(root.FindAllBelow<CPirate>());
        Assert.DoesNotContain(root.FindAllBelow<CPilotEntityProcessor>(), pilot => pilot.Node.ActiveInHierarchy);
    }
}
