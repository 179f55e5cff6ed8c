/*
 * Detects the first launch through a stored preference and passes coin calls to the currency
 * manager, so no balance is held here. OnCreate handles a forced reset and the launch test;
 * OnBegin saves the wallet and subscribes to the reset subject, which UpdateObserver answers with
 * Reset. OnFrame adds the keyboard shortcuts for resetting, adding coins or gems, and deleting the
 * preferences.
 */
namespace Velmora.App;

/// <summary>Notices the first launch, and is the coin wallet that the rest of the framework uses.</summary>
[CallOrder(CallOrders.Managers)]
public class CUserPersistentData : Component, IObserver
{
    private const string InitKey = "IsInit";
    private const float ResetKeyIntervalSec = 5f;
    private const int DebugCoins = 10000;

    /// <summary>Resets the user's data once, on creation.</summary>
    public bool ForceReset;

    public static CUserPersistentData Instance { get => field.OrNull()!; private set; }

    public bool IsFirstTimeLaunch { get; private set; }
    public CTickTock Timer { get; private set; } = null!;

    private static CCurrencyManagerBase Currencies => CCurrencyManagerBase.Instance;

    public virtual void AddCoins(int value) => Currencies.Add(CCurrencyIdsBase.Coin, value);

    public virtual bool SpendCoins(int value) => Currencies.Consume(CCurrencyIdsBase.Coin, value);

    public virtual int GetTotalCoins() => Currencies.GetValue(CCurrencyIdsBase.Coin);

    public int GetInitialCoinValue() => Currencies.GetInitialValue(CCurrencyIdsBase.Coin);

    public bool GetIsFirstTimeLaunch() => IsFirstTimeLaunch;

    public virtual void Save() => SaveTotalCoinsToDisk();

    /// <summary>Empties the wallet and makes the next launch a first one.</summary>
    public virtual void Reset()
    {
        ResetTotalCoinsToDisk();
        // Only the stored mark changes. IsFirstTimeLaunch keeps its value for the rest of this
        // run.
        Preferences.SetInt(InitKey, 0);
    }

    public void SaveTotalCoinsToDisk() => Currencies.Save();

    public void ResetTotalCoinsToDisk() => Currencies.SetValue(CCurrencyIdsBase.Coin, 0);

    public virtual void ResetAppData() { }

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == CGameSubjects.ResetAllNonvolatileData)
        {
            Reset();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Timer = new CTickTock();
        // Must come before the launch test: the reset writes 0, the test then reads 0, and this
        // same run counts as a first launch. The reset uses the currency manager, which must be
        // available by now.
        if (ForceReset)
        {
            Reset();
            ForceReset = false;
        }

        IsFirstTimeLaunch = Preferences.GetInt(InitKey) == 0;
        if (IsFirstTimeLaunch)
        {
            // Written at once, so the next launch reads 1 and leaves the settings below alone.
            Preferences.SetInt(InitKey, 1);
            Preferences.SetInt(SettingsKeys.VibrationOffKey, 0);
            Preferences.SetInt(CAdsManager.AdsOffKey, 0);
        }
    }

    protected override void OnBegin()
    {
        Save();
        CSOA.Subscribe(CGameSubjects.ResetAllNonvolatileData, this, true);
    }

    protected override void OnFrame()
    {
        // Restarting the timer after a reset spaces the resets out: with both keys held, the next
        // comes only when Tock exceeds 5 again, not on the next frame.
        if (Keyboard.Held(Key.R) && Keyboard.Held(Key.T) && Timer.Tock() > ResetKeyIntervalSec)
        {
            Reset();
            Timer.Tick();
            Log.Error("Persistent Data Reset with R & T Key press by user");
        }

        if (Keyboard.Held(Key.LeftShift))
        {
            HandleShiftedDebugKeys();
        }
    }

    private void HandleShiftedDebugKeys()
    {
        if (Keyboard.Pressed(Key.C))
        {
            AddCoins(DebugCoins);
        }

        if (Keyboard.Pressed(Key.G))
        {
            Currencies.Add(CCurrencyIdsBase.Gem, 1);
            CGameplayUIBase.Instance.UpdateTotalGems();
        }

        // Needs left Shift as well, which the caller has already checked.
        if (Keyboard.Held(Key.LeftMeta) && Keyboard.Pressed(Key.D))
        {
            Preferences.DeleteAll();
            Log.Info("-------- All Keys Deleted-------");
            // Published after the deletion, so that what observers write in answer is not deleted
            // too. A CJobBase that receives it sets its count to 0, and so does not save the old
            // count again later.
            CSOA.Publish(CGameSubjects.AllKeyDeleted, new CObserverArgs());
        }
    }
}
