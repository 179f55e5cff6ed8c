/*
 * Lets a player get into the truck, drive it and get out again. EnterPlayer picks one of three
 * ways in: a ring that fills before a climb, a popup that takes payment, or the climb alone.
 * Unless it is called off, each leads to Seat, which hands control to the driver and reports
 * success. While ControlMode is User, UserModeStateMachine steps the driving and, for timed
 * drives, counts the time and throws the driver out at its end. ExitPlayer gives control back to
 * the automatic run, and acts only while IsTruckBeingDrived is set.
 */
using System.Globalization;

namespace Velmora.Carry;

public delegate void OnPlayerEnteredTruck(CResourceTruckEntityProcessor truck, bool entered);

// Getting in, driving and getting out.
public partial class CResourceTruckEntityProcessor
{
    private const string EnterParam = "enter";
    private const string ExitParam = "exit";
    private const float HoldToEnterSec = 1f;
    private const float ClimbInSec = 0.2f;
    private const float BaseReturnDelaySec = 0.1f;

    public bool IsDrivable = true;
    public Node? TruckExitButton;
    public bool IsDriverStackingEnabled;
    public CEntityAccessUIContoller? EntityAccessUIContoller;
    public CEntityAccessUIWithCurrencyUIController? EntityAccessUIWithCurrencyUIController;
    public required Node DriverEnterTransform;
    public required Node DriverExitTransform;

    /// <summary>The driver waits for a ring to fill before he gets in.</summary>
    public bool AccessUIControllerEnabled = true;

    /// <summary>Without the ring, a timed drive has to be paid for.</summary>
    public bool AccessUIControllerEnabledWithCurrency;

    public int AccessCurrencyType;
    public int AccessCurrenyCost;
    public EHapticTypes HapticWhenNotEnoughCurrency = EHapticTypes.RigidImpact;
    public bool IsSitEnabled = true;
    public bool FixedUsageDurationEnabled;
    public float UsageDurationSec = 5f;
    public bool IsBaseReturnEnabledAfterDriverExit;

    /// <summary>Where the truck is put back when the driver's time is up.</summary>
    public Node? TruckDriverAccessBaseTransform;

    public bool IsPlayerExitVfxEnabled;
    public ParticleEmitter? PlayerExitVfx;
    public float MaxPlayerAccessSpeedLimitMetersPerSec = 0.1f;
    public Action<CResourceTruckEntityProcessor>? PlayerExitEvents;
    public CKeys UsageStats = new();
    public int RawTruckEnterDataId;
    public int RawTruckExitDataId;

    private Routine? CurrentRoutine;
    private OnPlayerEnteredTruck? OnPlayerEnteredTruckCallback;

    public CPlayerManagerBase? Driver { get; private set; }
    public CPlayerManagerBase? PlayerAttempting { get; private set; }
    public bool PlayerMovedAwayFromTruck { get; private set; }
    /// <summary>
    /// Counts requests, not drivers seated: a ring that is called off still adds one, so this can
    /// run ahead of ExitCount.
    /// </summary>
    public int EnterCount { get; private set; }
    public int ExitCount { get; private set; }
    /// <summary>
    /// Grows only while someone drives, and goes back to zero only when the time is up. A driver
    /// who gets out after 2 of 5 seconds leaves 3 for the next ride.
    /// </summary>
    public float CurrentUsageDuration { get; private set; }

    /// <summary>From a request to enter until it is called off or the driver leaves.</summary>
    public bool IsTruckBeingDrived { get; private set; }

    /// <summary>Setting it calls off a filling ring.</summary>
    public void SetPlayerMovedAwayFromTruck(bool val) => PlayerMovedAwayFromTruck = val;

    public bool GetPlayerMovedAwayFromTruck() => PlayerMovedAwayFromTruck;

    public bool GetIfDriverIsActive() => IsTruckBeingDrived;

    public bool GetIsDrivable() => IsDrivable;

    public bool GetIsSitEnabled() => IsSitEnabled;

    public bool GetIsDriverStackingEnabled() => IsDriverStackingEnabled;

    public float GetMaxPlayerAccessSpeedLimitMetersPerSec() => MaxPlayerAccessSpeedLimitMetersPerSec;

    public void AddPlayerExitEvent(Action<CResourceTruckEntityProcessor> listener) => PlayerExitEvents += listener;

    public void RemovePlayerExitEvent(Action<CResourceTruckEntityProcessor> listener) => PlayerExitEvents -= listener;

    public void SetExitButtonActive(bool active) => TruckExitButton?.Active = active;

    public void OnTruckExitButtonClicked() => ExitPlayer(Driver);

    public virtual void OnRemaingTime(float time) { }

    public virtual void OnInsufficentCurrency() { }

    /// <summary>Takes the fare, if it is there.</summary>
    public virtual bool CheckAccessWithCurrency()
    {
        // A balance equal to the cost is enough: 50 against a cost of 50 passes. Nothing is taken
        // on refusal.
        if (CCurrencyManagerBase.Instance.GetValue(AccessCurrencyType) < AccessCurrenyCost)
        {
            var status = new CCurrencyStatus { NotEnoughCurrency = true, CurrencyIndex = AccessCurrencyType };
            CSOA.Publish(CGameSubjects.CurrencyAccessStatus, status);
            return false;
        }

        CCurrencyManagerBase.Instance.Consume(AccessCurrencyType, AccessCurrenyCost);
        return true;
    }

    public virtual void OnItemAccessedClicked(CEntityAccessUIWithCurrencyUIController controller)
    {
        // Nobody is attempting once the popup was closed or the seat taken, so a late or repeated
        // click takes no fare.
        if (PlayerAttempting is not { } player)
        {
            return;
        }

        if (!CheckAccessWithCurrency())
        {
            CVibrationManager.Instance.Haptic(HapticWhenNotEnoughCurrency);
            OnInsufficentCurrency();
            return;
        }

        Seat(player);
        // The delegate is removed before the popup closes; otherwise OnItemAccessedUIClosed would
        // clear IsTruckBeingDrived and report a failed entry for the driver just seated.
        controller.RemoveCloseUIDelegate(OnItemAccessedUIClosed);
        controller.CloseUI();
    }

    /// <summary>
    /// The ring wins when it is enabled. The popup needs a timed drive, no paid time left and a
    /// controller; failing that, the player climbs in at once. The callback hears true from Seat,
    /// or false when the popup is closed without a purchase.
    /// </summary>
    public virtual void EnterPlayer(CPlayerManagerBase player, OnPlayerEnteredTruck? callback)
    {
        (PlayerAttempting, OnPlayerEnteredTruckCallback, IsTruckBeingDrived) = (player, callback, true);
        CurrentRoutine?.Stop();
        // True for a ride that was begun and not used up: 2 of 5 seconds used skips the popup,
        // while 0 used asks for payment.
        bool hasPaidTime = CurrentUsageDuration > 0f && CurrentUsageDuration < UsageDurationSec;
        if (AccessUIControllerEnabled)
        {
            CurrentRoutine = StartRoutine(EnterPlayerMoveRoutineWithAccessUI(player));
        }
        else if (AccessUIControllerEnabledWithCurrency && FixedUsageDurationEnabled && !hasPaidTime
            && EntityAccessUIWithCurrencyUIController is { } popup)
        {
            popup.Node.Active = true;
            popup.SetAccessDelegate(OnItemAccessedClicked);
            popup.SetCloseUIDelegate(OnItemAccessedUIClosed);
        }
        else
        {
            CurrentRoutine = StartRoutine(EnterPlayerMoveRoutineWithoutAccessUI(player));
        }

        Record(EnterParam, ++EnterCount);
    }

    /// <summary>
    /// Does nothing without a player or when no drive is open, so a second call during the exit is
    /// ignored. The mode changes at once, but Driver stays set until the move is done.
    /// </summary>
    public virtual void ExitPlayer(CPlayerManagerBase? player)
    {
        if (player is null || !IsTruckBeingDrived)
        {
            return;
        }

        (NavMeshDriver as Component)?.Enabled = true;
        (ControlMode, IsTruckBeingDrived) = (EControlMode.LoadUnload, false);
        if (IsPlayerExitVfxEnabled && PlayerExitVfx is { } effect)
        {
            // Detached from the truck, so that the effect stays where the player was when the
            // truck moves on.
            effect.Node.SetParent(null);
            effect.Node.Position = player.Node.Position;
            effect.Play();
        }

        // ExitTruck comes before OnPlayerExited, which clears Driver, so the truck still names its
        // driver while the player handles the exit.
        player.Node.MoveTo(DriverExitTransform.Position, 0f).Then(() =>
        {
            player.Node.SetParent(null);
            player.ExitTruck(this);
            OnPlayerExited();
        });
    }

    public virtual void OnPlayerEntered()
    {
        SetExitButtonActive(true);
        UnlockMotion();
        CDataRegistryManager.Instance?.NotifyDataIncrement(RawTruckEnterDataId, 1);
    }

    public virtual void OnPlayerExited()
    {
        SetExitButtonActive(false);
        LockMotion();
        Driver = null;
        Record(ExitParam, ++ExitCount);
        CDataRegistryManager.Instance?.NotifyDataIncrement(RawTruckExitDataId, 1);
        PlayerExitEvents?.Invoke(this);
    }

    private void Record(string param, int count)
    {
        UsageStats.Save(param, count);
        CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEvent(
            UsageStats.GetKey() + param, count, param, count.ToString(CultureInfo.InvariantCulture));
    }

    private void OnItemAccessedUIClosed(CEntityAccessUIWithCurrencyUIController controller)
    {
        (PlayerAttempting, IsTruckBeingDrived) = (null, false);
        OnPlayerEnteredTruckCallback?.Invoke(this, false);
    }

    private IEnumerator<Wait> EnterPlayerMoveRoutineWithAccessUI(CPlayerManagerBase player)
    {
        EntityAccessUIContoller?.ActivateProgressBar(true);
        // Cleared at the start, so a flag left from an earlier approach can't call this ring off.
        // Moving away counts only while the ring fills; the climb does not look at the flag.
        PlayerMovedAwayFromTruck = false;
        for (float start = Clock.Now; Clock.Now - start < HoldToEnterSec && !PlayerMovedAwayFromTruck;)
        {
            EntityAccessUIContoller?.SetProgressBar((Clock.Now - start) / HoldToEnterSec);
            yield return Wait.Frame;
        }

        EntityAccessUIContoller?.ActivateProgressBar(false);
        if (PlayerMovedAwayFromTruck)
        {
            (PlayerMovedAwayFromTruck, PlayerAttempting, IsTruckBeingDrived) = (false, null, false);
        }
        else
        {
            yield return Wait.For(EnterPlayerMoveRoutineWithoutAccessUI(player));
        }
    }

    /// <summary>
    /// The seat's position is read anew each frame, while the starting point stays fixed. At 0.05
    /// of 0.2 seconds the player is a quarter of the way. The loop ends short of the full way, and
    /// SnapTo in Seat covers the rest. OnPlayerEntered undoes the lock taken here.
    /// </summary>
    private IEnumerator<Wait> EnterPlayerMoveRoutineWithoutAccessUI(CPlayerManagerBase player)
    {
        LockMotion();
        Vector3 from = player.Node.Position;
        for (float start = Clock.Now; Clock.Now - start < ClimbInSec;)
        {
            player.Node.Position = Vector3.Mix(from, DriverEnterTransform.Position, (Clock.Now - start) / ClimbInSec);
            yield return Wait.Frame;
        }

        Seat(player);
    }

    private void Seat(CPlayerManagerBase player)
    {
        player.Node.SnapTo(DriverEnterTransform);

        // A run that he interrupts starts over when he has left, if it is still wanted.
        (ControlMode, TruckState) = (EControlMode.User, EResourceTruckState.Idle);
        (Driver, PlayerAttempting) = (player, null);
        OnPlayerEntered();
        OnPlayerEnteredTruckCallback?.Invoke(this, true);
    }

    private void UserModeStateMachine()
    {
        NavMeshDriver?.ExternalUpdate(DeltaTimeSec);
        if (!FixedUsageDurationEnabled || Driver is null)
        {
            return;
        }

        CurrentUsageDuration += Clock.Delta;
        // The last step can overshoot: 4.99 + 0.02 seconds gives 5.01 and reports -0.01, so a
        // final 0 is reported after the reset.
        OnRemaingTime(UsageDurationSec - CurrentUsageDuration);
        if (CurrentUsageDuration >= UsageDurationSec)
        {
            ThrowPlayer();
            CurrentUsageDuration = 0f;
            OnRemaingTime(0f);
        }
    }

    private void ThrowPlayer()
    {
        ExitPlayer(Driver);
        // The delay gives the exit time to unparent the player, so that the truck's jump to its
        // parking place does not take him along.
        Tween.After(BaseReturnDelaySec, GoToBase).OwnedBy(this);
    }

    private void GoToBase()
    {
        if (IsBaseReturnEnabledAfterDriverExit && TruckDriverAccessBaseTransform is { } parking)
        {
            (Node.Position, Node.Forward) = (parking.Position, parking.Forward);
        }
    }

    private void OnDriving(CNavMeshDriver driver) => (IsDrivable ? Driver : null)?.OnDriverRunning(driver);

    private void OnStoped(CNavMeshDriver driver) => (IsDrivable ? Driver : null)?.OnDriverStoped(driver);
}
