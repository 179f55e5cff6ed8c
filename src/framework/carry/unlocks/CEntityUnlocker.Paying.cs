namespace Velmora.Carry;

// The player on the pad, and his coins going into it.
public partial class CEntityUnlocker
{
    private const float NotEnoughIntervalSec = 5f;
    private const float NotEnoughShownSec = 1f;
    private const float FlyingMoneySpread = 0.5f;
    private const float FlyingMoneySec = 0.4f;
    private const float FlyingMoneyRadius = 0.07f;

    /// <summary>Money flies from the counter to the pad while the player pays.</summary>
    public bool MoneyAnimation;

    public int CurrencyType;
    public int InitialUnlockCost = 100;

    /// <summary>What is still to be paid.</summary>
    public int CurrentUnlockCost = 100;

    public float UnlockStartTriggerTimeAfterEnterSec = 0.5f;
    public float MaxDurationFullUnlockSec = 2f;
    public float MinDurationFullUnlockSec = 1f;

    /// <summary>From this price on a full payment takes the longer duration, and below it the shorter.</summary>
    public int MaxCostForMaxUnlockDuration = 500;

    public bool CheckSpeedLimitForActivation = true;
    public float ActivationUpperSpeedLimitMeterPerSec;
    public bool CheckTimeLimitForActivation;
    public float ActivationLowerTimeLimitSec;
    public bool MoneySpendHapticEnabled = true;
    public EHapticTypes MoneySpendHaptic = EHapticTypes.LightImpact;
    public float MoneySpendHapticInterval = 0.125f;
    public float InsufficentMoneyShakeDurationSec = 0.5f;
    public float InsufficientMoneyShakeMagnitudeMeter = 0.2f;
    public Vector3 InsufficentMoneyShakeLocalAxis = Vector3.UnitX;
    public float InsufficentMoneyShakeFreq = 50f;
    public string NotEnoughMessage = "NOT ENOUGH MONEY";

    private bool _playerOnPad;

    public float UnlockRatePerSec { get; protected set; } = 100f;
    public float PlayerEntryTimeSec { get; private set; }
    public NavAgent? PlayerAgent { get; private set; }

    /// <summary>The remaining price with its fractions.</summary>
    public float CurrentUnlockCostFval { get; private set; }

    /// <summary>The remaining price as far as it has been charged.</summary>
    public int PrevUnlockCost { get; private set; }

    public float RefWaitTimer { get; private set; } = float.MinValue;
    public float LastMoneySpendHapticTimeRef { get; private set; }
    public float RefTimeToAnimateMoney { get; private set; } = float.MinValue;
    public float CurrentRandomDurationToAnimateMoney { get; private set; }

    private int Balance => CCurrencyManagerBase.Instance.GetValue(CurrencyType);

    public bool HasEnoughMoneyToUnlock() => Balance >= CurrentUnlockCost;

    public bool HasMoney() => CUserPersistentData.Instance.GetTotalCoins() >= CurrentUnlockCost;

    /// <summary>Asked on every physics step that the player stands on the pad; paying starts only once it holds.</summary>
    public virtual bool ExternalConditionToStartUnlock() => true;

    public virtual string GetNotEnoughMessage() => NotEnoughMessage;

    /// <summary>One frame's payment. Whole coins leave the balance as the remaining price passes each integer.</summary>
    public virtual void SpendMoney()
    {
        CurrentUnlockCostFval -= MathF.Min(Clock.Delta * UnlockRatePerSec, Balance);
        CurrentUnlockCost = Math.Max(0, (int)CurrentUnlockCostFval);
        UnlockablEntityUIController?.SetPrice(CurrentUnlockCost);
        CCurrencyManagerBase.Instance.Add(CurrencyType, CurrentUnlockCost - PrevUnlockCost);
        PrevUnlockCost = CurrentUnlockCost;

        // The balance is saved with every change, so the price has to be too, or a quit would lose the coins paid.
        Save();
    }

    public virtual void OnPlayerEnter() { }

    /// <summary>Sends one coin from the counter to somewhere on the pad, for show: it costs nothing.</summary>
    protected void ShowFlyingMoney() => CGameManagerBase.Instance.SpendMoneyAnimated(
        Node.Position + CRuntimeUtil.GetRandomVectorInsideCirclarZone(0f, FlyingMoneySpread), 0,
        FlyingMoneySec, FlyingMoneyRadius, null);

    protected override void OnVolumeEnter(Collider other)
    {
        if (CItemTags.GetIsMainPlayer(other.Node))
        {
            Admit();
        }
    }

    protected override void OnVolumeStay(Collider other)
    {
        if (!CItemTags.GetIsMainPlayer(other.Node))
        {
            return;
        }

        // A zone hidden and shown again between two physics steps gets no second entry.
        if (!_playerOnPad)
        {
            Admit();
        }

        if (ExternalConditionToStartUnlock())
        {
            PlayerAgent = other.Node.Find<NavAgent>();
            if (_playerOnPad && UnlockableResourceState == EUnlockableEntityState.TriggerEnter)
            {
                UnlockableResourceState = EUnlockableEntityState.TriggerStay;
                CurrentUnlockCostFval = CurrentUnlockCost;
            }
        }
    }

    protected override void OnVolumeExit(Collider other)
    {
        if (CItemTags.GetIsMainPlayer(other.Node))
        {
            Dismiss(EUnlockableEntityState.TriggerExit);
        }
    }

    /// <summary>A zone that is hidden under the player gets no exit.</summary>
    protected override void OnDeactivate()
    {
        if (_playerOnPad)
        {
            Dismiss(EUnlockableEntityState.Idle);
        }
    }

    private void PreparePaying()
    {
        bool expensive = MaxCostForMaxUnlockDuration > 0 && InitialUnlockCost >= MaxCostForMaxUnlockDuration;
        UnlockRatePerSec = InitialUnlockCost / (expensive ? MaxDurationFullUnlockSec : MinDurationFullUnlockSec);
        CurrentRandomDurationToAnimateMoney = CRuntimeUtil.GetRandomRange(0.03f, 0.05f);
    }

    private void Admit()
    {
        if (Locked && !IsPaidOff)
        {
            _playerOnPad = true;
            PlayerEntryTimeSec = Clock.Now;
            UnlockableResourceState = EUnlockableEntityState.TriggerEnter;
            PrevUnlockCost = CurrentUnlockCost;
            ScalePad(ScaleOnEnterPercent);
            OnPlayerEnter();
        }
    }

    private void Dismiss(EUnlockableEntityState next)
    {
        _playerOnPad = false;
        UnlockableResourceState = IsPaidOff ? UnlockableResourceState : next;
        ScalePad(100f);
    }

    private void StepPaying()
    {
        if (!IsPlayerReady())
        {
            return;
        }

        if (Balance <= 0 && CurrentUnlockCost > 0)
        {
            Refuse();
            return;
        }

        SpendMoney();
        if (CurrentUnlockCost <= 0)
        {
            CurrentUnlockCost = 0;
            UnlockableResourceState = EUnlockableEntityState.Unlocked;
        }

        ShowProgress();
        PlayPayingEffects();
    }

    private bool IsPlayerReady()
    {
        float stayed = Clock.Now - PlayerEntryTimeSec;
        return (!CheckSpeedLimitForActivation || (PlayerAgent?.Velocity.Length() ?? 0f) <= ActivationUpperSpeedLimitMeterPerSec)
            && (!CheckTimeLimitForActivation || stayed >= ActivationLowerTimeLimitSec)
            && stayed >= UnlockStartTriggerTimeAfterEnterSec;
    }

    private void Refuse()
    {
        Save();
        if (Clock.Now - RefWaitTimer > NotEnoughIntervalSec)
        {
            RefWaitTimer = Clock.Now;
            CGameplayUIBase.Instance.ShowDynamicText(GetNotEnoughMessage(), NotEnoughShownSec, null);
        }

        UnlockablEntityUIController?.Shake(
            InsufficentMoneyShakeDurationSec, InsufficentMoneyShakeLocalAxis,
            InsufficientMoneyShakeMagnitudeMeter, InsufficentMoneyShakeFreq);
    }

    private void ShowProgress() =>
        UnlockablEntityUIController?.SetFillPercent(Scalar.Fraction(InitialUnlockCost, 0f, CurrentUnlockCost) * 100f);

    private void PlayPayingEffects()
    {
        if (MoneySpendHapticEnabled && Clock.Now - LastMoneySpendHapticTimeRef >= MoneySpendHapticInterval)
        {
            CVibrationManager.Instance.Haptic(MoneySpendHaptic);
            LastMoneySpendHapticTimeRef = Clock.Now;
        }

        if (MoneyAnimation && Clock.Now - RefTimeToAnimateMoney > CurrentRandomDurationToAnimateMoney)
        {
            ShowFlyingMoney();
            CurrentRandomDurationToAnimateMoney = CRuntimeUtil.GetRandomRange(0.005f, 0.03f);
            RefTimeToAnimateMoney = Clock.Now;
        }
    }
}
