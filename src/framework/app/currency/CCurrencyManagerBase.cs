/*
 * Finds the currencies on its node at creation and indexes them by id. Consume and Add fetch a
 * currency through FindForChange, let it change and save itself, then compare the balance before
 * and after to run the money triggers, which notify missions. SetValue takes the same way without
 * the triggers. Each attempt at a change raises IsDirty, and OnFrame reports all balances once the
 * interval since the last report has passed.
 */
using System.Globalization;

namespace Velmora.App;

/// <summary>
/// Every payment and every charge goes through here, addressed by the id of a currency on the same node.
/// An id that no currency has reads as 0 and refuses every change.
/// </summary>
[CallOrder(CallOrders.SavedData)]
public class CCurrencyManagerBase : Component, IObserver
{
    /// <summary>
    /// Where a coin balance may still lie from older saves; MigrateLegacyCoins moves it and deletes
    /// the key.
    /// </summary>
    private const string LegacyCoinsKey = "TotalCoins";

    public float DataAnalyticsReportIntervalSec = 3f;

    /// <summary>Amounts are divided by this before they are reported.</summary>
    public int AnalyticCurrecnyDivCount = 50;

    /// <summary>
    /// Order matters: when several Earn or Spend rules fit the same change, the first one that
    /// fires uses it up.
    /// </summary>
    public CMoneyTrigger[] CurrencyTriggers = [];

    /// <summary>
    /// Null until OnCreate has run, although the type does not say so; read it only after that.
    /// </summary>
    public static CCurrencyManagerBase Instance { get => field.OrNull()!; private set; }

    /// <summary>
    /// Holds the same objects as CurrencyArray, keyed for lookup; the array serves the loops.
    /// </summary>
    public Dictionary<int, CCurrencyBase> Currencies { get; } = [];
    public CCurrencyBase[] CurrencyArray { get; private set; } = [];

    /// <summary>Something has changed since the last report.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Starts at 0, so the first report also waits until the clock has passed the interval.
    /// </summary>
    public float LastAnalyticsTime { get; private set; }

    public CCurrencyBase? FindCurrency(int id) => Currencies.GetValueOrDefault(id);

    public int GetValue(int id) => FindCurrency(id)?.IntValue ?? 0;

    public float GetFValue(int id) => FindCurrency(id)?.GetValueF() ?? 0f;

    public int GetInitialValue(int id) => FindCurrency(id)?.InitialValue ?? 0;

    public string GetCurrencySymbol(int id) => id == CCurrencyIdsBase.RealParityUSD ? "$" : "";

    /// <summary>
    /// Compares whole units and ignores cents. For an unknown id the comparison with null is false,
    /// even for an amount of 0.
    /// </summary>
    public bool CanConsume(int id, int amount) => FindCurrency(id)?.IntValue >= amount;

    /// <summary>Spends the whole amount, or nothing.</summary>
    public bool Consume(int id, int amount)
    {
        if (FindForChange(id) is not { } currency)
        {
            return false;
        }

        // A refused charge leaves before and after equal, so ProcessTriggers records a gain and a
        // loss of 0 and the rules still run.
        int before = currency.IntValue;
        bool paid = currency.Consume(amount);
        ProcessTriggers(currency, before, currency.IntValue);
        return paid;
    }

    /// <summary>A negative amount takes what there is, down to 0.</summary>
    public virtual bool Add(int id, int amount)
    {
        if (FindForChange(id) is not { } currency)
        {
            return false;
        }

        // The change is measured on the balance, not taken from amount, because the currency
        // clamps: adding -25 to 10 leaves 0 and counts as a loss of 10.
        int before = currency.IntValue;
        currency.Add(amount, 0);
        ProcessTriggers(currency, before, currency.IntValue);
        return true;
    }

    /// <summary>Runs no money triggers.</summary>
    public bool SetValue(int id, int amount)
    {
        // Cents are cleared as well, and the currency raises its lifetime total if the new amount
        // exceeds it.
        CCurrencyBase? currency = FindForChange(id);
        currency?.SetValue(amount, 0);
        return currency is not null;
    }

    public void Save() => Array.ForEach(CurrencyArray, static currency => currency.Save());

    public void Reset() => Array.ForEach(CurrencyArray, static currency => currency.Reset());

    public void ResetMoney()
    {
        // Writes the field directly, which saves nothing, hence the Save afterwards. Cents and
        // lifetime totals stay.
        Array.ForEach(CurrencyArray, static currency => currency.IntValue = 0);
        Save();
    }

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == CGameSubjects.AllKeyDeleted)
        {
            // Reset saves too, so the starting amounts are stored again at once, together with the
            // lifetime totals still in memory.
            Reset();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        CurrencyArray = [.. Node.FindAll<CCurrencyBase>()];
        foreach (CCurrencyBase currency in CurrencyArray)
        {
            // Add throws on a duplicate key, so each currency on the node needs an id of its own.
            Currencies.Add(currency.CurrencyId, currency);
        }

        // Needs the filled dictionary to find the coin currency.
        MigrateLegacyCoins();
    }

    protected override void OnBegin() => CSOA.Subscribe(CGameSubjects.AllKeyDeleted, this, true);

    protected override void OnFrame()
    {
        if (Keyboard.Held(Key.LeftShift) && Keyboard.Pressed(Key.D))
        {
            ResetMoney();
        }

        // Changes within the interval merge into one report of the latest balances.
        if (IsDirty && Clock.Now - LastAnalyticsTime > DataAnalyticsReportIntervalSec)
        {
            ReportBalances();
        }
    }

    protected override void OnAppPause(bool paused) => Save();

    protected override void OnAppQuit() => Save();

    /// <summary>A gain or a loss is used up by the first rule that it fires.</summary>
    private static void RunTrigger(CMoneyTrigger trigger, CCurrencyBase currency, int before, int after)
    {
        int threshold = trigger.CurrencyValue;
        switch (trigger.TriggerMode)
        {
            // Fires only on crossing upwards: with a threshold of 100, going from 90 to 100 fires,
            // 100 to 120 does not. After a drop below 100 it can fire again.
            case ECurrencyOperationMode.OverSpecificAmout when before < threshold && threshold <= after:
                CMissionManager.Instance?.NotifyMission(trigger.MissionClassId, 1);
                break;
            // Without a mission manager the gain is not cleared, so it stays until a later change
            // replaces it or a rule uses it.
            case ECurrencyOperationMode.Earn when currency.TriggerSave >= threshold && CMissionManager.Instance is { } missions:
                missions.NotifyMission(trigger.MissionClassId, 1);
                currency.ResetTriggerSave();
                break;
            case ECurrencyOperationMode.Spend when currency.TriggerSpend >= threshold && CMissionManager.Instance is { } missions:
                missions.NotifyMission(trigger.MissionClassId, 1);
                currency.ResetTriggerSpend();
                break;
        }
    }

    private CCurrencyBase? FindForChange(int id)
    {
        // Set before the lookup, so unknown ids and refused charges also lead to a report.
        IsDirty = true;
        return FindCurrency(id);
    }

    private void ProcessTriggers(CCurrencyBase currency, int before, int after)
    {
        // A gain leaves the recorded loss alone, and a loss the recorded gain; an unchanged
        // balance sets both to 0.
        if (after >= before)
        {
            currency.AddTriggerSave(after - before);
        }

        if (after <= before)
        {
            currency.AddTriggerSpend(before - after);
        }

        foreach (CMoneyTrigger trigger in CurrencyTriggers)
        {
            if (trigger.CurrencyType == currency.CurrencyId)
            {
                RunTrigger(trigger, currency, before, after);
            }
        }
    }

    private void MigrateLegacyCoins()
    {
        // The old key is kept while there is no coin currency to receive it.
        if (CPrefKeyManager.GetKeyVal(LegacyCoinsKey, out int coins, 0) && FindCurrency(CCurrencyIdsBase.Coin) is { } currency)
        {
            // SetValue saves before the old key is deleted, so the coins are stored in one place
            // or the other throughout.
            currency.SetValue(coins, 0);
            Preferences.Delete(LegacyCoinsKey);
        }
    }

    private void ReportBalances()
    {
        foreach (CCurrencyBase currency in CurrencyArray)
        {
            Report("currencyval", currency.CurrencyId, currency.IntValue);
            Report("currencymaxval", currency.CurrencyId, currency.TotalOwnedValue);
        }

        LastAnalyticsTime = Clock.Now;
        IsDirty = false;
    }

    private void Report(string eventName, int id, int amount)
    {
        // Integer division drops the remainder: with a divisor of 50, 1234 is reported as 24 and
        // 49 as 0. A divisor of 0 reports 0 instead of throwing.
        int value = AnalyticCurrecnyDivCount == 0 ? 0 : amount / AnalyticCurrecnyDivCount;
        CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEventLevelAware(
            eventName, value, "curr" + id.ToString(CultureInfo.InvariantCulture), value.ToString(CultureInfo.InvariantCulture));
    }
}
