/*
 * Writes the numbers it is handed into labels and lights the stars; it adds nothing up, so the
 * caller must pass a seat total that matches the two passenger counts.
 */
namespace Velmora.Screens;

/// <summary>A plane's figures: its range in stars, its seats and its fare.</summary>
public class CPlaneCharacteristicUI : Component
{
    public required Label SeatCapacityText;
    public required Label VIPPassengerCountText;
    public required Label EconomiPassengerCountText;
    public required Label TicketPriceText;
    public List<Node> Stars = [];

    /// <summary>
    /// A count of 2 lights the stars at index 0 and 1 and puts out the rest. Zero or less lights
    /// none, and a count above the number of stars lights them all.
    /// </summary>
    public void ActivateStars(int count)
    {
        for (int i = 0; i < Stars.Count; i++)
        {
            Stars[i].Active = i < count;
        }
    }

    public void SetEconomiPassengerCount(int count) => EconomiPassengerCountText.Text = count.InDigits();

    public void SetVIPPassengerCount(int count) => VIPPassengerCountText.Text = count.InDigits();

    public void SetSeatCapacity(int seats) => SeatCapacityText.Text = seats.InDigits();

    public void SetTicketPrice(int price) => TicketPriceText.Text = price.InDigits();
}
