namespace Velmora.Crew;

/// <summary>A pile of notes that is put down anywhere, and goes back to the pool once the player has emptied it.</summary>
public class CMoneyStackSpawnable : CMoneyStack
{
    private const float LingerSec = 3f;

    private Routine? SelfDestroyer;

    protected override bool KeepsNotes => false;

    /// <summary>The notes' layout is detached from the pile, so it has to be taken along.</summary>
    public void MoveTo(Vector3 position)
    {
        InputMarker.MarkerOrigin.Position += position - Node.Position;
        Node.Position = position;
    }

    public void AddMoneyToStackWithDropAnim() => AddMoneyToStack();

    public void DestroySelfWhenMoneyIsEmpty()
    {
        if (!HasMoney())
        {
            SelfDestroyer ??= StartRoutine(Linger());
        }
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        DestroySelfWhenMoneyIsEmpty();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        SelfDestroyer = null;
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(LingerSec);
        SelfDestroyer = null;
        if (!HasMoney())
        {
            CRuntimeUtil.DestroyRepoolable(Node);
        }
    }
}

/// <summary>Marks a loose note.</summary>
public class CCollectableMoney : Component;
