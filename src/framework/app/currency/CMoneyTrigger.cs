namespace Velmora.App;

public enum ECurrencyOperationMode
{
    /// <summary>The balance crosses the threshold upwards.</summary>
    OverSpecificAmout,

    /// <summary>A single gain of at least the threshold.</summary>
    Earn,

    /// <summary>A single loss of at least the threshold.</summary>
    Spend,
}

/// <summary>A rule that advances a class of missions when a balance changes in a given way.</summary>
public class CMoneyTrigger
{
    public ECurrencyOperationMode TriggerMode;
    public int CurrencyType;
    public int CurrencyValue;
    public int MissionClassId;
}
