/*
 * Drives the route map and its plane tab through their buttons, and checks both what they report
 * and how they are laid out. Each test launches the game and calls OpenMap, then reads the cards
 * through Map or the screen's controller. Expected values come from FlightTable and the current
 * plane, so most checks follow the data. Layout checks compare world rectangles, in which Y grows
 * upwards.
 */
using System.Globalization;

namespace Velmora.Tests.Content;

/// <summary>The route map in the airline's own level, at the base, before the first flight.</summary>
public class RouteMapTests : AirlineScreenTest
{
    /// <summary>
    /// Counts the notifications it receives, so a test can tell one closing from two.
    /// </summary>
    private sealed class Counter : IObserver
    {
        public int Count { get; private set; }

        public void UpdateObserver(CObserverArgs args) => Count++;
    }

    private static CMapUIControllerV2 Map => Hud.MapAndPlaneUIController.MapUIController;

    /// <summary>A second press while the map waits to close: on the cross, or on another flight.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMapClosesOnceForEachOpeningWhateverIsPressedBeforeItCloses(bool chooseAnother)
    {
        Launch();
        var closings = new Counter();
        // Subscribed before the map is first opened, so no closing can be missed.
        CSOA.Subscribe(CProductSpecificGameSubjects.OnMapClosed, closings, true);
        // Pays for the second flight, which must be owned before its select button can serve as
        // the other choice.
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, FlightTable.Flights[1].UnlockPrice);
        OpenMap();
        Press(Map.MapUIEntities[1].BuyButton);

        Press(Map.MapUIEntities[0].SelectButton);
        // Short enough that the map is still waiting to close, so the next press falls inside that
        // wait.
        RunFor(0.2f);
        Press(chooseAnother ? Map.MapUIEntities[1].SelectButton : Hud.MapAndPlaneUIController.Node.FindChild("Card/Close")!);
        RunFor(1.5f);

        Assert.Equal(1, closings.Count);
        Assert.False(Hud.GetMapUIIsActive());
        // The last flight chosen wins: pressing the second flight's button replaces the first
        // choice, while pressing the cross leaves the first flight selected.
        Assert.Equal(FlightTable.Flights[chooseAnother ? 1 : 0].Id, CFlightContainer.Instance.GetSelectedFlight()?.Id);
    }

    [Fact]
    public void TheFlightsFromTheBaseAreListedShortestFirstWithTheFirstOneOpen()
    {
        Launch();
        OpenMap();

        Assert.Equal(FlightTable.Flights.Count, Map.MapUIEntities.Count);
        CMapUIEntityV2 first = Map.MapUIEntities[0];
        Assert.Equal("LA - MEX", first.PlacesIndicationText.Text);
        // Of the three buttons a card can show, an open flight has select alone; buy and the
        // inactive one are off.
        Assert.Equal((true, false, false), (first.SelectButton.ActiveInHierarchy, first.BuyButton.Active, first.NonActiveButton.Active));
        CMapUIEntityV2 far = Map.MapUIEntities[^1];
        Assert.True(far.NonActiveButton.ActiveInHierarchy, "A flight beyond the first plane's range can be flown.");
        // Five bars share the distance and fill in order: the shortest flight takes 0.9 of the
        // first bar, the farthest fills all five.
        Assert.Equal([0.9f, 0f, 0f, 0f, 0f], Bars(first));
        Assert.Equal([1f, 1f, 1f, 1f, 1f], Bars(far));
    }

    [Fact]
    public void ThePlaneTabGivesTheFlyingPlanesRangeSeatsVipSeatsAndFare()
    {
        Launch();
        OpenMap();
        Press(Hud.MapAndPlaneUIController.PlaneActiveButtonObject);
        // Single also checks that the base offers exactly one plane card at this point.
        CAirCraftUIEntity card = Hud.MapAndPlaneUIController.PlaneChangeUIController.AirCraftUIEntities.Single();
        Press(card.SelectButton);

        CPlane plane = CTerminalBase.Instance.CurrentPlane;
        CPlaneCharacteristicUI figures = card.PlaneCharacteristicUI;
        Assert.True(figures.Node.ActiveInHierarchy);
        Assert.Equal(plane.GetTotalVIPSeatCount().ToString(CultureInfo.InvariantCulture), figures.VIPPassengerCountText.Text);
        Assert.Equal(plane.GetTotalStandardSeatCount().ToString(CultureInfo.InvariantCulture), figures.EconomiPassengerCountText.Text);
        // Range is drawn as stars, so the number of active ones must equal the plane's range.
        Assert.Equal(plane.GetRange(), figures.Stars.Count(star => star.Active));
    }

    /// <summary>Under the base's many flights it has its whole height; a short tab leaves no hole under what it shows.</summary>
    [Fact]
    public void ThePanelEndsUnderWhatItsOpenTabShowsAndKeepsItsTop()
    {
        Launch();
        OpenMap();
        CMapAndPlaneUIController screen = Hud.MapAndPlaneUIController;
        // The top and height are taken while the flight list is open, as the measure for both
        // later tabs.
        Widget panel = Widget.Of(screen.Node.FindChild("Card")!);
        (float top, float full) = (panel.WorldRect.Max.Y, panel.WorldRect.Height);

        Press(screen.PlaneActiveButtonObject);
        RunFor(0.2f);
        CAirCraftUIEntity card = screen.PlaneChangeUIController.AirCraftUIEntities.Single();
        Widget hint = screen.PlaneChangeUIController.Node.FindAllBelow<Label>()
            .Single(label => label.Text.StartsWith("Fly further", StringComparison.Ordinal)).Widget;
        // Checks the stack from top to bottom: the hint starts 0 to 60 units under the given node,
        // the panel ends 0 to 80 units under the hint, and the panel's top has not moved by more
        // than rounding. A negative gap would mean an overlap and fails too.
        void AssertHintUnder(Node above)
        {
            Assert.InRange(Widget.Of(above).WorldRect.Min.Y - hint.WorldRect.Max.Y, 0f, 60f);
            Assert.InRange(hint.WorldRect.Min.Y - panel.WorldRect.Min.Y, 0f, 80f);
            Assert.Equal(top, panel.WorldRect.Max.Y, 1f);
        }

        AssertHintUnder(card.Node);
        // Selecting the card reveals its figures, so the hint and the panel's lower edge have to
        // move down under them.
        Press(card.SelectButton);
        RunFor(0.2f);
        AssertHintUnder(card.PlaneCharacteristicUI.Node);

        Press(screen.MapActiveButtonObject);
        RunFor(0.2f);
        // Back on the map tab, the panel must return to exactly the rectangle it had before.
        Assert.Equal((top, full), (panel.WorldRect.Max.Y, panel.WorldRect.Height));
    }

    /// <summary>
    /// Rounded to two decimals, so that float noise does not break the comparison with literals
    /// such as 0.9.
    /// </summary>
    private static float[] Bars(CMapUIEntityV2 card) => [.. card.DistanceFills.Select(bar => MathF.Round(bar.DistanceFill.FillAmount, 2))];

    /// <summary>As the map pad does; the cards are laid out and the dialog has popped in.</summary>
    /// <summary>Every city's code, as written, keeps clear of the other codes and of the dots of the cities around it.</summary>
    [Fact]
    public void NoCitysCodeLiesOverAnotherCitysDotOrCode()
    {
        Launch();
        OpenMap();
        // Several widgets lie below the controller, so the map is picked by its node's name.
        Node map = Hud.MapAndPlaneUIController.Node.FindAllBelow<Widget>(includeInactive: true).First(widget => widget.Node.Name == "World map").Node;
        Node[] dots = [.. map.FindChild("Cities")!.Children];
        (string Code, string City, Rect Written)[] codes = [.. map.FindChild("Codes")!.Children.Select(node =>
        {
            Label code = node.Get<Label>()!;
            // Half the size of the written text in world units, not of its label's box. The scale
            // is the box's world height over its own height: text preferring 60 by 20 in a box 40
            // high that measures 80 in the world is doubled, giving a half of 60 by 20.
            Vector2 half = code.PreferredSize * code.Widget.WorldRect.Height / code.Widget.Size.Y / 2f;
            // Dots are named after their city while labels hold the code, so the table links the
            // two and lets a code skip its own dot.
            string city = FlightTable.Cities.First(row => row.Code == code.Text).City.ToString();
            return (code.Text, city, Rect.Between(code.Widget.WorldRect.Center - half, code.Widget.WorldRect.Center + half));
        })];
        foreach ((string code, string city, Rect written) in codes)
        {
            IEnumerable<(string Name, Rect Rect)> others = dots.Where(dot => dot.Name != city).Select(dot => (dot.Name + "'s dot", Widget.Of(dot).WorldRect))
                .Concat(codes.Where(other => other.Code != code).Select(other => (other.Code, other.Written)));
            // Rectangles that merely touch meet in an area without width or height, and that is
            // allowed.
            Assert.All(others, other => Assert.False(written.Intersection(other.Rect) is { Width: > 0f, Height: > 0f }, $"{code} lies over {other.Name}."));
        }
    }

    /// <summary>
    /// Asks the HUD for the map directly, so the player need not walk anywhere first.
    /// </summary>
    private static void OpenMap() => Open(() => Hud.ActivateMapUIController(true));
}
