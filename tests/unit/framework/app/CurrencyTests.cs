/*
 * Checks the coin balance and the data counters at their limits, in storage and in the analytics
 * events. Relaunch starts the game again on the same preferences, so what holds after it was read
 * back from storage. The scene opens with 30 coins and has no gem currency.
 */
namespace Velmora.Tests.AppTests;

public sealed class CurrencyTests : LevelTest
{
    private const int Coin = CCurrencyIdsBase.Coin;

    [Fact]
    public void TheBalanceStaysBetweenNothingAndTheLargestAmount()
    {
        Launch();
        Assert.False(Scene.Currency.Consume(Coin, 31));
        Assert.False(Scene.Currency.Add(CCurrencyIdsBase.Gem, 1));
        Assert.Equal(30, Balance);

        // 30 - 50 stops at 0, and the total ever owned falls with it. Consume, by contrast, leaves
        // that total alone, as the next test shows.
        Scene.Currency.Add(Coin, -50);
        Assert.Equal((0, 0), (Balance, Scene.Coins.TotalOwnedValue));

        Scene.Currency.Add(Coin, int.MaxValue);
        // Would overflow an int; the balance has to stay at the maximum instead.
        Scene.Currency.Add(Coin, 5);
        Relaunch();
        Assert.Equal((int.MaxValue, int.MaxValue), (Preferences.GetInt("currency_0intval"), Scene.Coins.TotalOwnedValue));
    }

    [Fact]
    public void TheOldCoinKeyIsCarriedOverOnce()
    {
        Preferences.SetInt("TotalCoins", 500);
        Launch();
        Scene.Currency.Consume(Coin, 100);

        Relaunch();

        // Carrying the old key over a second time would undo the spending of 100.
        Assert.Equal((400, 500), (Balance, Scene.Coins.TotalOwnedValue));
    }

    [Fact]
    public void SeveralChangesGiveOneReport()
    {
        Launch();
        Scene.Currency.SetValue(Coin, 1000);
        Step();
        // 1000 - 851 leaves 149, reported as 2, while the peak of 1000 is reported as 20. Both fit
        // steps of 50 with the fraction dropped.
        Scene.Currency.Consume(Coin, 851);
        RunFor(7f);

        Assert.Equal(
            ["currencyval:level_1:reallevel_1:stage_0:curr0_2", "currencymaxval:level_1:reallevel_1:stage_0:curr0_20"],
            DesignEvents.Where(id => id.StartsWith("currency", StringComparison.Ordinal)));
    }

    [Fact]
    public void CountersAreSavedAndPublishedAlwaysButReportedByTheirDivisor()
    {
        Launch(scene => scene.Registry.CommonEntries = [new() { DataId = EDataId.AnUpgrade, AnalyticEventCountDivisor = 5 }]);
        List<int> published = [];
        Recorder.Subscribe(
            CGameSubjects.DataRegistryUpdated, args => published.Add(((CDataRegistryObserverArgs)args).Entry.Count));
        // The first two calls raise the count to 1 and 2. Id 0 is passed over silently, and the
        // unknown id 7 only logs an error.
        Array.ForEach([1050, 1050, 0, 7], id => Scene.Registry.NotifyDataIncrement(id, 1));
        Scene.Registry.NotifDataCount(1050, 5);

        Relaunch();
        Relaunch();

        ExpectError("Datareg not found: 7");
        Assert.Equal([1, 2, 5], published);
        Assert.Equal((5, 2), (Preferences.GetInt("dataregentryAnUpgrade"), Scene.Registry.EventOrder));
        // Count 2 is published but not reported; 1 and 5 are. The two relaunches add a single
        // session event between them.
        Assert.Equal(
            ["AnUpgrade_1", "AnUpgrade_5", "sessionno2_AnUpgrade"],
            DesignEvents.Where(id => id.Contains("AnUpgrade")).Select(id => id.Split(':')[^1]));
    }
}
