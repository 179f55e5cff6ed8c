using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Every city's ground as the plane comes down to it, stands in it and climbs out of it again, drawn at the size of the game
/// for a person to judge, and written to the temporary folder.
/// </summary>
public class ArrivalPictureTests : InFlightEventTest
{
    [ScreenFact]
    public void EachCityOnTheApproachAtTheStandAndOnTheClimb()
    {
        LaunchAirline();
        foreach (FlightRow flight in FlightTable.Flights)
        {
            string code = FlightTable.City(flight.To).Code.ToLowerInvariant();
            Fly(flight.Id);
            RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneIsLanding, 300f);

            // The sight beside the runway as it comes in high up, and as it passes on the way down.
            RunFor(1.1f);
            Save($"velmora-arrival-{code}-approach.png");
            RunFor(1.2f);
            Save($"velmora-arrival-{code}-approach-low.png");
            Land();
            Save($"velmora-arrival-{code}-stand.png");
            Fly(flight.Id);
            RunFor(2.5f);
            Save($"velmora-arrival-{code}-climb.png");
            RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneIsAboutToLand, 300f);
            Land();
        }
    }

    /// <summary>Boards everyone at once and seats the player, then waits for the wheels to leave the ground.</summary>
    private void Fly(int flight)
    {
        ChooseFlight(flight);
        RunFor(0.5f);
        PressKeys(Key.LeftShift, Key.K);
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneIsTakingOff, 60f);
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
