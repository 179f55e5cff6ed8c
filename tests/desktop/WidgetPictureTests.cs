/*
 * Builds UI widgets in code, drives them into a telling state through their own methods and saves
 * what the screen then shows. The constructor adds a camera and a canvas to the world that the
 * base class has started, and each test hangs its widgets on that canvas. The tests share one
 * course: build, run a frame, call the widgets, let simulated time pass, save. Nothing is asserted
 * about the pictures themselves, so a test fails only through an exception or through a logged
 * error, which the base class reports on disposal.
 */
namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Pictures of the menu, race and hint widgets of the kit, each screen built from the game's own panels and icons, for a
/// person to judge. They are written to the temporary folder.
/// </summary>
public class WidgetPictureTests : EngineTest
{
    private readonly Node _screen;

    /// <summary>
    /// The base constructor has started the engine by now, so World can take nodes here. xUnit
    /// makes a new instance for each test, so every test begins with its own camera and canvas.
    /// </summary>
    public WidgetPictureTests()
    {
        World.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        _screen = Node.Spawn("Screen").Add(new ScreenCanvas()).Node;
        _screen.AddImage("Backing", Tone.Navy.Flat);
    }

    [ScreenFact]
    public void TheMenuWidgets()
    {
        _screen.AddText("OUTFITS", 72f, Ui.At(Alignment.Top, 0f, -90f, 700f, 100f));
        CTabbedScrollView menu = Tabbed(_screen.AddBox("Menu", Ui.At(Alignment.Top, 0f, -640f, 1000f, 860f)), "HATS", "SHOES");
        CStagedProgressUI stages = Stages(_screen.AddBox("Stages", Ui.At(0f, -200f, 900f, 120f)));
        CSwipeWithButton row = PagedRow(_screen.AddBox("Row", Ui.At(0f, -400f, 900f, 120f)));
        Label play = _screen.AddText("TAP TO PLAY", 80f, Ui.At(Alignment.Bottom, 0f, 330f, 700f, 120f));
        play.Node.Add(new CTabToPlayAnimController());
        // Add returns the component it was given, so the chain ends in the CSlideInButton and not
        // in the button it sits on.
        CSlideInButton slide = _screen.AddTextButton("PLAY", Tone.Green, Ui.At(Alignment.Bottom, 0f, 160f, 420f, 150f))
            .Node.Add(new CSlideInButton { SlideVector = new Vector2(0f, -1.5f) });
        // The frames between the calls matter: the menu has run one before a tab is chosen, and
        // another before an item of that tab is clicked.
        Step();
        menu.OnTabSelectedHandler(1);
        Step();
        // Both indices count from zero: this is the second item of SHOES, priced 5 * 100 + 150 =
        // 650 and unlocked, so the click is on an item that is open to the player.
        menu.Tabs[1].OnItemClickedHandler(1);
        stages.SetStageCount(3);
        // The stages are made to a count first and addressed by index afterwards. Of the three,
        // index 0 is set full, index 1 to 55 percent, and index 2 is left as it starts, so one
        // picture covers all three states.
        Step(2);
        stages.SetProgressPercents(0, 100f);
        stages.SetProgressPercents(1, 55f);
        stages.SetLevels(4);
        // Calls the same handler that PagedRow gives to the Next button, so no pointer press is
        // needed.
        row.OnNextButtonClicked();
        slide.SlideIn();
        // At 0.02 s a frame this is 55 frames, time for the motions begun above to play before the
        // picture is taken.
        RunFor(1.1f);
        Save("velmora-menu-widgets.png");
    }

    [ScreenFact]
    public void TheRaceAndHealthWidgets()
    {
        _screen.AddText("RACE", 72f, Ui.At(Alignment.Top, 0f, -90f, 700f, 100f));
        Node track = _screen.AddImage("Track", Tone.Grey.Flat, Ui.At(Alignment.Top, 0f, -230f, 900f, 36f)).Node;
        CProgressBar bar = track.Add(new CProgressBar { PlayerIcon = Racer("Player", "player"), EnemyIcon = Racer("Rival", "hostess") });
        (CHealthBarUI you, CHealthBarUI rival) = (HealthBar("YOU", -250f), HealthBar("RIVAL", 250f));
        CHealthUI lives = Lives();
        CRaceResultUI results = Results();
        Step();
        bar.SetRacerPositions(new List<float> { 0.7f, 0.35f, 0.9f });
        // The four entries match the PoolCount of 4 in Results; raise both together. Places run
        // past the three medals, so the list also has a row without one, and the second entry
        // alone carries the true flag.
        results.ShowRaceResultUI(
            [new(1, "MIA", null, 320, false), new(2, "YOU", null, 280, true), new(3, "LEO", null, 210, false), new(4, "ZOE", null, 90, false)]);
        // The two bars lose different amounts, 10 and 40, so that they can be told apart in the
        // picture.
        you.AddHealthPercent(-10f);
        rival.AddHealthPercent(-40f);
        lives.HealthLost();
        RunFor(2.4f);
        Save("velmora-race-widgets.png");
    }

    [ScreenFact]
    public void TheGestureHints()
    {
        Node.Spawn("Bus").Add(new CSubjectCreator());
        Node.Spawn("Entities").Add(new CEntityContainer());
        // The box is only a small anchor. The hand and the ring are its children, so moving or
        // fading the box takes both along, although they are far larger than its 10 by 10.
        Widget hand = _screen.AddBox("Gesture", Ui.At(0f, 0f, 10f, 10f)).Get<Widget>();
        hand.Node.AddHand();
        Image fill = hand.Node.AddImage("Hold", Ui.Icon("stick-ring"), Ui.At(0f, 0f, 160f, 160f), Palette.Gold);
        fill.Fill = FillDirection.Clockwise;
        Label title = _screen.AddText("", 64f, Ui.At(Alignment.Top, 0f, -300f, 900f, 100f));
        // By their durations the actions take 0 + 0.6 + 1 = 1.6 s a round: the first places the
        // hand and changes the title at once, the second holds, and the third moves across. The
        // two pictures below are timed to these numbers, so a changed duration needs changed
        // waits.
        CTouchGestureUI gesture = _screen.AddChild("Gesture hint").Add(new CTouchGestureUI
        {
            TouchTransform = hand,
            TouchAlpha = hand.Node.Add(new AlphaGroup()),
            HoldFill = fill,
            Title = title,
            ShowTitleOnAwake = true,
            LoopLimit = 3,
            GestureActions =
            [
                new() { ActionType = ETouchGestureActionType.Move | ETouchGestureActionType.OverrideText, Position = new(0.3f, 0.6f), OverrideText = "HOLD AND SWIPE", Duration = 0f },
                new() { ActionType = ETouchGestureActionType.HoldEffect, Duration = 0.6f },
                new() { ActionType = ETouchGestureActionType.Move, Position = new(0.7f, 0.6f), Duration = 1f },
            ],
        });
        Widget dragHand = _screen.AddBox("Drag", Ui.At(0f, 0f, 10f, 10f)).Get<Widget>();
        dragHand.Node.AddHand(degrees: -20f);
        CTouchDragUI drag = _screen.AddChild("Drag hint").Add(new CTouchDragUI
        {
            TouchDragTransform = dragHand,
            TouchPosition = new Vector2(0.3f, 0.3f),
            DragPosition = new Vector2(0.7f, 0.25f),
        });
        _screen.AddText("DRAG TO MOVE", 48f, Ui.At(Alignment.Bottom, 0f, 300f, 700f, 80f));
        Step();
        gesture.Play();
        drag.Play();
        // 0.35 s after the start lies inside the 0.6 s hold, so the ring is caught partly filled.
        RunFor(0.35f);
        Save("velmora-gesture-hold.png");
        // Brings the total to about 1.6 s, the end of the first round's move, with the drag hint
        // running beside it all the while.
        RunFor(1.25f);
        Save("velmora-gesture-hints.png");
    }

    [ScreenFact]
    public void TheStarsAndTheTapIndicator()
    {
        Node.Spawn("Bus").Add(new CSubjectCreator());
        _screen.AddText("WELL DONE", 72f, Ui.At(Alignment.Top, 0f, -90f, 700f, 100f));
        Node row = _screen.AddBox("Stars", Ui.At(Alignment.Top, 0f, -330f, 900f, 260f));
        // Places two stars on the same spot and returns the clip of the second. Only that one is
        // scaled to nothing, so the dark first copy stays in view as an empty slot.
        ClipPlayer Star(float x, float size)
        {
            row.AddIcon("star", Ui.At(x, 0f, size, size)).Color = Color.Black.WithAlpha(0.35f);
            Node star = row.AddIcon("star", Ui.At(x, 0f, size, size)).Node;
            ClipPlayer pop = star.Add(new ClipPlayer { Clip = UiMotion.Pop });

            // Hidden until its turn: the clip has taken the full size as its rest.
            star.LocalScale = Vector3.Zero;
            return pop;
        }

        CThreeStarRatingUIV2 stars = row.Add(new CThreeStarRatingUIV2
        {
            BeginningAnim = row.Add(new ClipPlayer { Clip = UiMotion.Bump }),
            StarAnimations = [Star(-280f, 200f), Star(0f, 250f), Star(280f, 200f)],
        });
        Widget hand = _screen.AddBox("Grab", Ui.At(0f, 0f, 10f, 10f)).Get<Widget>();
        Image ring = hand.Node.AddIcon("stick-ring", Ui.At(0f, 0f, 260f, 260f));
        Image finger = hand.Node.AddIcon("hand", Ui.At(40f, -70f, 170f, 170f));
        // The indicator sits on the screen node and not on the hand box it controls, so it stays
        // active when that box is switched off below.
        CTouchGrabIndicator grab = _screen.Add(new CTouchGrabIndicator
        {
            TouchGrabUI = hand,
            FistImage = hand.Node.AddIcon("glove", Ui.At(40f, -70f, 170f, 170f)),
            HandImage = hand.Node.AddIcon("hand", Ui.At(40f, -70f, 170f, 170f)),
            FingerImage = finger,
            Finger = finger.Widget,
            RingImage = ring,
            Ring = ring.Widget,
            RingOutline = ring.Node.Add(new ImageOutline()),
        });
        hand.Node.Active = false;
        _screen.AddText("TAP", 48f, Ui.At(Alignment.Bottom, 0f, 300f, 700f, 80f));
        Step();
        // Two stars of three leave the last slot dark, which shows the earned and the missed state
        // together.
        stars.PlayThreeStarRating(2);
        RunFor(1.3f);
        // The tap comes only after the stars have had 1.3 s, and the picture 0.3 s after the tap,
        // so that the short-lived indicator and the finished stars share one picture.
        grab.Tap(new Vector2(540f, 800f));
        RunFor(0.3f);
        Save("velmora-stars-and-tap.png");
    }

    /// <summary>
    /// Makes the icon as a root of its own and not as a child of the track; the caller hands it to
    /// the progress bar.
    /// </summary>
    private static Node Racer(string name, string icon)
    {
        Node racer = Ui.Root(name, Ui.At(0f, 0f, 70f, 70f));
        racer.AddIcon(icon, Widget.Filling());
        racer.Add(new CProgressbarRacer());
        return racer;
    }

    /// <summary>
    /// Panels are 460 wide and the callers place them 500 apart, at -250 and 250, which leaves a
    /// gap of 40. The two empty texts get their words from the widget.
    /// </summary>
    private CHealthBarUI HealthBar(string name, float x)
    {
        Node panel = _screen.AddImage(name, Tone.Blue.Flat, Ui.At(Alignment.Top, x, -420f, 460f, 200f)).Node;
        Image fill = panel.AddBar("Bar", Tone.Green, Ui.At(0f, -40f, 400f, 50f));
        fill.Fill = FillDirection.LeftToRight;
        return panel.Add(new CHealthBarUI
        {
            mImage = fill,
            Flag = panel.AddIcon("heart", Ui.At(-160f, 40f, 70f, 70f)),
            Name = panel.AddText(name, 48f, Ui.At(20f, 40f, 260f, 70f)),
            HealthText = panel.AddText("", 36f, Ui.At(0f, -40f, 200f, 44f)),
            TakenDamageText = panel.AddText("", 56f, Ui.At(150f, 40f, 140f, 70f), Palette.Warning),
        });
    }

    private CHealthUI Lives()
    {
        Node counter = _screen.AddBox("Lives", Ui.At(Alignment.Top, 0f, -620f, 300f, 120f));
        counter.AddIcon("heart", Ui.At(-60f, 0f, 100f, 100f));
        // Puts the emitter and the widget that shows it on one node, over the heart.
        // PlayOnActivate is off so that neither burst plays before the counter asks for it.
        ParticleWidget Burst(string name, Color color) => counter.AddBox(name, Ui.At(-60f, 0f, 10f, 10f))
            .Add(new ParticleEmitter { PlayOnActivate = false, Colors = [color] }).Node.Add(new ParticleWidget());
        return counter.Add(new CHealthUI
        {
            Health = 3,
            HealthText = counter.AddText("", 80f, Ui.At(60f, 0f, 120f, 110f)),
            HealthLostParticles = Burst("Lost", Palette.Warning),
            HealthGainParticles = Burst("Gained", Palette.Money),
        });
    }

    private CRaceResultUI Results()
    {
        Node row = Ui.Root("Row", Ui.At(0f, 0f, 860f, 130f));
        row.AddImage("Plate", Tone.White.Flat);
        // The three medals lie on the same spot, so each starts disabled and the row's component
        // has to enable the one that fits the place.
        Image Medal(Color tint)
        {
            // A white disc, so that the tint is the medal's own colour.
            Image medal = row.AddIcon("dot-city", Ui.At(-360f, 0f, 80f, 80f));
            (medal.Color, medal.Enabled) = (tint, false);
            return medal;
        }

        row.Add(new CRaceResultItem
        {
            PlaceText = row.AddCaption("", 48f, Ui.At(-250f, 0f, 80f, 80f)),
            FlagImage = row.AddIcon("pin", Ui.At(-160f, 0f, 70f, 70f)),
            NameText = row.AddCaption("", 48f, Ui.At(20f, 0f, 280f, 80f), align: Alignment.Left),
            ScoreText = row.AddCaption("", 48f, Ui.At(330f, 0f, 140f, 80f)),
            PlayerImage = row.AddIcon("player", Ui.At(200f, 0f, 70f, 70f)),
            GoldMedal = Medal(Palette.Gold),
            SilverMedal = Medal(Palette.Steel),
            BronzeMedal = Medal(Palette.Wood),
        });
        // The same row node serves as the pool's source and as the panel's RaceResultItem below;
        // keep the two the same.
        Node.Spawn("Pool").Add(new CObjectPoolingSystem { SourceObjectInfo = [new() { SourceObject = row, PoolCount = 4 }] });
        Node panel = _screen.AddBox("Results", Ui.At(Alignment.Bottom, 0f, 420f, 900f, 640f)).Hidden();
        Node content = panel.AddBox("Content", Widget.Filling(10f));
        content.Add(new ColumnLayout { Spacing = 20f });
        return panel.Add(new CRaceResultUI
        {
            RaceResultCanvasGoup = panel.Add(new AlphaGroup()),
            Content = content.Get<Widget>(),
            RaceResultItem = row,
            Position = _screen.AddBox("Waiting"),
        });
    }

    private static CStagedProgressUI Stages(Node box)
    {
        // Three stages of 260 with two gaps of 20 take 820 of the 840 in Bars. A fourth would need
        // 1100 and no longer fit at this size.
        Node template = Ui.Root("Stage", Ui.At(0f, 0f, 260f, 60f));
        template.Add(new Image { Texture = Tone.Grey.Flat });
        Image fill = template.AddImage("Fill", Tone.Green.Fill, Widget.Filling(6f));
        template.Add(new CStagedUIItem { FillingImage = fill, InCompletedColor = Palette.Slate });
        Node bars = box.AddBox("Bars", Ui.At(0f, 0f, 840f, 60f));
        bars.Add(new RowLayout { Spacing = 20f, Alignment = Alignment.Center });
        return box.Add(new CStagedProgressUI
        {
            StagedUIItemTemplate = template,
            Container = bars,
            CurrentLevel = box.AddText("", 44f, Ui.At(Alignment.Left, -30f, 0f, 80f, 80f)),
            NextLevel = box.AddText("", 44f, Ui.At(Alignment.Right, 30f, 0f, 80f, 80f)),
        });
    }

    private static CSwipeWithButton PagedRow(Node box)
    {
        Node strip = box.AddBox("Strip", Ui.At(0f, 0f, 700f, 120f));
        List<Widget> items = [];
        for (int i = 0; i < 7; i++)
        {
            Node badge = strip.AddBox("Item " + i);
            badge.AddPatch("Plate", i % 2 == 0 ? Palette.Seat : Palette.Vip);
            // Labels count from one while the nodes count from zero: "Item 0" shows 1.
            badge.AddText((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 56f, Widget.Filling(10f));
            items.Add(badge.Get<Widget>());
        }

        // The row is created before the buttons because they take its methods as their handlers,
        // and it joins the box last.
        var row = new CSwipeWithButton { SwipeObjectsRectTransform = items, XAnchorOffset = 0.02f, AnchorWidth = 0.16f };
        box.AddIconButton("Back", "arrow", Tone.Blue, Ui.At(Alignment.Left, 0f, 0f, 90f, 90f), row.OnBackButtonClicked)
            .Node.LocalAngles = new Vector3(0f, 0f, 180f);
        box.AddIconButton("Next", "arrow", Tone.Blue, Ui.At(Alignment.Right, 0f, 0f, 90f, 90f), row.OnNextButtonClicked);
        return box.Add(row);
    }

    /// <summary>
    /// Makes one view per name, in order, so a name's position is the index of its tab. The tab
    /// itself is built once, as a template for the menu.
    /// </summary>
    private static CTabbedScrollView Tabbed(Node box, params string[] names)
    {
        Node views = box.AddBox("Views", Ui.At(0f, -60f, 1000f, 740f));
        string[] icons = ["outfit", "star", "heart"];
        foreach (string name in names)
        {
            Node view = views.AddBox(name);
            Image showcase = view.AddImage("Showcase", null, Ui.At(-260f, 0f, 420f, 420f));
            showcase.KeepsAspect = true;
            Node content = view.AddBox("Content", Ui.At(240f, 0f, 440f, 700f));
            content.Add(new ColumnLayout { Spacing = 20f });
            for (int i = 0; i < 3; i++)
            {
                // Prices differ by tab and row: HATS gives 400, 550 and 700, SHOES 500, 650 and
                // 800. The third item is the locked one. The loop may not outrun the three icons.
                Item(content, icons[i], name.Length * 100 + i * 150, unlocked: i < 2);
            }

            view.Add(new CShowcasedScrollview { ViewName = name, Content = content, ShowcaseImage = showcase });
        }

        Node tab = Ui.Root("Tab", Ui.At(0f, 0f, 300f, 100f));
        tab.AsButton();
        Node on = tab.AddImage("On", Tone.Gold.Flat).Node, off = tab.AddImage("Off", Tone.Blue.Flat).Node;
        tab.Add(new CTabButton { ButtonText = tab.AddText("", 48f, Widget.Filling(12f)), SelectedImage = on, DefaultImage = off });
        return box.Add(new CTabbedScrollView
        {
            TabButtonTemplate = tab,
            TabButtonContainer = box.AddBox("Tabs", Ui.At(Alignment.Top, 0f, -50f, 640f, 100f)),
            ScrollViewContainer = views,
        });
    }

    private static void Item(Node content, string icon, int price, bool unlocked)
    {
        Node item = content.AddBox("Item", Ui.At(0f, 0f, 440f, 200f));
        item.AsButton();
        item.AddImage("Plate", Tone.White.Flat);
        Node open = item.AddBox("Open");
        // The lock and the check mark share a corner, so the check starts hidden and the lock is
        // listed among the objects that belong to the locked state.
        Node locked = item.AddIcon("lock", Ui.At(170f, 50f, 60f, 60f)).Node;
        item.Add(new CMenuItemButton
        {
            PriceText = item.AddPrice(40f, Ui.At(60f, 0f, 200f, 60f)),
            ItemImage = item.AddIcon(icon, Ui.At(-130f, 0f, 150f, 150f)),
            SelectedImage = item.AddIcon("check", Ui.At(170f, 50f, 70f, 70f)).Node.Hidden(),
            UnlockedImage = open,
            LockedObjects = [locked],
            Price = price,
            Unlocked = unlocked,
        });
    }

    private static void Save(string name)
    {
        // The window exists only while the picture is taken; all the frames before it ran without
        // one. A test that saves twice opens a second window.
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
