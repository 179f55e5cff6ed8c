using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

/// <summary>An event of the real level, started in the air as the terminal starts it, with the cabin full.</summary>
public abstract class InFlightEventTest : AirlineTest
{
    protected static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    protected static int Coins => CUserPersistentData.Instance.GetTotalCoins();

    protected static CTerminalBase Terminal => CTerminalBase.Instance;

    /// <summary>Launches a save in which the cabin's chores have been shown, so that events may come, on this plane of the fleet.</summary>
    protected void LaunchForEvents(int plane = 0)
    {
        LaunchAirline();
        if (plane > 0)
        {
            CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, plane);
            Restart();
            RunUntilPlaying();
        }

        AllowEvents();
    }

    /// <summary>Shows every button that the top row can hold at the stand, as a player who can afford them all sees it.</summary>
    protected static Node[] ShowEveryTopRowButton()
    {
        Node[] buttons = [Hud.HomeButton.Node, Hud.UpgradeButton.Node, Hud.ShopButton.Node, Hud.PlaneUpgradeUI.OpenButton];
        Array.ForEach(buttons, button => button.Active = true);
        return buttons;
    }

    /// <summary>The guide's flags that let events come; a level loaded afresh reads them from its save again.</summary>
    protected static void AllowEvents()
    {
        CArcadeIdleTutorialManager tutorials = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
        (tutorials.CleanPlaneTutorialCompleted, tutorials.LoadToiletPaperTutorialCompleted) = (true, true);
    }

    /// <summary>Boards everyone at once, seats the player and waits until the plane is cruising.</summary>
    protected void TakeOff(int flight = 1)
    {
        ChooseFlight(flight);
        RunFor(0.5f);
        PressKeys(Key.LeftShift, Key.K);
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneIsFlying, 60f);
    }

    /// <summary>Starts this kind's turn as a cruising plane does, and lets the event take its first steps.</summary>
    protected T Trigger<T>(EPlaneInsideEvents kind)
        where T : CPlaneEventBase
    {
        CPlaneEventContainer events = Plane.PlaneEventContainer;
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.EventIndex, events.PlaneInsideEventEntities.FindIndex(e => e.PlaneInsideEvent == kind));
        Plane.TriggerEvent();
        Step(10);
        return Assert.IsType<T>(events.CurrentPlaneEvent, exactMatch: false);
    }

    /// <summary>Strikes the pilot down in the air and waits until he lies there for the player to come.</summary>
    protected CHeartMassageEvent StrikeThePilotDown(int plane = 0)
    {
        LaunchForEvents(plane);
        TakeOff();
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
        return heart;
    }

    /// <summary>Walks onto the hijacker's dropped gun, which she then aims.</summary>
    protected CTaserGun PickUpTheGun(CStealingPlaneEvent hijack)
    {
        Player.UpdatePosition(hijack.GunDropLocation.Position.WithY(Plane.PlayerInitialStandLocation.Position.Y));
        RunUntil(() => Player.PlayerState == EArcadeIdlePlayerStates.AimingWithGun, 3f);
        return Player.TaserGun!;
    }

    protected void ShootWhenTheSightIsOn(CTaserGun gun, Node target)
    {
        RunUntil(() => Vector3.Distance(gun.TargetPoint.Position, target.Position) < 0.05f, 4f);
        Click(Device.ScreenSize * 0.5f);
    }

    /// <summary>Lands, lets everyone off and waits for the next flight to be chosen.</summary>
    protected void Land()
    {
        RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneStopped, 200f);
        RunUntil(() => Plane.PassengersContainer.Passengers.Count == 0 && Terminal.MapEntityProcessor.Node.ActiveInHierarchy, 60f);
    }

    /// <summary>The cabin is open again, the player walks and the view is the cabin's.</summary>
    protected static void AssertCabinHandedBack()
    {
        Assert.Equal(
            (true, ECameraType.PlaneInsideZoomedCamera, 1f, null),
            (Player.ControlIsActive, CVirtualCamSwitcher.Instance.CurrentCameraType, Clock.Scale, Plane.PlaneEventContainer.CurrentPlaneEvent));
        Assert.DoesNotContain(Plane.PassengersContainer.Passengers, passenger => passenger.InPLaneEventMode);
    }

    /// <summary>Draws a wire over these cells of the bomb's panel with the pointer, as a finger would.</summary>
    protected static void DrawWire(CBomb bomb, List<(int X, int Z)> wire)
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

    /// <summary>Presses the prize panel's button, twice, and answers what it paid.</summary>
    protected int CollectPrize()
    {
        int before = Coins;
        RunUntil(() => Hud.EventEndUI.Node.ActiveInHierarchy, 15f);
        Hud.EventEndUI.OnCollectButtonClicked();
        Hud.EventEndUI.OnCollectButtonClicked();
        RunFor(4f);
        Assert.False(Hud.EventEndUI.Node.ActiveInHierarchy);
        return Coins - before;
    }
}
