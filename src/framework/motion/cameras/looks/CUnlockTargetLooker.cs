/*
 * Listens for unlock messages and, when one comes from the CEntityUnlocker on its own node, queues
 * a look at that unlocker's first child with the CCamLookManager.
 */
namespace Velmora.Motion;

/// <summary>Sits beside an unlock zone and, once that is paid, shows the player the first zone it has opened.</summary>
public class CUnlockTargetLooker : CJobBase
{
    /// <summary>
    /// Used for the way there and the way back, so a look of 2 seconds takes about 3 in all.
    /// </summary>
    private const float GlideSec = 0.5f;

    public float LookDurationSec = 2f;

    public CEntityUnlocker Owner { get; private set; } = null!;

    public override void InitOnce()
    {
        base.InitOnce();
        Owner = Node.Get<CEntityUnlocker>();
        CSOA.Subscribe(CGameSubjects.UnlockableEntityUnlocked, this, unsubscribeWhenSceneUnload: true);
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        // The message can concern another unlocker, hence the comparison with Owner. An unlocker
        // with no children matches nothing and queues no look.
        if (args is CUnlockableResourceUnlockedObserverArgs { Key: CGameSubjects.UnlockableEntityUnlocked } unlocked
            && unlocked.UnlockableResourceManager == Owner
            && Owner.Childeren is [var next, ..])
        {
            VirtualCamera cam = CGameManagerBase.Instance.GetVirtualCam();
            CCamLookManager.Instance.SetTarget(cam, next.Node, GlideSec, LookDurationSec, GlideSec);
        }
    }
}
