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
