/*
 * Plays the gameplay screen through its own buttons and checks what the player would notice:
 * panels, switches, outfits and coin payments. Each test starts with Launch, finds nodes by their
 * path with Screen, clicks them with Press, and then reads node states, Preferences or Balance.
 * Presses that bring up a panel go through Open. The two payment tests also advance the clock,
 * because coins are credited only as notes arrive at the counter.
 */
namespace Velmora.Tests.Content;

public class GameplayScreenTests : AirlineScreenTest
{
    [Fact]
    public void EachButtonOpensItsPanelWhoseCrossClosesIt()
    {
        Launch();
        // Switched on by hand, so that the third case has a button to click whatever state the
        // launch left it in.
        Hud.UpgradeButton.Node.Active = true;
        (string Button, string Panel)[] cases =
        [
            ("Gear/Gear", "Settings/Panel"),
            ("Shop", "Outfit shop"),
            ("Upgrade", "Upgrades"),
        ];
        foreach ((string button, string panel) in cases)
        {
            Node opened = Screen(panel);
            // The cases share one launch, so each panel has to be closed again before the next
            // button is pressed.
            Open(() => Press(Screen(button)));
            Assert.True(opened.ActiveInHierarchy, $"{button} did not open {panel}.");
            Press(opened.FindChild("Card/Close")!);
            Assert.False(opened.ActiveInHierarchy, $"The cross did not close {panel}.");
        }
    }

    [Fact]
    public void TheSoundSwitchShowsWhatItIsAndSavesIt()
    {
        Launch();
        Open(() => Press(Screen("Gear/Gear")));
        Node row = Screen("Settings/Panel/Card/SOUND");

        Press(row.FindChild("ON")!);
        // The fallback is the opposite of the expected value, here and in the second read: a key
        // that was never written would return 1 and fail.
        Assert.Equal(0, Preferences.GetInt(CSettingsUIV2.SoundFxKey, 1));
        Assert.False(row.FindChild("ON")!.Active);
        Press(row.FindChild("OFF")!);
        Assert.Equal(1, Preferences.GetInt(CSettingsUIV2.SoundFxKey, 0));
        Assert.True(row.FindChild("ON")!.Active);
    }

    [Fact]
    public void AnOutfitIsBoughtOnceThenWornAndTheChoiceIsSaved()
    {
        Launch();
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, 1000);
        // Read after the 1000 coins are added, so the later difference is the outfit's price
        // alone.
        int coins = Balance;
        Open(() => Press(Screen("Shop")));
        Node classic = Screen("Outfit shop/Card/CLASSIC");
        Node ocean = Screen("Outfit shop/Card/OCEAN");

        Press(ocean.FindChild("Buy")!);
        int price = coins - Balance;
        Assert.True(price > 0, "The second outfit was free.");
        Assert.Equal((int)EStackableObjectType.SkinBlue, Preferences.GetInt(CPrefStoreKey.LastSelectedOutFit));
        Assert.Equal((false, true), (classic.FindChild("Worn")!.Active, ocean.FindChild("Worn")!.Active));

        Press(classic.FindChild("WEAR")!);
        Step();
        Assert.Equal((int)EStackableObjectType.SkinPink, Preferences.GetInt(CPrefStoreKey.LastSelectedOutFit));
        Assert.Equal((true, false), (classic.FindChild("Worn")!.Active, ocean.FindChild("Worn")!.Active));
        Assert.True(ocean.FindChild("WEAR")!.Active);
        // Wearing an owned outfit costs nothing: the balance is still down by just the one price
        // measured above.
        Assert.Equal(coins - price, Balance);
    }

    [Fact]
    public void APileCollectedAtOnceShowsAFewOfItsNotesOnTheWayToTheCounterAndPaysForEveryOne()
    {
        Launch();
        CMoneyStack pile = CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard.MoneyStack;
        pile.AddMoneyToStack(30);
        // The pile's worth is asked of the pile itself, so the test does not assume what 30 added
        // to it pays.
        int value = pile.GetMoneyAmount();
        int coins = Balance;
        Node layer = Screen("Floating");

        // Standing the player at the pile is what starts the collecting; no button is involved.
        CArcadeIdlePlayerBase.Instance.UpdatePosition(pile.OwnerEntity.GetLocation().Position);
        int mostShown = 0;
        for (float waited = 0f; waited < 1.5f; waited += Clock.Delta)
        {
            Step();
            // Counts the notes visible in this frame; one whose picture is still scaled to zero is
            // left out. The loop keeps the highest count of any frame.
            int shown = layer.Children.Count(note => note.Active && note.Find<RewardNoteLook>() is { } look && look.Picture.Node.LocalScale.X > 0f);
            mostShown = Math.Max(mostShown, shown);
        }

        RunFor(1f);
        Assert.Equal(coins + value, Balance);
        // At least one note must have been seen and never more than six together, although the
        // full value was paid.
        Assert.InRange(mostShown, 1, 6);
    }

    [Fact]
    public void APrizeBurstsIntoNotesThatPayWhenTheyReachTheCounter()
    {
        Launch();
        int coins = Balance;
        Open(() => Hud.ShowEventEndUI(EPlaneInsideEvents.BombDefuseEvent, 250));

        Press(Hud.EventEndUI.CollectButton);
        // A second press on the same button must not add a second prize: 15 notes and 250 coins
        // are still what is expected below.
        Press(Hud.EventEndUI.CollectButton);
        RunFor(0.6f);
        Image[] notes = [.. Hud.GamePlayPanel.Children.Where(node => node.Active && node.Find<CRewardData>() is not null).Select(node => node.GetBelow<Image>())];
        Assert.Equal(15, notes.Length);
        Assert.All(notes, note => Assert.InRange(note.Widget.WorldRect.Width, 40f, 200f));
        // At 0.6 seconds the notes are out but nothing is paid yet; the 250 coins come during the
        // next two seconds.
        Assert.Equal(coins, Balance);

        RunFor(2f);
        Assert.Equal(coins + 250, Balance);
        Assert.False(Hud.EventEndUI.Node.ActiveInHierarchy);
    }
}
