using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Pictures of the kit that the airline level leaves out, drawn into a running airport, for a person to judge. Each is
/// written to the temporary folder under the name that the test gives it.
/// </summary>
public class KitPictureTests : EngineTest
{
    [ScreenFact]
    public void TheGateCheckWithItsQueue()
    {
        LaunchAirport();
        CTicketCheckArea gate = GateCheck.Build(CTerminalBase.Instance.Node);
        Step();
        gate.SetPlane(CTerminalBase.Instance.CurrentPlane);
        for (int i = 0; i < 3; i++)
        {
            gate.AddPassenger(CTerminalBase.Instance.PassengerSpawner.GetStandardPassenger());
            RunFor(0.4f);
        }

        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.MainPlayer.Node.Position = GateCheck.PadPlace;
        RunFor(6f);
        Save("velmora-gate-check.png");
    }

    [ScreenFact]
    public void TheFirstRouteMap()
    {
        LaunchAirport();
        CMapUIController map = FirstRouteMap.Build(
            CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.MainCanvas!.Node,
            [.. CFlightContainer.Instance.FlightEntities.Take(2)],
            costToUnlock: 500);
        Step();
        map.Initialize();
        map.SetAllEntitiesLockedButton();
        map.OnMapUIEntityClicked(map.MapUIEntities[0]);
        RunFor(1f);
        Save("velmora-first-route-map.png");
    }

    private void LaunchAirport()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
