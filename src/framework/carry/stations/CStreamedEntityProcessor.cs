/*
 * Takes items from stacks that visit an input marker and offers items at an output marker to
 * stacks that visit it. Unloading runs through IStackObjectUnloadImplementor: GetObjectDestination
 * reserves a slot, and OnObjectUnloadedFromStack lists the landed item in Input. Nothing here
 * turns Input into Output; that is left to subclasses. Each physics step on the output marker,
 * OfferOutput hands over at most one item. A listed item points back through its Station, which is
 * how a disposed item gets itself out of both lists.
 */
namespace Velmora.Carry;

public enum EAutoUnloadOrder
{
    UnloadFromEnd,
    UnloadFromStart,
}

/// <summary>
/// A station that items stream through: stacks unload onto its input marker and load from its output marker.
/// An item leaves <see cref="Input"/> and <see cref="Output"/> by itself when a stack takes it or it is disposed of.
/// </summary>
public abstract class CStreamedEntityProcessor : CEntityProcessorBase, IStackObjectUnloadImplementor
{
    /// <summary>A sell point's note that customers are waiting; any stack may take from the output whatever it says.</summary>
    public bool AutoStackLoadFromOutput;

    public List<CEntityProcessorBase> AllowedAutoStackLoadFromOutput = [];

    /// <summary>The stacks of <see cref="AllowedAutoUnloadFromStackAtOutput"/> also unload while on the output marker.</summary>
    public bool AutoUnloadFromStackAtOutput;

    public List<CEntityProcessorBase> AllowedAutoUnloadFromStackAtOutput = [];
    /// <summary>
    /// Picks the end of the output marker's pile that OfferOutput serves. With A, B and C laid in
    /// that order, UnloadFromEnd offers C first and UnloadFromStart offers A.
    /// </summary>
    public EAutoUnloadOrder AutoUnloadOrder;

    /// <summary>The items received, oldest first.</summary>
    public List<CStackabeObjectBase> Input { get; } = [];

    /// <summary>The items ready for pick-up, oldest first.</summary>
    public List<Node> Output { get; } = [];

    /// <summary>
    /// Counts only the items that stacks took through OfferOutput; RemoveOutputFromEnd and
    /// RemoveOutputFromBegining leave it alone.
    /// </summary>
    public int OutputMarkerRemoved { get; protected set; }

    /// <summary>
    /// AddInput does not check for room, so a limit holds only if callers ask this first.
    /// </summary>
    public abstract bool HasRoomForNewObject();

    public virtual bool CanProcessObject(int itemType, CMarkerBase marker) => marker.CanProcess(itemType);

    public virtual Vector3 GetObjectDestination(CStackabeObjectBase item, CMarkerBase? marker)
    {
        // Without a marker the first input marker stands in. If that has no placer the item flies
        // to the marker's origin and nothing is reserved; if there is no marker at all it flies to
        // the world origin.
        marker ??= OwnerEntity.GetInputMarker(0);
        if (marker?.ObjectPlacer is not { } placer)
        {
            return marker?.MarkerOrigin.Position ?? Vector3.Zero;
        }

        Vector3 slot = placer.GetPlacement(item);
        // Adding the item before it has landed is what reserves the slot, so that the next item in
        // flight is not sent to the same place.
        placer.AddObject(item);
        return slot;
    }

    public virtual void OnObjectUnloadedFromStack(CStackabeObjectBase item)
    {
        OwnerEntity.GetInputMarker(0)?.ObjectPlacer?.OnReachedDestination(item);
        if (ShouldAddInputFromStackUnload())
        {
            AddInput(item);
        }
    }

    public virtual CEntityProcessorBase GetEntityProcessor() => this;

    /// <summary>
    /// On false the landed item stays on the marker but is neither listed in Input nor tied to this
    /// station.
    /// </summary>
    public virtual bool ShouldAddInputFromStackUnload() => true;

    public void AddInput(CStackabeObjectBase item)
    {
        Input.Add(item);
        // An item remembers one station only, so the last to list it is the one told when the item
        // is disposed of.
        item.Station = this;
    }

    public CStackabeObjectBase? GetInputFromEnd() => Input.Count > 0 ? Input[^1] : null;

    public void RemoveInputFromEnd()
    {
        if (Input.Count > 0)
        {
            Input.RemoveAt(Input.Count - 1);
        }
    }

    public virtual void AddOutput(Node output)
    {
        Output.Add(output);
        // An output without a stackable component is listed too, but it has no Station to take it
        // out again, so it must be removed through the methods below.
        output.Find<CStackabeObjectBase>()?.Station = this;
    }

    public Node? GetOutputFromEnd() => Output.Count > 0 ? Output[^1] : null;

    public Node? GetOutputFromBegining() => Output.Count > 0 ? Output[0] : null;

    /// <summary>
    /// On an empty list this passes -1, which TakeOutput turns away before it indexes.
    /// </summary>
    public Node? RemoveOutputFromEnd() => TakeOutput(Output.Count - 1);

    public Node? RemoveOutputFromBegining() => TakeOutput(0);

    public int GetOutputCount() => Output.Count;

    public virtual bool GetHasProcessableOutput() => Output.Count > 0;

    public virtual bool GetIsMachineRunnable() => Input.Count > 0;

    public void AddToAllowedAutoStackLoadFromOutput(CEntityProcessorBase processor) =>
        AddOnce(AllowedAutoStackLoadFromOutput, processor);

    public void AddToAllowedAutoUnloadFromStackAtOutput(CEntityProcessorBase processor) =>
        AddOnce(AllowedAutoUnloadFromStackAtOutput, processor);

    /// <summary>The item went from the output marker into the stack.</summary>
    public virtual void OnAutoStackLoadFromOutput(Node item, CObjectStackBase stack) { }

    /// <summary>Each physics step that a stack unloads at the output marker.</summary>
    public virtual void OnAutoUnloadFromStackAtOutput() { }

    /// <summary>
    /// A visitor without a stack is ignored. Unlike the output handlers, the three input handlers
    /// do not call the base.
    /// </summary>
    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other) =>
        other.Find<CObjectStackBase>()?.OnEnterStackUnloadMarker(this, marker);

    public override void ProcessInputMarkerStay(CMarkerBase marker, Node other) =>
        other.Find<CObjectStackBase>()?.OnStayStackUnloadMarker(this);

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other) =>
        other.Find<CObjectStackBase>()?.OnExitStackUnloadMarker(this);

    public override void ProcessOutputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessOutputMarkerEnter(marker, other);
        StackUnloadingAtOutput(other)?.OnEnterStackUnloadMarker(this, marker);
    }

    public override void ProcessOutputMarkerStay(CMarkerBase marker, Node other)
    {
        base.ProcessOutputMarkerStay(marker, other);
        // The offer comes first and goes to any visitor with a stack; the unloading after it is
        // only for allowed processors.
        OfferOutput(marker, other);
        if (StackUnloadingAtOutput(other) is { } stack)
        {
            stack.OnStayStackUnloadMarker(this);
            OnAutoUnloadFromStackAtOutput();
            // Set last, so that the stack ends the step able to take items, whatever the unloading
            // did to the flag.
            stack.IsStackingEnabled = true;
        }
    }

    public override void ProcessOutputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessOutputMarkerExit(marker, other);
        // The switch and the allowed list are read afresh here, so they must still admit the
        // visitor for its stack to hear of the exit.
        StackUnloadingAtOutput(other)?.OnExitStackUnloadMarker(this);
    }

    /// <summary>
    /// The caller need not know which list holds the item, since removing an absent one does
    /// nothing. Station stays set; LeaveHolders clears it after this call.
    /// </summary>
    internal void Forget(CStackabeObjectBase item)
    {
        Input.Remove(item);
        Output.Remove(item.Node);
    }

    private static void AddOnce(List<CEntityProcessorBase> processors, CEntityProcessorBase processor)
    {
        if (!processors.Contains(processor))
        {
            processors.Add(processor);
        }
    }

    private Node? TakeOutput(int index)
    {
        if (Output.Count == 0)
        {
            return null;
        }

        Node output = Output[index];
        Output.RemoveAt(index);
        return output;
    }

    private CObjectStackBase? StackUnloadingAtOutput(Node visitor) =>
        AutoUnloadFromStackAtOutput
        && visitor.Find<CEntityProcessorBase>() is { } processor
        && AllowedAutoUnloadFromStackAtOutput.Contains(processor)
            ? visitor.Find<CObjectStackBase>()
            : null;

    private void OfferOutput(CMarkerBase marker, Node visitor)
    {
        bool oldestFirst = AutoUnloadOrder == EAutoUnloadOrder.UnloadFromStart;
        CStackabeObjectBase? item = oldestFirst ? marker.GetObjectFromBegining() : marker.GetObjectFromEnd();
        if (item is null || visitor.Find<CObjectStackBase>() is not { } stack || !item.GetIsStackable(stack))
        {
            return;
        }

        // A refused item that is still active stays on the marker and is offered again next step.
        // One that is refused and inactive would block that end of the pile, so it is removed and
        // logged, but not counted.
        bool taken = stack.AddDirectStack(item);
        if (!taken && item.Node.Active)
        {
            return;
        }

        // This must take from the same end that the item was read from, or another item would
        // leave the marker.
        _ = oldestFirst ? marker.RemoveObjectFromBegining() : marker.RemoveObjectFromEnd();
        Forget(item);
        if (taken)
        {
            OutputMarkerRemoved++;
            OnAutoStackLoadFromOutput(item.Node, stack);
        }
        else
        {
            Log.Error("Autobbject removed from");
        }
    }
}
