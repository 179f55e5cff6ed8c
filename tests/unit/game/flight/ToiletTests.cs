namespace Velmora.Tests.GameTests;

/// <summary>The toilets, the toilet paper and the guide's last two steps, on the second plane.</summary>
public class ToiletTests : FlightTest
{
    private static CToilet Toilet => Plane.Toilet!;

    private static CToiletItemSellEntityProcessor Cabin => Toilet.PoopEntries[0].Toilet;

    private static CToiletSupplyGenerator Paper => (CToiletSupplyGenerator)Plane.GetSupplyGenerator(EEntityType.ToiletPaperSupplyGenerator)!;

    private static Vector3 PaperPad => Paper.OwnerEntity.GetOutputMarker(0)!.Node.Position;

    private static Vector3 CabinPad => Toilet.GetToiletSupplyDropTransform().Position;

    [Fact]
    public void TheGuideLeadsToThePaperAndTheCabinAndTheFirstVisitorTakesARollPaysAndGoesBackToHisSeat()
    {
        Launch(ToiletLevel.Scenes, StepsBeforeThePaper);
        Assert.False(Paper.VisualsActive, "The paper showed before a passenger waited for it.");
        Fly();
        EveryoneBusy();

        RunUntil(() => Toilet.GetIfToiletHasPassenger(), 10f);
        CPassengerEntityProcessor visitor = Plane.PassengersContainer.Passengers.Find(passenger => passenger.GetIsInQ())!;
        RunFor(1.5f);
        Assert.Equal((EJobstate.Updating, true, 0), (Guide.GetToiletPaperTutorial.JobState, Paper.VisualsActive, Toilet.PoopTasks.Count));

        Player.UpdatePosition(PaperPad);
        RunUntil(() => Player.GetIfStackHasThisType(EStackableObjectType.ToiletPaper), 5f);
        RunUntil(() => Guide.LoadToiletPaperTutorial.JobState == EJobstate.Updating, 5f);

        // With more than one roll aboard, the cabin still has paper after the visit, and the counter has no call to make.
        RunUntil(() => Player.ObjectStack.GetObjectCount() > 1, 5f);
        int carried = Player.ObjectStack.GetObjectCount();
        Player.UpdatePosition(CabinPad);
        RunUntil(() => Guide.LoadToiletPaperTutorial.GetIsComplete(), 3f);

        RunUntil(() => Cabin.MoneyStack.HasMoney(), 15f);
        Assert.Equal(SupplyTable.VisitPrice / 5, Cabin.MoneyStack.GetMoneyCount());
        RunUntil(() => visitor.isPoopJobCompleted || visitor.GetPassengerState() == EPassengerStates.FlyingInTheAir, 10f);
        RunUntil(() => Toilet.PoopTasks.Count == 0 && Cabin.ToiletCabine.ToiletDoorOpenState == EToiletDoorOpenState.Closed, 5f);

        // Another passenger may have had his turn meanwhile: each visit takes one roll and pays once.
        int visits = Cabin.MoneyStack.GetMoneyAmount() / SupplyTable.VisitPrice;
        Assert.Equal(carried - visits, Cabin.CurrentCapacity);
        Assert.False(Cabin.CurrentCapacity > 0 && Paper.Warning.Active, "The counter calls for paper that the cabin has.");
    }

    [Fact]
    public void ACabinTakesNoMoreRollsThanItsShelfHoldsAndKeepsItsCountAcrossARestart()
    {
        Launch(ToiletLevel.Scenes, WholeGuide);
        Cabin.FillToiletPapers(SupplyTable.RollsPerCabin - 1);
        GiveRolls(3);

        Player.UpdatePosition(CabinPad);
        RunUntil(() => Cabin.CurrentCapacity == SupplyTable.RollsPerCabin, 5f);
        RunFor(1f);

        Assert.Equal((SupplyTable.RollsPerCabin, 2), (Cabin.CurrentCapacity, Player.ObjectStack.GetObjectCount()));
        Assert.Equal(SupplyTable.RollsPerCabin, Cabin.OwnerEntity.InputMarkers[0].Placer.GetObjectCount());
        Restart();
        RunUntilPlaying();
        RunFor(0.5f);
        Assert.Equal((SupplyTable.RollsPerCabin, SupplyTable.RollsPerCabin), (Cabin.CurrentCapacity, Cabin.OwnerEntity.OutputMarkers[0].Placer.GetObjectCount()));
    }

    [Fact]
    public void EmptyingACabinPoolsEveryRollFromBothPadsSoThatNoVisitorIsOfferedOne()
    {
        Launch(ToiletLevel.Scenes, WholeGuide);
        Cabin.FillToiletPapers();
        CStackabeObjectBase roll = Cabin.OwnerEntity.OutputMarkers[0].Placer.GetObjectFromEnd()!;

        Toilet.SetToiletCapacityFull(false);

        Assert.Equal((0, 0, 0), (Cabin.CurrentCapacity, Cabin.OwnerEntity.InputMarkers[0].Placer.GetObjectCount(),
            Cabin.OwnerEntity.OutputMarkers[0].Placer.GetObjectCount()));
        Assert.False(Cabin.HasPaper);
        Assert.False(roll.Node.ActiveInHierarchy, "A roll was left lying after the cabin was emptied.");
    }

    [Fact]
    public void AnotherPassengersEventLeavesAVisitorsExitAloneAndAnEventInMidStayFreesTheCabin()
    {
        // The guide's last step has not begun, so no event of the flight comes in between.
        Launch(ToiletLevel.Scenes, StepsBeforeThePaper);
        Cabin.FillToiletPapers();

        // Two visits are played here, so every passenger may go.
        Plane.MaxToiletVisitBoundaries = new CRangedFloatParam { MinVal = 1f, MaxVal = 1f };
        Fly();
        EveryoneBusy();
        RunUntil(() => Toilet.PoopTasks.Count > 0, 15f);
        CPassengerEntityProcessor first = Visitor();

        // Everyone's activities are cleared when an event begins; a seated passenger's clearing must not cut short an exit.
        Vector3 exit = Toilet.MainQ[0].ExitQueueLine!.PointAtDistance(0f);
        RunUntil(() => Vector3.Distance(first.Node.Position.Flat, exit.Flat) < 0.2f, 10f);
        Plane.PassengersContainer.Passengers.Find(passenger => passenger != first && !passenger.GetIsInQ())!.ClearAllEvents();
        RunUntil(() => Toilet.PoopTasks.Count == 0 && IsSeated(first), 10f);

        EveryoneBusy();
        RunUntil(() => Toilet.PoopTasks.Count > 0 && Cabin.ToiletCabine.ToiletDoorOpenState == EToiletDoorOpenState.Closed, 20f);
        CPassengerEntityProcessor second = Visitor();

        // As the plane starts an event: everyone's activities end, and so does the line, or its next would take the cabin.
        Plane.PassengersContainer.SetInPlaneEventMode();
        Plane.EmptyToiletQueue();
        RunFor(Toilet.PoopingTimeSec + 1f);

        Assert.Equal((0, 0, EToiletDoorOpenState.Closed), (Toilet.PoopTasks.Count, Toilet.GetCurrentTaskCount(Cabin), Cabin.ToiletCabine.ToiletDoorOpenState));
        Assert.True(Cabin.ToiletCabine.ToiletSign.LocalRotation.AngleTo(Quaternion.FromAngles(Cabin.ToiletCabine.RotationWhenEmptySign)) < 1f, "The sign still says busy.");
        Plane.PassengersContainer.SetOfPlaneEventMode();
        RunUntil(() => IsSeated(second), 10f);
    }

    [Fact]
    public void ARefusedOrEmptyTakeLeavesTheRollInStockAndTheCounterServesTheNextTaker()
    {
        Launch(ToiletLevel.Scenes, WholeGuide);
        // The counter's refill pad lies over the pad it is taken from, and would top the stock up while she stands there.
        Paper.RefillArea!.Node.Active = false;
        int stock = Paper.GetCurrentCapacity();
        Player.ObjectStack.DisallowedObjectIds.Add((int)EStackableObjectType.ToiletPaper);

        Player.UpdatePosition(PaperPad);
        RunFor(2f);
        Assert.Equal((stock, 0), (Paper.GetCurrentCapacity(), Player.ObjectStack.GetObjectCount()));
        Assert.All(Paper.OutputMarker!.Placer.GetPlacedObjects(), roll => Assert.True(roll.Node.ActiveInHierarchy));

        Player.ObjectStack.DisallowedObjectIds.Clear();
        RunUntil(() => Player.ObjectStack.GetObjectCount() == 2, 5f);
        Assert.Equal(stock - 2, Paper.GetCurrentCapacity());

        // The last rolls are taken away while a take runs: it ends with nothing, and whoever comes next is served.
        Paper.DestroyAllItems();
        RunFor(1f);
        Paper.AddCapacity(5);
        Player.UpdatePosition(CabinPad + Vector3.Forward * 2f);
        RunFor(0.5f);
        Player.UpdatePosition(PaperPad);
        RunUntil(() => Player.ObjectStack.GetObjectCount() == 3, 5f);
    }

    private static bool IsSeated(CPassengerEntityProcessor passenger) =>
        Vector3.Distance(passenger.Node.Position.Flat, passenger.MySeatInThePlane!.AnchorPoint.Position.Flat) < 0.1f;

    private static CPassengerEntityProcessor Visitor() => (CPassengerEntityProcessor)Toilet.PoopTasks[0].QuableEntry.Queuable;

    private static void GiveRolls(int count)
    {
        Node template = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.ToiletPaper;
        for (int i = 0; i < count; i++)
        {
            Assert.True(Player.ObjectStack.AddDirectStack(CRuntimeUtil.CloneFromPool(template, true).Get<CStackabeObjectBase>()));
        }

        RunFor(1f);
    }
}
