/*
 * Measures play time by adding up real frame time, once for the whole installation and once for
 * this run. OnCreate restores the saved totals, counts the launch and finds the start of the
 * current day, so it has to run before the frames begin to add to them. Each frame then reports
 * the day if that is still due, advances both sums, reports them when they reach a multiple of the
 * interval, and rolls the day over once its 86400 seconds have passed. Totals are saved with each
 * total-time report and when the app pauses or quits.
 */
using System.Globalization;
using static System.FormattableString;

namespace Velmora.App;

/// <summary>Counts launches, real seconds played and days, and reports them at a fixed interval.</summary>
public class CPlayTimeStatistics : Component
{
    public const string TotalPlayTimeKey = "__TotalPlayTimeSec";
    public const string LastSessionTimeKey = "__LastSessionTimeSec";
    public const string TotalSessionCountKey = "__TotalSessionCount";
    public const string CurrentDayKey = "__CurrentDay";
    public const string StartDateKey = "__StartDate";
    public const int DayDuration = 86400;

    /// <summary>
    /// The sortable round-trip pattern has whole seconds and no time zone. Writing and parsing must
    /// share it, or a saved start is rejected and the day begins anew.
    /// </summary>
    private const string DateFormat = "s";

    /// <summary>
    /// Must not be 0, because the reports take a remainder by it.
    /// </summary>
    public int PlayTimeReportIntervalSec = 10;

    // Summed in double precision: after some days of play a float no longer notices a frame.
    private double _totalSec;
    private double _sessionSec;

    public static CPlayTimeStatistics Instance { get => field.OrNull()!; private set; }

    public float TotalPlayTimeSec => (float)_totalSec;
    public float SessionTimeSec => (float)_sessionSec;
    public float LastSessionTimeSec { get; private set; }

    /// <summary>Launches, this one included.</summary>
    public int TotalSessionCount { get; private set; }

    /// <summary>Roll-overs in this run: every run starts at day 0.</summary>
    public int CurrentDay { get; private set; }

    /// <summary>The local time at which the current day started.</summary>
    public DateTime DayReferenceTime { get; private set; }

    /// <summary>
    /// Starts at -1 so that second 0 is reported too. Afterwards it holds the last second sent,
    /// since many frames fall within the same second and each would report it again.
    /// </summary>
    private int LastSendSec { get; set; } = -1;
    private int LastSendSessionSec { get; set; } = -1;
    private bool IsDaySent { get; set; }

    private static CAnalyticsManager Analytics => CAnalyticsManager.AnalyticsManagerInstance;

    public int GetTotalSessionCount() => TotalSessionCount;
    public float GetTotalPlayTimeSec() => TotalPlayTimeSec;
    public float GetSessionTimeSec() => SessionTimeSec;

    /// <summary>
    /// Rounds down to a whole interval: 47.8 seconds at an interval of 10 give 4 intervals, so 40.
    /// Tags therefore change once per interval and not every second.
    /// </summary>
    public int GetReportableTotalPlaytimeSec() => PlayTimeReportIntervalSec * (int)(_totalSec / PlayTimeReportIntervalSec);

    public string GetTimeTag() => Invariant($"day{CurrentDay}totaltime{GetReportableTotalPlaytimeSec()}");

    /// <summary>The seconds left in the current day; negative once it is over.</summary>
    public float ComputeMissionRemaingDuration() => (float)(DayDuration - (Device.LocalTime - DayReferenceTime).TotalSeconds);

    public void Save()
    {
        Preferences.SetFloat(TotalPlayTimeKey, TotalPlayTimeSec);
        // Overwrites the previous run's time, which OnCreate has already read into
        // LastSessionTimeSec.
        Preferences.SetFloat(LastSessionTimeKey, SessionTimeSec);
        Preferences.SetInt(TotalSessionCountKey, TotalSessionCount);
        Preferences.SetInt(CurrentDayKey, CurrentDay);
    }

    public virtual void LoadParams() { }

    protected override void OnCreate()
    {
        Instance = this;
        TotalSessionCount = Preferences.GetInt(TotalSessionCountKey) + 1;
        // Written at once, so that a launch counts even if the run ends before any Save.
        Preferences.SetInt(TotalSessionCountKey, TotalSessionCount);
        string saved = Preferences.GetString(StartDateKey);
        // A missing or unreadable start date makes the day start now.
        if (DateTime.TryParseExact(saved, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime start))
        {
            DayReferenceTime = start;
        }
        else
        {
            StartDayNow();
        }

        _totalSec = Preferences.GetFloat(TotalPlayTimeKey);
        LastSessionTimeSec = Preferences.GetFloat(LastSessionTimeKey);
    }

    protected override void OnBegin() =>
        Analytics.LogGeneralDesignEvent("totalsessioncount", TotalSessionCount, "cnt", Digits(TotalSessionCount));

    protected override void OnFrame()
    {
        if (!IsDaySent)
        {
            ReportDay();
        }

        _totalSec += Clock.RealDelta;
        _sessionSec += Clock.RealDelta;
        ReportTotalTime((int)_totalSec);
        ReportSessionTime((int)_sessionSec);
        // The new day starts now and not where the old one ended, so a long absence counts as one
        // roll-over. After three days away the remainder is 86400 - 259200 = -172800; CurrentDay
        // goes from 0 to 1, and the next frame finds almost a full day left.
        if (ComputeMissionRemaingDuration() < 0f)
        {
            CurrentDay++;
            Preferences.SetInt(CurrentDayKey, CurrentDay);
            StartDayNow();
            ReportDay();
        }
    }

    /// <summary>
    /// Saves whichever way the flag points.
    /// </summary>
    protected override void OnAppPause(bool paused) => Save();

    protected override void OnAppQuit() => Save();

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void StartDayNow()
    {
        DayReferenceTime = Device.LocalTime;
        Preferences.SetString(StartDateKey, DayReferenceTime.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    private void ReportDay()
    {
        // Set here so that the first frame reports the starting day once; later reports come only
        // from a roll-over.
        IsDaySent = true;
        Analytics.LogGeneralDesignEvent("day", CurrentDay, "day", Digits(CurrentDay));
    }

    private void ReportTotalTime(int seconds)
    {
        if (seconds % PlayTimeReportIntervalSec == 0 && seconds != LastSendSec)
        {
            LastSendSec = seconds;
            Analytics.LogGeneralDesignEvent("totalplaytime", seconds, "secconds", Digits(seconds));
            Analytics.LogGeneralDesignEventLevelAware("totalplaytimelvl", seconds, "secconds", Digits(seconds));
            // Saving at each report limits what a crash can lose to roughly one interval of play.
            Save();
        }
    }

    private void ReportSessionTime(int seconds)
    {
        if (seconds % PlayTimeReportIntervalSec == 0 && seconds != LastSendSessionSec)
        {
            LastSendSessionSec = seconds;
            string session = "session" + Digits(TotalSessionCount);
            Analytics.LogGeneralDesignEvent("sessiontime", seconds, session, Digits(seconds));
            Analytics.LogGeneralDesignEventLevelAware("sessiontimelvl", seconds, session, Digits(seconds));
        }
    }
}
