/*
 * Builds a route map screen in code and returns its controller. For each flight, Build has Route
 * draw a line between two cities on the world picture, then hands the resulting route component to
 * Card, which ties it to a row in the list. The controller joins the screen after the rows exist,
 * and the screen joins the canvas last, so the canvas receives a complete tree.
 */
namespace Velmora.Tests.GameTests;

/// <summary>
/// A small screen of the hand-placed map: a world map with a drawn route per card, and below it a card per route, each
/// with its select, unlock and sell parts.
/// </summary>
public static class FirstRouteMap
{
    /// <summary>
    /// Both the content's height and the cards' positions derive from this, so the rows go on
    /// filling the content exactly if it changes.
    /// </summary>
    private const float CardHeight = 220f;

    public static CMapUIController Build(Node canvas, IReadOnlyList<CFlightEntity> flights, int costToUnlock)
    {
        Node screen = Ui.Root("First route map", Widget.Filling());
        screen.AddImage("Backing", Tone.Navy.Flat);
        screen.AddText("ROUTES", 72f, Ui.At(Alignment.Top, 0f, -120f, 600f, 100f));
        Node world = screen.AddImage("World", Ui.Icon("worldmap"), Ui.At(Alignment.Top, 0f, -480f, 960f, 520f)).Node;
        Node list = screen.AddBox("List", Ui.At(Alignment.Top, 0f, -1300f, 960f, 1000f));
        // Three flights give a height of 660 and an offset of -330, half the height, which keeps
        // the content's top edge at the top of the list. With no flights the height is 0 and no
        // cards follow.
        float height = CardHeight * flights.Count;
        Node content = list.AddBox("Content", Ui.At(Alignment.Top, 0f, -height / 2f, 960f, height));
        var map = new CMapUIController
        {
            ScrollTransform = content.Get<Widget>(),
            LockedLineColor = Palette.Slate,
            UnlockedCLineColor = Palette.Hull,
            SelectedLineColor = Palette.Gold,
            PlaneIcons = [.. flights.Select(flight => flight.Range).Distinct().Select(range => new SPlaneIcons { PlaneKey = range, PlaneIcon = Ui.Icon("plane") })],
        };
        for (int i = 0; i < flights.Count; i++)
        {
            // Both parts take the same flight and index, so a card and its line stay paired.
            Card(content, Route(world, flights[i], i, costToUnlock), flights[i], i);
        }

        screen.Add(map);
        canvas.AddChild(screen);
        return map;
    }

    /// <summary>
    /// Each index shifts both ends, so that routes do not lie on top of one another. Index 0 runs
    /// from (-300, 0) to (260, 120), index 1 from (-180, -60) to (180, 160). The cost is the same
    /// for each route.
    /// </summary>
    private static CMapRouteEntity Route(Node world, CFlightEntity flight, int index, int cost)
    {
        Node route = world.AddBox("Route " + flight.Id);
        Vector2 from = new(-300f + 120f * index, -60f * index), to = new(260f - 80f * index, 120f + 40f * index);
        Image line = route.AddImage("Line", null, Ui.At((from.X + to.X) / 2f, (from.Y + to.Y) / 2f, 12f, 12f));
        // The line starts as a 12 by 12 square at the midpoint, here stretched to the distance
        // between the cities and then turned. For index 0 that is about 573 long at about 12
        // degrees.
        line.Node.Get<Widget>().Size = new Vector2(Vector2.Distance(from, to), 10f);
        line.Node.LocalRotation = Quaternion.FromAngles(0f, 0f, MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI);
        // The cast drops any fraction of a mile: 812.9 becomes 812.
        return route.Add(new CMapRouteEntity
        {
            City1 = flight.City1,
            City2 = flight.City2,
            Lines = [line],
            TakeOffLocation = City(route, flight.City1, from),
            ArrivedLocation = City(route, flight.City2, to),
            LockedImage = route.AddIcon("lock", Ui.At((from.X + to.X) / 2f, (from.Y + to.Y) / 2f + 40f, 56f, 56f)).Node,
            DurationInSeconds = flight.DurationInSeconds,
            CostToUnlock = cost,
            Miles = (int)flight.DistanceInMile,
            Range = flight.Range,
            FlightId = flight.Id,
        });
    }

    private static Image City(Node route, ECities city, Vector2 at)
    {
        Image mark = route.AddIcon("dot-city", Ui.At(at.X, at.Y, 48f, 48f));
        mark.Node.Name = city.ToString();
        return mark;
    }

    private static void Card(Node content, CMapRouteEntity route, CFlightEntity flight, int index)
    {
        // Half a row is added to centre the card in its slot: indexes 0, 1 and 2 land at -110,
        // -330 and -550. Each card is 20 shorter than its slot, which leaves the gap between rows.
        Node card = content.AddImage("Card " + flight.Id, Tone.Blue.Flat,
            Ui.At(Alignment.Top, 0f, -CardHeight * (index + 0.5f), 940f, CardHeight - 20f)).Node;
        Node sell = card.AddBox("Fares", Ui.At(-160f, -55f, 360f, 50f));
        Node unlock = card.AddBox("Unlock", Ui.At(330f, 0f, 240f, 140f));
        unlock.AddImage("Button", Tone.Gold.Flat);
        Node select = card.AddImage("Select", Tone.Green.Flat, Ui.At(330f, 30f, 240f, 90f)).Node;
        select.AddText("FLY", 44f, Widget.Filling(10f));
        // The save key rests on the flight's id, so ids must differ between flights or two cards
        // would share one key. The flight, duration and fare texts start empty, and the select
        // button and selected icon overlap at the same spot.
        card.Add(new CMapUIEntity
        {
            RouteEntity = route,
            SaveKey = "route card " + flight.Id,
            TakeOffLocation = flight.City1.ToString().ToUpperInvariant(),
            ArrivingLocation = flight.City2.ToString().ToUpperInvariant(),
            FlightIndicationText = card.AddText("", 44f, Ui.At(-110f, 50f, 460f, 56f), align: Alignment.Left),
            FlightDurationText = card.AddText("", 32f, Ui.At(-110f, 0f, 460f, 40f), Palette.Cream, Alignment.Left),
            PlaneIconImage = card.AddIcon("plane", Ui.At(-395f, 0f, 100f, 100f)),
            SelectButton = select,
            SelectedIcon = card.AddIcon("check", Ui.At(330f, 30f, 90f, 90f)).Node,
            UnlockButton = unlock,
            UnlockCostText = unlock.AddPrice(40f, Widget.Filling(16f)),
            LockedButton = card.AddIcon("lock", Ui.At(-160f, -55f, 50f, 50f)).Node.Hidden(),
            SellUI = sell,
            SellPriceText = sell.AddText("", 32f, Ui.At(-90f, 0f, 170f, 50f), Palette.Money),
            VIPSellPriceText = sell.AddText("", 32f, Ui.At(90f, 0f, 170f, 50f), Palette.Gold),
        });
    }
}
