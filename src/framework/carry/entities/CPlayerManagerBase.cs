namespace Velmora.Carry;

/// <summary>
/// The base of every character on the player's side: sorts what it touches by tag and leaves the rest to hooks.
/// </summary>
public class CPlayerManagerBase : CEntityProcessorBase
{
    /// <summary>The character created last, which need not be the player.</summary>
    public static CPlayerManagerBase Instance { get => field.OrNull()!; private set; }

    public virtual Vector3 GetKinematicVelocity() => Vector3.Zero;

    public virtual void OnDriverRunning(CNavMeshDriver driver) { }

    public virtual void OnDriverStoped(CNavMeshDriver driver) { }

    /// <summary>The truck has put its driver down.</summary>
    public virtual void ExitTruck(CResourceTruckEntityProcessor truck) { }

    public virtual void OnCoinTouched(CCoin? coin) { }

    public virtual void OnFinishLineCrossed() { }

    public virtual void OnGateCrossed(CGate? gate) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (CItemTags.GetIsFinish(other.Node))
        {
            OnFinishLineCrossed();
        }
        else if (CItemTags.GetIsGate(other.Node))
        {
            OnGateCrossed(other.Node.Find<CGate>());
        }
        else if (CItemTags.GetIsCoin(other.Node))
        {
            OnCoinTouched(other.Node.Find<CCoin>());
        }
    }
}
