/*
 * Seats the player for take-off and landing and lets him up again, by a call to StandUp or by
 * holding the stick. Only CharacterModel travels to the seat, while the player's own node stays
 * where it was, so rising means bringing the model back to local zero. OnUpdate calls
 * WatchInputToStandUp each frame while he sits, and its timer calls StandUp. After rising by
 * input, the stick is deafened and isSittingBlocked is raised for a short while.
 */
namespace Velmora.Crew;

public class CPlayerSittedObsArgs : CObserverArgs
{
    /// <summary>What he carried when he sat down.</summary>
    public List<CStackabeObjectBase> Stackables = [];
}

// Sitting down for take-off and landing, and getting up again.
public partial class CArcadeIdlePlayerBase
{
    private const float SitSec = 0.15f;
    private const float RiseDelaySec = 0.2f;
    private const float RiseSec = 0.4f;
    private const float DeafDeadZone = 10000f;
    private const float DeafSec = 0.45f;
    private const float SeatBlockedSec = 0.5f;

    /// <summary>Seconds that the stick must be pushed to get up.</summary>
    public float WaitTimeToStandUp = 0.4f;

    private Routine? InputCheckTimer;
    private Routine? WaitTimeToAcceptInput;
    /// <summary>
    /// Holds first the delay and then the rising move, so a single Kill in SitDown stops whichever
    /// is running.
    /// </summary>
    private Tween? _rise;

    public CPlayerSeat? CurrentSeat { get; private set; }

    /// <summary>He has just got up by himself, and the seat must let him walk away.</summary>
    public bool isSittingBlocked { get; private set; }

    public bool GetIsSittingBlocked() => isSittingBlocked;

    public override bool GetIfPlayerIsSitting() => PlayerState == EArcadeIdlePlayerStates.Sitting;

    public void SitDown(Node sitLocation, CPlayerSeat callerSeat)
    {
        CurrentSeat = callerSeat;
        // A new list is made before BreakStack, so the observers receive what he carried whatever
        // happens to the stack.
        var carried = new CPlayerSittedObsArgs { Stackables = [.. ObjectStack.Stack] };
        ObjectStack.BreakStack();
        CSOA.Publish(CProductSpecificGameSubjects.OnPlayerSitted, carried);

        EnableControl(false);
        Pose(EArcadeIdleAnimatorParams.Sitting);
        EHapticTypes.SoftImpact.Play();
        _rise?.Kill();
        CharacterModel.MoveTo(sitLocation.Position, SitSec);
        CharacterModel.RotateTo(sitLocation.Rotation, SitSec);
        SetState(EArcadeIdlePlayerStates.Sitting);
        Tray.Active = false;
    }

    public void StandUp()
    {
        if (!GetIfPlayerIsSitting())
        {
            return;
        }

        ObjectStack.Enabled = true;
        // Only the control flag returns here. The agent waits for OnRisen, 0.2 + 0.4 = 0.6 seconds
        // later, when the model is back over its node.
        ControlIsActive = true;
        AnimatorController.EnableAnimation(EArcadeIdleAnimatorParams.Sitting, false);
        SetState(EArcadeIdlePlayerStates.Idle);
        _rise = Tween.After(RiseDelaySec, () =>
            _rise = CharacterModel.MoveLocalTo(Vector3.Zero, RiseSec).Eased(Ease.Linear).Then(OnRisen)).OwnedBy(this);
    }

    private void OnRisen()
    {
        // The node takes over the model's facing, which also turns its child; zeroing the local
        // rotation afterwards leaves the model facing the same way. In the reverse order the
        // seat's facing would be lost.
        Node.Rotation = CharacterModel.Rotation;
        CharacterModel.LocalRotation = Quaternion.Identity;
        MotionController.ActivateAgent(true);
    }

    private void WatchInputToStandUp()
    {
        if (mJoystick.HasInput)
        {
            InputCheckTimer ??= StartRoutine(InputCheckTimerCr());
        }
        else
        {
            // Letting go restarts the count, so the push must be held without a break.
            InputCheckTimer?.Stop();
            InputCheckTimer = null;
        }
    }

    private IEnumerator<Wait> InputCheckTimerCr()
    {
        float start = Clock.Now;
        do
        {
            // Waiting before the first test ensures that InputCheckTimer is assigned before the
            // routine can clear it.
            yield return Wait.Frame;
        }
        while (GetIfPlayerIsSitting() && Clock.Now - start <= WaitTimeToStandUp);

        // He may have been stood up by another call during the wait; then the seat is not told and
        // the stick stays live.
        if (GetIfPlayerIsSitting())
        {
            StandUp();
            // The dead zone is passed as it is now, before the routine raises it, so that the
            // right value is restored.
            WaitTimeToAcceptInput ??= StartRoutine(WaitTimeToAcceptInputCr(mJoystick.DeadZone));
            CurrentSeat?.OnPlayerGetUpByInput();
        }

        InputCheckTimer = null;
    }

    /// <summary>The finger that made him get up is ignored until he is on his feet.</summary>
    private IEnumerator<Wait> WaitTimeToAcceptInputCr(float deadZone)
    {
        isSittingBlocked = true;
        mJoystick.DeadZone = DeafDeadZone;
        mJoystick.ClearInput();
        yield return Wait.Seconds(DeafSec);
        mJoystick.ClearInput();
        mJoystick.DeadZone = deadZone;
        // With the deaf time, the seat stays blocked for 0.45 + 0.5 = 0.95 seconds in all.
        yield return Wait.Seconds(SeatBlockedSec);
        isSittingBlocked = false;
        WaitTimeToAcceptInput = null;
    }
}
