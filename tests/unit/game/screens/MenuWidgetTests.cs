/*
 * Drives menu widgets through their public calls or through clicks, lets frames or seconds run,
 * and checks positions, visibility, text and callbacks. Clip supplies endless animations, so that
 * a started star still counts as playing when it is checked. TabbedMenu builds a whole menu from
 * tab names for the two tab tests, and Bell counts how often a handler or a published subject
 * reaches it.
 */
using Velmora.Tests.UiTests;

namespace Velmora.Tests.ScreensTests;

public class MenuWidgetTests : UiTest
{
    [Fact]
    public void A_button_slides_in_and_out_and_again_and_ignores_the_wrong_slide()
    {
        CSlideInButton button = Box(Screen, 200, 100).Node.Add(new CSlideInButton());
        Step();
        for (int round = 0; round < 2; round++)
        {
            // The button waits one width, 200, to the right of its place at 540. The second round
            // finds it there only if SlideOut brought it all the way back.
            Assert.Equal(740f, button.Node.Position.X);
            button.SlideIn();
            RunFor(0.6f);
            button.SlideIn();
            Step(3);
            Assert.Equal(540f, button.Node.Position.X);
            button.SlideOut();
            RunFor(0.4f);
        }
    }

    [Fact]
    public void A_paged_row_wraps_round_and_can_show_a_single_item()
    {
        List<Widget> items = [.. Enumerable.Range(0, 7).Select(_ => Box(Screen, 0, 0))];
        CSwipeWithButton row = Screen.Add(new CSwipeWithButton { SwipeObjectsRectTransform = items, CurrentStartIndex = 5 });
        // Reads the visible items from left to right, so both the choice of items and their order
        // are checked.
        IEnumerable<int> Page() =>
            items.Where(item => item.Node.Active).OrderBy(item => item.AnchorMin.X).Select(item => items.IndexOf(item));
        Assert.Equal([5, 6, 0, 1, 2], Page());
        Assert.Equal(0.9f, items[2].AnchorMax.X, 1e-5f);

        row.OnNextButtonClicked();
        row.OnNextButtonClicked();
        // Each click moves the start by one item: from 5 to 6, then round to 0.
        Assert.Equal([0, 1, 2, 3, 4], Page());

        row.OnBackButtonClicked();
        // The back click moved the start to 6, and the page of one keeps that start.
        row.SetAtRuntime(items, 1);
        Assert.Equal([6], Page());
        Assert.Equal(0.1f, items[6].AnchorMin.X);
    }

    [Fact]
    public void The_tap_to_play_label_pulses_with_its_text_also_after_reactivation()
    {
        Label label = Box(Screen, 400, 100).Node.Add(new Label { Text = "TAP TO PLAY" });
        label.Node.Add(new CTabToPlayAnimController());
        for (int round = 0; round < 2; round++)
        {
            // The same 1.5 seconds must lead to the same scale before and after reactivation.
            RunFor(1.5f);
            Assert.Equal("TAP TO PLAY", label.Text);
            Assert.Equal(0.75f, label.Node.LocalScale.X, 0.03f);
            label.Node.Active = false;
            label.Node.Active = true;
        }
    }

    [Fact]
    public void A_handler_named_on_a_template_is_bound_once_to_the_object_that_appears_later()
    {
        Button button = Box(Screen, 100, 100).Node.Add(new Button());
        // The handler is named through a Bell on a node outside the world; the click must reach
        // the spawned Bell instead.
        button.Node.Add(
            new CButtonAddListenerInstance { TargetButton = button, TemplateMethod = new Node("Template").Add(new Bell()).Ring });
        Step(3);
        Bell bell = Node.Spawn("Bell").Add(new Bell());
        // Several frames pass with the bell present, so binding once per frame would push Rings
        // above 1.
        Step(3);
        button.Click();

        Assert.Equal(1, bell.Rings);
    }

    [Fact]
    public void Staged_progress_fills_its_bars_and_ends_after_the_last_stage()
    {
        var template = new Node("Stage");
        template.Add(new Image());
        template.Add(new CStagedUIItem { FillingImage = template.AddChild("Fill").Add(new Image()) });
        CStagedProgressUI progress = Screen.Add(
            new CStagedProgressUI
            {
                StagedUIItemTemplate = template,
                Container = Screen,
                CurrentLevel = new(),
                NextLevel = new(),
            });
        // This progress arrives before the stage count is known, and the calls after it must still
        // work.
        progress.SetProgressPercents(0, 50f);
        progress.SetStageCount(2);
        Step(3);
        progress.SetProgressPercents(1, 100f);
        RunFor(0.2f);
        // After 0.2 seconds the bar is at 0.4 on its way to 1, so the fill moves over time and
        // does not jump.
        Assert.Equal(0.4f, progress.StageItems[1].FillingImage.FillAmount, 0.01f);

        // With two stages, the first finish leads on to the next stage and the second ends the
        // run.
        foreach (EStageState expected in new[] { EStageState.StageProcessing, EStageState.AllStageCompleted })
        {
            progress.SetIsStageFinish(true);
            Step(3);
            Assert.Equal(expected, progress.CurrentStageState);
        }
    }

    [Fact]
    public void Three_stars_play_once_and_announce_their_end_after_two_seconds()
    {
        Node.Spawn("Bus").Add(new CSubjectCreator());
        Bell bell = Node.Spawn("Bell").Add(new Bell());
        CSOA.Subscribe(CGameSubjects.OnThreeStarUIShowUpComplete, bell, false);
        CThreeStarRatingUIV2 stars = Screen.Add(
            new CThreeStarRatingUIV2 { BeginningAnim = Clip(), StarAnimations = [Clip(), Clip(), Clip()] });
        stars.PlayThreeStarRating(-1);
        ExpectError("Rating is smaller than 0!!!");

        // Five is more than the three stars, so three play; the repeated call must not cause a
        // second announcement.
        stars.PlayThreeStarRating(5);
        stars.PlayThreeStarRating(5);
        RunFor(1.9f);
        // Read at 1.9 and again at 2.2 seconds, on either side of the two-second mark.
        Assert.Equal((0, 3), (bell.Rings, stars.StarAnimations.Count(star => star.IsPlaying)));
        RunFor(0.3f);
        Assert.Equal(1, bell.Rings);
    }

    [Fact]
    public void The_star_rating_plays_each_stored_rating()
    {
        CStarRatingUI stars = Screen.Add(
            new CStarRatingUI { BackgroundAnimation = Clip(), StarAnimations = [Clip(), Clip(), Clip()] });
        foreach (int rating in new[] { 1, 2 })
        {
            stars.PlayStarRating(rating, enable: true);
            RunFor(5f);
            // Enabled ends as false although the call passed enable: true, so the widget switches
            // itself off after its run.
            Assert.Equal((rating, false), (stars.StarAnimations.Count(star => star.IsPlaying), stars.Enabled));
        }
    }

    [Fact]
    public void Tabs_switch_lists_and_a_click_moves_the_mark_and_the_showcase()
    {
        CTabbedScrollView menu = TabbedMenu("Hats", "Shoes");
        List<(int, int)> chosen = [];
        menu.SetOnTabItemSelectedCallback((tab, item) => chosen.Add((tab, item)));
        menu.SetInitialTabItem(1, 1);
        Step();

        Click(menu.TabButtons[1].Node.Position.XY);
        CMenuItemButton[] items = menu.Tabs[1].GetItems()!;
        Assert.Equal([false, true], menu.Tabs.Select(tab => tab.Node.Active));
        Assert.Equal([false, true, false], items.Select(item => item.SelectedImage.Active));

        Click(items[2].Node.Position.XY);
        Assert.Equal([false, false, true], items.Select(item => item.SelectedImage.Active));
        Assert.Same(items[2].GetTexture(), menu.Tabs[1].ShowcaseImage.Texture);
        // The item click alone is reported; the initial choice and the tab click add nothing.
        Assert.Equal([(1, 2)], chosen);
    }

    [Fact]
    public void A_single_tab_needs_no_buttons_and_a_duplicate_id_is_left_out()
    {
        CTabbedScrollView menu = TabbedMenu("Hats");
        menu.SetOnTabSelectedCallback(_ => Assert.Fail("There is no tab to choose."));
        // Gives the third item an id already in use, before the first step, so the clash is there
        // when the menu starts.
        menu.Tabs[0].Content.Children[2].Get<CMenuItemButton>().Id = 0;
        Step();

        ExpectError("Duplicate button Id: 0 , on tab: Hats");
        Assert.Empty(menu.TabButtons);
        // The third slot stays but is empty, so the other items keep their indexes.
        Assert.Null(menu.Tabs[0].GetItems()[2]);
    }

    private ClipPlayer Clip() => Screen.AddChild("Star").Add(new ClipPlayer { Clip = AnimationClip.Loop(1f, _ => Pose.Rest) });

    private CTabbedScrollView TabbedMenu(params string[] names)
    {
        // The tree is wired while detached and joins Screen last, so the components enter it with
        // their references already set.
        var root = new Node("Menu");
        Node views = root.AddChild("Views");
        foreach (string name in names)
        {
            Node view = views.AddChild(name);
            Node content = Box(view, 300, 300).Node;
            content.Add(new ColumnLayout());
            view.Add(new CShowcasedScrollview { ViewName = name, Content = content, ShowcaseImage = new Image() });
            for (int i = 0; i < 3; i++)
            {
                Node item = Box(content, 300, 100).Node.Add(new Button()).Node;
                // Each item gets its own texture object, so Assert.Same can tell which one the
                // showcase took.
                item.Add(new CMenuItemButton
                {
                    PriceText = new Label(),
                    ItemImage = new Image { Texture = new PixelTexture(1, 1) },
                    SelectedImage = item.AddChild(new Node("Mark") { Active = false }),
                    UnlockedImage = item.AddChild("Open"),
                });
            }
        }

        Node tab = new Node("Tab").Add(new Button()).Node;
        tab.Add(new CTabButton { ButtonText = tab.AddChild("Text").Add(new Label()) });
        root.Add(new CTabbedScrollView
        {
            TabButtonTemplate = tab,
            TabButtonContainer = Box(root, 600, 100, y: 500).Node,
            ScrollViewContainer = views,
        });
        return Screen.AddChild(root).Get<CTabbedScrollView>();
    }

    private sealed class Bell : Component, IObserver
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;

        public void UpdateObserver(CObserverArgs args) => Ring();
    }
}
