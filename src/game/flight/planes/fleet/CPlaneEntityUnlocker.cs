/*
 * Holds the purchase of one plane back until its seat progress is full, and keeps paying, saving
 * and showing apart. The fleet feeds in the progress through SetSeatProgress, which also switches
 * the display from progress to price. The inherited hooks that would show the plane or its effect
 * are emptied, so unlocking shows nothing until the fleet calls EnableUnlock.
 */
namespace Velmora.Flight;

/// <summary>
/// The price and the saved ownership of a plane. As a zone it takes money only once the previous plane has all its seats,
/// and it shows no plane by itself: the fleet decides which one stands at the terminal.
/// </summary>
public class CPlaneEntityUnlocker : CSpecificEntityUnlocker
{
    private const float EffectScale = 4f;

    public Image? SeatProgressFillImage;
    public Node? ProgressUI;
    public Node? MoneyUI;
    public Label? ProgressPercentText;
    public Image? ActiveImage;
    public float BegginingSeatProgess;

    /// <summary>
    /// Handed by reference to the warning call, which can keep its own time in it between refusals.
    /// </summary>
    [Transient] public float RefWarnTime = Warnings.Never;

    public EEntityType MyPlane { get; private set; }
    public float CurrentSeatProgress { get; private set; }

    public EEntityType GetPlaneType() => MyPlane;

    public void SetPLaneType(EEntityType planeType) => MyPlane = planeType;

    /// <summary>
    /// Progress runs from 0 to 1, where 1 means that every seat is unlocked.
    /// </summary>
    public bool GetIsReadyToUnlock() => CurrentSeatProgress >= 1f;

    public bool GetIfItIsReadyToUnlock() => GetIsReadyToUnlock();

    /// <summary>
    /// True as soon as part of the price has been paid, since the remaining cost then differs from
    /// the initial one.
    /// </summary>
    public bool GetIfMoneySpended() => InitialUnlockCost != CurrentUnlockCost;

    public virtual void SetInitialProgressFill() { }

    public void SetSeatProgress(float progress)
    {
        // Stored first, because the readiness test at the end of this method reads it.
        CurrentSeatProgress = progress;
        SeatProgressFillImage?.FillAmount = progress;
        // The cast cuts off the fraction, so 0.999 shows as %99 and not as a full bar.
        ProgressPercentText?.Text = FormattableString.Invariant($"%{(int)(progress * 100f)}");
        ActivateMoneyUI(GetIsReadyToUnlock());
    }

    public void ActivateMoneyUI(bool isActive)
    {
        MoneyUI?.Active = isActive;
        ProgressUI?.Active = !isActive;
        ActiveImage?.Node.Active = isActive;
    }

    /// <summary>Shows the plane, with the effect.</summary>
    public void EnableUnlock()
    {
        // Goes to the base on purpose: the override in this class is empty, so a plain call would
        // show nothing.
        base.ActivateObjects();
        if (UnlockEffect is null)
        {
            return;
        }

        EffectSpawnPoint ??= Node;
        Node? effect = CRuntimeUtil.Clone(UnlockEffect, CObjectPoolingSystem.Instance, true, EffectSpawnPoint.Position, Quaternion.Identity);
        // Worked out from the template's scale and not the clone's, so a pooled object that is
        // used again does not grow each time.
        effect?.LocalScale = UnlockEffect.LocalScale * EffectScale;
        effect?.FindBelow<ParticleEmitter>()?.Play();
    }

    public void UnlockFromOutside() => SetThisObjAsDisabled();

    public override bool ExternalConditionToStartUnlock()
    {
        // A refusal comes with a warning, and the zone takes no money until the progress reaches
        // 1.
        if (!GetIsReadyToUnlock())
        {
            Warnings.Refuse("UNLOCK ALL SEATS", ref RefWarnTime);
        }

        return GetIsReadyToUnlock();
    }

    public override void SetThisObjAsDisabled()
    {
        base.SetThisObjAsDisabled();
        // Written at once, so ownership is on record before the fleet begins the swap.
        Save();
    }

    public override void ActivateObjects() { }

    public override void SpawnEffect() { }

    protected override void ShowTargetIfUnlocked(CUnlockableEntityObject target) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The configured starting value holds until the fleet reports the real seats.
        CurrentSeatProgress = BegginingSeatProgess;
    }

    protected override void OnActivate() => RefWarnTime = Clock.Now;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Left Shift with L fills the progress by hand and so opens the zone for payment; the next
        // report from the fleet overwrites it.
        if (Keyboard.Held(Engine.Input.Key.LeftShift) && Keyboard.Pressed(Engine.Input.Key.L))
        {
            SetSeatProgress(1f);
        }
    }
}
