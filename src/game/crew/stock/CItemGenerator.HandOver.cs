/*
 * Hands stock to the crew on the output marker, one item at a time. The marker events note who
 * stands there and pick the taker through Admit, which sets Init; OnFrame then runs one step per
 * frame. Init starts the countdown, Generating waits it out, Generated gives the item, and
 * PostWaitTime holds until it has landed, then returns to Init for the next. Failed, reached when
 * the stock is not ready or the taker leaves, hides the progress bar and goes back to Waiting.
 */
namespace Velmora.Crew;

public enum EItemGeneratorStates
{
    Waiting = 0,
    Init = 1,
    Generating = 2,
    Generated = 3,
    PostWaitTime = 4,
    Failed = 5,
    End = 6,
}

// Handing the stock to one taker at a time.
public partial class CItemGenerator
{
    /// <summary>The player takes nothing in passing: he has to be slower than this, in m/s.</summary>
    private const float StandingSpeed = 0.1f;

    public bool AllowToTakeByBot;
    public float TakingItemDuration = 1f;
    public float TakingItemDurationForBot = 1f;

    public EItemGeneratorStates ItemGeneratorState { get; private set; }
    public float RefTimeToGiveItem { get; private set; }

    /// <summary>The taker's stack, from the first take on.</summary>
    public CProductSpecificObjectStack ObjectStack { get; private set; } = null!;

    public CPlayerManagerBase? CurrentTriggerPlayer { get; private set; }
    public bool IsBot { get; private set; }

    /// <summary>The item handed over last.</summary>
    public CStackabeObjectBase? CurrentObject { get; private set; }

    /// <summary>The item that landed on the taker's stack last.</summary>
    public CStackabeObjectBase? LastAddedObject { get; private set; }

    public List<CObjectStackBase> EnteredObjectStacks { get; } = [];

    /// <summary>The crew who stand on the output marker.</summary>
    public List<Node> CollidedObjects { get; } = [];

    public void SetState(EItemGeneratorStates state) => ItemGeneratorState = state;

    public void OnObjectAddedToStack(CStackabeObjectBase item)
    {
        // The callback stays on a stack after its owner has left the marker, so landings that have
        // nothing to do with this hand-over must be ignored.
        if (item == CurrentObject)
        {
            LastAddedObject = item;
        }
    }

    public virtual void SetCurrentObject(CStackabeObjectBase? item) => CurrentObject = item;

    /// <summary>
    /// Asked at Init and again on each frame of the countdown; false at either point ends the
    /// hand-over as Failed. This version looks at the stock alone, not at the taker's tray.
    /// </summary>
    public virtual bool CheckIfTriggeredObjectIsReady() => GetCurrentCapacity() > 0;

    public virtual void OnGenerating() { }

    public virtual void OnGenerated() => UpdateCapacity(-1);

    public override void ProcessOutputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessOutputMarkerEnter(marker, other);
        // During a hand-over a newcomer is not even noted here; the stay event notes him, and can
        // admit him once the current taker has gone.
        if (ItemGeneratorState == EItemGeneratorStates.Waiting && NoteOccupant(other))
        {
            Admit(other);
        }
    }

    public override void ProcessOutputMarkerStay(CMarkerBase marker, Node other)
    {
        base.ProcessOutputMarkerStay(marker, other);
        // A taker who is still on the marker must not be admitted again: that would set Init each
        // time the event came, and the countdown would start over and never fill.
        if (NoteOccupant(other) && (CurrentTriggerPlayer is null || !CollidedObjects.Contains(CurrentTriggerPlayer.Node)))
        {
            Admit(other);
        }
    }

    public override void ProcessOutputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessOutputMarkerExit(marker, other);
        CollidedObjects.Remove(other);
        if (other == CurrentTriggerPlayer?.Node)
        {
            (CurrentTriggerPlayer, ItemGeneratorState) = (null, EItemGeneratorStates.Failed);
        }
    }

    protected override void OnFrame()
    {
        // Comes before the step below, so that the Failed it sets is worked off in the same frame:
        // the bar is hidden and the state is Waiting again.
        if (CollidedObjects.Count > 0 && OutputMarker is { Node.ActiveInHierarchy: false })
        {
            ForgetOccupants();
        }

        // Waiting and End have no step, so they last until a marker event or SetState changes
        // them.
        ItemGeneratorState = ItemGeneratorState switch
        {
            EItemGeneratorStates.Init => StepInit(),
            EItemGeneratorStates.Generating => StepGenerating(),
            EItemGeneratorStates.Generated => StepGenerated(),
            EItemGeneratorStates.PostWaitTime => StepPostWaitTime(),
            EItemGeneratorStates.Failed => StepFailed(),
            _ => ItemGeneratorState,
        };
        UpdateCapacity(0);
    }

    /// <summary>False for anything but the crew.</summary>
    private bool NoteOccupant(Node other)
    {
        bool isCrew = other.Tag is CProductSpecificItemTags.MainPlayer or CProductSpecificItemTags.BotHostess;
        if (isCrew && !CollidedObjects.Contains(other))
        {
            CollidedObjects.Add(other);
        }

        return isCrew;
    }

    /// <summary>A marker that is switched off reports no exits.</summary>
    private void ForgetOccupants()
    {
        CollidedObjects.Clear();
        (CurrentTriggerPlayer, ItemGeneratorState) = (null, EItemGeneratorStates.Failed);
    }

    private void Admit(Node taker)
    {
        CurrentTriggerPlayer = taker.Get<CPlayerManagerBase>();
        IsBot = !CItemTags.GetIsMainPlayer(taker);
        if (IsBot && !AllowToTakeByBot)
        {
            ItemGeneratorState = EItemGeneratorStates.Failed;
            return;
        }

        ObjectStack = taker.Get<CProductSpecificObjectStack>();
        // Registers the callback once per stack, however often its owner comes back; otherwise one
        // landing would be reported several times.
        if (!EnteredObjectStacks.Contains(ObjectStack))
        {
            EnteredObjectStacks.Add(ObjectStack);
            ObjectStack.AddOnLoadEndedCallback(OnObjectAddedToStack);
        }

        ItemGeneratorState = EItemGeneratorStates.Init;
    }

    private EItemGeneratorStates StepInit()
    {
        (CurrentObject, LastAddedObject) = (null, null);
        if (!CheckIfTriggeredObjectIsReady())
        {
            return EItemGeneratorStates.Failed;
        }

        RefTimeToGiveItem = Clock.Now;
        CapacityUI.SetProgressBar(0f);
        CapacityUI.ActivateProgressBar(true);
        return EItemGeneratorStates.Generating;
    }

    /// <summary>
    /// The taker's tray may fill from another counter, or from a pick-up, while this one counts down: it is handed nothing
    /// then, and the hand-over ends as one that could not begin.
    /// </summary>
    private EItemGeneratorStates StepGenerating()
    {
        if (!CheckIfTriggeredObjectIsReady())
        {
            return EItemGeneratorStates.Failed;
        }

        float progress = CMath.Progress(Clock.Now - RefTimeToGiveItem, IsBot ? TakingItemDurationForBot : TakingItemDuration);
        CapacityUI.SetProgressBar(progress);
        OnGenerating();
        // A full bar is not enough: the previous item must have landed, the next must be ready,
        // and the player must be standing. The clock runs on meanwhile, so a player who walks
        // about on the marker for the whole second gets his item in the first frame he is slower
        // than 0.1 m/s, if nothing else holds it up. Bots skip the speed test, and a missing stock
        // or item does not block.
        bool mustWait = progress < 1f
            || !ObjectStack.StackLoader.IsPreviousStackingComplete
            || Stock?.GetObjectFromEnd() is { IsObjectReadyForStacking: false }
            || (CurrentTriggerPlayer is CArcadeIdlePlayerBase player && player.MotionController.GetVelocity().Length() >= StandingSpeed);
        return mustWait ? EItemGeneratorStates.Generating : EItemGeneratorStates.Generated;
    }

    private EItemGeneratorStates StepGenerated()
    {
        // Unless SetCurrentObject is called by now, CurrentObject is still null from Init, and
        // PostWaitTime has no landing to wait for.
        OnGenerated();
        return EItemGeneratorStates.PostWaitTime;
    }

    /// <summary>No landing is reported for an item that was refused, or that left the stack in mid-flight.</summary>
    private EItemGeneratorStates StepPostWaitTime() =>
        CurrentObject is { } item && item != LastAddedObject && ObjectStack.Stack.Contains(item)
            ? EItemGeneratorStates.PostWaitTime
            : EItemGeneratorStates.Init;

    private EItemGeneratorStates StepFailed()
    {
        // CurrentTriggerPlayer is left as it is, so the stay event does not start a failed taker
        // over while he stands there.
        CapacityUI.ActivateProgressBar(false);
        return EItemGeneratorStates.Waiting;
    }
}
