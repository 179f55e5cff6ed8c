/*
 * Keeps the counters in two indexes, by id and by linked mission class, both filled by
 * RegisterEntries. A change comes in through NotifyDataIncrement or NotifDataCount, which let the
 * entry store and save its new count and then call PublishUpdate. That publishes the entry first,
 * and sends its count to analytics only if IsReportable allows it. Report also saves a running
 * event number and the name of the last event; OnBegin of the next launch reports that name and
 * clears it.
 */
using System.Globalization;
using static System.FormattableString;

namespace Velmora.App;

/// <summary>The payload of <see cref="CGameSubjects.DataRegistryUpdated"/>; the entry already holds its new count.</summary>
public class CDataRegistryObserverArgs : CObserverArgs
{
    public required CDataRegistryEntry Entry;
}

/// <summary>Counts named events, saves and publishes each change, and reports it. An id of 0 or below means no counter.</summary>
[CallOrder(CallOrders.SavedData)]
public class CDataRegistryManager : CJobBase
{
    private const string EventOrderKey = "_EventOrder_";
    private const string LastEventKey = "_lastevent_";

    public bool IsLogOrderEventEnabled;
    public CCommonDataEntry[] CommonEntries = [];

    public static CDataRegistryManager Instance { get => field.OrNull()!; private set; }

    public CDictionaryOfCollection<CDataRegistryEntry> Registry { get; } = new();
    public CDictionaryOfCollection<CDataRegistryEntry> RegistryByLinkedMission { get; } = new();

    /// <summary>How many events have ever been reported.</summary>
    public int EventOrder { get; private set; }

    public CDataRegistryEntry? GetDataRegistryEntry(int id) => Registry.GetItemAt(id, 0);

    /// <summary>
    /// Several entries may share a mission class, and the first registered is returned. Entries
    /// without a class are indexed under 0.
    /// </summary>
    public CDataRegistryEntry? GetEntryByLinkedMission(int missionClass) => RegistryByLinkedMission.GetItemAt(missionClass, 0);

    public void NotifyDataIncrement(int id, int amount)
    {
        if (id <= 0)
        {
            return;
        }

        // An unknown id is logged here, while NotifDataCount passes over it in silence.
        if (GetDataRegistryEntry(id) is not { } entry)
        {
            Log.Error(Invariant($"Datareg not found: {id}"));
            return;
        }

        entry.Increment(amount);
        PublishUpdate(entry);
    }

    public void NotifDataCount(int id, int count)
    {
        if (id > 0 && GetDataRegistryEntry(id) is { } entry)
        {
            entry.SetCount(count);
            PublishUpdate(entry);
        }
    }

    /// <summary>Loads the entries and indexes them. Of two with one id, the first registered is the one that counts.</summary>
    protected void RegisterEntries(IEnumerable<CDataRegistryEntry> entries)
    {
        foreach (CDataRegistryEntry entry in entries)
        {
            // Init comes first because it may set the id and the mission class that serve as index
            // keys below.
            entry.Init();
            Registry.Add(entry.RawID, entry);
            RegistryByLinkedMission.Add(entry.RawLinkedMissionClass, entry);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        EventOrder = Preferences.GetInt(EventOrderKey);
        RegisterEntries(CommonEntries);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        if (Preferences.GetString(LastEventKey) is { Length: > 0 } lastEvent)
        {
            CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEventLevelAware(
                "lastsessionevent", 0f, Invariant($"sessionno{CPlayTimeStatistics.Instance.TotalSessionCount}"), lastEvent);
        }

        // Cleared so that a run that reports nothing does not send the same event again at the
        // next launch.
        Preferences.SetString(LastEventKey, "");
    }

    /// <summary>
    /// With a divisor of 5 the counts 0, 1, 5 and 10 are reported and 3 is not. A divisor of 0
    /// leaves only 0 and 1, and testing for it first avoids a remainder by zero, which throws.
    /// </summary>
    private static bool IsReportable(CDataRegistryEntry entry) => entry.LogAnalytics
        && (entry.Count is 0 or 1
            || (entry.AnalyticEventCountDivisor != 0 && entry.Count % entry.AnalyticEventCountDivisor == 0));

    private void PublishUpdate(CDataRegistryEntry entry)
    {
        CSOA.Publish(CGameSubjects.DataRegistryUpdated, new CDataRegistryObserverArgs { Entry = entry });
        if (IsReportable(entry))
        {
            Report(entry);
        }
    }

    private void Report(CDataRegistryEntry entry)
    {
        CAnalyticsManager analytics = CAnalyticsManager.AnalyticsManagerInstance;
        string count = entry.Count.ToString(CultureInfo.InvariantCulture);
        analytics.LogGeneralDesignEventLevelAware(entry.Name, entry.Count, entry.Name, count);
        if (IsLogOrderEventEnabled)
        {
            analytics.LogGeneralDesignEventLevelAware(
                "eventorder", entry.Count, Invariant($"order{EventOrder}{entry.Name}"), count);
        }

        // Raised after use, and also while order events are off: the first report ever carries
        // order0, the next order1.
        EventOrder++;
        Preferences.SetInt(EventOrderKey, EventOrder);
        Preferences.SetString(LastEventKey, entry.Name);
    }
}
