/*
 * Runs the stand as a small state machine through which the player takes the cleaner and puts it
 * back. Stepping on the marker only picks Taking or TakeOff from the Taken flag, and OnFrame
 * carries the choice out. A completed take leads to Cleaning, where the player's speed follows the
 * state of the plane's floor; a put-back or an abandoned take leads to Waiting through
 * LetPlayerGo, which restores the speed. Messages about the cleaner being taken or dropped also
 * update the stand.
 */
namespace Velmora.Crew;

/// <summary>
/// OnFrame acts on Taking, TakeOff, Cleaning and Failed; in the other states the stand does nothing
/// per frame.
/// </summary>
public enum ETakeItemStates
{
    Waiting = 0,
    Init = 1,
    Taking = 2,
    TakeOff = 3,
    Cleaning = 4,
    Taken = 5,
    Failed = 6,
}

/// <summary>The vacuum cleaner's stand: the player takes it by standing there, and puts it back by stepping on it again.</summary>
public class CVacuumTakeArea : CEntityProcessorBase
{
    /// <summary>
    /// The player's top speed while she holds the cleaner and the plane is not clean.
    /// </summary>
    private const float DirtyFloorSpeed = 3.75f;

    /// <summary>The cleaner springs up from this share of its size where it appears, in her hands or back on the stand.</summary>
    private const float PopFromScale = 0.5f;

    private const float PopSec = 0.22f;

    /// <summary>The cleaner as it stands here while nobody holds it.</summary>
    public required Node VacuumVisual;

    public required CCapacityUI CapacityUI;
    public float DurationToTake;
    [Transient] public bool PlaneIsClean = true;

    public CMarkerBase InputMarker => OwnerEntity.InputMarkers[0];
    public ETakeItemStates TakeItemState { get; private set; }
    /// <summary>
    /// Kept apart from the state, because stepping on the marker overwrites Cleaning and the stand
    /// must still know that the cleaner is out.
    /// </summary>
    public bool Taken { get; private set; }
    public float RefTime { get; private set; }

    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;
    private static bool IsTaught => CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.CleanPlaneTutorialCompleted;

    public void SetPlaneCleanCondition(bool isClean) => PlaneIsClean = isClean;

    public void SetState(ETakeItemStates state) => TakeItemState = state;

    public virtual void OnCleanComplete() => Player.IncreaseVacuumingArea();

    public void ActivateVisual() => Node.Get<CProductSpecificEntity>().ActivateVisual(IsTaught);

    public void ActivateVisual(bool isActive)
    {
        // Ignored unless the stand is idle and the tutorial is done, so the stand cannot be
        // switched while the cleaner is being taken or used.
        if (TakeItemState == ETakeItemStates.Waiting && IsTaught)
        {
            Node.Get<CProductSpecificEntity>().ActivateVisual(isActive);
        }
    }

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            // Each visit starts the wait from zero; time from an abandoned visit does not count.
            RefTime = Clock.Now;
            // The bar shows only for a take, since a put-back happens on the next frame without a
            // wait.
            CapacityUI.ActivateProgressBar(!Taken);
            TakeItemState = Taken ? ETakeItemStates.TakeOff : ETakeItemStates.Taking;
        }
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        // Walking off with the cleaner leaves Cleaning untouched. Walking off early gives Failed,
        // and so does leaving after a put-back, when Taken is already false; both return to
        // Waiting on the next frame.
        if (CItemTags.GetIsMainPlayer(other) && !Taken)
        {
            marker.SetMarkerFillPercent(0f);
            CapacityUI.ActivateProgressBar(false);
            TakeItemState = ETakeItemStates.Failed;
        }
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        switch (args.Key)
        {
            case CProductSpecificGameSubjects.OnVacuumTaken:
                // Only the label and the haptic follow this message; Taken and the state are set
                // in StepTaking.
                OfferDropOff();
                break;
            case CProductSpecificGameSubjects.OnVacuumDropped when IsTaught:
                UnTakenBehaviour();
                break;
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnVacuumDropped, this, true);
        CSOA.Subscribe(CProductSpecificGameSubjects.OnVacuumTaken, this, true);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        ActivateVisual();
        InputMarker.SetMarkerFillPercent(100f);
        CapacityUI.ActivateProgressBar(false);
    }

    protected override void OnFrame()
    {
        switch (TakeItemState)
        {
            case ETakeItemStates.Taking:
                StepTaking();
                break;
            case ETakeItemStates.TakeOff:
                EHapticTypes.SoftImpact.Play();
                // Ends in Waiting, so the put-back and its haptic run for a single frame.
                UnTakenBehaviour();
                break;
            case ETakeItemStates.Cleaning:
                // Set every frame, so a change of PlaneIsClean during cleaning takes effect at the
                // next one.
                Player.MaxSpeedMeterPerSec = PlaneIsClean ? Player.CachedMaxSpeedMeterPerSec : DirtyFloorSpeed;
                break;
            case ETakeItemStates.Failed:
                LetPlayerGo();
                break;
        }
    }

    private void StepTaking()
    {
        CapacityUI.SetProgressBar(CMath.Progress(Clock.Now - RefTime, DurationToTake));
        // With a duration of 1.5 and entry at 10.0, the take is still pending at 11.4 and
        // completes at 11.5. A duration of 0 passes this check at once.
        if (Clock.Now - RefTime < DurationToTake)
        {
            return;
        }

        Taken = true;
        Player.ActivateVacuuming(true);
        Pop(Player.Vacuum.Node);
        VacuumVisual.Active = false;
        CapacityUI.ActivateProgressBar(false);
        OfferDropOff();
        CDataManager.Instance.AddTotalVacuumTakenCount();
        // Leaving Taking stops the next frame from repeating the take and counting it again.
        TakeItemState = ETakeItemStates.Cleaning;
    }

    private void OfferDropOff()
    {
        EHapticTypes.SoftImpact.Play();
        InputMarker.SetMarkerText("DROP OFF");
    }

    /// <summary>
    /// Serves both the put-back on the marker and the dropped message, and undoes what StepTaking
    /// set up: label, stand model, vacuuming and Taken.
    /// </summary>
    private void UnTakenBehaviour()
    {
        InputMarker.SetMarkerText("CLEAN");
        VacuumVisual.Active = true;
        Pop(VacuumVisual);
        Player.ActivateVacuuming(false);
        Taken = false;
        LetPlayerGo();
    }

    /// <summary>The cleaner does not blink from the stand into her hands: it springs up to its size where it appears.</summary>
    private static void Pop(Node cleaner)
    {
        // Running tweens are finished first so that the size read next is the full one. Otherwise
        // a pop interrupted at 0.7 would take 0.7 as its target, and the cleaner would stay small.
        cleaner.KillTweens(complete: true);
        Vector3 size = cleaner.LocalScale;
        cleaner.LocalScale = size * PopFromScale;
        cleaner.ScaleTo(size, PopSec).Eased(Ease.OutBack);
    }

    private void LetPlayerGo()
    {
        // Cleaning may have left the speed at 3.75, and no later frame corrects it once that state
        // is left.
        Player.MaxSpeedMeterPerSec = Player.CachedMaxSpeedMeterPerSec;
        TakeItemState = ETakeItemStates.Waiting;
    }
}
