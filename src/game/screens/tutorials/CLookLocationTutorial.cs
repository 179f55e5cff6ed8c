/*
 * Runs one camera step as a small state machine, of which OnUpdate handles one state a call: wait
 * until a target is known and affordable, send the camera, wait for its callback, then hide the
 * arrows and finish. TargetArgs is the record they share: ParamGetterCallback fills it through
 * GetParams, and the cost check and the look read it. With IsTargetFixed the getter is first asked
 * in OnStarted, otherwise not until the wait for money begins.
 */
namespace Velmora.Screens;

/// <summary>A step that turns the camera to a place for a few seconds, once the player can afford what is there.</summary>
public class CLookLocationTutorial : CGenericConditionalTututorialJob
{
    public enum ELookState
    {
        Idle = 0,
        CheckCost = 1,
        Started = 2,
        LookWait = 3,
        End = 4,
    }

    public float LocationProximityRadius = 1f;
    public LookLocationGetterDelegate? ParamGetterCallback;
    public bool IsTargetFixed = true;
    public bool IsLookSkip;

    public CLookLocationTutorialArgs TargetArgs { get; } = new();
    public Vector3 FixedTargetLocation { get; private set; }
    public bool HasLocation { get; private set; }
    public Node? TargetObject { get; private set; }
    public ELookState LookState { get; private set; }
    public bool LookComplete { get; private set; }

    public override void InitOnce()
    {
        base.InitOnce();
        GenericTutorialManager.PathShowEnabled = true;
    }

    /// <summary>
    /// Judged on what TargetArgs holds at the time, because the getter is not asked here. The price
    /// is CoinNeeded, even when an unlocker is set.
    /// </summary>
    public override bool GetIsEligbleToStart() =>
        base.GetIsEligbleToStart() && BalanceOf(TargetArgs.CurrencyId) >= TargetArgs.CoinNeeded;

    public override void OnStarted()
    {
        base.OnStarted();
        if (IsTargetFixed)
        {
            GetParams();
        }
    }

    public override void OnUpdate()
    {
        ShowName();
        switch (LookState)
        {
            case ELookState.Idle:
                LookState = ELookState.CheckCost;
                break;
            case ELookState.CheckCost:
                WaitForTargetAndMoney();
                break;
            case ELookState.Started:
                StartLook(TargetArgs.TargetLocation!);
                break;
            case ELookState.LookWait when LookComplete:
                LookState = ELookState.End;
                break;
            case ELookState.End:
                HideArrows();
                Finish();
                break;
        }
    }

    public override void OnComplete()
    {
        HideArrows();
        base.OnComplete();
    }

    /// <summary>
    /// A location counts only when the getter answers true and has also left a node in
    /// TargetLocation; StartLook relies on that node being there.
    /// </summary>
    public virtual void GetParams()
    {
        HasLocation = (ParamGetterCallback?.Invoke(TargetArgs) ?? false) && TargetArgs.TargetLocation is not null;
        TargetObject = TargetArgs.TargetItem;
        FixedTargetLocation = TargetArgs.TargetLocation?.Position ?? Vector3.Zero;
    }

    /// <summary>Also ends the step when its zone has been bought in the meantime.</summary>
    public bool CheckCost()
    {
        if (TargetArgs.EntityUnlocker is { Locked: false })
        {
            Finish();
            return true;
        }

        // The unlocker's current cost wins over CoinNeeded. A target without a TargetItem has no
        // price to meet.
        int needed = TargetArgs.EntityUnlocker?.CurrentUnlockCost ?? TargetArgs.CoinNeeded;
        return TargetObject is null || BalanceOf(TargetArgs.CurrencyId) >= needed;
    }

    public void OnLookCompleteCamLook(VirtualCamera camera) => LookComplete = true;

    private void WaitForTargetAndMoney()
    {
        // A getter that had no answer is asked again on the next update; once it has given a
        // location, that one is kept.
        if (!HasLocation)
        {
            GetParams();
        }

        if (HasLocation && CheckCost())
        {
            LookState = ELookState.Started;
        }

        // Comes last so that it overrides Started: the camera is not sent, and the next update
        // moves straight on to End.
        if (IsLookSkip)
        {
            (LookState, LookComplete) = (ELookState.LookWait, true);
        }
    }

    private void StartLook(Node target)
    {
        // The look is split into a quarter, a half and a quarter, so 2 seconds become 0.5, 1 and
        // 0.5.
        float quarter = TargetArgs.LookDurationSec * 0.25f;
        CCamLookManager.Instance.SetTarget(
            CGameManagerBase.Instance.GetVirtualCam()!, target, quarter, quarter * 2f, quarter, OnLookCompleteCamLook);
        LookState = ELookState.LookWait;
        GenericTutorialManager.GuideArrow(Vector3.Zero, target.Position);
        GenericTutorialManager.ShowFromArrow(false);
    }
}
