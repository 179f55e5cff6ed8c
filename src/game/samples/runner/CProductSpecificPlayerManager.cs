/*
 * Turns the runner's events into money, speed and size. Coins are paid through Earnings.PayWhole
 * with the fraction carried over, a speed gate rewrites the spline runner's speed, and both
 * upgrade callbacks meet in Apply. OnCreate must record the starting scale before sizes are
 * computed, and OnBegin then applies the upgrades already owned.
 */
namespace Velmora.Samples;

/// <summary>The runner sample's player: coins pay, gates change the speed, and upgrades make him wider and richer.</summary>
public class CProductSpecificPlayerManager : CPlayerManagerBase
{
    private const float ResizeSec = 0.5f;

    public required CSplineRunner SplineRunner;
    public float EarningMultiplier = 1f;
    public float WidthMultiplier = 1f;

    public Vector3 InitialScale { get; private set; }

    /// <summary>The fraction of a coin that is earned and not yet paid.</summary>
    public float CoinValueF { get; private set; }

    /// <summary>
    /// Scales from the starting size and not the present one, so upgrades do not compound: a
    /// multiplier of 1.2 followed by 1.5 ends at 1.5 times the start, not 1.8.
    /// </summary>
    public void UpdateSize() => Node.ScaleTo(InitialScale * WidthMultiplier, ResizeSec).Eased(Ease.InOutElastic);

    public override void OnUpgradableInit(CUpgradableObjectBase upgradable) => Apply(upgradable);

    public override void OnUpgradableUpgraded(CUpgradableObjectBase upgradable) => Apply(upgradable);

    public override void OnCoinTouched(CCoin? coin)
    {
        if (coin is not null)
        {
            // The coin's position is read for the reward before its node goes back to the pool.
            CoinValueF = Earnings.PayWhole(CoinValueF + EarningMultiplier * coin.CoinValue, coin.Node.Position);
            CRuntimeUtil.DestroyRepoolable(coin.Node);
        }
    }

    public override void OnGateCrossed(CGate? gate)
    {
        if (gate is not null)
        {
            // Another kind of gate throws before the assignment, so the speed keeps its old value.
            SplineRunner.ForwardSpeedMeterPerSec = (EGateId)gate.GetGateId() == EGateId.Speed
                ? gate.ComputeParameterWhenGatePassed(SplineRunner.ForwardSpeedMeterPerSec)
                : throw new NotImplementedException($"The runner knows no gate of kind {gate.GetGateId()}.");
        }
    }

    public override void OnFinishLineCrossed() => CLevelProcessorBase.Instance?.OnFinishLineCrossed(Node);

    protected override void OnCreate()
    {
        base.OnCreate();
        InitialScale = Node.LocalScale;
        UpdateSize();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        Apply(CUpgradableObjectContainer.Instance.GetUpgradable((int)EUpgradeItemType.Earning));
        Apply(CUpgradableObjectContainer.Instance.GetUpgradable((int)EUpgradeItemType.Width));
    }

    private void Apply(CUpgradableObjectBase? upgradable)
    {
        // A null upgradable gives a null switch value, which matches no case; that lets OnBegin
        // pass a failed lookup straight in and keep the default multipliers.
        switch ((EUpgradeItemType?)upgradable?.GetItemType())
        {
            case EUpgradeItemType.Width:
                WidthMultiplier = upgradable!.GetValue();
                UpdateSize();
                break;
            case EUpgradeItemType.Earning:
                EarningMultiplier = upgradable!.GetValue();
                break;
        }
    }
}
