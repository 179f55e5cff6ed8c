namespace Velmora.Screens;

/// <summary>A step that guides the character to a place and completes there.</summary>
public class CVisitLocationTutorial : CGuidedTutorialJob
{
    public Vector3 TargetArrowOffsetVector;
    public bool ExternalConditionSatisfied = true;
    public bool DontCheckProximity;
    public bool IsHideArrowSuppressed;

    public bool InProximity { get; private set; }

    public override void InitOnce()
    {
        base.InitOnce();
        GenericTutorialManager.PathShowEnabled = true;
    }

    public override bool GetIsEligbleToStart() => base.GetIsEligbleToStart() && BalanceOf(TargetArgs.CurrencyId) >= CoinNeeded;

    public override void OnUpdate()
    {
        if (!ReadTarget(out Vector3 target, out bool canShowTheWay))
        {
            return;
        }

        // Its own arrival is judged by the target's tolerance; LocationProximityRadius is for subclasses that judge it themselves.
        target += TargetArrowOffsetVector;
        if (canShowTheWay)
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
}
