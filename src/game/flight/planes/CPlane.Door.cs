/*
 * Reacts when a passenger or the player crosses the plane's door, and opens or closes that door. A
 * passenger only changes the list of who is aboard, while the player loses what is carried and, on
 * entering, is told the first thing still missing for the flight. FindBoardingWarning picks that
 * one text from the state of the seats, luggage and stock. The state machine calls OpenDoor and
 * CloseDoor, which lift the obstacle when the door opens and put it back when it closes.
 */
namespace Velmora.Flight;

// Who goes through the door, and what the player is told when he comes aboard.
public partial class CPlane
{
    public void OnObjectInteractWithDoor(Node walker, bool inside)
    {
        if (walker.Tag == CProductSpecificItemTags.Passenger)
        {
            // A passenger given back to the pool aboard never walks out through the door, so he would stay listed for good.
            PassengersInsideThePlane.RemoveAll(static passenger => !passenger.ActiveInHierarchy);
            // Removing him before the Add keeps him listed once, even if the same entry is
            // reported twice.
            PassengersInsideThePlane.Remove(walker);
            if (inside)
            {
                PassengersInsideThePlane.Add(walker);
            }
        }
        else if (CItemTags.GetIsMainPlayer(walker) && inside)
        {
            OnPlayerEnter(Player);
        }
        else if (CItemTags.GetIsMainPlayer(walker))
        {
            Player.ActivateVacuuming(false);
            Player.RemoveAllStack();
        }
    }

    public void OnObjectInteractWithEntryCollider(Node walker)
    {
        if (CItemTags.GetIsMainPlayer(walker) && Player.GetIfPlayerIsVacuuming())
        {
            Player.ActivateVacuuming(false);
        }
    }

    public void OnPlayerGetInside(bool inside)
    {
        if (GetIsClean() && !GetIsFull())
        {
            Warnings.Show("COMPLETE CHECK-IN");
        }
    }

    public void OnPlayerEnter(CArcadeIdlePlayerBase player)
    {
        player.RemoveAllStack();
        // A null result fails this pattern, so a plane with nothing missing shows and counts
        // nothing. With 5 beverages but 4 solid foods, and no earlier case met, the food warning
        // comes up.
        if (FindBoardingWarning() is var (text, counter))
        {
            Warnings.Show(text);
            counter.Count();
        }
    }

    /// <summary>About a dirty cabin it is the desks that complain.</summary>
    private (string Text, EProductSpecificDataId Counter)? FindBoardingWarning() => GetIsClean() switch
    {
        true when !CFlightContainer.Instance.FlightSelected => ("SELECT FLIGHT", EProductSpecificDataId.WarningSelectFlight),
        true when !GetIsFull() => ("COMPLETE CHECK IN", EProductSpecificDataId.WarningCompleteCheckIn),
        _ when CheckIfThereAnyLuggageAtTheOutside() => ("LOAD ALL LUGGAGES", EProductSpecificDataId.WarningLoadLuggages),
        _ when !CheckIfFoodCountIsEnoughtToTakeOff() => ("INSUFFICIENT FOOD", EProductSpecificDataId.WarningNotEnoughFoodToTakeOff),
        _ when !CheckIfSupplyCountIsEnough() => ("INSUFFICIENT SUPPLY", EProductSpecificDataId.WarningSupplyCountNotEnough),
        _ => null,
    };

    private void OpenDoor()
    {
        PLaneDoor.Open();
        ObstacleToPreventGoOutside.Active = false;
    }

    private void CloseDoor()
    {
        // Repeats the call CloseCabin made half a second earlier, because the door stood open in
        // between and the player could have stepped out.
        CTerminalBase.Instance.BringPlayerAboard();
        PLaneDoor.Close();
        ObstacleToPreventGoOutside.Active = true;
    }
}
