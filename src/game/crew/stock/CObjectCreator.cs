/*
 * Runs a refill as a small state machine that OnUpdate moves by one step a frame. Markers and
 * callers set flags: RequestProcess starts a refill from Idle, and ExitRequest makes CancelIfLeft
 * throw it back there. A running refill goes from Pick through StartGenerate and WaitGeneration to
 * Generated, which lays one batch and returns to Pick until the owner is full. Items are cloned
 * from the owner's template and go onto the placer that the owner counts, so each batch changes
 * what Pick sees next.
 */
namespace Velmora.Crew;

/// <summary>A station's refill pad: while the player stands on it, new stock flies in, batch after batch.</summary>
public class CObjectCreator : CEntityProcessorBase
{
    private const float FlyInSec = 0.5f;
    private const float WobbleSec = 0.5f;
    private const float WobbleStrength = 0.75f;

    public float ResourceGenerationDurationSec;
    public EHapticTypes ItemGenerateHapticType = EHapticTypes.SoftImpact;
    public float ItemGenerateHapticIntervalSec = 0.15f;

    /// <summary>Opposite corners of the box that items fly in from, relative to their slots.</summary>
    public Vector3 PlacingVector1 = new(-3f, 3f, -3f);

    public Vector3 PlacingVector2 = new(-10f, 5f, 3f);
    public required CItemGenerator Owner;
    public int ObjectCountToCreateEachSequence = 10;

    /// <summary>The placer of the station's output marker.</summary>
    public required CObjectPlacerBase ObjectPlacer;

    public enum EItemGeneratorState
    {
        Idle = 0,
        Pick = 1,
        StartGenerate = 2,
        WaitGeneration = 3,
        Generated = 4,
    }

    public EItemGeneratorState GeneratorState { get; private set; }
    public bool RequestProcess { get; private set; }
    public bool ExitRequest { get; private set; }
    public float ResourceGeneraitonRefTimeSec { get; private set; }
    public float LastHapticTimeSec { get; private set; }

    /// <summary>The refill was asked for by code, and goes without haptics.</summary>
    public bool IsAutoTrigger { get; private set; }

    private CMarkerBase Pad => OwnerEntity.InputMarkers[0];

    public void ExternallyRequestProcess() => (RequestProcess, IsAutoTrigger) = (true, true);

    public virtual int GetNextRefillCount() => 0;

    public virtual void GenerateItem()
    {
        // The last batch is cut to fit: with room for 25 and batches of 10, the rounds lay 10, 10
        // and 5. A missing template ends the loop with nothing laid.
        int count = Math.Min(ObjectCountToCreateEachSequence, Owner.GetNeedCapacity());
        for (int i = 0; i < count && Owner.GetTemplate() is { } template; i++)
        {
            HandlePlacing(CRuntimeUtil.CloneFromPool(template, true));
        }

        if (Clock.Now - LastHapticTimeSec > ItemGenerateHapticIntervalSec)
        {
            // Noted for silent refills too, so an automatic batch also holds back a player's
            // haptics for the interval.
            LastHapticTimeSec = Clock.Now;
            if (!IsAutoTrigger)
            {
                ItemGenerateHapticType.Play();
            }
        }
    }

    /// <summary>The item counts as stock at once, but cannot be taken until it has settled.</summary>
    public virtual void HandlePlacing(Node node)
    {
        CStackabeObjectBase item = ObjectPlacer.Shelve(node);
        // Shelve marks the item ready, so this has to follow it. The flight and the wobble take
        // 0.5 s each, so the item can be taken about 1 s after it is laid.
        item.IsObjectReadyForStacking = false;
        (Vector3 slot, Vector3 scale) = (node.Position, node.LocalScale);
        // Shelve has put the node in its slot, which is read as the flight's goal before the node
        // is moved away.
        node.Position += CRuntimeUtil.GetRandomVectorInBetween(PlacingVector1, PlacingVector2);
        node.MoveTo(slot, FlyInSec).Then(() => node.ShakeScale(WobbleStrength, WobbleSec).Eased(Ease.OutElastic).Then(() =>
        {
            node.LocalScale = scale;
            item.IsObjectReadyForStacking = true;
        }));
    }

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            // A player who steps off and on again between two updates leaves ExitRequest set;
            // without clearing it first, the next update would cancel the new request.
            CancelIfLeft();
            (RequestProcess, IsAutoTrigger) = (true, false);
        }
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            marker.SetMarkerFillPercent(0f);
            ExitRequest = true;
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Comes before the step, so that a wait that has just run out lays no batch for a player
        // who has left.
        CancelIfLeft();
        GeneratorState = GeneratorState switch
        {
            EItemGeneratorState.Idle => StepIdle(),
            EItemGeneratorState.Pick => StepPick(),
            EItemGeneratorState.StartGenerate => StepStartGenerate(),
            EItemGeneratorState.WaitGeneration => StepWaitGeneration(),
            _ => StepGenerated(),
        };
    }

    /// <summary>A pad that is hidden under the player gets no exit.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ExitRequest = true;
    }

    private void CancelIfLeft()
    {
        if (ExitRequest)
        {
            (GeneratorState, RequestProcess, ExitRequest) = (EItemGeneratorState.Idle, false, false);
            Pad.SetMarkerFillPercent(0f);
        }
    }

    private EItemGeneratorState StepIdle()
    {
        bool isFull = Owner.GetIfCapacityIsFull();
        Pad.SetMarkerText(isFull ? "FULL" : "REFILL");
        return RequestProcess && !isFull ? EItemGeneratorState.Pick : EItemGeneratorState.Idle;
    }

    /// <summary>A player who stays on the pad keeps asking, so stock that runs short under him is refilled.</summary>
    private EItemGeneratorState StepPick()
    {
        bool isFull = Owner.GetIfCapacityIsFull();
        // Full stock ends an automatic request. A player's is kept, so StepIdle starts again once
        // there is room.
        RequestProcess &= !isFull || !IsAutoTrigger;
        return isFull ? EItemGeneratorState.Idle : EItemGeneratorState.StartGenerate;
    }

    private EItemGeneratorState StepStartGenerate()
    {
        ResourceGeneraitonRefTimeSec = Clock.Now;
        return EItemGeneratorState.WaitGeneration;
    }

    private EItemGeneratorState StepWaitGeneration()
    {
        // A share, where 1 ends the wait; the marker takes percent, so 0.25 shows as 25.
        float progress = CMath.Progress(Clock.Now - ResourceGeneraitonRefTimeSec, ResourceGenerationDurationSec);
        Pad.SetMarkerFillPercent(progress * 100f);
        return progress < 1f ? EItemGeneratorState.WaitGeneration : EItemGeneratorState.Generated;
    }

    private EItemGeneratorState StepGenerated()
    {
        GenerateItem();
        Owner.ActivateInsufficientUI(false);
        Pad.SetMarkerFillPercent(0f);
        GameSignals.Announce(CProductSpecificGameSubjects.OnRefillCompleted);
        return EItemGeneratorState.Pick;
    }
}
