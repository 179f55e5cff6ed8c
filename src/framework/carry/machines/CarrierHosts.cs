namespace Velmora.Carry;

/// <summary>Feeds a machine's input conveyor from its input marker.</summary>
public class CInputCarrierHostImplementor(CInputOutputMachineEntityProcessor machine) : ISplineObjectCarrierHostIF
{
    public CInputOutputMachineEntityProcessor EntityProcessor { get; } = machine;

    private CObjectPlacerBase Waiting => EntityProcessor.InputMarker.Placer;

    public bool CanCarrierRun(CSplineObjectCarrier carrier) => Waiting.GetReachedObjectCount() > 0 && EntityProcessor.OutputMarker.GetHasSpace();

    /// <summary>The newest item that has arrived: a newer one may still be in the air.</summary>
    public Node? GetObjectFromHostToCarrier(CSplineObjectCarrier carrier)
    {
        CStackabeObjectBase? item = Waiting.PlacedObjects.FindLast(static placed => placed.StackState != EStackableObjectState.Unstacking);
        if (item is not null)
        {
            Waiting.RemoveObject(item);
        }

        return item?.Node;
    }

    public void OnObjectCarried(CSplineObjectCarrier carrier, Node obj) => EntityProcessor.OnInputReceivedFromCarrier(obj.Get<CStackabeObjectBase>());
}

/// <summary>Feeds a machine's output conveyor, and lays what arrives on the output marker.</summary>
public class COutputCarrierHostImplementor(CInputOutputMachineEntityProcessor machine) : ISplineObjectCarrierHostIF
{
    public CInputOutputMachineEntityProcessor EntityProcessor { get; } = machine;

    public bool CanCarrierRun(CSplineObjectCarrier carrier) => EntityProcessor.GetHasProcessableOutput() && EntityProcessor.OutputMarker.GetHasSpace();

    public Node? GetObjectFromHostToCarrier(CSplineObjectCarrier carrier)
    {
        Node? output = EntityProcessor.CanCarryOutput() ? EntityProcessor.RemoveOutputFromEnd() : null;
        output?.Active = true;
        return output;
    }

    public void OnObjectCarried(CSplineObjectCarrier carrier, Node obj) => EntityProcessor.OnOutputCarried(obj.Get<CStackabeObjectBase>());
}
