/*
 * Leaves notes on money piles, ends the run abruptly and compares the piles and the balance of the
 * restarted level with what was there before. DeskPile and SeatPile look their pile up anew at
 * each use, so after a restart they mean the new level's piles.
 */
namespace Velmora.Tests.GameTests;

/// <summary>The level started again on the save that a killed process left.</summary>
public class KilledGameTests : AirlineTest
{
    private static CMoneyStack DeskPile => CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard.MoneyStack;

    private static CMoneyStack SeatPile => Plane.SeatContainer.UnlockedSeats[0].MoneyStack;

    [Fact]
    public void NotesLeftOnPilesAreStillThereAndEveryPileHasAKeyOfItsOwn()
    {
        LaunchAirline();
        DeskPile.AddMoneyToStack(30);
        SeatPile.AddMoneyToStack(2);
        RunFor(1.2f);
        int coins = CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin);

        Kill();
        // A note is worth 5 coins, so 30 notes make 150 and 2 make 10.
        Assert.Equal((150, 10, coins), (DeskPile.GetMoneyAmount(), SeatPile.GetMoneyAmount(), CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin)));
        // Spawnable piles are left out. If two of the others shared a key, the distinct count
        // would come out smaller.
        List<string> piles = [.. World.FindAll<CMoneyStack>(includeInactive: true).Where(pile => pile is not CMoneyStackSpawnable).Select(pile => pile.NotesKey)];
        Assert.Equal(piles.Count, piles.Distinct().Count());
    }

    [Fact]
    public void NotesLeftOnASeatInFlightAreThereAfterARestartOnTheGround()
    {
        LaunchAirline();
        BoardAndTakeOff();
        SeatPile.AddMoneyToStack(4);

        Kill();
        Assert.Equal(20, SeatPile.GetMoneyAmount());
    }

    [Fact]
    public void ANoteBeingCollectedIsNeitherLostNorPaidTwice()
    {
        LaunchAirline();
        DeskPile.AddMoneyToStack(3);
        RunFor(1.2f);
        Player.UpdatePosition(DeskPile.InputMarker.Node.Position);
        int coins = CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin);
        // Waits until a note has left the pile, so that the save catches it on its way to the
        // player.
        RunUntil(() => DeskPile.GetMoneyCount() < 3, 2f);

        // The save is written while the note is in the air.
        Runtime.Pause(true);
        // With no play after the pause the note cannot land first. It must count as still on the
        // pile, 3 notes or 15 coins, with the balance unchanged.
        Kill(playedSec: 0f);
        Assert.Equal((15, coins), (DeskPile.GetMoneyAmount(), CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin)));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, 10000)]
    public void ADamagedNoteCountIsHeldToWhatAPileCanHold(int saved, int notes)
    {
        LaunchAirline();
        string key = DeskPile.NotesKey;
        // The damaged count goes in after the first run has quit, so the closing run cannot write
        // over it.
        Runtime.Quit();
        Runtime.Start(Options);
        Preferences.SetInt(key, saved);
        LaunchAirline();
        // Notes that the pile holds but has not made visible are counted too.
        Assert.Equal(notes, DeskPile.GetMoneyCount() + DeskPile.CurrentNonAppearedMoneyCount);
    }

    /// <summary>Ends the run as a killed process would, by default a second after the last change, and starts it again.</summary>
    private void Kill(float playedSec = 1.1f)
    {
        RunFor(playedSec);
        Runtime.Abort();
        Runtime.Start(Options);
        RunUntilPlaying();
    }
}
