/*
 * Tries single parts of the crew's kit, such as a round of tasks, a pile, a bar or a shelf, in a
 * small level without an airline. A test wires its nodes and components first, hands them to Put
 * and only then lets time run, with the player moved about by StandAt. Since the markers answer to
 * who stands on them and for how long, the order of moves and waits is part of each test.
 */
using Velmora.Tests.CarryTests;
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CrewTests;

/// <summary>The crew's parts that need no airline around them.</summary>
public sealed class CrewKitTests : CarryTest
{
    [Fact]
    public void ARoundWaitsForLeaveSkipsWhatIsCutShortAndStartsOver()
    {
        var walker = new Node("Walker") { LocalPosition = Vector3.Forward * 5f };
        walker.Add(new NavAgent());
        CTravelTasksJob job = walker.Add(new CTravelTasksJob { IsEnabled = true, MotionController = walker.Add(new CNavmeshBasedMotionController()) });
        List<float> reached = [];
        bool mayLeave = false;
        // Each stop notes its x on arrival and counts as done at once, so the list of reached
        // values is the order of the round.
        CTravelTaskBase Stop(float x) => new()
        {
            Destination = new Node("Stop") { LocalPosition = new Vector3(x, 0f, 5f) },
            DestinationReached = _ =>
            {
                reached.Add(x);
                return true;
            },
            CompletionCheckerCallback = _ => true,
        };
        CTravelTaskBase[] round = [Stop(2f), Stop(9f), Stop(-2f)];
        (round[0].PreTaskCallback, round[1].PauseCheckerCallback) = (_ => mayLeave, _ => false);
        Array.ForEach(round, job.AddTask);

        Put(job);
        RunFor(1f);
        AssertNear(Vector3.Forward * 5f, walker.Position);

        mayLeave = true;
        RunUntil(() => reached.Count == 3);
        // The stop at 9 is missing because it is skipped, and the second 2 shows that the round
        // begins again after its last stop.
        Assert.Equal([2f, -2f, 2f], reached);
    }

    [Fact]
    public void AStackedPileGivesItsSlotBackHoweverAnItemLeaves()
    {
        var node = new Node("Pile");
        CStackedObjectPlacer pile = Put(node.Add(new CStackedObjectPlacer { RowCount = 2, ColumnCount = 2, StackBeginningLocation = node }));
        for (int i = 0; i < 5; i++)
        {
            pile.Lay(NewItem(Apple));
        }

        // Two rows of two make a layer of four, so the fifth item lies one item's height above the
        // first.
        AssertNear(Vector3.Up * ItemHeight, pile.PlacedObjects[^1].Node.Position);
        pile.RemoveObjectFromEnd();
        pile.RemoveFromEnd();
        // The two ways of removing take the fifth and the fourth item. Three are left, so the next
        // free slot is the last of the bottom layer: row 1, column 1, layer 0.
        Assert.Equal((1, 1, 0), (pile.CurrentRow, pile.CurrentColumn, pile.CurrentLayer));
    }

    [Theory]
    [InlineData(0.5f, 2, -0.25f, 0.2f)]
    [InlineData(0.3f, 4, -0.35f, 0.2f)]
    public void AGridFitsItsColumnsToTheWidthAndStandsItemsInTheMiddleOfTheirCells(float step, int index, float x, float z)
    {
        var node = new Node("Grid");
        var grid = node.Add(new CColliderGridPlacer { Center = node, WidthStep = step, Length = 0.8f });

        // Items stand half a step in from a left edge at -0.5: -0.5 + 0.25 = -0.25 and -0.5 + 0.15
        // = -0.35. Both indices open the second row, after two columns at a step of 0.5 and four
        // at 0.3. Two rows in a length of 0.8 have their middles at -0.2 and 0.2.
        AssertNear(new Vector3(x, 0f, z), grid.GetPlacementPosition(NewItem(Apple), index));
    }

    /// <summary>
    /// Equal prices bring no profit, and neither does a present price of 0, whatever the next level
    /// costs.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 12.5f)]
    [InlineData(2, 2, 0f)]
    [InlineData(0, 3, 0f)]
    public void TheNextFoodLevelsProfitGoesByTheDrinks(int now, int next, float profit)
    {
        CFoodContainer menu = Put(new Node("Menu").Add(new CFoodContainer
        {
            FoodContainerEntities =
            [
                new() { MealType = EItemType.Beverage, Level = 1, SellMoneyCount = now },
                new() { MealType = EItemType.Beverage, Level = 2, SellMoneyCount = next },
            ],
        }));
        Assert.Equal(profit, menu.GetProfit());

        menu.UpdateFoodLevel();
        // The second call finds no level above 2: the level stays, and both the profit and the
        // next cost are 0.
        menu.UpdateFoodLevel();
        Assert.Equal((2, 0f, 0), (menu.GetFoodLevel(), menu.GetProfit(), menu.GetNextFoodUnlockCost()));
    }

    [Fact]
    public void LeavingHomeShowsAUsedPadAgainAndCallsOffAWaitOnIt()
    {
        CHomeActionEntityProcessor pad = Entity(new CHomeActionEntityProcessor(), new Vector3(3f, 0f, 3f));
        Node marker = Marker(pad, EMarkerMode.Input).Node;
        Put(pad);
        StandAt(marker.Position);
        RunFor(1.5f);
        Assert.Equal((EHomeActionState.Entered, false), (pad.State, marker.Active));

        pad.ExitImmediate();
        Assert.Equal((EHomeActionState.Entering, true), (pad.State, marker.Active));

        // Stepping off and on again starts a new wait on the pad.
        StandAt(Vector3.Zero);
        RunFor(0.2f);
        StandAt(marker.Position);
        RunFor(0.5f);
        // Called after only 0.5 s on the marker, before the pad is entered. The second that
        // follows brings the stay to 1.5 s, which was enough the first time, so a wait still
        // running would show as Entered.
        pad.ExitImmediate();
        RunFor(1f);
        Assert.Equal(EHomeActionState.Entering, pad.State);
    }

    [Fact]
    public void OnlyTheCrewMixesAndACalledOffOrderStopsTheDrinkWithoutKillingTheBar()
    {
        CBar bar = Bar();
        Node counter = OutputOf(bar).Node;
        CBarSeat seat = bar.Node.FindAllBelow<CBarSeat>()[0];
        bar.OnCustomerOrdered(seat);
        // A passenger who can carry stands right at the counter with an order open; after 2 s the
        // bar must still be waiting, as he does not count as crew.
        var passenger = new Node("Passenger") { Tag = CProductSpecificItemTags.Passenger, LocalPosition = counter.Position };
        Carrier(passenger);
        Level.AddChild(passenger);
        RunFor(2f);
        Assert.Equal(EBarState.Waiting, bar.BarState);

        passenger.Active = false;
        StandAt(counter.Position);
        RunUntil(() => bar.BarState == EBarState.CreatingDrink);
        bar.ClearAllOrders();
        // Checked without a step in between: calling off the orders stops the drink at once.
        Assert.Equal(EBarState.Waiting, bar.BarState);

        // The player still stands at the counter, so a new order is mixed without another move,
        // which shows that the bar goes on working after the cancellation.
        bar.OnCustomerOrdered(seat);
        RunUntil(() => bar.BarState == EBarState.CreatingDrink);
        bar.ClearSeat(seat);
        // Clearing the seat takes its order out of the queue as well as stopping the drink.
        Assert.Equal((EBarState.Waiting, 0), (bar.BarState, bar.OrderQueue.Count));
    }

    [Fact]
    public void AShelfLaysOnlyTheSuppliesThatItCountsUpToItsCapacity()
    {
        Level.Add(new CProductSpecificDataContainerManager
        {
            TextRewardForAnimatedScatteredMoney = Scene.Templates.TextRewardForAnimatedScatteredMoney,
            MoneyTemplate = Scene.Templates.MoneyTemplate,
            EmojiAngry = new Node("Angry"),
            HeartEffect = new Node("Heart"),
            ToiletPaper = new Node("Paper"),
            Pilot = new Node("Pilot"),
            Pirate = new Node("Pirate"),
            ElectricShockEffect = new Node("Shock"),
            SupplyTemplateEntities = [new() { SupplyType = EStackableObjectType.ToiletPaper, ItemTemplate = TemplateOf(Apple) }],
        });
        var node = new Node("Shelf") { LocalPosition = new Vector3(6f, 0f, 6f) };
        CSupplyContainer shelf = node.Add(new TaughtShelf { SupplyType = EStackableObjectType.ToiletPaper, MinimumCapacity = 3, MaximumCapacity = 5 });
        node.Add(new CProductSpecificEntity());
        Marker(shelf, EMarkerMode.Output);
        Put(shelf);
        RunFor(2.5f);

        // The shelf fills itself to its minimum of 3, and the count it keeps agrees with the items
        // really laid.
        Assert.Equal((3, 3), (shelf.CurrentCapacity, OutputOf(shelf).Placer.GetObjectCount()));
        // 3 + 4 = 7 is cut to the maximum of 5, for the count and for the items laid alike.
        shelf.AddObject(4);
        Assert.Equal((5, 5), (shelf.CurrentCapacity, OutputOf(shelf).Placer.GetObjectCount()));
    }

    /// <summary>
    /// Builds a bar with a barman, one seat and an output marker for the counter, and puts it into
    /// the level only when all of these are in place.
    /// </summary>
    private CBar Bar()
    {
        var seat = new Node("Seat") { LocalPosition = new Vector3(-3f, 0f, 0f) };
        var progress = new Node("Progress");
        CBar bar = Entity(
            new CBar
            {
                BarmenUnlocker = new CSpecificEntityUnlocker(),
                OrderCreationPos = new Node("Pour"),
                PlayerServePosition = new Node("Serve") { LocalPosition = new Vector3(3f, 0f, 4f) },
                Barmen = new Node("Barman").Add(new CBarmen { BarmenAnimator = new Node("Body").Add(new Animator { Graph = new AnimatorGraph() }) }),
                CapacityUI = progress.Add(new CCapacityUI { ProgressBar = progress, ProgressFillImage = progress.Add(new Image()) }),
            },
            new Vector3(0f, 0f, 4f));
        Marker(bar, EMarkerMode.Output, Vector3.Right * 3f);
        seat.Add(new CBarSeat { SittingPoint = seat, OrderReceivingPos = seat, MoneyStack = Pile(Vector3.Zero) });
        // The seat has to hang below the bar, for the test finds it by searching down from the
        // bar's node.
        bar.Node.AddChild(seat);
        return Put(bar);
    }

    /// <summary>A shelf whose supplies have been introduced already.</summary>
    private sealed class TaughtShelf : CSupplyContainer
    {
        public override bool GetTutorialCompleteCondition() => true;
    }
}
