namespace Velmora.Screens;

/// <summary>
/// One tutorial step. Its manager steps it, the step before it starts it, and it runs once per installation: at later
/// launches only its completion and skip hooks run, which is how the things it introduced come back.
/// </summary>
public class CGenericConditionalTututorialJob : CConditionalJob
{
    public CGenericTutorialManager GenericTutorialManager { get; private set; } = null!;

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        if (args.Key == CGameSubjects.ForceToCompleteAllTutorials)
        {
            PostWaitSec = 0f;
            ForceToCompleteSignalReceived = true;
            AutoStartEnabled = true;
        }
    }

    public override void InitOnce()
    {
        base.InitOnce();
        GenericTutorialManager = (CGenericTutorialManager)JobManager!;
    }

    public override void OnStarted()
    {
        base.OnStarted();
        CGameplayUIBase.Instance.SetMaxTextUIVisibility(false);
    }

    public override void OnComplete()
    {
        base.OnComplete();
        CGameplayUIBase.Instance.SetMaxTextUIVisibility(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CSOA.Subscribe(CGameSubjects.ForceToCompleteAllTutorials, this, true);
        AutoStartEnabled = false;
        IsPersistent = true;
        UpdatePolicy = EUpdateMethod.UpdatedByHost;
        UpdateStartMode = EUpdateStartMode.SyncWithGameManagerStart;
    }

    protected static int BalanceOf(int currencyId) => CCurrencyManagerBase.Instance.GetValue(currencyId);

    protected void Finish() => CompleteSignalReceived = true;

    protected void FinishIf(bool done) => CompleteSignalReceived |= done;

    protected void ShowName() => GenericTutorialManager.SetFromArrowText(JobName);

    protected void HideArrows() => GenericTutorialManager.HideArrows();

    protected void GuideTo(Vector3 target) => GenericTutorialManager.GuideArrow(GenericTutorialManager.Owner.Position, target);

    /// <summary>Guides to the target, and keeps out of the way while the guided character is there.</summary>
    protected void GuideUnlessWithin(Vector3 target, float radius)
    {
        if (IsWithin(target, radius))
        {
            HideArrows();
        }
        else
        {
            GuideTo(target);
        }
    }

    /// <summary>Measured along the ground.</summary>
    protected bool IsWithin(Vector3 target, float radius) =>
        Vector2.Distance(GenericTutorialManager.Owner.Position.XZ, target.XZ) < radius;
}
