/*
 * Runs a pad as a small state machine, stepped once per update. The marker callbacks only note
 * when the main player steps on or off; the waiting, the entry and the exit all happen in
 * StateMachine. Subclasses put their pastime into OnPlayerEntered and OnPlayerExited, and call the
 * base so that the pad is hidden during it and shown again after.
 */
namespace Velmora.Crew;

public enum EHomeActionState
{
    Entering = 0,
    Entered = 1,
    /// <summary>
    /// Lasts from the update in which the touch was held long enough to the next one, which calls
    /// OnPlayerExited.
    /// </summary>
    Exited = 2,
}

/// <summary>A pad in the home. Standing on it for a moment starts its pastime; holding a touch ends it.</summary>
public class CHomeActionEntityProcessor : CEntityProcessorBase
{
    public float ActionEnterDurationSec = 1f;
    public float ActionExitTouchDurationSec = 0.5f;

    public float InputMarkerEnterTimeRef { get; private set; }
    public EHomeActionState State { get; private set; }
    public bool PlayerEntered { get; private set; }
    public float MouseDownDurationSec { get; private set; }

    /// <summary>Null while the furniture has never been shown.</summary>
    private CMarkerBase? Pad => OwnerEntity?.GetInputMarker(0);

    /// <summary>Makes the pad ready for the next visit, without touching the player.</summary>
    public void ExitImmediate()
    {
        (State, MouseDownDurationSec) = (EHomeActionState.Entering, 0f);
        // Clears PlayerEntered too, so a wait already running is dropped and a new one needs
        // another step onto the pad.
        CancelWait();
        Pad?.Node.Active = true;
    }

    public void StateMachine()
    {
        switch (State)
        {
            // Without the player on the pad, this state does nothing.
            case EHomeActionState.Entering when PlayerEntered:
                StepEntering();
                break;
            case EHomeActionState.Entered:
                StepEntered();
                break;
            case EHomeActionState.Exited:
                OnPlayerExited();
                State = EHomeActionState.Entering;
                break;
        }
    }

    public virtual void OnPlayerEntered()
    {
        Pad?.Node.Active = false;
        // PlayerEntered must be cleared here, or the old entry time would start the pastime again
        // as soon as the state returns to Entering.
        CancelWait();
    }

    public virtual void OnPlayerExited() => Pad?.Node.Active = true;

    public override void OnUpdate()
    {
        base.OnUpdate();
        StateMachine();
    }

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        // Others may cross the pad without starting or cancelling the player's wait.
        if (CItemTags.GetIsMainPlayer(other))
        {
            (InputMarkerEnterTimeRef, PlayerEntered) = (Clock.Now, true);
        }
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            CancelWait();
        }
    }

    private void CancelWait()
    {
        PlayerEntered = false;
        Pad?.SetMarkerFillPercent(0f);
    }

    private void StepEntering()
    {
        float waited = Clock.Now - InputMarkerEnterTimeRef;
        Pad?.SetMarkerFillPercent(CMath.Progress(waited, ActionEnterDurationSec) * 100f);
        if (waited > ActionEnterDurationSec)
        {
            // Runs before the state changes, so an override still sees Entering.
            OnPlayerEntered();
            State = EHomeActionState.Entered;
        }
    }

    private void StepEntered()
    {
        // Letting go starts the count afresh: with a limit of 0.5 s, two touches of 0.3 s do not
        // end the pastime, but one of 0.6 s does.
        MouseDownDurationSec = Pointer.Held ? MouseDownDurationSec + DeltaTimeSec : 0f;
        if (MouseDownDurationSec > ActionExitTouchDurationSec)
        {
            (State, MouseDownDurationSec) = (EHomeActionState.Exited, 0f);
        }
    }
}
