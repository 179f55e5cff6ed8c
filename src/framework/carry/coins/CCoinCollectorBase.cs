/*
 * Scales its node by the value of the magnet upgrade, and sends coins that enter its volume flying
 * towards that node. The scale is set on begin from the upgrade as it stands, and again when a
 * message says the magnet was upgraded.
 */
namespace Velmora.Carry;

/// <summary>A trigger volume that pulls in the coins it touches; it grows with the magnet upgrade.</summary>
public class CCoinCollectorBase : Component, IObserver
{
    private const int MagnetKind = 2;

    public Collider? Collider;

    public Vector3 InitialScale { get; private set; }

    public void ProcessUpgradable(CUpgradableObjectBase upgradable) => Node.LocalScale = InitialScale * upgradable.GetValue();

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args is CUpgradableObserverArgs
            {
                Key: CGameSubjects.UpgradableUpgraded,
                Upgradable: { ItemType: MagnetKind } magnet
            })
        {
            ProcessUpgradable(magnet);
        }
    }

    protected override void OnBegin()
    {
        // Has to be read before the first scaling: values multiply this size, not the latest one,
        // so 1.5 followed by 2 gives twice the start, not three times.
        InitialScale = Node.LocalScale;
        CSOA.Subscribe(CGameSubjects.UpgradableUpgraded, this, true);
        if (CUpgradableObjectContainer.Instance?.GetUpgradable(MagnetKind) is { } magnet)
        {
            ProcessUpgradable(magnet);
        }
    }

    protected override void OnVolumeEnter(Collider other) => other.Node.Find<CCollectableCoinBase>()?.ApplyForceTowards(Node);
}
