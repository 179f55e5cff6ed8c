/*
 * Plays through the work of the hostess and the gate clerk, and the vacuum that the player handles
 * herself. Each test launches the airline, hires or equips somebody, then lets time run until a
 * state is reached or a timeout passes. Crew members exist in the scene from the start but stay
 * inactive until their unlocker is bought or forced. Upgrades are bought through the shared
 * container, with coins added first to pay for them.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

/// <summary>The hired help of the shipped level: the first plane's hostess and the clerk at the gate desk.</summary>
public class CrewPlayTests : CrewTest
{
    /// <summary>
    /// Looked up through the current plane at each use, so after a restart it gives the new scene's
    /// hostess and not the old object.
    /// </summary>
    private static CBotHostessPlayerBase Hostess => Plane.BotHostesses[0];

    [Fact]
    public void AHiredHostessServesTheCabinInFlightNapsAfterHerShiftAndAWakesToASlap()
    {
        LaunchAirline();
        // She is already in the plane's list before she is hired, but her node is inactive and she
        // counts as locked.
        Assert.Equal((1, false, false), (Plane.BotHostesses.Count, Hostess.Node.ActiveInHierarchy, Plane.GetIfAnyBotHostessIsUnlocked()));
        var announced = new Heard();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnBotHostessUnlocked, announced, true);
        Buy(Hostess.OwnerEntity.EntityUnlocker!);
        Assert.Equal((1, true), (announced.Count, Plane.GetIfAnyBotHostessIsUnlocked()));
        Assert.Equal(EBotHostessPlayerStates.Sitting, Hostess.GetBotHostessState());

        // One level of trays: she loads half of ten, where she would load the least of four without it.
        CUserPersistentData.Instance.AddCoins(Upgradable(EUpgradeItemType.BotStackLevelUp).GetCost());
        Assert.True(Upgradable(EUpgradeItemType.BotStackLevelUp).UpgradeTrigger((int)EUpgradeItemType.BotStackLevelUp));
        // A shift of 20 seconds lets her nap begin within the 40 seconds that are waited for it
        // below.
        Hostess.TotalWorkTimeSec = 20f;
        BoardAndTakeOff(flight: 3);
        int loaded = 0;
        // The left side raises the peak before the right side reads the present count, so the wait
        // ends when the tray first drops below its peak. Counts of 3, 5, 4 leave the peak at 5 and
        // stop at 4.
        RunUntil(() => (loaded = Math.Max(loaded, Hostess.ObjectStack.GetObjectCount())) > Hostess.ObjectStack.GetObjectCount(), 50f);
        Assert.Equal(5, loaded);
        Assert.Equal(ETerminalStates.PlaneIsFlying, CTerminalBase.Instance.TerminalState);

        RunUntil(() => Hostess.AnimatorController.mAnimator.GetBool(nameof(EArcadeIdleAnimatorParams.Sleep)), 40f);
        Assert.True(Hostess.GetIsBotStartedSleeping() && Hostess.WakeUpCollider.Enabled);
        AssertNear(Hostess.BotSleepingPoint.Position.Flat, Hostess.Node.Position.Flat, 0.35f);
        // The player has been seated for the take-off and must stand before she can be put beside
        // the sleeper, which is what sends the wake-up signal.
        Player.StandUp();
        Player.UpdatePosition(Hostess.Node.Position);
        RunFor(0.3f);
        Assert.True(Hostess.GetIsAwakeSignalReceived() && Hostess.Hand.HandModel.Active);
        RunUntil(() => !Hostess.IsSleeping, 3f);
        Assert.False(Hostess.WakeUpCollider.Enabled);

        // Back in her seat she must hold nothing, so a tray left half served would fail here.
        RunUntil(() => Hostess.GetBotHostessState() == EBotHostessPlayerStates.Sitting, 120f);
        Assert.Equal(0, Hostess.ObjectStack.GetObjectCount());
    }

    /// <summary>Each level of the two crew upgrades changes her at once, and both survive a restart with her.</summary>
    [Fact]
    public void TheCrewUpgradesReachTheHostessAndStayBoughtAcrossARestart()
    {
        LaunchAirline();
        Buy(Hostess.OwnerEntity.EntityUnlocker!);
        float walk = Hostess.MotionController.GetSpeed();
        int tray = Hostess.ObjectStack.MaxStackCount;
        CUserPersistentData.Instance.AddCoins(2000);
        Assert.True(Upgradable(EUpgradeItemType.BotSpeedLevelUp).UpgradeTrigger((int)EUpgradeItemType.BotSpeedLevelUp));
        Assert.True(Upgradable(EUpgradeItemType.BotStackLevelUp).UpgradeTrigger((int)EUpgradeItemType.BotStackLevelUp));
        RunFor(0.1f);

        var upgraded = (Hostess.MotionController.GetSpeed(), Hostess.ObjectStack.MaxStackCount);
        // The values read before the upgrades must be those of the crew table, which shows that no
        // level had been applied yet.
        Assert.Equal((CrewTable.HostessSpeed, CrewTable.HostessTray), (walk, tray));
        Assert.True(upgraded.Item1 > walk && upgraded.Item2 > tray, $"{upgraded}");
        RunFor(1.5f);

        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(0.5f);
        Assert.True(Hostess.Node.ActiveInHierarchy);
        // The tuple holds plain numbers taken before the restart, compared with those of the newly
        // found hostess.
        Assert.Equal(upgraded, (Hostess.MotionController.GetSpeed(), Hostess.ObjectStack.MaxStackCount));
    }

    [Fact]
    public void AHostessWhoIsHiredWhileThePlayerVacuumsLeavesHisCleaningBarShowing()
    {
        LaunchAirline();
        TakeVacuum();
        Node cleaningBar = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.PlaneCleanProgress.Node;
        Assert.True(cleaningBar.ActiveInHierarchy);

        // Hires her without moving the player, who goes on vacuuming.
        Hostess.OwnerEntity.EntityUnlocker!.ForceToUnlock();
        RunUntil(() => Hostess.Node.ActiveInHierarchy, 1f);
        RunFor(0.5f);

        Assert.True(cleaningBar.ActiveInHierarchy);
    }

    /// <summary>The cleaner springs up to its size in her hands when taken, and on its stand when put back; it never stays small.</summary>
    [Fact]
    public void TheVacuumSpringsUpInHerHandsAndBackOnItsStand()
    {
        LaunchAirline();
        Node inHands = Player.Vacuum.Node;
        // Read before she takes the vacuum, as the full size that the growth is measured against.
        Vector3 size = inHands.LocalScale;
        CVacuumTakeArea stand = Plane.VacuumTakeArea;
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.CleanPlaneTutorialCompleted = true;
        stand.ActivateVisual();
        RunFor(1f);
        Vector3 standing = stand.VacuumVisual.LocalScale;
        Player.UpdatePosition(stand.InputMarker.Node.Position);
        RunUntil(() => Player.GetIfPlayerIsVacuuming(), 3f);
        // Read as soon as she starts vacuuming, while it is still growing: it must be under 80% of
        // full width, and 0.4 seconds later within 0.001 of full size.
        float popping = inHands.LocalScale.X;
        RunFor(0.4f);
        Assert.Equal((true, true), (popping < size.X * 0.8f, (inHands.LocalScale - size).Length() < 0.001f));

        // She has to leave the marker and come back, because it is the second arrival that returns
        // the vacuum to the stand.
        Player.UpdatePosition(CabinPlan.InsideDoor);
        RunFor(0.5f);
        Player.UpdatePosition(stand.InputMarker.Node.Position);
        RunUntil(() => !Player.GetIfPlayerIsVacuuming(), 3f);
        popping = stand.VacuumVisual.LocalScale.X;
        RunFor(0.4f);
        Assert.Equal((true, true), (popping < standing.X * 0.8f, (stand.VacuumVisual.LocalScale - standing).Length() < 0.001f));
    }

    [Fact]
    public void AHiredClerkChecksTheWholeQueueInWhileNobodyStandsAtTheDesk()
    {
        LaunchAirline();
        // The clerk is inactive until hired, so the search has to include inactive nodes.
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        Assert.False(clerk.Node.ActiveInHierarchy);
        Buy(clerk.OwnerEntity.EntityUnlocker!);
        // With the player away from the desk, the tickets can only be checked by the clerk.
        Player.UpdatePosition(HallPlan.PlayerStart);
        ChooseFlight();
        bool acted = false;

        // The animator flag may be off again by the time the queue is done, so it is latched at
        // every step. It stands left of the && and is therefore read each time, whether or not
        // check-in is complete.
        RunUntil(() => (acted |= clerk.mAnimator.GetBool("CheckTicket")) && Desk.GetCheckInCompleted(), 90f);

        // One ticket is sold for each unlocked seat, no more and no fewer.
        Assert.Equal(Plane.SeatContainer.GetTotalUnlockedSeatsCount(), Desk.GetTicketSoldCount());
        Assert.False(Desk.InputMarker!.Node.Active);
    }

    private static CUpgradableObjectBase Upgradable(EUpgradeItemType kind) => CUpgradableObjectContainer.Instance.GetUpgradable((int)kind)!;

    /// <summary>
    /// Counts notifications, so a test can tell one announcement from none or from a repeat.
    /// </summary>
    private sealed class Heard : IObserver
    {
        public int Count { get; private set; }

        public void UpdateObserver(CObserverArgs args) => Count++;
    }
}
