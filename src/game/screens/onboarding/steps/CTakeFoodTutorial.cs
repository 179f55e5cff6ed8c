using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Opens the galley once the plane is in the air, and leads to it.</summary>
public class CTakeFoodTutorial : CGenericConditionalTututorialJob
{
    public int CoinNeeded;
    public LocationGetterDelegate? ParamGetterCallback;
    public bool IsTargetFixed = true;
    public float LocationProximityRadius = 1f;

    private bool _galleyOpened;

    public CVisitLocationTutorialArgs TargetArgs { get; } = new();
    public Vector3 FixedTargetLocation { get; private set; }
    public bool HasTarggetInfo { get; private set; }
    public Node? TargetObject { get; private set; }

    private CFoodGeneratorContainer? Galley =>
        ParamGetterCallback?.Invoke(TargetArgs) == true ? TargetArgs.TargetItem?.Find<CFoodGeneratorContainer>() : null;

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
        Vector3 target = IsTargetFixed ? FixedTargetLocation : AskForTarget();
        bool affordable = TargetObject is null || BalanceOf(TargetArgs.CurrencyId) >= needed;
        if (HasTarggetInfo && affordable && PlaneIs(EPlaneStates.FlyingInTheAir))
        {
            OpenGalley();
            GuideTo(target);
            FinishIf(IsWithin(target, LocationProximityRadius));
        }
        else
        {
            HideArrows();
        }

        FinishIf(PlaneIs(EPlaneStates.Landing) || PlaneAwaitsCleaning || Player.GetIfSomethingStacked());
    }

    public override void OnComplete()
    {
        HideArrows();
        ActivateObject();
        base.OnComplete();
    }

    public override void OnSkipped() => ActivateObject();

    private void OpenGalley()
    {
        if (!_galleyOpened)
        {
            _galleyOpened = true;
            ActivateObject();
            EnableOutPut();
        }
    }

    private void ActivateObject()
    {
        Guide.TakeFoodTutorialCompleted = true;
        Galley?.ActivateVisuals();
    }

    private void EnableOutPut() => Galley?.EnableOutPutsForTutorail();

    private Vector3 AskForTarget()
    {
        HasTarggetInfo = ParamGetterCallback?.Invoke(TargetArgs) ?? false;
        TargetObject = TargetArgs.TargetItem;
        return TargetArgs.TargetLocation;
    }
}
