using Velmora.Autoplay;

namespace Velmora.Tests.DesktopTests;

/// <summary>The real level, played from a fresh save through the pointer alone, and then again on the save it left.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(PlayStyle.Careful)]
    [InlineData(PlayStyle.Careless)]
    [InlineData(PlayStyle.Random)]
    public void Every_style_flies_without_an_error_or_a_dead_end_and_its_save_plays_on(PlayStyle style)
    {
        Fly(style, flights: 2);
        Fly(style, flights: 1);
    }

    /// <summary>
    /// The first dozen flights of a careful player, who walks at the player's own pace, meet the economy's early targets:
    /// airborne within a minute, the cheapest upgrade after the first flight, the second dish by the second and an outfit
    /// by the third, the second plane between flights 5 and 8, something new in reach after each of the first ten, and
    /// never more than four in a row with nothing bought.
    /// </summary>
    [Fact]
    public void A_careful_player_can_buy_something_new_after_every_early_flight_and_the_second_plane_by_the_eighth()
    {
        using var record = new StringWriter();
        var play = new Playthrough(new PlayOptions { Seed = 1, Flights = 12, Style = PlayStyle.Careful, SaveFolder = _folder });
        Report report = play.Run(record);
        EconomyMeter money = play.Economy;

        string why = $"{string.Join('\n', money.Summary())}\n{record}";
        Assert.True(report is { Errors: 0, Stuck: false, Flights: 12 }, why);
        Assert.True(money.AirborneAfterSec <= 60, why);

        // The player walks at 5 m/s before her first speed upgrade: a walker that falls far short of that steers to and fro.
        Assert.True(play.Pace?.Speed >= 4, why);
        Assert.True(money is { UpgradeAfter: 1, FoodAfter: <= 2, OutfitAfter: <= 3 }, why);
        Assert.True(money.PlaneBoughtAfter is [>= 5 and <= 8, ..], why);
        Assert.True(money.Landings.Take(10).All(static landing => landing.Affordable) && money.LongestWait().Length <= 4, why);
    }

    private void Fly(PlayStyle style, int flights)
    {
        using var record = new StringWriter();
        Report report = new Playthrough(new PlayOptions { Seed = 7, Flights = flights, Style = style, SaveFolder = _folder })
            .Run(record);
        Assert.True(
            report is { Errors: 0, Stuck: false, Plane: 1 } && report.Flights == flights,
            $"{report.ToJson()}\n{record}");
    }
}
