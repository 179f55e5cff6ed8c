/*
 * Tests stations that make or convert items, and the ways items pass between them and the player's
 * tray. A station works through two markers: the player stands on the input marker to deliver
 * items or start work, and on the output marker to collect. The tests build a station, add it to
 * the level with Put, move the player from marker to marker and count items after enough time has
 * passed. StandAt jumps to a marker, while WalkTo steers there with the joystick.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class MachineTests : CarryTest
{
    [Fact]
    public void AGeneratorFeedsAMachineWhoseConveyorsDeliverPearsForApples()
    {
        CGenericItemGenerator generator = Put(Generator(new(-8f, 0f, 0f), new CItemGeneratorEntry(5, TemplateOf(Apple))));
        var machine = Station(new CInputOutputMachineEntityProcessor { OutputTemplate = TemplateOf(Pear) }, Vector3.Right * 3f);
        // Both carriers are set before Put brings the machine to life, so it starts with its
        // conveyors in place.
        machine.InputObjectCarrier = Conveyor(machine.Node, Vector3.Zero, new(1f, 0f, 4f));
        machine.OutputObjectCarrier = Conveyor(machine.Node, new(2f, 0f, 4f), new(3f, 0f, 0f));
        Put(machine);

        WalkTo(InputOf(generator).Node.Position);
        RunUntil(() => generator.GetAvailableItemCount() == 5);
        WalkTo(OutputOf(generator).Node.Position);
        RunUntil(() => Tray.GetObjectCount() == 5);
        WalkTo(InputOf(machine).Node.Position);
        RunFor(8f);
        WalkTo(OutputOf(machine).Node.Position);
        RunFor(2f);

        // A pear costs two apples: five apples give 2 pears and leave 1 apple in the machine. The
        // marker is empty because the conveyor took the apples in.
        Assert.Equal([Pear, Pear], Tray.Stack.Select(item => item.GetStackObjectType()));
        Assert.Equal((1, 0), (machine.Input.Count, InputOf(machine).Placer.GetObjectCount()));
    }

    [Fact]
    public void AMachineWaitsForItsSignalAndUsesUpOnlyWhatOneCycleNeeds()
    {
        var machine = Put(Station(
            new CInputOutputMachineEntityProcessor { OutputTemplate = TemplateOf(Pear), OutputCountMultiplier = 3, WaitExternalSignalForOutputCreate = true },
            Vector3.Right * 3f));
        Carry(Apple, Apple, Apple, Apple, Apple);
        StandAt(InputOf(machine).Node.Position);
        RunFor(3f);
        Assert.Equal(0, machine.GetOutputCount());

        machine.SetExternalSignalForOutputCreateReceived(true);
        RunFor(1f);

        // One cycle takes 2 of the 5 apples and leaves 3, and the multiplier turns its single
        // output into 3 pears.
        Assert.Equal((3, 3), (machine.GetOutputCount(), machine.Input.Count));
        // The machine's list and the marker's placer track the same apples separately. Sets are
        // compared because the order may differ.
        Assert.Equal(machine.Input.ToHashSet(), InputOf(machine).Placer.PlacedObjects.ToHashSet());
    }

    [Fact]
    public void BatchesTakeTheTemplatesInTurnStopWhenTheMarkerIsLeftAndNeverOverfill()
    {
        CGenericItemGenerator generator = Put(Generator(new(5f, 0f, 0f), new(2, TemplateOf(Apple)), new(1, TemplateOf(Pear))));
        StandAt(InputOf(generator).Node.Position);
        RunUntil(() => generator.GetAvailableItemCount() == 2);
        // Leaving after two items cuts the batch of 2 + 1 short. One of each kind shows that the
        // templates alternate and the two apples do not come first.
        StandAt(Vector3.Zero);
        RunFor(1f);
        Assert.Equal([Apple, Pear], OutputOf(generator).Placer.PlacedObjects.Select(item => item.GetStackObjectType()));

        for (int batch = 0; batch < 4; batch++)
        {
            generator.ExternallyRequestProcess();
            RunFor(1f);
        }

        // The 2 items already there and four batches of 3 would make 14, but the output stops at
        // 9.
        Assert.Equal(9, generator.GetAvailableItemCount());
    }

    [Fact]
    public void AnAutomaticGeneratorRefillsOnlyAnEmptyOutputAfterItsDelay()
    {
        CGenericItemGenerator generator = Generator(new(5f, 0f, 0f), new CItemGeneratorEntry(2, TemplateOf(Apple)));
        generator.ItemGeneratorMode = EItemGeneratorMode.Auto;
        Put(generator);
        RunFor(1.5f);
        Assert.Equal(0, generator.GetAvailableItemCount());
        // Five seconds are far more than two items need at 0.2 seconds each, so a generator that
        // refilled a filled output would show more than 2.
        RunFor(5f);
        Assert.Equal(2, generator.GetAvailableItemCount());
    }

    [Fact]
    public void AConnectorLeavesTheCarrierWhatItsOwnStackWouldRefuse()
    {
        CObjectStackBase crate = Carrier(new Node("Crate") { LocalPosition = Vector3.Right * 3f });
        // With stacking by contact switched off, items can reach the crate only through the
        // connector.
        crate.AddObjectByContactEnabled = false;
        crate.Node.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        crate.Node.Add(new CStackToStackConnector());
        Put(crate);
        CStackabeObjectBase[] carried = Carry(Apple, Apple, Apple);
        // Blocks the middle apple, so the connector has to reach past it to the one below.
        carried[1].IsObjectReadyForStacking = false;

        StandAt(crate.Node.Position);
        RunFor(2f);

        Assert.Equal([carried[1]], Tray.Stack);
        // Items leave the tray from the top, so the last one carried becomes the base of the
        // crate.
        Assert.Equal([carried[2], carried[0]], crate.Stack);
    }

    private static CGenericItemGenerator Generator(Vector3 position, params CItemGeneratorEntry[] items) =>
        Station(new CGenericItemGenerator { Items = [.. items], ResourceGenerationDurationSec = 0.2f }, position);

    private static CSplineObjectCarrier Conveyor(Node machine, Vector3 from, Vector3 to)
    {
        Node belt = machine.AddChild("Belt");
        belt.AddChild("Start", from);
        return belt.Add(new CSplineObjectCarrier
        {
            EndPoint = belt.AddChild("End", to),
            mPathSpline = belt.Add(new Spline()),
            EndPointMode = CSplineObjectCarrier.EEndPointMode.NoSeparation,
        });
    }
}
