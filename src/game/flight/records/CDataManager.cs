/*
 * Raises, stores and reports the play statistics. Public methods hand a counter by ref, with its
 * key, to Increment, Count or CountAsLevel, which write the new value to the preferences before
 * any analytics call. OnBegin loads the totals and the flight number, so other code should read or
 * raise them only afterwards. Stock levels are not stored; they go straight to analytics.
 */
using System.Globalization;

namespace Velmora.Flight;

/// <summary>The play statistics. Each is saved the moment it changes, and most are reported to analytics.</summary>
[CallOrder(CallOrders.Managers)]
public partial class CDataManager : Component
{
    [Transient] public int CurrentFlightNo;

    public static CDataManager Instance { get => field.OrNull()!; private set; }

    private static CAnalyticsManager Analytics => CAnalyticsManager.AnalyticsManagerInstance;

    public int GetTotalPlaneTakeOffCount() => TotalPlaneTakeOffCount;

    public int GetTerminal3TakeOffCount() => TotalTerminal3TakeOffCount;

    public void IncrementFlightNo() => Increment(ref CurrentFlightNo, CPrefStoreKey.FlightNo);

    public void OnFlightSelected(int flightId, string takeOffCity, string arrivalCity)
    {
        // Each flight id has its own key, such as "Selected_Flight 7" for id 7, and no field holds
        // the count, so it is read, raised and stored within this call.
        string key = "Selected_Flight " + Text(flightId);
        CPrefKeyManager.GetKeyVal(key, out int count);
        Increment(ref count, key);
        Analytics.LogGeneralDesignEvent("flight", count, "flightcnt", takeOffCity + "and" + arrivalCity);
    }

    public void LogProductCountOnTakeOff(int solidFood, int beverage, int paperBag)
    {
        LogStock("solidfood", solidFood);
        LogStock("beverage", beverage);
        LogStock("paperbag", paperBag);
    }

    public void LogProductCountOnTakeOff(int solidFood, int beverage, int paperBag, int toiletPaper)
    {
        LogProductCountOnTakeOff(solidFood, beverage, paperBag);
        LogStock("toiletpaper", toiletPaper);
    }

    public void LogEmptyFoodCountOnTakeOff() =>
        Analytics.LogGeneralDesignEvent("emptystock", 0f, $"flightno{Text(CurrentFlightNo)}emptyfoodstocks", "00");

    protected override void OnCreate() => Instance = this;

    protected override void OnBegin()
    {
        Load();
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.FlightNo, out CurrentFlightNo);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void Increment(ref int counter, string key) => CPrefKeyManager.SetKeyVal(key, ++counter);

    /// <summary>The first count is always reported.</summary>
    private static void Count(ref int counter, string key, string eventName, string paramName, int reportEvery = 1)
    {
        // Because the counter is raised first, subtracting 1 makes the first call pass: with
        // reportEvery 5, the values 1, 6 and 11 leave remainder 0. A reportEvery of 0 would throw.
        Increment(ref counter, key);
        if ((counter - 1) % reportEvery == 0)
        {
            Analytics.LogGeneralDesignEvent(eventName, counter, paramName, Text(counter));
        }
    }

    /// <summary>The game is one endless level, so take-offs and landings stand in for levels in analytics.</summary>
    private static void CountAsLevel(ref int counter, string key, string eventName, string paramName)
    {
        Increment(ref counter, key);
        Analytics.OnLevelStartedWithPsuedoStart(counter);
        Analytics.LogGeneralDesignEvent(eventName, counter, paramName, Text(counter));
    }

    /// <summary>
    /// The flight number becomes part of the parameter name: flight 12 with beverage gives
    /// flightno12beveragecnt.
    /// </summary>
    private void LogStock(string name, int count) =>
        Analytics.LogGeneralDesignEvent(name, count, $"flightno{Text(CurrentFlightNo)}{name}cnt", Text(count));
}
