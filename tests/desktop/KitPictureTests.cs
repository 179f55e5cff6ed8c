/*
 * Launches the airport, adds one piece of kit to it, runs the game until there is something to
 * see, and saves the window's picture. LaunchAirport has to come first in each test, since the kit
 * is attached to objects reached through the running game's instances. No assertion looks at the
 * picture itself.
 */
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
        // The gate gets the plane at the door before the first passenger joins its queue.
        gate.SetPlane(CTerminalBase.Instance.CurrentPlane);
        for (int i = 0; i < 3; i++)
        {
            gate.AddPassenger(CTerminalBase.Instance.PassengerSpawner.GetStandardPassenger());
            // Spaces the arrivals: three passengers take 1.2 seconds of game time.
            RunFor(0.4f);
        }

        // Puts the player straight on the pad instead of walking her there; the six seconds after
        // it let the gate work.
        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.MainPlayer.Node.Position = GateCheck.PadPlace;
        RunFor(6f);
        Save("velmora-gate-check.png");
    }

    [ScreenFact]
    public void TheParticleHandPressingAPad()
    {
        LaunchAirport();
        Node hall = CTerminalBase.Instance.Node;
        Node player = CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.MainPlayer.Node;
        Vector3 pad = player.Position + new Vector3(-1.5f, 0.4f, -2f);
        // Offsets count from the pad, so the gesture keeps its shape wherever the player stands:
        // it starts above the pad, taps at it, drags 3 along X and ends at 4, raised again.
        Node Point(Vector3 offset) => hall.AddChild("Hand point", pad + offset);
        Node hand = hall.AddChild("Particle hand", pad);
        hand.Add(new ParticleEmitter
        {
            Looping = true,
            Bursts = [new(1)],
            Speed = 0f,
            Size = 1.2f,
            Look = new ParticleLook { Texture = Ui.Icon("hand") },
        });
        hand.Add(new CTouchDragIndicator
        {
            StartPosition = Point(new Vector3(-1f, 1.5f, -1f)),
            TapPosition = Point(Vector3.Zero),
            DragPosition = Point(new Vector3(3f, 0f, 0f)),
            EndPosition = Point(new Vector3(4f, 1.5f, -1f)),
        });
        // The picture shows whatever moment of the gesture 1.8 seconds reaches, so changing this
        // changes the pose.
        RunFor(1.8f);
        Save("velmora-particle-hand.png");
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
        // Calls the click handler directly, with no pointer involved, to show the first of the two
        // flights as chosen.
        map.OnMapUIEntityClicked(map.MapUIEntities[0]);
        RunFor(1f);
        Save("velmora-first-route-map.png");
    }

    private void LaunchAirport()
    {
        Restart([.. GameScenes.All]);
        // The instance may still be null in the first frames, which counts as not running yet.
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }

    private static void Save(string name)
    {
        // Opened only now, so the level runs without a window until its picture is due.
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
