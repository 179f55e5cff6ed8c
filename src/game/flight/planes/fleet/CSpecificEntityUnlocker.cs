namespace Velmora.Flight;

/// <summary>The game's unlock zone: a stream of coins flies into it while it is paid, and it can be opened without a fuss.</summary>
public class CSpecificEntityUnlocker : CEntityUnlocker
{
    /// <summary>The stream dries up this many coins before the end, so that none lands on a vanished pad.</summary>
    private const int LastFlyingCoin = 10;

    /// <summary>A zone bought in an earlier run goes through its unlocking again when it is activated.</summary>
    public bool isPreviousProgressRequested;

    public float RefTime { get; private set; } = float.MinValue;
    public float CurrentRandomDuration { get; private set; }

    public void CheckPreviousProgress()
    {
        Load();
        if (!Locked)
        {
            UnlockableResourceState = EUnlockableEntityState.Unlocked;
        }
    }

    public void SilentUnlock()
    {
        ActivateObjects();
        SetThisObjAsDisabled();
        Save();
        NotifyUnlock();
        UnlockableResourceState = EUnlockableEntityState.UnlockComplete;
    }

    public override void SpendMoney()
    {
        base.SpendMoney();
        if (CurrentUnlockCost > LastFlyingCoin && Clock.Now - RefTime > CurrentRandomDuration)
        {
            ShowFlyingMoney();
            CurrentRandomDuration = CRuntimeUtil.GetRandomRange(0.005f, 0.03f);
            RefTime = Clock.Now;
        }
    }

    protected override void OnActivate()
    {
        if (isPreviousProgressRequested)
        {
            CheckPreviousProgress();
        }
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CurrentRandomDuration = CRuntimeUtil.GetRandomRange(0.03f, 0.05f);
    }
}
