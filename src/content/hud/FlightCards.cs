using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>
/// The card of one flight on the route map: the plane it needs, the cities, how far it is, what a seat pays, and one button
/// that flies it, buys it, or says that a bigger plane is needed.
/// </summary>
internal static class FlightCards
{
    public const float Width = 920f;
    public const float Height = 250f;
    private const int Bars = 5;
    private const float ActionWidth = 230f;

    /// <summary>The column between the plane and the button.</summary>
    private const float MiddleLeft = 228f;

    private const float MiddleWidth = 430f;

    /// <summary>Room for the longest distance at its full size, right of the bars.</summary>
    private const float MilesWidth = 200f;

    /// <summary>The pictures for the flights of each range; a range is the number of the first plane that flies it.</summary>
    public static SPlaneIcons[] PlaneIcons() =>
    [
        .. FleetTable.Planes.Select(plane => new SPlaneIcons
        {
            PlaneKey = plane.Number,
            PlanetEntityType = PlaneTypes.Of(plane.Number),
            PlaneIcon = Plane(plane.Number),
            BlackenedPlaneIcon = Plane(plane.Number),
            EntityBG = Tone.White.Raised,
            EntityBGLocked = Tone.Grey.Raised,
            PlaneIconBG = Icon("plate"),
            PlaneTickBG = Tone.Green.Raised,
        }),
    ];

    public static Node Template(Templates templates) => templates.Pooled("Flight card", 14, () =>
    {
        Node root = Root("Flight card", At(0f, 0f, Width, Height));
        Image background = root.AddImage("Card", Tone.White.Raised, Widget.Filling());
        Image well = root.AddImage("Well", Icon("plate"), At(Alignment.Left, 118f, 8f, 190f, 190f), Palette.Haze);
        Image plane = root.AddIcon(Plane(1), At(Alignment.Left, 118f, 8f, 170f, 170f));
        Node blackWell = root.AddImage("Dark well", Icon("plate"), At(Alignment.Left, 118f, 8f, 190f, 190f), Palette.Slate).Node;
        Image blackPlane = root.AddImage("Dark plane", Plane(1), At(Alignment.Left, 118f, 8f, 170f, 170f), Palette.Ink.WithAlpha(0.7f));
        blackPlane.KeepsAspect = true;

        Label route = root.AddText("LA - MEX", 64f, Middle(Alignment.TopLeft, -60f, 76f), align: Alignment.Left);
        Node distance = root.AddBox("Distance", Middle(Alignment.Left, 8f, 56f));
        List<CDistanceIndicator> bars = DistanceBars(distance);
        Label miles = distance.AddCaption("2250 miles", 34f, At(Alignment.Right, -MilesWidth / 2f, 0f, MilesWidth, 50f), Palette.Slate, Alignment.Right);
        (Label standard, Label vip) = Fares(root);

        Node blackCard = root.AddImage("Dark card", Tone.Navy.Flat, Widget.Filling(6f), Palette.Ink.WithAlpha(0.35f)).Node;
        CMapUIEntityV2 entity = null!;
        Widget action = At(Alignment.Right, -ActionWidth / 2f - 22f, 8f, ActionWidth, 150f);
        Button select = root.AddTextButton("FLY", Tone.Green, action, () => entity.OnSelectButtonClicked());
        Node selected = root.AddImage("Chosen", Tone.Gold.Raised, At(Alignment.Right, -ActionWidth / 2f - 22f, 8f, ActionWidth, 150f)).Node;
        selected.AddIcon("check", Face(26f)).Node.Plays(UiMotion.Pop);
        (Button buy, Label price) = root.AddBuyButton(At(Alignment.Right, -ActionWidth / 2f - 22f, 8f, ActionWidth, 150f), () => entity.OnBuyButtonClicked());
        buy.Node.AddIcon("lock", At(Alignment.TopLeft, 8f, -8f, 62f, 62f));

        // The cover lies over a locked flight's buy button, and wears its lock where the button wears its own, so that
        // one lock shows.
        Node needsPlane = root.AddImage("Needs a bigger plane", Tone.Grey.Raised, At(Alignment.Right, -ActionWidth / 2f - 22f, 8f, ActionWidth, 150f)).Node;
        needsPlane.AddIcon("lock", At(Alignment.TopLeft, 8f, -8f, 62f, 62f));
        needsPlane.AddText("BIGGER\nPLANE", 34f, Face(14f));
        Widget.Of(needsPlane).BlocksPointer = true;

        entity = root.Add(new CMapUIEntityV2
        {
            SelectButton = select.Node,
            SelectedIcon = selected.Hidden(),
            BuyButton = buy.Node,
            NonActiveButton = needsPlane,
            PriceText = price,
            PlacesIndicationText = route,
            FlightMileText = miles,
            StandardSeatSellPriceText = standard,
            VIPSeatSellPriceText = vip,
            PlaneIconImage = plane,
            PlaneBackgroundImage = background,
            PlaneIconBackgroundImage = well,
            PlaneTickBackgroundImage = selected.Get<Image>(),
            BlackenedBackground = blackCard,
            BlackenedPlaneIconBackground = blackWell,
            BlackenedPlaneIcon = blackPlane,
            DistanceFills = bars,
        });
        return root;
    });

    /// <summary>A line of the middle column, this far from the card's edge at the alignment.</summary>
    private static Widget Middle(Alignment edge, float y, float height) =>
        At(edge, MiddleLeft + MiddleWidth / 2f, y, MiddleWidth, height);

    /// <summary>The side view of a plane, by its number.</summary>
    internal static Picture Plane(int number) => Pictures.Named("plane-" + number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Each bar is a fifth of the longest flight.</summary>
    private static List<CDistanceIndicator> DistanceBars(Node row)
    {
        List<CDistanceIndicator> bars = [];
        const float width = 40f;
        for (int i = 0; i < Bars; i++)
        {
            Node trough = row.AddPatch("Bar", Palette.Ink.WithAlpha(0.8f), At(Alignment.Left, width / 2f + i * (width + 5f), 0f, width, 26f)).Node;
            Image fill = trough.AddPatch("Fill", Palette.Gold, Widget.Filling(4f));
            (fill.Fill, fill.FillAmount) = (FillDirection.LeftToRight, 0f);
            bars.Add(fill.Node.Add(new CDistanceIndicator { DistanceFill = fill }));
        }

        return bars;
    }

    /// <summary>What a seat and a VIP seat pay, side by side.</summary>
    private static (Label Standard, Label Vip) Fares(Node root)
    {
        Node row = root.AddBox("Fares", Middle(Alignment.BottomLeft, 58f, 64f));
        row.AddIcon("seat", At(Alignment.Left, 28f, 0f, 56f, 56f));
        Label standard = row.AddCaption("$10", 44f, At(Alignment.Left, 118f, 0f, 110f, 56f), Palette.Money.Shaded(0.8f), Alignment.Left);
        row.AddPatch("VIP", Palette.Vip, At(Alignment.Left, 230f, 0f, 80f, 48f)).Node.AddText("VIP", 30f, Widget.Filling(4f), Palette.Gold);
        Label vip = row.AddCaption("$20", 44f, At(Alignment.Left, 322f, 0f, 100f, 56f), Palette.Money.Shaded(0.8f), Alignment.Left);
        return (standard, vip);
    }
}
