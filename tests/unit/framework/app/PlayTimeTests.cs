/*
 * Checks the play-time total, the day counter and recovery from bad saved data, as seen in design
 * events, preferences and CPlayTimeStatistics. The constructor puts a hand-set calendar into
 * Options before a test launches, so tests move the wall clock through Now, while RunFor advances
 * the game's own time.
 */
using System.Globalization;

namespace Velmora.Tests.AppTests;

public sealed class PlayTimeTests : LevelTest
{
    private readonly ManualCalendar _calendar = new();

    public PlayTimeTests() => Options = Options with { Calendar = _calendar };

    [Fact]
    public void TimeAddsUpOverLaunchesAndIsReportedOncePerInterval()
    {
        Launch();
        RunFor(6f);
        Relaunch();
        // Drops the events of the first run, so the one expected below must come from the second,
        // where 6 + 6 seconds cross the 10-second mark.
        ServiceCalls.Clear();
        RunFor(6f);

        Assert.Equal(
            ["totalplaytime:secconds_10"], DesignEvents.Where(id => id.StartsWith("totalplaytime:", StringComparison.Ordinal)));
        Assert.Equal(2, CPlayTimeStatistics.Instance.TotalSessionCount);
        Assert.Equal("day0totaltime10", CPlayTimeStatistics.Instance.GetTimeTag());
    }

    [Fact]
    public void TheDayRollsOverEvenIfTheCultureHasChangedMeanwhile()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Launch();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // One second more than a full day of 86,400 seconds.
        _calendar.Now += TimeSpan.FromSeconds(86_401);

        Relaunch();

        Assert.Equal("day:day_1", DesignEvents.Last(id => id.StartsWith("day:", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnUnreadableStartDateBecomesNowAndTheTotalsAreKept()
    {
        Preferences.SetString("__StartDate", "31.31.2020");
        Preferences.SetFloat("__TotalPlayTimeSec", 3_000_000f);

        Launch();
        RunFor(1f);

        Assert.Equal(Device.LocalTime, CPlayTimeStatistics.Instance.DayReferenceTime);
        // Floats near 3,000,000 lie 0.25 apart, so short frame times added one by one to such a
        // float would be rounded away.
        Assert.InRange(CPlayTimeStatistics.Instance.TotalPlayTimeSec, 3_000_001f, 3_000_002f);
    }

    private sealed class ManualCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 25, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
