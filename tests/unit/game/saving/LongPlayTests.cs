using System.Runtime.CompilerServices;

namespace Velmora.Tests.GameTests;

/// <summary>Faults that only long play shows: what a restarted level leaves behind, and hand-overs that overlap.</summary>
public class LongPlayTests : AirlineTest
{
    [Fact]
    public void ALevelStartedAgainLeavesNothingOfTheOldOneAlive()
    {
        LaunchAirline();
        WeakReference old = Watch(CTerminalBase.Instance.CurrentPlane);
        for (int restart = 0; restart < 2; restart++)
        {
            CAppBase.Instance.OnRestartClicked();
            RunFor(1f);
            RunUntilPlaying();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(old.IsAlive, "The first level's plane is still reachable.");
    }

    [Fact]
    public void APassengerGivenBackToThePoolAboardIsNoLongerCountedByTheDoor()
    {
        LaunchAirline();
        CPlaneDoor door = Plane.PLaneDoor;
        Node[] passengers = [.. Enumerable.Range(0, 2).Select(_ => CRuntimeUtil.CloneFromPool(
            CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetRandomPassengerTemplate(), true))];
        foreach (Node passenger in passengers)
        {
            door.OnExitColliderTriggerEnter(passenger);
            door.OnEntryColliderTriggerExit(passenger);
            door.OnEntryColliderTriggerEnter(passenger);
        }

        // The first is given back aboard, between the two volumes, and the second walks out.
        CRuntimeUtil.DestroyRepoolable(passengers[0]);
        door.OnExitColliderTriggerEnter(passengers[1]);
        door.OnExitColliderTriggerExit(passengers[1]);

        Assert.Empty(Plane.PassengersInsideThePlane);
        Assert.Empty(door.EntryColliderTriggerEnteredObjects);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACounterWhoseTrayWasFilledOrPutAwayMeanwhileHandsNothingOverAndSaysNothing(bool filled)
    {
        LaunchAirline();
        CFoodItemGenerator counter = OpenFirstCounter();
        RunFor(1f);
        CProductSpecificObjectStack tray = Player.ObjectStack;
        tray.MaxStackCount = 1;
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunUntil(() => counter.GetIfGeneratorIsBusy(), 2f);
        int stock = counter.GetCurrentCapacity();

        // As another counter would in the middle of this one's count-down, or a hostess sent to her seat.
        Node drink = CRuntimeUtil.CloneFromPool(
            CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetFoodTemplate(EStackableObjectType.Water), true);
        if (filled)
        {
            Assert.True(tray.AddDirectStack(drink.Get<CStackabeObjectBase>()));
        }
        else
        {
            tray.Enabled = false;
        }

        RunFor(2f);
        Assert.Equal(filled ? [drink.Get<CStackabeObjectBase>()] : [], tray.Stack);
        Assert.Equal(stock, counter.GetCurrentCapacity());
    }

    [Fact]
    public void ACounterHandsOverNoRestockThatIsStillFlyingOntoItsShelf()
    {
        LaunchAirline();
        CFoodItemGenerator counter = OpenFirstCounter();
        RunFor(1f);
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunUntil(() => counter.ItemGeneratorState == EItemGeneratorStates.Generated, 5f);

        // A refill lays it on top once the count is done, just before the counter hands its top item over.
        CObjectCreator refill = World.FindAll<CObjectCreator>(includeInactive: true).Find(creator => creator.Owner == counter)!;
        Node restock = CRuntimeUtil.CloneFromPool(counter.GetTemplate(), true);
        refill.HandlePlacing(restock);
        CStackabeObjectBase item = restock.Get<CStackabeObjectBase>();

        RunUntil(() =>
        {
            Assert.False(Player.ObjectStack.Stack.Contains(item) && !item.IsObjectReadyForStacking, "An unsettled item was handed over.");
            return item.IsObjectReadyForStacking;
        }, 5f);
    }

    [Fact]
    public void ASeatBoughtWhileThePassengersBoardLeavesThePlaneFreeToGo()
    {
        LaunchAirline();
        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.PlaneState == EPlaneStates.WaitingPassengers, 120f);
        CEntityUnlocker seat = Plane.Node.FindAllBelow<CEntityUnlocker>().Find(zone => zone.Locked && zone.Node.Name.Contains("seat"))!;

        seat.ForceToUnlock();

        RunUntil(() => Plane.PlaneState > EPlaneStates.WaitingPassengers, 60f);
    }

    // Kept out of the test's own frame, where the JIT may hold the plane until the test returns.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(object target) => new(target);
}
