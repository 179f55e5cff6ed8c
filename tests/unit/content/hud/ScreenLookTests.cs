/*
 * Checks how the screen looks in three situations: buy buttons against the player's balance, a
 * refusal over the upgrade cards, and the words in the settings rows. Each test launches the game
 * and opens its panel by pressing. The first compares button textures after a Step, which lets the
 * look catch up with the balance; the other two compare world rectangles.
 */
namespace Velmora.Tests.Content;

/// <summary>What the screen shows of the player's means, and where its refusals are written.</summary>
public class ScreenLookTests : AirlineScreenTest
{
    [Fact]
    public void ABuyButtonIsGreyUntilThePlayerCanPayItsPriceAndAPrizeIsAlwaysGreen()
    {
        Launch();
        Hud.UpgradeButton.Node.Active = true;
        Open(() => Press(Hud.UpgradeButton.Node));
        CUpgradeButton card = Hud.UpgradableUIContainer.FindAllBelow<CUpgradeButton>()
            .Single(row => row.ItemType == EUpgradeItemType.PlayerWalkingSpeed);
        Image face = card.BuyButton.Get<Image>();
        int price = card.Upgradable!.GetCost();
        // Brings the balance to one coin short of the price, taking coins away if need be: with a
        // price of 50 and 1000 in hand it adds -951, leaving 49.
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, price - 1 - Balance);
        Step();
        Assert.Same(Tone.Grey.Raised, face.Texture);

        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, 1);
        Step();
        Assert.Same(Tone.Green.Raised, face.Texture);
        Press(card.BuyButton);
        Step();
        // Buying changes both the balance and the next cost, so the expected tone is worked out
        // afresh from the two.
        Assert.Same(card.Upgradable.GetCost() > Balance ? Tone.Grey.Raised : Tone.Green.Raised, face.Texture);

        // The prize button carries no look that follows the balance, so nothing can turn it grey.
        Assert.Null(Hud.EventEndUI.CollectButton.Find<AffordableLook>());
    }

    /// <summary>The upgrade panel refuses the crew tab before any hostess is hired.</summary>
    [Fact]
    public void ARefusalOnTheUpgradePanelStaysClearOfItsCardsWhileItRises()
    {
        Launch();
        Hud.UpgradeButton.Node.Active = true;
        Open(() => Press(Hud.UpgradeButton.Node));
        Press(Hud.UpgradableUIContainer.FindAllBelow<CUpgradeTab>().Single(tab => tab.TabType == ETabType.Hostess).Node);
        Step();
        // The cards are measured once, while the plate is measured again in each frame as it
        // rises.
        List<Rect> cards = [.. Hud.UpgradableUIContainer.FindAllBelow<CUpgradeButton>().Select(card => Widget.Of(card.Node).WorldRect)];
        WordsPlate refusal = Hud.GamePlayPanel.FindAllBelow<WordsPlate>().Single();
        Assert.Equal("NOT ACTIVE YET", refusal.Words.Text);

        // Follows the plate for 45 frames at most, or until it disappears.
        for (int frame = 0; frame < 45 && refusal.Node.ActiveInHierarchy; frame++)
        {
            Rect plate = refusal.Plate.Widget.WorldRect;
            Assert.All(cards, card => Assert.True(card.Intersection(plate) is { Width: 0f } or { Height: 0f }, $"The refusal at {plate} covers a card at {card}."));
            Step();
        }
    }

    /// <summary>
    /// Each settings row's words end as far from its switch as they begin from its picture, or farther, and that is at least
    /// 40 units of the panel: 20 pixels in a window 540 wide.
    /// </summary>
    [Fact]
    public void TheSettingsRowsKeepTheirWordsClearOfTheirSwitches()
    {
        Launch();
        Open(() => Press(Screen("Gear/Gear")));
        foreach (string name in (string[])["SOUND", "VIBRATION"])
        {
            Label words = Screen("Settings/Panel").FindAllBelow<Label>().Single(label => label.Text == name);
            Node row = words.Node.Parent!;
            Rect text = words.Widget.WorldRect;
            // The width the words really take: the preferred width scaled to the font size in use,
            // and no wider than the label. Words preferring 200 at size 40 but shown at 30 take
            // 150.
            float shown = MathF.Min(words.PreferredSize.X * words.ShownFontSize / words.FontSize, text.Width);
            float before = text.X - Widget.Of(row.FindChild("Well")!).WorldRect.Max.X;
            // Measured from where the words end, not from the label's edge, which may lie farther
            // right.
            float after = Widget.Of(row.FindChild("ON")!).WorldRect.X - (text.X + shown);
            Assert.True(after >= before && before >= 40f, $"{name}: {before} from its picture, {after} from its switch.");
        }
    }
}
