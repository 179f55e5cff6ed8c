/*
 * Empties a pile into a station through a state machine that takes one step per update. The
 * stack's marker handlers call StartUnload and StopUnload, which only set request flags; the steps
 * read these later, so a stop takes effect at the next decision. A run loops through picking,
 * launching, waiting and deciding until the pile is empty, a stop is seen or the marker goes
 * inactive. Picked items leave the pile at once and carry their own destination and marker, which
 * the launch reads instead of the fields that a later StartUnload may replace.
 */
namespace Velmora.Carry;

public enum EDropMode
{
    FixedSpeed,
    FixedDuration,
}

/// <summary>
/// Drops items from the top of a stack into a station, at a set rate, while the stack stands on the station's marker.
/// </summary>
public class CStackUnloaderBase : CJobBase
{
    /// <summary>Rates beyond one item a frame, at this frame rate, are met by picking several at once.</summary>
    private const float PicksPerSec = 60f;

    /// <summary>
    /// The turn ends just before the move does: in a flight of 0.2 s it takes 0.19 s.
    /// </summary>
    private const float TurnShare = 0.95f;

    public float DropRatePerSec = 5f;
    public EDropMode DropMode;
    public float MoveSpeed = 3f;
    public float DropDurationSec = 0.2f;
    public bool AlignWithMarkerForwardRotation;
    public float MarkerForwardRotationOffsetDegree;
    public EStackProcessMode StackingMode;

    private ItemFlight? _lastFlight;

    public enum EStackDropState
    {
        Idle,
        Pick,
        StartMove,
        Move,
        InputRateWait,
        DecisionMaking,
        Complete,
        Stoped,
    }

    // Given by StartUnload, before the machine leaves Idle.
    public CObjectStackBase ObjectStack { get; private set; } = null!;
    public IStackObjectUnloadImplementor StackObjectDropImplementor { get; private set; } = null!;
    public CMarkerBase Marker { get; private set; } = null!;

    /// <summary>The items picked whose flights have not started yet.</summary>
    public List<CStackabeObjectBase> CurrentObjects { get; } = [];

    public bool StopRequsted { get; private set; }
    public bool StartRequested { get; private set; }
    public float StartTimeRef { get; private set; }
    /// <summary>
    /// Also true before the first flight. Looking at the last flight alone is enough, as the
    /// one-at-a-time mode that asks picks a single item.
    /// </summary>
    public bool CurrentObjectUnloaded => _lastFlight?.Move is not { IsPlaying: true };
    public EStackDropState StackDropState { get; private set; }

    /// <summary>
    /// In this mode the machine skips InputRateWait, so landings set the pace and DropRatePerSec
    /// has no effect.
    /// </summary>
    private bool OneAtATime => StackingMode == EStackProcessMode.SyncWaitPrevItemComplete;

    /// <summary>A marker that is switched off under the carrier reports no exit.</summary>
    private bool MarkerIsGone => !Marker.Node.ActiveInHierarchy;

    public void SetDropDurationSec(float value) => DropDurationSec = value;

    public float GetDropDurationSec() => DropDurationSec;

    public void StartUnload(CObjectStackBase objectStack, IStackObjectUnloadImplementor implementor, CMarkerBase marker)
    {
        // A start during a run swaps the three references and withdraws a stop that the machine
        // has not seen yet, so a carrier that leaves and quickly returns goes on unloading.
        if (!objectStack.GetIsStackEmpty() && !StartRequested)
        {
            (ObjectStack, StackObjectDropImplementor, Marker) = (objectStack, implementor, marker);
            (StartRequested, StopRequsted) = (true, false);
            Log.Info(FormattableString.Invariant($"Unloadx startunload {Clock.Frame}"));
        }
    }

    /// <summary>Flights that have started still arrive.</summary>
    public void StopUnload()
    {
        if (!StopRequsted)
        {
            (StartRequested, StopRequsted) = (false, true);
            Log.Info(FormattableString.Invariant($"Unloadx stopunload {Clock.Frame}"));
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        StackDropStateMachine();
    }

    /// <summary>
    /// Complete has no step of its own: the last arm takes it to Idle one update later.
    /// </summary>
    private void StackDropStateMachine() => StackDropState = StackDropState switch
    {
        EStackDropState.Idle => StepIdle(),
        EStackDropState.Pick => StepPick(),
        EStackDropState.StartMove => StepStartMove(),
        EStackDropState.InputRateWait => StepInputRateWait(),
        EStackDropState.Move or EStackDropState.DecisionMaking => StepDecisionMaking(),
        EStackDropState.Stoped => StepStoped(),
        _ => EStackDropState.Idle,
    };

    private EStackDropState StepIdle()
    {
        bool start = StartRequested;
        StartRequested = false;
        return start ? EStackDropState.Pick : EStackDropState.Idle;
    }

    private EStackDropState StepPick()
    {
        // Neither case is settled here: DecisionMaking ends the run if the marker is gone and
        // otherwise waits for room.
        if (MarkerIsGone || !StackObjectDropImplementor.HasRoomForNewObject())
        {
            return EStackDropState.DecisionMaking;
        }

        // With items left but none picked, the run still passes through StartMove, which restarts
        // the rate clock before the next try.
        return PickItems() || !ObjectStack.GetIsStackEmpty() ? EStackDropState.StartMove : EStackDropState.Complete;
    }

    private EStackDropState StepStartMove()
    {
        // A stop that came after the pick does not hold these items back; they are already off the
        // pile.
        foreach (CStackabeObjectBase item in CurrentObjects)
        {
            // An item that went back to the pool since it was picked has lost its destination.
            if (item is { IsDestroyed: false, UnloadImplementor: { } destination, UnloadMarker: { } marker })
            {
                Fly(item, destination, marker);
            }
        }

        CurrentObjects.Clear();
        // Counted from launch, not landing, so flights overlap: at 5 drops per second the wait is
        // 0.2 s, even if a flight takes 0.5 s.
        StartTimeRef = Clock.Now;
        return OneAtATime ? EStackDropState.DecisionMaking : EStackDropState.InputRateWait;
    }

    private EStackDropState StepInputRateWait() =>
        Clock.Now - StartTimeRef > 1f / DropRatePerSec ? EStackDropState.DecisionMaking : EStackDropState.InputRateWait;

    private EStackDropState StepDecisionMaking()
    {
        // Tested before the room, so that a carrier can leave a station that stays full.
        if (StopRequsted || MarkerIsGone)
        {
            StopRequsted = false;
            return EStackDropState.Stoped;
        }

        if (!StackObjectDropImplementor.HasRoomForNewObject())
        {
            return EStackDropState.DecisionMaking;
        }

        if (ObjectStack.GetIsStackEmpty())
        {
            return EStackDropState.Complete;
        }

        return OneAtATime && !CurrentObjectUnloaded ? EStackDropState.DecisionMaking : EStackDropState.Pick;
    }

    private EStackDropState StepStoped()
    {
        // Clears a stop that arrived since the decision. StartRequested is kept, so a visit begun
        // meanwhile starts from Idle.
        StopRequsted = false;
        return EStackDropState.Idle;
    }

    /// <summary>
    /// From the top down, past what the destination refuses, but never past an item that is still flying into its slot.
    /// </summary>
    private bool PickItems()
    {
        // 5 / 60 rounds to 0 and is raised to 1; 180 / 60 gives 3 items per pick.
        int wanted = OneAtATime ? 1 : Math.Max(1, Scalar.NearestInt(DropRatePerSec / PicksPerSec));
        for (int i = ObjectStack.GetObjectCount() - 1; i >= 0 && CurrentObjects.Count < wanted; i--)
        {
            if (ObjectStack.GetNextDropItem(i) is not { StackLoadingAnimInprogess: false } item)
            {
                break;
            }

            if (StackObjectDropImplementor.CanProcessObject(item.GetStackObjectType(), Marker))
            {
                CurrentObjects.Add(item);
                // Removal shifts only the items above i, so the downward loop stays valid. It also
                // runs OnUnstacked, so the unloading state and destination are set after it.
                ObjectStack.RemoveAt(i);
                item.SetIsUnstacking();
                item.SetUnloadMarker(Marker);
                item.SetUnloadImplementor(StackObjectDropImplementor);
            }
        }

        return CurrentObjects.Count > 0;
    }

    private void Fly(CStackabeObjectBase item, IStackObjectUnloadImplementor destination, CMarkerBase marker)
    {
        CObjectStackBase stack = ObjectStack;
        Vector3 slot = destination.GetObjectDestination(item, marker);
        // At fixed speed, 1.5 m at 3 m/s takes 0.5 s.
        float duration = DropMode == EDropMode.FixedDuration
            ? DropDurationSec
            : Vector3.Distance(item.Node.Position, slot) / MoveSpeed;
        Quaternion rotation = AlignWithMarkerForwardRotation
            ? Quaternion.Around(marker.Node.Up, MarkerForwardRotationOffsetDegree) * Quaternion.Facing(marker.Node.Forward)
            : Quaternion.Identity;
        item.UnloadFlight = _lastFlight = new ItemFlight(item)
        {
            Turn = item.Node.RotateTo(rotation, duration * TurnShare),
            Move = item.Node.MoveTo(slot, duration).Then(Arrive),
        };
        stack.OnUnloadStarted(item);

        void Arrive()
        {
            // The destination hears first, and the state is read only after that, so an item it
            // has already passed on is not pulled back to the slot.
            destination.OnObjectUnloadedFromStack(item);

            // The destination may have disposed of the item, or handed it on, at once.
            bool stillLanding = item.StackState == EStackableObjectState.Unstacking;
            if (stillLanding)
            {
                (item.Node.Position, item.Node.Rotation) = (slot, rotation);
            }

            stack.OnUnloadEnded(item);
            if (stillLanding)
            {
                item.OnUnstackingEnd();
            }
        }
    }
}
