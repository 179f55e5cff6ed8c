namespace Velmora.Screens;

/// <summary>A step that leads the guided character to a target, which its getter describes.</summary>
public abstract class CGuidedTutorialJob : CGenericConditionalTututorialJob
{
    public int CoinNeeded;
    public LocationGetterDelegate? ParamGetterCallback;

    /// <summary>The target is read once, when the step starts, rather than every frame.</summary>
    public bool IsTargetFixed = true;

    /// <summary>Metres.</summary>
    public float LocationProximityRadius = 1f;

    public CVisitLocationTutorialArgs TargetArgs { get; } = new();
    public Vector3 FixedTargetLocation { get; private set; }
    public bool HasTarggetInfo { get; private set; }
    public Node? TargetObject { get; private set; }

    public override void OnStarted()
    {
        base.OnStarted();
        if (IsTargetFixed)
        {
            FixedTargetLocation = AskForTarget();
        }
    }

    /// <summary>
    /// Shows the step's name and reads this frame's target, or finishes the step and answers false when its unlocker is
    /// already open. The way can be shown when a target is known and, if it is an object, its cost can be paid.
    /// </summary>
    protected bool ReadTarget(out Vector3 target, out bool canShowTheWay)
    {
        ShowName();
        if (TargetArgs.IsAlreadyUnlocked)
        {
            Finish();
            (target, canShowTheWay) = (default, false);
            return false;
        }

        // The cost as it stood before the getter refreshes the target.
        int needed = TargetArgs.Cost;
        target = IsTargetFixed ? FixedTargetLocation : AskForTarget();
        canShowTheWay = HasTarggetInfo && (TargetObject is null || BalanceOf(TargetArgs.CurrencyId) >= needed);
        return true;
    }

    private Vector3 AskForTarget()
    {
        HasTarggetInfo = ParamGetterCallback?.Invoke(TargetArgs) ?? false;
        TargetObject = TargetArgs.TargetItem;
        return TargetArgs.TargetLocation;
    }
}
