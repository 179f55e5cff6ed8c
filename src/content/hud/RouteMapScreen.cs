/*
 * Builds the route dialog from two tabs that take the same space, and wires them to a
 * CMapAndPlaneUIController, which receives the close and tab clicks. MapTab sets the world map
 * above a scrolling list of flights and returns that tab's own controller; Route, called within
 * it, supplies the city pins and the dash. The plane tab comes from AircraftTab. FitsItsTab takes
 * widgets from both tabs, so it is added after they are built.
 */
using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>
/// The screen on which the next flight is chosen: the world map with the chosen route dashed across it and a card for each
/// flight; and a tab with the plane that is flying them.
/// </summary>
internal static class RouteMapScreen
{
    private const float DialogWidth = 1010f;
    private const float DialogHeight = 1680f;
    /// <summary>
    /// The list window's top edge, from the dialog's top, with down as negative. The window is 880
    /// high and placed by its middle, so it runs from 770 to 1650 of the dialog's 1680.
    /// </summary>
    private const float ListTop = -770f;
    private const float DashLength = 26f;

    public static CMapAndPlaneUIController Build(Node panel, Templates templates)
    {
        Node screen = panel.AddBox("Route map");
        // Set 80 below the screen's middle: of 1920 pixels, the 1680-high dialog leaves 200 above
        // it and 40 below.
        Node dialog = screen.AddDialog("WHERE TO?", Tone.Teal, At(0f, -80f, DialogWidth, DialogHeight));
        // Null until the return assigns it; the handlers read it when clicked, not when they are
        // made.
        CMapAndPlaneUIController controller = null!;
        dialog.AddCloseButton(() => controller.OnExitButtonClicked());
        Button toPlane = Tab(dialog, "Plane tab button", "plane", "PLANE", () => controller.OnPlaneChangeButtonClicked());
        Button toMap = Tab(dialog, "Map tab button", "pin", "MAP", () => controller.OnMapButtonClicked());

        CMapUIControllerV2 map = MapTab(dialog, templates);
        (CPlaneChangeUIController planes, Widget planesFoot) =
            AircraftTab.Build(dialog, At(Alignment.Top, 0f, -190f - 700f, DialogWidth - 80f, 1400f));
        dialog.Add(new FitsItsTab
        {
            Panel = Widget.Of(dialog),
            List = map.ScrollTransform.Node.Get<ColumnLayout>(),
            MapTab = map.Node,
            ListTop = -ListTop,
            PlaneTab = Widget.Of(planes.Node),
            PlaneTabFoot = planesFoot,
        });

        screen.Add(new ClipPlayer { Clip = UiMotion.OpenDialog, UseRealTime = true });
        // The map tab is open at first, so the button leading to it is hidden and only the one to
        // the plane shows.
        return controller = screen.Add(new CMapAndPlaneUIController
        {
            MapActiveButtonObject = toMap.Node.Hidden(),
            PlaneActiveButtonObject = toPlane.Node,
            MapUIController = map,
            PlaneChangeUIController = planes.Hidden(),
        });
    }

    /// <summary>
    /// Places every tab button at the same spot in the top left corner, so two shown together would
    /// cover each other.
    /// </summary>
    private static Button Tab(Node dialog, string name, string icon, string caption, Action clicked)
    {
        Button button = dialog.AddButton(name, Tone.Blue, At(Alignment.TopLeft, 140f, -46f, 210f, 124f), clicked);
        button.Node.AddIcon(icon, At(Alignment.Left, 46f, 10f, 72f, 72f));
        button.Node.AddText(caption, 42f, At(36f, 10f, 120f, 70f));
        return button;
    }

    private static CMapUIControllerV2 MapTab(Node dialog, Templates templates)
    {
        Node tab = dialog.AddBox("Map tab");
        Node map = WorldMap.Build(tab, At(Alignment.Top, 0f, -190f - WorldMap.Height / 2f, WorldMap.Width, WorldMap.Height));
        CSplineUIObjectPutter route = Route(map);
        // Comes after the route, since later children are drawn over earlier ones.
        WorldMap.AddCodes(map);

        Node window = tab.AddBox("Flights", At(Alignment.Top, 0f, ListTop - 440f, DialogWidth - 60f, 880f));
        // Anchored along the window's top edge with its pivot there too: it keeps the window's
        // width, and a change of height moves only its foot. The 1000 is just the height it starts
        // with.
        Node content = window.AddBox("List", new Widget
        {
            AnchorMin = new Vector2(0f, 1f),
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(0f, 1000f),
        });
        content.Add(new ColumnLayout { Spacing = 22f, Padding = new Insets(0f, 0f, 16f, 16f), Alignment = Alignment.Top });
        window.Add(new ScrollView { Content = Widget.Of(content) });
        // The list runs on under the panel's foot: the last card fades into the paper rather than being cut by its edge.
        window.AddImage("Fade", Icon("fade"), At(Alignment.Bottom, 0f, 45f, DialogWidth - 60f, 90f));
        Node comingSoon = content.AddImage("Coming soon", Tone.Navy.Flat, At(0f, 0f, FlightCards.Width, 130f)).Node;
        comingSoon.AddText("MORE ROUTES COMING SOON", 44f, Widget.Filling(16f));

        // Only a measure of one card for the controller. It stays hidden, and outside the list so
        // that the column leaves no room for it.
        Node reference = tab.AddBox("Card size", At(0f, 0f, FlightCards.Width, FlightCards.Height)).Hidden();
        return tab.Add(new CMapUIControllerV2
        {
            MapUIEntityTemplate = FlightCards.Template(templates),
            ReferenceMapUIEntity = Widget.Of(reference),
            SplineUIObjectPutter = route,
            ScrollTransform = Widget.Of(content),
            ComingSoonSection = comingSoon,
            PlaneIcons = FlightCards.PlaneIcons(),
        });
    }

    /// <summary>A pin for each city, shown at the ends of the chosen route, and the dashes between them.</summary>
    private static CSplineUIObjectPutter Route(Node map)
    {
        Node putter = map.AddBox("Route");
        Node line = putter.AddChild("Line");
        Spline spline = line.Add(new Spline());
        Node first = line.AddChild("From");
        Node second = line.AddChild("To");

        Node dash = putter.AddBox("Dash", At(0f, 0f, DashLength, 14f));
        dash.AddImage("Paint", Tone.Coral.Flat, At(0f, 0f, DashLength, 14f));

        List<CCityPointUI> pins = [];
        foreach (ECities city in WorldMap.Cities)
        {
            Vector2 at = WorldMap.PointOf(city);
            Node pin = putter.AddBox(city.ToString(), At(at.X, at.Y, 0f, 0f));
            // The box has no size and sits on the city's point. The 64-high picture is raised by
            // 27, so its lower edge ends 5 below that point.
            pin.AddIcon("pin", At(0f, 27f, 64f, 64f)).Node.Plays(UiMotion.Pop);
            pins.Add(pin.Hidden().Add(new CCityPointUI { City = city }));
        }

        return putter.Add(new CSplineUIObjectPutter
        {
            Spline = spline,
            FirstControlPoint = first,
            SecondControlPoint = second,
            CityPointUIs = pins,
            ObjectTemplate = dash.Hidden(),
        });
    }
}
