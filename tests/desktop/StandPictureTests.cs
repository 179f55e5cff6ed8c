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
        Node[] buttons = ShowEveryTopRowButton();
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

    /// <summary>
    /// In the cabin the side buttons stand in the top row, between the settings and the money: neither the buttons, their
    /// names nor a guiding hand may lie over the gear, the money or its note, the names keep clear of one another and read
    /// in a small window, and a hand covers no other button, nor its own name. The city's name rests under the row there.
    /// </summary>
    [ScreenTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheTopRowAndItsHandsKeepClearOfTheMoneyAndOneAnother(int plane)
    {
        LaunchForEvents(plane);
        Node[] buttons = ShowEveryTopRowButton();
        Node[] money =
        [
            Hud.GamePlayPanel.FindChild("Money")!, Hud.GamePlayPanel.FindChild("Money/Coin")!, Hud.GamePlayPanel.FindChild("Gear")!,
        ];
        Player.UpdatePosition(Plane.PlayerInitialStandLocation.Position);
        RunFor(1.5f);
        Node[] captions = [.. buttons.Select(button => button.FindChild("Caption")!)];
        Assert.All(captions.Concat(buttons), caption => Assert.All(money, part => Assert.Equal(0f, SharedArea(caption, part))));
        Assert.All(captions, caption => Assert.All(captions.Where(other => other != caption), other => Assert.Equal(0f, SharedArea(caption, other))));

        // Four buttons apart: 15 pixels at the least between the outlines of two names in a window 540 wide.
        float[] edges = [.. captions.Select(caption => Widget.Of(caption).WorldRect).OrderBy(rect => rect.Min.X).SelectMany(rect => new[] { rect.Min.X, rect.Max.X })];
        for (int i = 2; i < edges.Length; i += 2)
        {
            Assert.True(edges[i] - edges[i - 1] > 30f, $"Two names of the top row stand {edges[i] - edges[i - 1]} pixels apart.");
        }

        // 13 pixels tall in a window 540 wide.
        Assert.All(captions, caption => Assert.True(ShownSize(caption.GetBelow<Label>()!) > 25.99f, $"{caption.Parent!.Name}'s name is too small: {ShownSize(caption.GetBelow<Label>()!)}."));
        foreach (Node hand in new[] { Hud.HomeButton.TutorialHand, Hud.UpgradeButton.TutorialHand! })
        {
            hand.Active = true;
            RunFor(0.5f);
            Save($"velmora-stand-{plane + 1}-hand-{hand.Parent!.Name.ToLowerInvariant()}.png");
            Assert.All(money, part => Assert.Equal(0f, SharedArea(hand.Children[0], part)));
            Assert.All(buttons.Where(button => button != hand.Parent), button => Assert.Equal(0f, SharedArea(hand.Children[0], button)));
            Assert.Equal(0f, SharedArea(hand.Children[0], hand.Parent.FindChild("Caption")!));
            hand.Active = false;
        }
    }

    /// <summary>In pixels of the 1080 x 1920 screen.</summary>
    private static float ShownSize(Label label) => label.ShownFontSize * label.Widget.WorldRect.Height / label.Widget.Size.Y;

    private static float SharedArea(Node one, Node other)
    {
        Rect shared = Widget.Of(one).WorldRect.Intersection(Widget.Of(other).WorldRect);
        return shared.Width * shared.Height;
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
