using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The top of the screen: settings on the left, money on the right, and the flight between them while it lasts.</summary>
internal static class TopBar
{
    public const float Height = 124f;

    /// <summary>Below the corners: the flight, the cleaning and the belt sign.</summary>
    public const float SecondRowTop = Margin + Height + 20f;
    /// <summary>
    /// From the top of the screen, the line above which floating counts in the cabin hide while the plane flies: higher,
    /// at the front of a wide plane, they would crowd the flight's row and cover the prices of the pads there.
    /// </summary>
    public const float FlightBottom = SecondRowTop + CodeSize + 92f;

    /// <summary>From the top of the screen, the foot of the banner that counts down the landing's last seconds.</summary>
    public const float LandingBottom = SecondRowTop + FlightHeight + LandingDrop + LandingHeight / 2f;

    /// <summary>From the screen's left, the money's left end: the note that hangs out of its counter.</summary>
    public const float MoneyLeft = 1080f - Margin - CounterWidth + CoinInset - Height / 2f;

    /// <summary>From the counter's left end to the middle of its note.</summary>
    private const float CoinInset = 10f;

    private const float LandingDrop = 168f;
    private const float LandingHeight = 100f;

    private const float CounterWidth = 290f;
    private const float CodeSize = 112f;
    private const float FlightHeight = CodeSize + 10f;

    /// <summary>The flight's row starts clear of the belt sign, 140 wide, and ends under the money.</summary>
    private const float FlightWidth = 1080f - Margin - (Margin + 140f + 24f);

    private const float TimerWidth = 230f;

    /// <summary>The codes and the bar between them: the rest of the row, left of the clock.</summary>
    private const float ProgressWidth = FlightWidth - TimerWidth - 20f;

    /// <summary>The height of the flight's row, which an in-flight event takes over while it hides the flight.</summary>
    public const float RowHeight = FlightHeight;

    /// <summary>The width of the flight's row, from clear of the belt sign to under the money's right end.</summary>
    public const float RowWidth = FlightWidth;

    /// <summary>
    /// How far apart the places are down the screen to which an event's call leaps from the flight's row, while what it
    /// asks her to look at stands under the row: a row and a gap.
    /// </summary>
    public const float CallStep = RowHeight + 40f;

    /// <summary>How far down from the flight's row the lowest of those places lies, well above the screen's foot.</summary>
    public const float CallLowest = 1920f - SecondRowTop - RowHeight / 2f - 320f;

    /// <summary>The gear is put in <see cref="GearSlot"/> by the settings panel.</summary>
    public sealed record Parts(Label Coins, Node CoinIcon, Node GearSlot, CFlightUI Flight);

    /// <summary>
    /// A place in the flight's row, this far from its left end and this wide, as tall as the row: an in-flight event hides
    /// the flight and says what to do there, over the sky and the plane's nose, clear of the cockpit and of the cabin.
    /// </summary>
    public static Widget InTheRow(float left, float width) =>
        At(Alignment.Top, 1080f / 2f - Margin - FlightWidth + left + width / 2f, -SecondRowTop - FlightHeight / 2f, width, FlightHeight);

    public static Parts Build(Node panel)
    {
        Node gear = panel.AddBox("Gear", At(Alignment.TopLeft, Margin + Height / 2f, -Margin - Height / 2f, Height, Height));
        (Label coins, Node coinIcon) = Counter(panel);
        return new Parts(coins, coinIcon, gear, Flight(panel));
    }

    private static (Label Coins, Node Icon) Counter(Node panel)
    {
        Node counter = panel.AddImage(
            "Money", Tone.Navy.Flat, At(Alignment.TopRight, -Margin - CounterWidth / 2f, -Margin - Height / 2f, CounterWidth, 96f)).Node;
        Node icon = counter.AddIcon("money", At(Alignment.Left, CoinInset, 0f, Height, Height)).Node;
        icon.Name = "Coin";
        icon.Add(new ClipPlayer { Clip = UiMotion.Bump, UseRealTime = true });
        Label coins = counter.AddText("0", 60f, Widget.Filling());
        coins.Widget.SetLeft(Height * 0.6f);
        coins.Widget.SetRight(22f);
        return (coins, icon);
    }

    /// <summary>
    /// One row: the take-off code, a plane that crosses the bar, the arrival code, and the time left under the money. A
    /// clock below the bar would cover the prices of the pads at the front of a wide plane's cabin.
    /// </summary>
    private static CFlightUI Flight(Node panel)
    {
        Node flight = panel.AddBox(
            "Flight", At(Alignment.TopRight, -Margin - FlightWidth / 2f, -SecondRowTop - FlightHeight / 2f, FlightWidth, FlightHeight));
        Node progress = flight.AddBox("Progress", At(Alignment.Left, ProgressWidth / 2f, 0f, ProgressWidth, CodeSize));
        Label from = Code(progress, "From", Alignment.Left, Tone.Teal);
        Label to = Code(progress, "To", Alignment.Right, Tone.Coral);
        Image fill = progress.AddBar("Bar", Tone.Gold, At(0f, 0f, ProgressWidth - 2f * CodeSize - 60f, 44f));
        Node trough = fill.Node.Parent!;
        Node plane = trough.AddIcon("plane", Widget.At(new Vector2(0.08f, 0.5f), new Vector2(0f, 4f), new Vector2(96f))).Node;
        plane.Name = "Plane";

        Node timer = flight.AddImage("Timer", Tone.Navy.Flat, At(Alignment.Right, -TimerWidth / 2f, 0f, TimerWidth, 80f)).Node;
        timer.AddIcon("clock", At(Alignment.Left, 38f, 0f, 62f, 62f));
        Label minutes = timer.AddText("00", 48f, At(20f, 0f, 60f, 64f));
        timer.AddText(":", 48f, At(56f, 2f, 20f, 64f));
        Label seconds = timer.AddText("00", 48f, At(92f, 0f, 60f, 64f));

        // Centred on the screen, below the row.
        Node landing = flight.AddImage(
            "Landing", Tone.Gold.Raised, At(Alignment.Bottom, 540f - (1080f - Margin - FlightWidth / 2f), -LandingDrop, 520f, LandingHeight)).Node.Hidden();
        Label landingText = landing.AddText("Landing in 10 sec.", 50f, Face(22f));

        return flight.Hidden().Add(new CFlightUI
        {
            ArrivedLocationText = to,
            TakeOffLocationText = from,
            PlaneIcon = Widget.Of(plane),
            FillImage = fill,
            ProgressUIObject = progress,
            PlaneBeginningXMinAnchor = 0.08f,
            PlaneEndingXMinAnchor = 0.92f,
            PlaneAnchorWidth = 0f,
            LandingText = landingText,
            LandingUI = landing,
            DigitalTimer = timer,
            MinuteText = minutes,
            SecondsText = seconds,
        });
    }

    private static Label Code(Node parent, string name, Alignment side, Tone tone)
    {
        float x = side == Alignment.Left ? CodeSize / 2f : -CodeSize / 2f;
        Node plate = parent.AddImage(name, tone.Raised, At(side, x, 0f, CodeSize + 18f, CodeSize + 10f)).Node;
        return plate.AddText("LA", 52f, Face(16f));
    }
}
