namespace Velmora.Carry;

/// <summary>A trigger with a stack of its own, which empties the stacks that enter it from the top down.</summary>
public class CStackToStackConnector : CJobBase
{
    public bool StackTrasferEnabled = true;

    /// <summary>The pause between one item's landing and the next one's start.</summary>
    public float AdditionalWaitDurationSec = 0.1f;

    public CAccessRightController AccessRightController = new();

    public CObjectStackBase ObjectStack => field ??= Node.Get<CObjectStackBase>();

    /// <summary>A transfer stays listed after its end, so a carrier is served once per visit.</summary>
    public Dictionary<CObjectStackBase, Routine> Transfers { get; } = [];

    protected override void OnVolumeEnter(Collider other)
    {
        if (StackTrasferEnabled
            && AccessRightController.GetIsAllowedNode(other.Node.Tag)
            && other.Node.Find<CObjectStackBase>() is { Stack.Count: > 0 } sender
            && AccessRightController.GetIsAllowedComponent(sender)
            && !Transfers.ContainsKey(sender))
        {
            Transfers[sender] = StartRoutine(TransferCo(sender, ObjectStack));
        }
    }

    protected override void OnVolumeExit(Collider other)
    {
        if (other.Node.Find<CObjectStackBase>() is { } sender && Transfers.Remove(sender, out Routine? transfer))
        {
            transfer.Stop();
        }
    }

    /// <summary>Switched off, it hears of no exits.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        StopRoutines();
        Transfers.Clear();
    }

    private IEnumerator<Wait> TransferCo(CObjectStackBase fromStack, CObjectStackBase toStack)
    {
        float interval = toStack.StackLoader.StackLoadDurationSec + AdditionalWaitDurationSec;
        bool isPlayers = CItemTags.GetIsMainPlayer(fromStack.Node)
            || (fromStack.MasterStacker is { } master && CItemTags.GetIsMainPlayer(master.Node));
        for (int pos = fromStack.GetObjectCount() - 1; pos >= 0 && !toStack.GetIsStackFull() && !fromStack.GetIsStackEmpty(); pos--)
        {
            // The receiver's whole test comes first: an item that it refused later would be left hanging in the air.
            CStackabeObjectBase? item = fromStack.GetAt(pos);
            if (toStack.PreAddCheck(item) && item.IsObjectReadyForStacking && !item.Stackers.Contains(toStack))
            {
                fromStack.RemoveAt(pos);
                item.DisableHapticsForThisObject |= !isPlayers;
                toStack.AddContactedObject(item);
                yield return Wait.Seconds(interval);
            }
        }
    }
}
