using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The panels of the in-flight events: what to do, how long is left, the prize, and the end of the game.</summary>
internal static class EventPanels
{
    private const float UndoHeight = 120f;

    /// <summary>Of the bomb's countdown, which stands at the end of the call to defuse it.</summary>
    private const float TimerWidth = 220f;

    /// <summary>Between two things side by side in the flight's row.</summary>
    private const float Gap = 20f;

    /// <summary>The pictures and titles of the prize panel, one for each event.</summary>
    private static readonly (EPlaneInsideEvents Event, string Icon, string Title)[] s_prizes =
    [
        (EPlaneInsideEvents.StealinPlanEvent, "pirate", "HIJACKER STOPPED!"),
        (EPlaneInsideEvents.BombDefuseEvent, "bomb", "BOMB DEFUSED!"),
        (EPlaneInsideEvents.PilotHeartAttackEvent, "heart", "PILOT SAVED!"),
        (EPlaneInsideEvents.FightBetweenPassengersEvent, "glove", "FIGHT STOPPED!"),
        (EPlaneInsideEvents.Turbulance, "storm", "SAFE THROUGH THE STORM!"),
    ];

    public sealed record Parts(
        CBombDefuseUI Bomb,
        CBombDefuseUITutorial BombHint,
        CHeartMassageUI Heart,
        CFallingPlaneUI FallingPlane,
        CEventEndUI Prize,
        Animator Fail,
        Label FailReason);

    public static Parts Build(Node panel)
    {
        CFallingPlaneUI falling = FallingPlane(panel);
        (Animator fail, Label reason) = Fail(panel);
        return new Parts(Bomb(panel), BombHint(panel), Heart(panel), falling, Prize(panel), fail, reason);
    }

    private static CBombDefuseUI Bomb(Node panel)
    {
        Node bomb = panel.AddBox("Bomb");
        // The panel hides the call by its label, so the call's own node is the label, and the banner lies within it.
        Node callBox = bomb.AddBox("Call", TopBar.InTheRow(0f, TopBar.RowWidth - TimerWidth - Gap));
        callBox.AddBanner("Banner", "bomb", "DEFUSE THE BOMB!", Tone.Red, Widget.Filling());
        callBox.PlaysOnShow(Sounds.Alarm);
        Label call = callBox.Add(new Label());
        Widget inTheRow = TopBar.InTheRow(TopBar.RowWidth - TimerWidth, TimerWidth);
        Node clock = bomb.AddImage("Timer", Tone.Navy.Flat, inTheRow).Node;
        clock.AddIcon("clock", At(Alignment.Left, 50f, 0f, 80f, 80f));
        Label timer = clock.AddText("10", 70f, Widget.Filling(10f));
        timer.Widget.SetLeft(80f);
        ClearOfTheEvent clear = callBox.Add(new ClearOfTheEvent { Step = TopBar.CallStep, Lowest = TopBar.CallLowest, Beside = [clock] });
        clock.Add(new BombClockPlace { InTheRow = inTheRow.AnchoredPosition, OnTheBomb = new Vector2(0f, -650f), WithTheCall = clear });
        CBombDefuseUI ui = null!;
        // Low and flat, with its word inside: the hint hand hangs a hand's length under the grid's bottom row.
        Button back = bomb.AddButton("Return", Tone.Coral, At(Alignment.Bottom, 0f, Margin + UndoHeight / 2f, 320f, UndoHeight), () => ui.OnReturnButtonClicked());
        back.Node.AddIcon("retry", At(Alignment.Left, 75f, 6f, 90f, 90f));
        back.Node.AddText("UNDO", 48f, At(Alignment.Right, -100f, 6f, 170f, 70f));
        bomb.Add(new CloseUpOnly { Button = back.Node });
        return ui = bomb.Hidden().Add(new CBombDefuseUI { DefuseBombUIText = call, Timer = timer, ReturnButton = back.Node });
    }

    private static CBombDefuseUITutorial BombHint(Node panel)
    {
        Node hint = panel.AddBox("Bomb hint");
        Node hand = hint.AddBox("Hand", At(Alignment.BottomLeft, 0f, 0f, 0f, 0f)).AddHand();
        return hint.Hidden().Add(new CBombDefuseUITutorial { Hand = hand });
    }

    /// <summary>The pilot's time and health, and a dial whose needle the player stops in the green.</summary>
    private static CHeartMassageUI Heart(Node panel)
    {
        Node heart = panel.AddBox("Heart massage");
        // Side by side in the flight's row, over the nose: lower they would cover the pilot left in the cockpit.
        float half = (TopBar.RowWidth - Gap) / 2f;
        Image time = Gauge(heart.AddBox("Time", TopBar.InTheRow(0f, half)), "clock", "Time left", Tone.Coral);
        time.FillAmount = 1f;
        Image health = Gauge(heart.AddBox("Health", TopBar.InTheRow(half + Gap, half)), "heart", "Health", Tone.Green);
        Node shock = heart.AddBanner("Shock", "heart", "TAP IN THE GREEN!", Tone.Green, At(Alignment.Bottom, 0f, 260f, 640f, 140f))
            .Node.Parent!;
        CProductSpecificTachometerController dial = Dial.Build(heart);
        return heart.Hidden().Add(new CHeartMassageUI
        {
            PilotDeathProgressImage = time,
            PilotHealth = health,
            Tachometer = dial,
            ElectroShockButton = shock,
        });
    }

    /// <summary>An icon and a bar that fills across the rest of the row.</summary>
    private static Image Gauge(Node row, string icon, string name, Tone tone)
    {
        float width = Widget.Of(row).Width;
        row.AddIcon(icon, At(Alignment.Left, 45f, 0f, 90f, 90f));
        return row.AddBar(name, tone, At(Alignment.Right, -(width - 100f) / 2f, 0f, width - 100f, 60f));
    }

    private static CFallingPlaneUI FallingPlane(Node panel)
    {
        // The banner beats within a place of its own, which makes way for what the event asks her to look at.
        Node place = panel.AddBox("Falling plane", TopBar.InTheRow(0f, TopBar.RowWidth));
        Label message = place.AddBanner("Banner", "mayday", "MAYDAY!", Tone.Red, Widget.Filling());
        message.Node.Parent!.Plays(UiMotion.Beat);
        place.Add(new ClearOfTheEvent { Step = TopBar.CallStep, Lowest = TopBar.CallLowest });
        place.PlaysOnShow(Sounds.Alarm);
        return place.Hidden().Add(new CFallingPlaneUI { MessageText = message });
    }

    private static CEventEndUI Prize(Node panel)
    {
        Node screen = panel.AddBox("Prize");
        Node dialog = screen.AddDialog("WELL DONE!", Tone.Gold, At(0f, 0f, 860f, 940f));
        List<CEventEndUIEntity> entries = [];
        foreach ((EPlaneInsideEvents planeEvent, string icon, string title) in s_prizes)
        {
            Node picture = dialog.AddBox(title, At(Alignment.Top, 0f, -340f, 760f, 380f));
            picture.AddRays(Palette.Gold.WithAlpha(0.7f), At(0f, 30f, 420f, 420f));
            picture.AddIcon(icon, At(0f, 30f, 250f, 250f)).Node.Plays(UiMotion.Float);
            picture.AddText(title, 52f, At(Alignment.Bottom, 0f, -10f, 760f, 70f));
            entries.Add(new CEventEndUIEntity { PlaneInsideEvent = planeEvent, UI = picture.Hidden() });
        }

        CEventEndUI prize = null!;
        (Button collect, Label price) = dialog.AddMoneyButton(At(Alignment.Bottom, 0f, 150f, 440f, 170f), () => prize.OnCollectButtonClicked());
        dialog.Add(new TweenPlayer { Recipe = UiMotion.Grow });
        screen.PlaysOnShow(Sounds.Fanfare);
        return prize = screen.Hidden().Add(new CEventEndUI { EventEndUIEntities = entries, PriceText = price, CollectButton = collect.Node });
    }

    /// <summary>The end of the game: the animator's "Play" trigger pops it in. Its button reloads the level.</summary>
    private static (Animator Fail, Label Reason) Fail(Node panel)
    {
        Node screen = panel.AddBox("Fail");
        Node dialog = screen.AddDialog("OH NO!", Tone.Red, At(0f, 0f, 860f, 820f));
        screen.PlaysOnShow(Sounds.Lost);
        dialog.AddIcon("warning", At(Alignment.Top, 0f, -300f, 220f, 220f));
        Label reason = dialog.AddCaption("The flight is lost.", 56f, At(Alignment.Top, 0f, -500f, 760f, 140f));
        reason.Wraps = true;
        dialog.AddTextButton("TRY AGAIN", Tone.Green, At(Alignment.Bottom, 0f, 140f, 480f, 160f), () => CAppBase.Instance.OnRestartClicked());

        var graph = new AnimatorGraph();
        graph.State("Shown");
        AnimState pop = graph.State("Pop", UiMotion.OpenDialog);
        graph.FromAny(pop).On(CProductSpecificGamePlayUI.FailTrigger);
        return (screen.Hidden().Add(new Animator { Graph = graph }), reason);
    }
}
