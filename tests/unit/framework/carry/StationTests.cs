/*
 * Tests stations, whose markers pass items between a carrier's stack and the station's Input and
 * Output lists, along with the placers, shaker, entity index and saved piles around them. An item
 * leaves the tray, flies to a slot of the input marker's placer and is listed in Input; output
 * goods go the other way, to a carrier on the output marker. Several checks depend on item order,
 * since the tray unloads from its end.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class StationTests : CarryTest
{
    private static readonly Vector3 s_site = new(0f, 0f, 4f);

    [Fact]
    public void AStackUnloadsWhatTheMarkerAcceptsIntoItsSlots()
    {
        TestStation station = Put(Station(new TestStation(), s_site));
        CStackabeObjectBase[] items = Carry(Apple, Apple, Pear);

        WalkTo(s_site);
        RunFor(2f);

        // The tray is searched from its end and the pear on top is passed over, so items[1] goes
        // in first and takes the first slot.
        Assert.Equal([items[1], items[0]], station.Input);
        Assert.Equal([items[2]], Tray.Stack);
        Assert.Equal(2, InputOf(station).Placer.GetReachedObjectCount());
        AssertNear(s_site + new Vector3(-0.25f, 0f, -0.25f), items[1].Node.Position);
        AssertNear(s_site + new Vector3(0.25f, 0f, -0.25f), items[0].Node.Position);
    }

    [Fact]
    public void AFullStationTakesNothingUntilItHasRoom()
    {
        TestStation station = Put(Station(new TestStation { Capacity = 1 }, s_site));
        Carry(Apple, Apple, Apple);
        // The first visit fills the only place; the second must take nothing, which leaves two of
        // three.
        for (int visit = 0; visit < 2; visit++)
        {
            StandAt(Vector3.Zero);
            RunFor(0.5f);
            StandAt(s_site);
            RunFor(1f);
        }

        Assert.Equal(2, Tray.GetObjectCount());
        // The carrier stays on the marker, so unloading has to resume by itself when room appears.
        station.Capacity = 2;
        RunFor(1f);
        Assert.Equal(1, Tray.GetObjectCount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnloadingEndsWhenTheCarrierOrTheMarkerGoes(bool markerGoes)
    {
        TestStation station = Put(Station(new TestStation(), s_site));
        Carry(Apple, Apple, Apple);
        StandAt(s_site);
        RunUntil(() => Tray.GetObjectCount() == 2);

        // In one case the marker is hidden before the carrier steps off, in the other only the
        // carrier goes; both must end the unloading after one apple.
        InputOf(station).Node.Active = !markerGoes;
        StandAt(Vector3.Zero);
        RunFor(3f);

        Assert.Equal((1, 2), (station.Input.Count, Tray.GetObjectCount()));
    }

    [Fact]
    public void ItemsDisposedOfOnArrivalOrInFlightLeaveNoTrace()
    {
        TestStation station = Put(Station(new TestStation { Disposes = true }, s_site));
        Carry(Apple, Apple, Apple);
        int arrived = 0;
        Tray.AddOnUnloadEndedCallback(_ => arrived++);
        StandAt(s_site);

        // Waits until an apple is assigned to the marker, then pulls it out of the placer before
        // it arrives, so only the other two count as arrived.
        RunUntil(() => InputOf(station).GetObjectFromEnd() is not null);
        InputOf(station).Placer.RemoveAll();
        RunFor(2f);

        Assert.Equal(2, arrived);
        Assert.Empty(station.Input);
    }

    [Theory]
    [InlineData(EAutoUnloadOrder.UnloadFromEnd, 2, 1)]
    [InlineData(EAutoUnloadOrder.UnloadFromStart, 0, 1)]
    public void AStackFillsUpFromTheOutputInOrder(EAutoUnloadOrder order, int first, int second)
    {
        TestStation station = Put(Station(new TestStation { AutoUnloadOrder = order }, s_site));
        CStackabeObjectBase[] stock = Stock(station, 3);
        Tray.MaxStackCount = 2;

        StandAt(OutputOf(station).Node.Position);
        RunFor(0.5f);

        // From the end the stock gives items 2 and 1, from the start 0 and 1. The tray's limit of
        // 2 leaves one, which must remain both on the marker and in Output.
        Assert.Equal([stock[first], stock[second]], Tray.Stack);
        Assert.Equal(OutputOf(station).GetObjectFromEnd()!.Node, Assert.Single(station.Output));
    }

    [Fact]
    public void AMarkerGrowsUnderThePlayerAloneAndSaysWhenItIsFull()
    {
        TestStation station = Put(Station(new TestStation(), s_site));
        CMarkerBase marker = InputOf(station);
        (marker.IsObjectCountLimitEnabled, marker.MaxObjectCount) = (true, 1);
        Put(Carrier(new Node("Passer-by") { LocalPosition = s_site }));
        RunFor(0.3f);
        Assert.Equal((false, 1f), (marker.IsMainPlayerOnTheMarker, marker.MarkerUIElements!.LocalScale.X));

        StandAt(s_site);
        RunFor(0.3f);
        Assert.Equal((true, 1.25f), (marker.IsMainPlayerOnTheMarker, marker.MarkerUIElements.LocalScale.X));

        StandAt(Vector3.Zero);
        RunFor(0.3f);
        Assert.Equal((false, 1f), (marker.IsMainPlayerOnTheMarker, marker.MarkerUIElements.LocalScale.X));

        // One item reaches the limit of 1 and shows the text; emptying the marker hides it again.
        marker.Placer.Lay(NewItem(Apple));
        Assert.True(marker.MaxText!.Node.Active);
        marker.Placer.RemoveAll();
        Assert.False(marker.MaxText.Node.Active);
    }

    [Fact]
    public void PlacersFillColumnsThenRowsThenLayers()
    {
        CStackabeObjectBase item = NewItem(Apple);
        var center = new Node("Center") { LocalPosition = s_site, LocalAngles = new Vector3(0f, 90f, 0f) };
        // Cells are 2 / 2 = 1 wide, so their centres lie 0.5 from the middle. Slot 1 is the next
        // column, slot 2 the next row and slot 4 the next layer; the 90 degree turn of Center has
        // no effect here.
        var grid = new CGridPlacer { Center = center, ColumnCount = 2, RowCount = 2, Width = 2f, Length = 2f, HeightStep = 0.5f };
        // Local space does follow the turn: the second column's offset along X comes out along
        // negative Z.
        var turned = new CGridPlacer { Center = center, ColumnCount = 2, RowCount = 1, PlacementSpace = EPlacementSpace.Local };
        // Three columns 0.4 apart start at -0.5, so slot 2 is at 0.3; slot 3 opens the second row
        // and slot 6 the next layer, one item height up.
        var bySize = new CObjectPlacerRectangularShape { Center = center, LengthStep = 0.5f };
        (IPlacementCalculator Placer, int Slot, Vector3 Offset)[] cases =
        [
            (grid, 1, new(0.5f, 0f, -0.5f)),
            (grid, 2, new(-0.5f, 0f, 0.5f)),
            (grid, 4, new(-0.5f, 0.5f, -0.5f)),
            (turned, 1, new(0f, 0f, -0.25f)),
            (bySize, 2, new(0.3f, 0f, -0.5f)),
            (bySize, 3, new(-0.5f, 0f, 0f)),
            (bySize, 6, new(-0.5f, ItemHeight, -0.5f)),
        ];
        Assert.All(cases, test => AssertNear(s_site + test.Offset, test.Placer.GetPlacementPosition(item, test.Slot)));
    }

    [Fact]
    public void AShakerHiddenInMidShakeIsPutBackAndShakesAgain()
    {
        CUIShaker shaker = Put(new Node("Sign") { LocalPosition = s_site }.Add(new CUIShaker()));
        // The second round shows that a shake cut off by hiding does not block or shift the next
        // one.
        for (int round = 0; round < 2; round++)
        {
            shaker.Shake(1f, Vector3.Right, 0.2f, 50f);
            Step(3);
            Assert.NotEqual(s_site, shaker.Node.Position);

            shaker.Node.Active = false;
            shaker.Node.Active = true;
            Assert.Equal(s_site, shaker.Node.Position);
        }
    }

    [Fact]
    public void EntitiesAreFoundByZoneLockStateDistanceAndPrice()
    {
        CEntityUnlocker dear = Zone("dear", 80, s_site);
        CEntityUnlocker cheap = Zone("cheap", 20, s_site * 2f);
        Put(dear);
        Put(cheap);
        CEntityBase near = dear.GetReources()[0];
        CEntityBase far = cheap.GetReources()[0];
        CEntityContainer index = CEntityContainer.Instance;
        far.SetZone(3);

        Assert.Equal([far], index.FindEntities(3, 7, EEntityQueryArg.Locked));
        Assert.Null(index.FindEntities(3, 7, EEntityQueryArg.Unlocked));
        Assert.Null(index.FindEntity(0, 7, EEntityQueryArg.Any, subType: 1));
        Assert.Equal(near, index.FindClosestEntity(3, 7, EEntityQueryArg.Any, Vector3.Zero));
        Assert.Equal(far, index.FindCheapestEntity(-1, 7, EEntityQueryArg.Unlocked));

        cheap.Locked = false;
        far.SetZone(4);
        // far has left zone 3 and is unlocked, so the index must have followed these changes.
        Assert.Null(index.FindEntity(3, 7, EEntityQueryArg.Locked));
        far.Node.DestroyNow();
        Assert.Equal([near], index.FindEntities(0, 7, EEntityQueryArg.Any));

        // Nor does the index hold it, which would keep a destroyed clone alive for the rest of the level.
        Assert.DoesNotContain(far, index.AllEntities.GetItems(0)!);
        // Zone 4 may have no list at all once far is gone, hence the empty fallback.
        Assert.DoesNotContain(far, index.EntityByZone.GetItems(4) ?? []);
    }

    [Fact]
    public void SavedPilesCanBeRebuiltAfterARestart()
    {
        TestStation station = PutSavingStation();
        Stock(station, 2);
        CObjectStackBase stack = station.Node.Get<CObjectStackBase>();
        Enumerable.Range(0, 4).ToList().ForEach(_ => stack.AddDirectStack(NewItem(Apple)));
        Runtime.Pause(true);
        // Comes after the pause, yet the records must show three stack items, not four, so a save
        // made at the pause alone would be out of date.
        stack.RemoveFromEnd();

        Relaunch();
        // Two records belong to the output marker, number 0, and three with -1 to the stack
        // itself; 102 is the type of the station that owns them.
        Assert.Equal(
            [(0, 102), (0, 102), (-1, 102), (-1, 102), (-1, 102)],
            CStackableInfoContainer.Load()!.Info.Select(record => (record.MarkerNo, record.OwnerEntity)));

        station = PutSavingStation();
        Level.FindBelow<ReadingRegistry>()!.Read(Apple, TemplateOf(Apple));
        RunFor(1.5f);
        Assert.Equal(2, OutputOf(station).Placer.GetReachedObjectCount());
        Assert.Equal(3, station.Node.Get<CObjectStackBase>().GetObjectCount());
    }

    private TestStation PutSavingStation()
    {
        Put(new Node("Registry").Add(new ReadingRegistry()));
        // The type has to be the same on each launch, since the saved records name their owner by
        // it.
        TestStation station = Station(new TestStation(), s_site, type: 102);
        station.Node.Get<CEntityBase>().IsSaveLoadStackablsEnabled = true;
        Carrier(station.Node).IsSaveLoadEnabled = true;
        // Keeps the station's own stack out of trigger contacts, such as those with its own
        // markers.
        station.Node.Get<CapsuleCollider>().Enabled = false;
        return Put(station);
    }

    private sealed class ReadingRegistry : CStackableObjectRegistry
    {
        public void Read(int type, Node template)
        {
            // The template goes in first, as LoadObjects needs it to rebuild saved items of that
            // type.
            StackableRawRegistry.Add(type, template);
            LoadObjects();
        }
    }
}
