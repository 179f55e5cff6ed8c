namespace Velmora.Flight;

/// <summary>How often something may still happen on this flight, counted over the whole cabin.</summary>
public class CEventEntry
{
    public int MaxEventCount = 1;
    public int TotalEventExecutionCount;
    public bool ExternalConditionToAllow = true;

    public bool GetIsEventAllowed() => TotalEventExecutionCount < MaxEventCount && ExternalConditionToAllow;

    public void IncreaseEventExecutionCount() => TotalEventExecutionCount++;

    public void SetMaxEventExecutionCount(int count) => MaxEventCount = count;

    public int GetMaxEventExecutionCount() => MaxEventCount;

    public void SetExternalConditionToAllow(bool allowed) => ExternalConditionToAllow = allowed;
}
