namespace Velmora.Carry;

/// <summary>Names the upgradable whose value multiplies what is earned in loose coins.</summary>
public class CEarningUpgradableObjectContainer : Component
{
    public CUpgradableObjectBase? EarningUpgradableObject;

    public static CEarningUpgradableObjectContainer? Instance { get => field.OrNull(); private set; }

    public CUpgradableObjectBase? GetEarningUpgradableObject() => EarningUpgradableObject;

    protected override void OnCreate() => Instance = this;
}
