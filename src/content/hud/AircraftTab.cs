using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The route map's plane tab: the plane that flies the routes, its range in stars, its seats and its fare.</summary>
internal static class AircraftTab
{
    private const int MostStars = 4;

    private const string BiggerPlaneHint = "Fly further with a bigger plane: buy every seat, then press PLANE.";

    /// <summary>A figure's row: its picture, its name and its value.</summary>
    private const float FigureWidth = 380f;

    /// <returns>The tab, and the lowest thing on it.</returns>
    public static (CPlaneChangeUIController Tab, Widget Foot) Build(Node dialog, Widget place)
    {
        Node tab = dialog.AddBox("Plane tab", place);
        CPlaneChangeUIController controller = null!;
        Node card = tab.AddImage("Your plane", Tone.White.Raised, At(Alignment.Top, 0f, -380f, 880f, 760f)).Node;
        card.AddText("YOUR PLANE", 60f, At(Alignment.Top, 0f, -70f, 700f, 80f));
        card.AddRays(Palette.Sky, At(Alignment.Top, 0f, -330f, 520f, 520f));
        Image picture = card.AddIcon((Texture?)null, At(Alignment.Top, 0f, -330f, 380f, 380f));
        picture.Node.Add(new CurrentPlanePicture());

        CAirCraftUIEntity aircraft = null!;
        Button select = card.AddTextButton("DETAILS", Tone.Blue, At(Alignment.Bottom, 0f, 110f, 400f, 140f), () => controller.OnSelectButtonClicked(aircraft));
        // Once chosen, the card gives up the button's room, and the figures come up under it.
        card.Add(new Shortens { Self = Widget.Of(card), Part = select.Node, By = 180f });
        Node tick = card.AddIcon("check", At(Alignment.TopRight, -90f, -90f, 120f, 120f)).Node.Hidden();
        aircraft = card.Add(new CAirCraftUIEntity
        {
            PlaneIndex = 0,
            SelectButton = select.Node,
            Tick = tick,
            PlaneCharacteristicUI = Figures(tab),
        });
        Label hint = tab.AddCaption(BiggerPlaneHint, 40f,
            At(Alignment.Top, 0f, -900f, 860f, 110f), Palette.Slate);
        hint.Wraps = true;
        Widget figures = Widget.Of(aircraft.PlaneCharacteristicUI.Node);
        figures.Node.Add(new HangsUnder { Self = figures, Above = [Widget.Of(card)], Gap = 20f });
        hint.Node.Add(new HangsUnder { Self = hint.Widget, Above = [Widget.Of(card), figures] });
        tab.Add(new WhileABiggerPlaneIsLeft { Hint = hint });
        return (controller = tab.Add(new CPlaneChangeUIController()), hint.Widget);
    }

    /// <summary>Shown once the card is chosen, below it.</summary>
    private static CPlaneCharacteristicUI Figures(Node tab)
    {
        Node panel = tab.AddImage("Figures", Tone.White.Raised, At(Alignment.Top, 0f, -780f - 190f, 880f, 380f)).Node;
        Node stars = panel.AddBox("Range", At(Alignment.Top, 0f, -70f, 800f, 100f));
        stars.AddText("RANGE", 44f, At(Alignment.Left, 100f, 0f, 200f, 60f), align: Alignment.Left);
        List<Node> starNodes = [];
        for (int i = 0; i < MostStars; i++)
        {
            stars.AddIcon("star", At(Alignment.Left, 300f + i * 96f, 0f, 90f, 90f)).Alpha = 0.25f;
            starNodes.Add(stars.AddIcon("star", At(Alignment.Left, 300f + i * 96f, 0f, 90f, 90f)).Node);
        }

        Label seats = Figure(panel, "seat", "SEATS", -FigureWidth / 2f - 10f, -180f);
        Label economy = Figure(panel, "player", "ECONOMY", FigureWidth / 2f + 10f, -180f);
        Label vip = Figure(panel, "star", "VIP", -FigureWidth / 2f - 10f, -290f);
        Label fare = Figure(panel, "money", "FARE", FigureWidth / 2f + 10f, -290f);
        return panel.Hidden().Add(new CPlaneCharacteristicUI
        {
            Stars = starNodes,
            SeatCapacityText = seats,
            EconomiPassengerCountText = economy,
            VIPPassengerCountText = vip,
            TicketPriceText = fare,
        });
    }

    private static Label Figure(Node panel, string icon, string name, float x, float y)
    {
        // Room for the longest name, "ECONOMY", at the size of the others.
        Node row = panel.AddBox(name, At(Alignment.Top, x, y, FigureWidth, 90f));
        row.AddIcon(icon, At(Alignment.Left, 40f, 0f, 76f, 76f));
        row.AddCaption(name, 36f, At(Alignment.Left, 180f, 0f, 190f, 50f), Palette.Slate, Alignment.Left);
        return row.AddCaption("", 52f, At(Alignment.Right, -50f, 0f, 100f, 64f), align: Alignment.Right);
    }

    /// <summary>Once the biggest plane is bought there is none bigger to fly further with.</summary>
    private sealed class WhileABiggerPlaneIsLeft : Component
    {
        public required Label Hint;

        protected override void OnLateFrame() =>
            Hint.Text = CPlaneContainer.Instance?.GetNextLockPlane() is null ? "Every plane of the fleet is yours." : BiggerPlaneHint;
    }
}
