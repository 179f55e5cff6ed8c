using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Each plane's cabin at the stand, seen from each of the pads that the player uses there, drawn for a person to judge and
/// written to the temporary folder; no side button may stand over a pad.
/// </summary>
public class StandPictureTests : InFlightEventTest
{
    [ScreenTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCabinAtTheStandFromEachPadWithNoButtonOverAPad(int plane)
    {
        LaunchForEvents(plane);
        Node[] buttons = [Hud.HomeButton.Node, Hud.UpgradeButton.Node, Hud.ShopButton.Node, Hud.PlaneUpgradeUI.OpenButton];
        Array.ForEach(buttons, button => button.Active = true);
        (string Name, Node Pad)[] pads =
        [
            ("door", Plane.PlayerInitialStandLocation),
            ("crew-seat", Plane.PlayerSeat.Node),
            ("bags", Plane.SupplyContainerManager.GetPaperBagSupplyGenerator()!.Node),
            ("bin", Plane.GarbageCan.Node),
        ];
        foreach ((string name, Node standing) in pads)
        {
            Player.UpdatePosition(standing.Position);
            RunFor(1.5f);
            Save($"velmora-stand-{plane + 1}-{name}.png");
            foreach ((_, Node pad) in pads)
            {
                Vector2 pixel = Camera.Main!.WorldToScreen(pad.Position).XY;
                Assert.DoesNotContain(buttons, button => Widget.Of(button).WorldRect.Contains(pixel));
            }
        }
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
