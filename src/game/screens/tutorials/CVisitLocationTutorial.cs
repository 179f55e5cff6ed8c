namespace Velmora.Screens;

/// <summary>A step that guides the character to a place and completes there.</summary>
public class CVisitLocationTutorial : CGenericConditionalTututorialJob
{
    public int CoinNeeded;
    public LocationGetterDelegate? ParamGetterCallback;

    /// <summary>The target is read once, when the step starts, rather than every frame.</summary>
    public bool IsTargetFixed = true;

    public Vector3 TargetArrowOffsetVector;

    /// <summary>For subclasses that test the arrival themselves.</summary>
    public float LocationProximityRadius = 1f;

    public bool ExternalConditionSatisfied = true;
    public bool DontCheckProximity;
    public bool IsHideArrowSuppressed;

    public CVisitLocationTutorialArgs TargetArgs { get; } = new();
    public Vector3 FixedTargetLocation { get; private set; }
    public bool HasTarggetInfo { get; private set; }
    public Node? TargetObject { get; private set; }
    public bool InProximity { get; private set; }

    public override void InitOnce()
    {
        base.InitOnce();
        GenericTutorialManager.PathShowEnabled = true;
    }

    public override bool GetIsEligbleToStart() => base.GetIsEligbleToStart() && BalanceOf(TargetArgs.CurrencyId) >= CoinNeeded;

    public override void OnStarted()
    {
        base.OnStarted();
        if (IsTargetFixed)
        {
            FixedTargetLocation = AskForTarget();
        }
    }

    public override void OnUpdate()
    {
        ShowName();
        if (TargetArgs.IsAlreadyUnlocked)
        {
            Finish();
            return;
        }

        int needed = TargetArgs.Cost;
        Vector3 target = (IsTargetFixed ? FixedTargetLocation : AskForTarget()) + TargetArrowOffsetVector;
        if (HasTarggetInfo && (TargetObject is null || BalanceOf(TargetArgs.CurrencyId) >= needed))
        {
            GuideTo(target);
            InProximity = IsWithin(target, TargetArgs.DistanceTolerance);
            FinishIf((DontCheckProximity || InProximity) && ExternalConditionSatisfied);
        }
        else if (!IsHideArrowSuppressed)
        {
            HideArrows();
        }
    }

    public override void OnComplete()
    {
        HideArrows();
        base.OnComplete();
    }

    private Vector3 AskForTarget()
    {
        HasTarggetInfo = ParamGetterCallback?.Invoke(TargetArgs) ?? false;
        TargetObject = TargetArgs.TargetItem;
        return TargetArgs.TargetLocation;
    }
}
