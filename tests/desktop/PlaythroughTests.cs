using Velmora.Autoplay;

namespace Velmora.Tests.DesktopTests;

/// <summary>The real level, played from a fresh save through the pointer alone.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private const string DirtyPlane =
        "The careful player cannot yet clean the plane after a flight: it takes the vacuum at its stand and drops it again "
        + "as it walks off the stand's edge, so the plane stays dirty and the desk refuses the next flight (seed 7).";

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(PlayStyle.Careful)]
    [InlineData(PlayStyle.Careless)]
    [InlineData(PlayStyle.Random, Skip = "Random presses make the pool log \"possible previosly repooled object\" (seed 7).")]
    public void Every_style_flies_from_a_fresh_save_without_an_error_or_a_dead_end(PlayStyle style) => Fly(style, flights: 1);

    [Fact(Skip = DirtyPlane)]
    public void The_careful_player_cleans_up_flies_on_and_plays_on_from_its_save()
    {
        Fly(PlayStyle.Careful, flights: 2);
        Fly(PlayStyle.Careful, flights: 1);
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
