namespace Velmora.Content.Terminal;

/// <summary>
/// The lines of the board over the hall. At the base it lists the shortest routes out; anywhere else the only flight that
/// leaves is the one home.
/// </summary>
public sealed class DeparturesBoard : CVisualChanger
{
    public required Label[] Lines;

    public override void ChangeVisual(ECities city)
    {
        int line = 0;
        foreach (FlightRow flight in FlightTable.Flights)
        {
            if (line == Lines.Length)
            {
                break;
            }

            if (city == FlightTable.Base || flight.To == city)
            {
                ECities to = city == FlightTable.Base ? flight.To : FlightTable.Base;
                Lines[line++].Text = LineOf(to, flight.Id);
            }
        }

        for (; line < Lines.Length; line++)
        {
            Lines[line].Text = "";
        }
    }

    public static string LineOf(ECities to, int flightId) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{FlightTable.City(to).Code,-4}  VM{100 + flightId}");
}
