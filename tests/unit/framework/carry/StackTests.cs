/*
 * Exercises the carried stack and its loader: which items it takes, how the pile follows its
 * carrier, and what happens when an item or the carrier goes in mid-flight. Tray is the player's
 * stack; tests that need another one build it with Carrier. Carry returns with its items landed,
 * while an item passed to AddDirectStack flies on as the test moves time forward.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class StackTests : CarryTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItemsPileUpOnTheTrayAndFollowIt(bool flowJump)
    {
        Tray.StackLoader.FlowJump = flowJump;
        CStackabeObjectBase[] items = Carry(Apple, Pear, Apple);

        StandAt(new Vector3(1f, 0f, 0f));
        Step(2);
        // After a jump of 1 along X the top item must lag behind the one below it, but only by
        // about 0.04.
        Assert.True(items[2].Node.Position.X < items[1].Node.Position.X, "The top of the pile trails.");
        Assert.True(items[1].Node.Position.X - items[2].Node.Position.X <= 0.041f, "The pile came apart on the move.");
        Tray.StackStartTransform.Active = false;
        Assert.All(items, item => Assert.False(item.Node.ActiveInHierarchy, "The pile hides with its tray."));
        Tray.StackStartTransform.Active = true;

        Tray.Remove(items[0]);
        RunFor(2f);
        AssertNear(Tray.StackStartTransform.Position, items[1].Node.Position);
        AssertNear(Tray.StackStartTransform.Position + Vector3.Up * ItemHeight, items[2].Node.Position);
    }

    /// <summary>
    /// An allowed id shuts out the types not listed, so a list with only Pear refuses an Apple; the
    /// last case has the same list switched off and takes it.
    /// </summary>
    [Fact]
    public void AStackRefusesWhatItsSettingsRuleOut()
    {
        (string Rule, Action<CObjectStackBase> Apply, bool Takes)[] cases =
        [
            ("no rule", _ => { }, true),
            ("full", stack => stack.MaxStackCount = 0, false),
            ("switched off", stack => stack.IsStackingEnabled = false, false),
            ("disabled", stack => stack.SetEnabled(false), false),
            ("disallowed", stack => stack.AddDisallowedObjectId(Apple), false),
            ("others allowed", stack => stack.AddAllowedObjectId(Pear), false),
            ("list ignored", stack => (stack.AllowedObjectIds, stack.AllowedObjectListEnabled) = ([Pear], false), true),
        ];
        foreach (var (rule, apply, takes) in cases)
        {
            CObjectStackBase stack = Put(Carrier(new Node(rule)));
            apply(stack);
            Assert.True(takes == stack.AddDirectStack(NewItem(Apple)), rule);
        }
    }

    [Fact]
    public void ATypeLimitFreesUpWhenItsItemsLeave()
    {
        Tray.IsItemSpecificStackLimitEnabled = true;
        Tray.RawStackLim.Add(Apple, new CStackableLimitInfo { MaxObjectCount = 1 });
        foreach (Action empty in new Action[] { Tray.RemoveFromEnd, Tray.BreakStack, Tray.DisposeStackFromEndToBeginging })
        {
            // From the second round on, this passes only if the removal in the round before gave
            // the place back to the limit of 1.
            Assert.True(Tray.AddDirectStack(NewItem(Apple)));
            Assert.False(Tray.AddDirectStack(NewItem(Apple)));
            empty();
        }
    }

    [Fact]
    public void LooseItemsAreCollectedOneAtATimeAndNeverTwiceUntilPooled()
    {
        Tray.StackLoader.StackingMode = EStackProcessMode.SyncWaitPrevItemComplete;
        CStackabeObjectBase first = NewItem(Apple, Player.Position + Vector3.Up);
        NewItem(Pear, Player.Position + Vector3.Up);

        Step(3);
        Assert.Equal(1, Tray.GetObjectCount());
        RunFor(0.5f);
        Assert.Equal(2, Tray.GetObjectCount());

        Tray.Remove(first);
        // An item taken off the tray stays barred, or the player standing by could collect it
        // again; returning it to the pool lifts the bar.
        Assert.False(first.GetIsStackable(Tray));
        CRuntimeUtil.DestroyRepoolable(first.Node);
        Assert.True(first.GetIsStackable(Tray));
    }

    [Fact]
    public void AStaticPileClosesGapsEvenUnderAnItemInFlight()
    {
        CObjectStackBase stack =
            Put(Carrier(new Node("Cart"), new CStackLoaderBase { StackPlacementMode = EStackPlacementMode.Static }));
        ExpectError("Static stack placement requires");
        stack.AddDirectStack(NewItem(Apple));
        stack.AddDirectStack(NewItem(Apple));
        RunFor(0.5f);

        stack.AddDirectStack(NewItem(Apple));
        stack.RemoveAt(0);
        RunFor(0.5f);
        // The first place is one item height, 0.2, above the root. If the gap stayed open the
        // items would rest at 0.4 and 0.6; the upper one was still in flight when it opened.
        Assert.Equal([0.2f, 0.4f], stack.Stack.Select(item => MathF.Round(item.Node.LocalPosition.Y, 3)));

        stack.DisposeStack(true);
        stack.AddDirectStack(NewItem(Apple));
        RunFor(0.5f);
        AssertNear(Vector3.Up * ItemHeight, stack.Stack[0].Node.LocalPosition);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AnItemThatLeavesInFlightDoesNotLand(bool pooled, bool flowJump)
    {
        Carry(Apple);
        (Tray.StackLoader.FlowJump, Tray.StackLoader.StackingMode) = (flowJump, EStackProcessMode.SyncWaitPrevItemComplete);
        // Added after the first apple has landed, so that only the second can set it off.
        Tray.AddOnLoadEndedCallback(_ => Assert.Fail("It landed."));
        CStackabeObjectBase item = NewItem(Apple);
        Tray.AddDirectStack(item);
        Step(2);

        if (pooled)
        {
            CRuntimeUtil.DestroyRepoolable(item.Node);
        }
        else
        {
            Tray.RemoveFromEnd();
        }

        Vector3 leftAt = item.Node.Position;
        RunFor(0.5f);
        Assert.Equal(leftAt, item.Node.Position);
        // In this mode the next item waits for the one before, so a flight that is cut short must
        // still count as complete or loading would stall.
        Assert.True(Tray.StackLoader.IsPreviousStackingComplete);
    }

    [Fact]
    public void ACarrierHiddenInMidFlightGoesOnWithItsPileWhole()
    {
        Tray.StackLoader.StackingMode = EStackProcessMode.SyncWaitPrevItemComplete;
        Tray.AddDirectStack(NewItem(Apple));
        Step();

        Player.Active = false;
        Step(5);
        Player.Active = true;
        // The pear loads only after the apple is done, so hiding the carrier must not leave the
        // apple's flight open.
        Carry(Pear);

        Assert.Equal(2, Tray.GetObjectCount());
        AssertNear(Tray.StackStartTransform.Position, Tray.Stack[0].Node.Position);
    }

    [Fact]
    public void OverlappingWobblesLeaveTheItemAtItsOwnScale()
    {
        CStackabeObjectBase item = NewItem(Apple);
        Tray.OnLoadEnded(item);
        Step(3);
        Assert.NotEqual(Vector3.One, item.Node.LocalScale);

        // Starts a second wobble during the first. If it took the scale of that moment as the
        // item's own, the item would end at the wrong size.
        Tray.OnUnloadEnded(item);
        RunFor(0.5f);
        Assert.Equal(Vector3.One, item.Node.LocalScale);
    }
}
