using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>What the screen tells the player about the cabin and the flight: each shows only while it applies.</summary>
internal static class Notices
{
    /// <summary>Small enough to fit the gap in the top row, with room on both sides.</summary>
    private const float CityRestingScale = 0.66f;

    /// <summary>
    /// From the screen's middle to the city's name in the top row: the middle of the gap between the gear and the money's
    /// note, so that the money keeps as much room as the gear.
    /// </summary>
    internal const float CityAside = ((Margin + TopBar.Height + TopBar.MoneyLeft) / 2f) - (1080f / 2f);

    /// <summary>Pixels of the 1080 x 1920 screen that the greeting's ribbon stands above the top of the resting city's name.</summary>
    internal const float CityRibbonRise = ((RibbonHeight / 2f) - RibbonDrop) * CityRestingScale;

    private const float RibbonHeight = 74f;

    /// <summary>Wide enough for "Welcome to" at its full size with room at both ends.</summary>
    private const float RibbonWidth = 440f;
    private const float RibbonDrop = 8f;

    public sealed record Parts(
        CBelt Belt,
        CIndicatedCityText City,
        CGenericProgressUI CleanBar,
        Label CleanDone,
        Node Turbulence,
        Node Fight,
        Label TapToShoot);

    public static Parts Build(Node panel)
    {
        (CGenericProgressUI cleanBar, Label cleanDone) = CleanBar(panel);
        Node turbulence = Warning(panel, "Turbulence", "storm", "TURBULENCE! SIT DOWN!", Tone.Gold);
        Node fight = Warning(panel, "Fight", "glove", "A FIGHT! BREAK IT UP!", Tone.Red);
        // Below the side buttons, where nothing else stands while the player aims.
        Label shoot = panel.AddText("TAP TO SHOOT!", 90f, At(Alignment.Bottom, 0f, 170f, 760f, 130f)).Hidden();
        shoot.Node.Name = "Tap to shoot";
        shoot.Node.Plays(UiMotion.Beat);
        return new Parts(Belt(panel), City(panel), cleanBar, cleanDone, turbulence, fight, shoot);
    }

    /// <summary>Dim while the belts may be off; lit, with a shake, while they must be on.</summary>
    private static CBelt Belt(Node panel)
    {
        Node sign = panel.AddImage(
            "Belt sign", Tone.Grey.Raised, At(Alignment.TopLeft, Margin + 70f, -TopBar.SecondRowTop - 70f, 140f, 140f)).Node;
        sign.AddIcon("belt", Face(26f)).Alpha = 0.45f;
        // Dark until the sign is lit, so that it chimes only then.
        Image lit = sign.AddImage("Lit", Tone.Gold.Raised, Widget.Filling());
        lit.Node.Hidden().PlaysOnShow(Sounds.Chime);
        lit.Node.AddIcon("belt", Face(22f));
        lit.Node.Plays(UiMotion.Beat);
        sign.Add(new ClipPlayer { Clip = UiMotion.Pop, UseRealTime = true });
        sign.Add(Ui.Shaker());
        return sign.Hidden().Add(new CBelt { BeltImage = lit });
    }

    /// <summary>
    /// Between the gear and the money, where it rests after bursting out in the middle on arrival; in the row under them it
    /// rests in the screen's middle. Lower down it would hide the plane's galley at the stand. It shows from the start,
    /// greeting nobody until the first take-off: the first time it is shown it only rests, and that must not be the first
    /// landing, which would bring it in without its burst.
    /// </summary>
    private static CIndicatedCityText City(Node panel)
    {
        Node banner = panel.AddBox("City", At(Alignment.Top, CityAside, -Margin - TopBar.Height / 2f + 4f, 560f, 170f));
        banner.LocalScale = new Vector3(CityRestingScale);
        Node slab = banner.AddImage("Slab", Tone.Teal.Raised, At(0f, -18f, 560f, 124f)).Node;
        Label city = slab.AddText("Los Angeles", 66f, Face(22f));
        Node ribbon = banner.AddImage("Ribbon", Tone.Coral.Raised, At(Alignment.Top, 0f, -RibbonDrop, RibbonWidth, RibbonHeight)).Node;
        Label greeting = ribbon.Write("Welcome to", 50f).Hidden();
        TweenPlayer wave = slab.Add(new TweenPlayer { Recipe = node => node.PunchScale(new Vector3(0.12f), 0.5f, vibrato: 4) });
        return banner.Add(new CIndicatedCityText { CityText = city, GoodByeWelcomeText = greeting, Effect = wave, ToMiddle = -CityAside });
    }

    private static (CGenericProgressUI Bar, Label Done) CleanBar(Node panel)
    {
        // Under the flight's codes and clock, which take the second row while the plane is in the air, and under the city's
        // name, which rests under the top row in the cabin at the stand, where she vacuums; above the cabin's nose.
        Node clean = panel.AddBox("Cleaning", At(Alignment.Top, 0f, -TopBar.SecondRowTop - 280f, 640f, 120f));
        clean.AddIcon("vacuum", At(Alignment.Left, 60f, 0f, 120f, 120f));
        Image fill = clean.AddBar("Bar", Tone.Green, At(50f, 0f, 500f, 64f));
        Label done = fill.Node.Parent!.AddText("CLEAN!", 52f, Widget.Filling()).Hidden();
        return (clean.Hidden().Add(new CGenericProgressUI { FillImage = fill }), done);
    }

    private static Node Warning(Node panel, string name, string icon, string text, Tone tone)
    {
        // The banner pops within a place of its own, which makes way for what the event asks her to look at.
        Node place = panel.AddBox(name, TopBar.InTheRow(0f, TopBar.RowWidth));
        Label label = place.AddBanner("Banner", icon, text, tone, Widget.Filling());
        ClipPlayer pop = label.Node.Parent!.Plays(UiMotion.Pop);
        place.Add(new ClearOfTheEvent { Step = TopBar.CallStep, Lowest = TopBar.CallLowest, Pop = pop });
        return place.Hidden();
    }
}
