namespace Velmora.App;

/// <summary>How often one thing has happened in the life of this installation.</summary>
public class CDataRegistryEntry
{
    public int RawID;
    public int Count;

    /// <summary>The class of missions that the counter feeds; 0 for none.</summary>
    public int RawLinkedMissionClass;

    public string Name = "";
    public bool LogAnalytics = true;

    /// <summary>Only the count 1 and the multiples of this are reported.</summary>
    public int AnalyticEventCountDivisor = 1;

    public string Key = "";

    /// <summary>A subclass fills in the id, the mission class and the name first.</summary>
    public virtual void Init()
    {
        Key = "dataregentry" + Name;
        Load();
    }

    public int GetId() => RawID;
    public int GetCount() => Count;
    public int GetLinkedMissionClass() => RawLinkedMissionClass;
    public string GetName() => Name;
    public bool GetLogAnalytics() => LogAnalytics;
    public int GetAnalyticEventCountDivisor() => AnalyticEventCountDivisor;

    public void Load() => CPrefKeyManager.GetKeyVal(Key, out Count, 0);

    public void Save() => CPrefKeyManager.SetKeyVal(Key, Count);

    public void Increment(int amount) => SetCount(Count + amount);

    public void SetCount(int count)
    {
        Count = count;
        Save();
    }
}
