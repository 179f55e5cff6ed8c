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
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, price - 1 - Balance);
        Step();
        Assert.Same(Tone.Grey.Raised, face.Texture);

        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, 1);
        Step();
        Assert.Same(Tone.Green.Raised, face.Texture);
        Press(card.BuyButton);
        Step();
        Assert.Same(card.Upgradable.GetCost() > Balance ? Tone.Grey.Raised : Tone.Green.Raised, face.Texture);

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
        List<Rect> cards = [.. Hud.UpgradableUIContainer.FindAllBelow<CUpgradeButton>().Select(card => Widget.Of(card.Node).WorldRect)];
        WordsPlate refusal = Hud.GamePlayPanel.FindAllBelow<WordsPlate>().Single();
        Assert.Equal("NOT ACTIVE YET", refusal.Words.Text);

        for (int frame = 0; frame < 45 && refusal.Node.ActiveInHierarchy; frame++)
        {
            Rect plate = refusal.Plate.Widget.WorldRect;
            Assert.All(cards, card => Assert.True(card.Intersection(plate) is { Width: 0f } or { Height: 0f }, $"The refusal at {plate} covers a card at {card}."));
            Step();
        }
    }
}
