/*
 * Produces items through a state machine that OnUpdate advances several steps a frame. A marker
 * visitor, an external call or the automatic check sets RequestProcess, and Idle answers by
 * starting a batch. Pick, StartTimer, Wait and Generate then repeat for each item until Pick finds
 * the quota met, which also withdraws the request. ExitRequest, set when the input marker is left,
 * sends any state back to Idle. The batch size is summed from Items in OnCreate, so the list has
 * to be filled before that.
 */
using System.Globalization;

namespace Velmora.Carry;

public enum EItemGeneratorMode
{
    External,

    /// <summary>A batch also starts by itself when the output marker is empty.</summary>
    Auto,
}

/// <param name="Count">What this entry adds to the size of a batch.</param>
public record CItemGeneratorEntry(int Count, Node Item);

/// <summary>Makes items in batches onto its output marker, taking its templates in turn. Leaving its input marker ends a batch.</summary>
public class CGenericItemGenerator : CStreamedEntityProcessor
{
    /// <summary>Enough to go from one item's end to the next one's wait within a frame.</summary>
    private const int StepsPerUpdate = 4;

    private const float FlightSec = 0.5f;
    private const float BounceSec = 0.5f;
    private const float BounceStrength = 0.75f;

    public List<CItemGeneratorEntry> Items = [];
    public float ResourceGenerationDurationSec;
    public EItemGeneratorMode ItemGeneratorMode;

    /// <summary>How many batches the output marker holds.</summary>
    public int MaxSuccessiveRefillCount = 3;

    public bool UseRigidbodyPlacer;
    public int DeltaCurrency;
    public ParticleEmitter? CreationEffect;
    public float CreationEffectDelay = 0.5f;
    public EHapticTypes ItemGenerateHapticType = EHapticTypes.SoftImpact;
    public float ItemGenerateHapticIntervalSec = 0.15f;

    /// <summary>Two corners of the box, relative to its slot, that an item flies in from.</summary>
    public Vector3 PlacingVector1 = new(-3f, 3f, -3f), PlacingVector2 = new(-10f, 5f, 3f);

    public int ItemGenerationRegisteryId;

    /// <summary>An automatic batch waits until these are empty.</summary>
    public CMarkerBase[] AutoZeroObjectRefillMarkers = [];

    /// <summary>An automatic batch waits until these have room.</summary>
    public CMarkerBase[] AutoNoneFullRefillMarkers = [];

    public float AutoModeInitialDelay = 2f;

    public enum Stage
    {
        Idle,
        Pick,
        StartTimer,
        Wait,
        Generate,
    }

    public Stage GeneratorState { get; private set; }
    public int CurrentIndex { get; private set; }
    public CItemGeneratorEntry? CurrentResourceEntry { get; private set; }
    public bool RequestProcess { get; private set; }
    public bool ExitRequest { get; private set; }
    public bool IsAutoTrigger { get; private set; }
    public bool IsMainPlayer { get; private set; }
    public float ResourceGeneraitonRefTimeSec { get; private set; }
    public float LastHapticTimeSec { get; private set; }

    /// <summary>The size of a whole batch.</summary>
    public int TotalItemCount { get; private set; }

    public int ItemCountToBeGenerated { get; private set; }
    public int TotalGeneratedItemCount { get; private set; }

    /// <summary>The batches that generators of this entity type have ever started.</summary>
    public int TotalGenerationCount { get; private set; }

    private CMarkerBase OutputMarker => OwnerEntity.OutputMarkers[0];
    /// <summary>
    /// The invariant culture keeps the key the same under every device language. Generators of one
    /// entity type share the key, and so the stored number.
    /// </summary>
    private string GenerationCountKey => string.Create(CultureInfo.InvariantCulture, $"{OwnerEntity.GetEntityType()}0");

    public override bool HasRoomForNewObject() => true;

    public int GetAvailableItemCount() => OutputMarker.Placer.GetObjectCount();

    public int GetTotalGeneratedItemCount() => TotalGeneratedItemCount;

    public virtual int GetMaxItemCount() => MaxSuccessiveRefillCount * TotalItemCount;

    /// <summary>
    /// The smaller of the room left and a whole batch. With batches of 4 and 3 refills the marker's
    /// limit is 12, so 10 items present leave a batch of 2. A marker at or over its limit gives
    /// zero or less, and the first Pick then ends the batch.
    /// </summary>
    public virtual int GetNextRefillCount() => Math.Min(GetMaxItemCount() - GetAvailableItemCount(), TotalItemCount);

    /// <summary>
    /// Whole-number division, so a partial batch counts as none: 4 / 4 is 1, but 2 / 4 is 0. The
    /// check for zero avoids dividing by an empty batch.
    /// </summary>
    public virtual int GetRefillIterationCount() => TotalItemCount == 0 ? 0 : GetNextRefillCount() / TotalItemCount;

    /// <summary>
    /// Marking the request as automatic also silences the haptics in GenerateItem.
    /// </summary>
    public void ExternallyRequestProcess() => (RequestProcess, IsAutoTrigger) = (true, true);

    /// <param name="no">1 when the signal comes from the main player.</param>
    public void ExternalSignal(CEntityProcessorBase processor, int no, object? args) =>
        (RequestProcess, IsAutoTrigger, IsMainPlayer) = (true, false, no == 1);

    /// <summary>
    /// The quota is fixed here for the whole batch. Items taken from the marker while it runs do
    /// not lengthen it.
    /// </summary>
    public void Init() => (TotalGeneratedItemCount, ItemCountToBeGenerated) = (0, GetNextRefillCount());

    public void LoadGenerationCount() => TotalGenerationCount = Preferences.GetInt(GenerationCountKey);

    public void SaveGenerationCount() => Preferences.SetInt(GenerationCountKey, TotalGenerationCount);

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        (RequestProcess, IsAutoTrigger) = (true, false);
        Log.Info("marker entered");
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        ExitRequest = true;
        Log.Info("marker exit");
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        for (int i = 0; i < StepsPerUpdate; i++)
        {
            StateMachine();
        }

        CheckAutoMode();
    }

    public void StateMachine()
    {
        // Tested before the switch, so an exit cancels a batch at whatever stage it is. Both flags
        // are cleared together, which means that a request made before this step goes with it.
        if (ExitRequest)
        {
            (GeneratorState, RequestProcess, ExitRequest) = (Stage.Idle, false, false);
        }

        // Storing Pick's answer in RequestProcess keeps the request alive while items remain and
        // drops it after the last; otherwise Idle would start again at once. A request that
        // arrives in the middle of a batch is absorbed in the same way. A stage whose condition
        // fails falls through to the last arm and stays as it is.
        GeneratorState = GeneratorState switch
        {
            Stage.Idle when RequestProcess => StartBatch(),
            Stage.Pick => (RequestProcess = Pick()) ? Stage.StartTimer : Stage.Idle,
            Stage.StartTimer => StartTimer(),
            Stage.Wait when Clock.Now - ResourceGeneraitonRefTimeSec >= ResourceGenerationDurationSec => Stage.Generate,
            Stage.Generate => Generate(),
            _ => GeneratorState,
        };
    }

    public void CheckAutoMode()
    {
        // RequestProcess stays true throughout a batch, so no second one is asked for while items
        // are being made. An empty marker array passes its test, so leaving one unset adds no
        // condition. The request is acted on in the next update, as the state machine has already
        // run in this one.
        if (ItemGeneratorMode == EItemGeneratorMode.Auto
            && Clock.Now - JobStartTimeSec >= AutoModeInitialDelay
            && !RequestProcess
            && GetAvailableItemCount() == 0
            && Array.TrueForAll(AutoZeroObjectRefillMarkers, static marker => marker.Placer.GetObjectCount() == 0)
            && Array.TrueForAll(AutoNoneFullRefillMarkers, static marker => marker.GetHasSpace()))
        {
            ExternallyRequestProcess();
        }
    }

    /// <summary>False when the batch is complete.</summary>
    public bool Pick()
    {
        if (TotalGeneratedItemCount >= ItemCountToBeGenerated)
        {
            return false;
        }

        // An entry's Count adds to the batch size but has no say here. Entries A with 3 and B with
        // 1 make a batch of 4 that runs A, B, A, B. The index carries over between batches, so a
        // batch of 3 ends on A and the next begins with B.
        CurrentResourceEntry = Items[CurrentIndex];
        CurrentIndex = (CurrentIndex + 1) % Items.Count;
        return true;
    }

    public virtual void GenerateItem()
    {
        Node made = CRuntimeUtil.CloneFromPool(CurrentResourceEntry?.Item, true) ?? throw new InvalidOperationException("No item is picked.");
        HandlePlacing(made);
        TotalGeneratedItemCount++;
        AddOutput(made);
        // Limits pulses when items come quickly: with an interval of 0.15, items at 1.0, 1.1 and
        // 1.2 pass at 1.0 and 1.2. The time is stamped even when the next check allows no
        // vibration.
        if (Clock.Now - LastHapticTimeSec > ItemGenerateHapticIntervalSec)
        {
            LastHapticTimeSec = Clock.Now;
            if (!IsAutoTrigger && IsMainPlayer)
            {
                CVibrationManager.Instance.Haptic(ItemGenerateHapticType);
            }
        }
    }

    public virtual void HandlePlacing(Node obj)
    {
        CStackabeObjectBase item = obj.Get<CStackabeObjectBase>();
        // The slot is read before the item is added. The placer holds the item from here on, while
        // it is still in flight, so the room worked out for a later batch already allows for it.
        Vector3 slot = OutputMarker.Placer.GetPlacement(item);
        OutputMarker.Placer.AddObject(item);
        PlacingEffect(obj, item, slot);
    }

    /// <summary>No stack can take the item until it has landed and bounced.</summary>
    public void PlacingEffect(Node obj, CStackabeObjectBase item, Vector3 slot)
    {
        // Remembered before the shake and put back after it, so the item ends at its own size.
        // With 0.5 seconds of flight and 0.5 of bounce, it can be stacked after about one second.
        Vector3 scale = obj.LocalScale;
        item.IsObjectReadyForStacking = false;
        obj.Position = slot + CRuntimeUtil.GetRandomVectorInBetween(PlacingVector1, PlacingVector2);
        obj.MoveTo(slot, FlightSec).Then(() => obj.ShakeScale(BounceStrength, BounceSec).Eased(Ease.OutElastic)
            .Then(() => (item.IsObjectReadyForStacking, obj.LocalScale) = (true, scale)));
    }

    public void StartCreationEffect()
    {
        if (CreationEffect is { } effect)
        {
            Tween.After(CreationEffectDelay, () =>
            {
                // The position is read when the delay is over, so the effect plays where the
                // marker is then.
                effect.Node.Position = OutputMarker.MarkerOrigin.Position;
                effect.Play();
            }).OwnedBy(effect);
        }
    }

    public void SendAnalytics()
    {
        CAnalyticsManager.AnalyticsManagerInstance?.LogGeneralDesignEvent(
            "itemgenerator" + OwnerEntity.GetEntityTypeName(), TotalGenerationCount, "gencnt", TotalGenerationCount.ToString(CultureInfo.InvariantCulture));
        CDataRegistryManager.Instance?.NotifyDataIncrement(ItemGenerationRegisteryId, 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Summed once, so later changes to Items alter which templates are picked but not the
        // batch size.
        TotalItemCount = Items.Sum(entry => entry.Count);
        LoadGenerationCount();
    }

    private Stage StartBatch()
    {
        // Init comes first because Pick compares against the quota it sets. The analytics go out
        // before the count rises, so they carry the number of earlier batches: with 7 stored, 7 is
        // sent and 8 is saved.
        Init();
        StartCreationEffect();
        SendAnalytics();
        TotalGenerationCount++;
        SaveGenerationCount();
        return Stage.Pick;
    }

    private Stage StartTimer()
    {
        ResourceGeneraitonRefTimeSec = Clock.Now;
        return Stage.Wait;
    }

    private Stage Generate()
    {
        GenerateItem();
        return Stage.Pick;
    }
}
