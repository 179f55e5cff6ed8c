using System.Globalization;

namespace Velmora.App;

/// <summary>One balance, saved at every change. Amounts saturate instead of overflowing.</summary>
[CallOrder(CallOrders.SavedData - 1)]
public class CCurrencyBase : Component
{
    private const float Cent = 0.01f;

    public string Description = "";
    public int CurrencyId;
    public int DataRegistryId;

    /// <summary>What a new player starts with.</summary>
    public int InitialValue = 30;

    [Transient] public int IntValue;

    /// <summary>Hundredths. They are never carried into whole units.</summary>
    [Transient] public int CentValue;

    /// <summary>Everything ever earned.</summary>
    [Transient] public int TotalOwnedValue;

    /// <summary>The last gain, not a running sum.</summary>
    public int TriggerSave { get; private set; }

    /// <summary>The last loss, not a running sum.</summary>
    public int TriggerSpend { get; private set; }

    // Unlock zones pay every frame, so the keys are built once.
    private string IntKey => field ??= GetBaseKey() + "intval";
    private string CentKey => field ??= GetBaseKey() + "centval";
    private string TotalKey => field ??= GetBaseKey() + "totalowned";

    public int GetCurrencyId() => CurrencyId;
    public int GetIntValue() => IntValue;
    public int GetTotalOwnedValue() => TotalOwnedValue;
    public int GetInitialValue() => InitialValue;
    public int GetDataRegistryId() => DataRegistryId;
    public float GetValueF() => IntValue + CentValue * Cent;
    public int GetTriggerSave() => TriggerSave;
    public int GetTriggerSpend() => TriggerSpend;
    public void AddTriggerSave(int gain) => TriggerSave = gain;
    public void AddTriggerSpend(int loss) => TriggerSpend = loss;
    public void ResetTriggerSave() => TriggerSave = 0;
    public void ResetTriggerSpend() => TriggerSpend = 0;

    public string GetBaseKey() => "currency_" + CurrencyId.ToString(CultureInfo.InvariantCulture);

    public void Add(int units, int cents)
    {
        IntValue = Saturated((long)IntValue + units);
        TotalOwnedValue = Saturated((long)TotalOwnedValue + Math.Max(0, units));
        CentValue = Saturated((long)CentValue + cents);
        Save();
    }

    public bool Consume(int units)
    {
        if (IntValue < units)
        {
            return false;
        }

        IntValue = Saturated((long)IntValue - units);
        Save();
        return true;
    }

    /// <summary>Pays to the cent, breaking a whole unit when the cents do not suffice.</summary>
    public bool Consume(float amount)
    {
        long left = IntValue * 100L + CentValue - (long)Math.Round(amount * 100.0);
        if (left < 0)
        {
            return false;
        }

        IntValue = Saturated(left / 100);
        CentValue = (int)(left % 100);
        Save();
        return true;
    }

    public void SetValue(int units, int cents)
    {
        IntValue = units;
        CentValue = cents;
        TotalOwnedValue = Math.Max(TotalOwnedValue, units);
        Save();
    }

    /// <summary>Back to a new player's amount; the lifetime total is kept.</summary>
    public void Reset()
    {
        IntValue = InitialValue;
        CentValue = 0;
        Save();
    }

    public virtual void Save()
    {
        CPrefKeyManager.SetKeyVal(IntKey, IntValue);
        CPrefKeyManager.SetKeyVal(CentKey, CentValue);
        CPrefKeyManager.SetKeyVal(TotalKey, TotalOwnedValue);
    }

    /// <summary>A damaged save's negative balance reads as none.</summary>
    public virtual void Load()
    {
        CPrefKeyManager.GetKeyVal(IntKey, out IntValue, InitialValue);
        CPrefKeyManager.GetKeyVal(CentKey, out CentValue, 0);
        CPrefKeyManager.GetKeyVal(TotalKey, out TotalOwnedValue, 0);
        (IntValue, CentValue, TotalOwnedValue) = (Math.Max(0, IntValue), Math.Max(0, CentValue), Math.Max(0, TotalOwnedValue));
    }

    protected override void OnCreate() => Load();

    private static int Saturated(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);
}
