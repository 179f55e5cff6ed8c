/*
 * Puts an indicator over the zone's node at initialisation and takes it away when the unlock event
 * for that same zone arrives.
 */
namespace Velmora.Screens;

/// <summary>Bounces an arrow over an unlock zone until the zone is bought.</summary>
public class CLockedTargetIndicator : CJobBase
{
    public float LookDurationSec = 2f;

    public CEntityUnlocker Owner { get; private set; } = null!;
    public CLocationIndicatiorEntry? Entry { get; private set; }

    public override void InitOnce()
    {
        base.InitOnce();
        Owner = Node.Get<CEntityUnlocker>();
        CSOA.Subscribe(CGameSubjects.UnlockableEntityUnlocked, this, true);
        // A zone that is inactive or already bought at this point gets no indicator, and Entry
        // stays null.
        if (Node.ActiveInHierarchy && Owner.Locked)
        {
            Entry = CLocationIndicatorManager.Instance.CreateIndicator(
                Node, maxH: 2f, Vector3.Down, eachDurationSec: 2f, pointingCount: 10000, callback: null);
        }
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        // The subject reports other zones too, so the unlocker in the event is compared with
        // Owner.
        if (Entry is not null && args is CUnlockableResourceUnlockedObserverArgs unlock && unlock.UnlockableResourceManager == Owner)
        {
            CLocationIndicatorManager.Instance.RemoveEntry(Entry);
        }
    }
}
