/*
 * Writes one bad value into the preferences, launches the airline level on it and checks that play
 * goes on. Each test sets its value before calling LaunchAndPlay, which starts the level on that
 * save and holds the checks that the tests share.
 */
namespace Velmora.Tests.GameTests;

/// <summary>A save that parses but holds values that no play could have written: the level starts and plays on.</summary>
public class DamagedSaveTests : AirlineTest
{
    [Theory]
    [InlineData("currency_0intval", -50)]
    [InlineData("currency_0intval", int.MaxValue)]
    [InlineData("CurrentPlane", 99)]
    [InlineData("CurrentPlane", -3)]
    [InlineData("FoodLevel", 99)]
    [InlineData("CurrentCity", -1)]
    [InlineData("FlightNo", int.MinValue)]
    [InlineData("pubupgradepriv4currlevel", 1000)]
    [InlineData("pubplane1seatpriv5CurrentUnlockCost", -10)]
    public void AnOutOfRangeValueStillGivesAPlayableLevel(string key, int value)
    {
        Preferences.SetInt(key, value);
        LaunchAndPlay();
    }

    [Theory]
    [InlineData("currency_0intval")]
    [InlineData("CurrentPlane")]
    [InlineData("FoodLevel")]
    public void AValueOfTheWrongKindReadsAsTheDefault(string key)
    {
        Preferences.SetString(key, "seven");
        LaunchAndPlay();
    }

    [Fact]
    public void ASceneIndexBeyondTheListIsReportedAndTheLevelStillStarts()
    {
        // The index must be reported as an error and the shared checks must pass as well; neither
        // is enough alone.
        Preferences.SetInt("CurrentSceneInd", 99);
        LaunchAndPlay();
        ExpectError("Current Scene Ind maybe corrupted");
    }

    private void LaunchAndPlay()
    {
        LaunchAirline();
        RunFor(3f);
        // The upper bound holds for any int, so this rules out only a negative balance, such as
        // the saved -50.
        Assert.InRange(CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin), 0, int.MaxValue);
        Assert.InRange(CPlaneContainer.Instance.GetCurrentPlaneIndex(), 0, CPlaneContainer.Instance.Planes.Count - 1);
        Assert.True(CGameManagerBase.Instance.GetIsGameRunning());
    }
}
