/*
 * Moves garbage from the trigger box to the nozzle and reports each piece that arrives.
 * OnVolumeEnter records the contact for the running count and hands the piece to OnHitWithGarbage,
 * which starts one routine per piece; the routine carries it to VacuumEndLocation and ends in
 * Collect, which grants experience and publishes OnGarbageCollected. The set of pieces in flight
 * ties these steps together. HandleUpgrade sets the width of the box, and so how far from the
 * player a piece is caught.
 */
namespace Velmora.Crew;

/// <summary>The vacuum cleaner that goes with one plane model.</summary>
public class CVacuumEntity
{
    public required CVacuum Vacuum;
    public EEntityType PlaneType;
}

/// <summary>The vacuum cleaner in the player's hands. Garbage that its trigger box touches flies into the nozzle.</summary>
public class CVacuum : CEntityProcessorBase
{
    private const float SuctionSec = 0.2f;
    private const float HapticIntervalSec = 0.01f;

    public required Node VacuumEndLocation;
    public required MeshRenderer mSkinnedMeshRenderer;
    public required CBlendShapeDelayedAnimator BlendShapeAnimator;
    public required ParticleEmitter VacuumingEffect;
    public ParticleEmitter? CleaningSparkleEffect;
    public Curve? ScaleAnimCurve;
    public float MoneyPerTrash = 0.33f;

    /// <summary>A pause of this many seconds ends a run of pieces.</summary>
    public float ThresholdToStartCreatingMoney = 0.5f;

    public Vector3 VerticleMoneySpawnOffset = new(0f, 0.25f, 0f);

    /// <summary>
    /// Holds a piece from its first touch until its flight ends, so that touching the box again on
    /// the way does not start a second flight.
    /// </summary>
    private readonly HashSet<Node> _inFlight = [];
    private Tween? CurrentBlendShapeTween;

    public BoxCollider mCollider => field ??= Node.Get<BoxCollider>();
    /// <summary>
    /// Starts at the lowest float so that the first piece passes the interval check in Collect at
    /// any clock time.
    /// </summary>
    public float RefTimeForVibration { get; private set; } = float.MinValue;
    public float BlendShapeWeight { get; private set; }
    public int BackToBackTrashCount { get; private set; }
    public float LastCollectedTrashTime { get; private set; }
    public Vector3 LastTrashPos { get; private set; }

    /// <summary>The side of the suction box as upgraded, in metres.</summary>
    public float CurrentVacuumingEffectAreaValue { get; private set; }

    public void HandleUpgrade(CUpgradableObjectBase upgradable)
    {
        CurrentVacuumingEffectAreaValue = upgradable.GetValue();
        ResetVacuumingArea();
        // A share of 0 leaves the effect at scale 1, 0.5 gives 1.5 and 1 gives 2.
        float share = Scalar.Fraction(upgradable.GetMinValue(), upgradable.GetMaxValue(), CurrentVacuumingEffectAreaValue);
        VacuumingEffect.Node.LocalScale = new Vector3(1f + share);
    }

    /// <summary>
    /// Only the footprint changes; the height stays as it is. The value is not stored, so
    /// ResetVacuumingArea returns to the upgraded width.
    /// </summary>
    public void SetVacuumingArea(float value) => mCollider.Size = new Vector3(value, mCollider.Size.Y, value);

    public void ResetVacuumingArea() => SetVacuumingArea(CurrentVacuumingEffectAreaValue);

    public void OnHitWithGarbage(Node garbage)
    {
        if (_inFlight.Add(garbage))
        {
            StartRoutine(VacuumingGarbageRoutine(garbage));
        }
    }

    public void PlayBlendShape(float value, float duration)
    {
        // A request that comes while the weight is still moving is dropped, not queued.
        if (CurrentBlendShapeTween is not { IsPlaying: true })
        {
            // Two yoyo loops take the weight from 0 to the value and back to 0, so the mesh ends
            // in its rest shape.
            CurrentBlendShapeTween = Tween
                .Value(0f, value, duration, weight => mSkinnedMeshRenderer.BlendWeights[0] = BlendShapeWeight = weight)
                .Looped(2, yoyo: true)
                .OwnedBy(this);
        }
    }

    public void CreateAmountOfMoneyOnTrashLocation(Vector3 trashPos, int moneyAmount)
    {
        Node? template = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.MoneyStackSpawnable;
        // Without a pile from the pool no money appears, and the caller is not told.
        if (CRuntimeUtil.CloneFromPool(template, true)?.Get<CMoneyStackSpawnable>() is not { } pile)
        {
            return;
        }

        pile.MoveTo(trashPos + VerticleMoneySpawnOffset);
        for (int i = 0; i < moneyAmount; i++)
        {
            pile.AddMoneyToStackWithDropAnim();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The box's authored width serves as the base only if no upgrade has set a positive value
        // before this point.
        if (CurrentVacuumingEffectAreaValue <= 0f)
        {
            CurrentVacuumingEffectAreaValue = mCollider.Size.X;
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // A piece left in the set would be refused by OnHitWithGarbage the next time the cleaner
        // is used.
        _inFlight.Clear();
    }

    protected override void OnFrame()
    {
        // With the default of 0.5, a last touch at 10.0 keeps the count at 10.4 and clears it at
        // 10.6. The time runs from touch, not from arrival at the nozzle.
        if (Clock.Now - LastCollectedTrashTime > ThresholdToStartCreatingMoney)
        {
            BackToBackTrashCount = 0;
        }
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Node.Tag == CProductSpecificItemTags.Garbage)
        {
            BackToBackTrashCount++;
            (LastCollectedTrashTime, LastTrashPos) = (Clock.Now, other.Node.Position);
            OnHitWithGarbage(other.Node);
            BlendShapeAnimator.StartAnimate();
        }
    }

    private IEnumerator<Wait> VacuumingGarbageRoutine(Node garbage)
    {
        (float startTime, Vector3 start) = (Clock.Now, garbage.Position);
        // Stops early if the piece is deactivated on its way. Progress comes from elapsed time, so
        // frame rate does not change the flight: 0.1 s after the touch it is 0.5, halfway.
        for (float progress = 0f; progress < 1f && garbage.ActiveInHierarchy;)
        {
            progress = (Clock.Now - startTime) / SuctionSec;
            // The nozzle's position is read anew each frame, so the piece follows it while the
            // player walks.
            garbage.Position = Vector3.Mix(start, VacuumEndLocation.Position, progress);
            yield return Wait.Frame;
        }

        // Removed whether or not the piece arrived, since a pooled node may come back as new
        // litter and must be accepted again.
        _inFlight.Remove(garbage);

        // A cabin that has become clean meanwhile has pooled its last pieces itself.
        if (garbage.ActiveInHierarchy)
        {
            Collect(garbage);
        }
    }

    private void Collect(Node garbage)
    {
        // Pieces that arrive within 0.01 s of the last pulse share it; experience and the message
        // below still go out for each one.
        if (Clock.Now - RefTimeForVibration > HapticIntervalSec)
        {
            EHapticTypes.MediumImpact.Play();
            RefTimeForVibration = Clock.Now;
        }

        CProductSpecificGameManager.ProductSpecificGameManagerInstance.CollectExperience(EActions.CollectGarbage, garbage.Position);
        // The node is neither hidden nor pooled here; subscribers receive it in GarbageObject.
        CSOA.Publish(CProductSpecificGameSubjects.OnGarbageCollected, new CGarbageObserverArgs { GarbageObject = garbage });
    }
}
