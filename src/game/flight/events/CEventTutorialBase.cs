namespace Velmora.Flight;

/// <summary>A guide step that points the player to an event, until he has flown often enough to know his way.</summary>
public class CEventTutorialBase : CGenericConditionalTututorialJob
{
    public Vector3 FixedTargetLocation;
    public int MaxTakeOffCount;

    public override void OnUpdate()
    {
        if (MaxTakeOffCount < CDataManager.Instance.TotalPlaneTakeOffCount)
        {
            SetCompleteSignalReceived(true);
            return;
        }

        base.OnUpdate();
        GenericTutorialManager.SetFromArrowText(JobName);
        GenericTutorialManager.GuideArrow(GenericTutorialManager.GetOwner().Position, FixedTargetLocation);
        GenericTutorialManager.ShowToArrow(false);
    }

    public override void OnComplete()
    {
        GenericTutorialManager.HideArrows();
        base.OnComplete();
    }
}

/// <summary>The guide step for the bomb.</summary>
public class CBombDefuseEventTutorial : CEventTutorialBase
{
    public CDefuseBombEvent? DefuseBombEvent;
}
