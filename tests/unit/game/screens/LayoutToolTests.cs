/*
 * Checks layout components by building small widget trees under Screen and comparing the resulting
 * rectangles, sizes, scales and anchors with numbers worked out by hand. Components that act per
 * frame are given a Step before the result is read, while the insets are read straight after they
 * are set.
 */
using Velmora.Tests.UiTests;

namespace Velmora.Tests.ScreensTests;

public class LayoutToolTests : UiTest
{
    [Fact]
    public void Insets_move_one_edge_each()
    {
        Widget rect = Box(Screen, 400, 400).Node.AddChild("Inset").Add(Widget.Filling(50f));
        rect.Pivot = new Vector2(0.2f, 1f);
        rect.ResetAllRectTransformProperties();
        rect.SetLeft(10f);
        rect.SetTop(20f);
        rect.SetRight(30f);

        // The parent spans 340 to 740 across and 760 to 1160 up, so the width is 400 - 10 - 30 and
        // the height 400 - 20. The bottom inset is 0 because the reset dropped the 50 from
        // Filling.
        Assert.Equal(new Rect(350, 760, 360, 380), rect.WorldRect);
    }

    /// <summary>
    /// A ratio of -1 leaves that axis to keep the child's 60 to 30 shape: half of 800 is a height
    /// of 400, so the width becomes 800.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.5f, 800f, 400f)]
    [InlineData(0.5f, -1f, 200f, 100f)]
    [InlineData(0.25f, 0.25f, 100f, 200f)]
    [InlineData(-1f, -1f, 60f, 30f)]
    public void The_scaler_sizes_once_from_its_parent(float widthRatio, float heightRatio, float width, float height)
    {
        Widget parent = Box(Screen, 400, 800);
        Widget child = Box(parent.Node, 60, 30).Node.Add(
            new CUIScaler { widthRatio = widthRatio, heightRatio = heightRatio }).ThisRect;
        Step();
        // A second scaling would show here, as it would double the ratio-based sizes.
        parent.Size *= 2f;
        Step();

        Assert.Equal(new Vector2(width, height), child.Size);
    }

    [Fact]
    public void A_grid_gets_square_cells_and_the_height_of_its_rows()
    {
        Widget content = Box(Screen, 300, 120).Node.AddChild("Content").Add(Widget.Filling());
        content.Node.Add(new GridLayout { Columns = 3 });
        content.Node.Add(new CGridLayoutContentFit());
        Widget[] cells = [.. Enumerable.Range(0, 7).Select(_ => Box(content.Node, 1, 1))];
        Step();

        // Three columns in 300 give cells of 100, and seven cells need three rows, so the height
        // is 300 rather than the parent's 120.
        Assert.Equal((new Vector2(300f), new Vector2(100f)), (content.Size, cells[6].Size));
    }

    [Fact]
    public void A_long_text_is_scaled_with_its_aligned_edges_in_place_and_refitted_only_for_a_new_length()
    {
        // Half the text's width at size 48, so the fit needs a scale of 0.5.
        Widget box = Box(Screen, Typeface.Width("Departures") * 24f, 100);
        Label label = box.Node.Add(new Label { Text = "Departures", FontSize = 48, Alignment = Alignment.TopLeft, Wraps = true });
        box.Node.Add(new CTextFitter());
        Rect before = box.WorldRect;
        Step();
        // Ten letters again, though narrower ones, so the old scale must stay.
        label.Text = "iiiiiiiiii";
        Step();
        AssertNear(new Vector3(0.5f), box.Node.LocalScale);
        AssertNear(new Vector3(before.X, before.Max.Y, 0f), new Vector3(box.WorldRect.X, box.WorldRect.Max.Y, 0f));

        label.Text = "Go";
        Step();
        Assert.Equal(before, box.WorldRect);
    }

    [Fact]
    public void An_attached_button_follows_its_object_shrinks_with_distance_and_works_once()
    {
        Camera camera = World.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        var template = new Node("Template");
        template.AddChild("Button").Add(new Button());
        template.Add(new CObjectGUI());
        Node stale = Screen.AddChild("Stale");
        Node crate = World.Add(new Node("Crate") { LocalPosition = new Vector3(0f, -1f, 5f) });
        int clicks = 0;
        crate.Add(new CObjectButtonAttacher
        {
            ParentGUI = Screen,
            ObjectButtonTemplate = template,
            Offset = Vector3.Up,
            Scale = 10f,
            WorldSpaceSize = true,
            CallMethods = () => clicks++,
        });
        Step(3);
        Node element = Assert.Single(Screen.Children);
        // The offset lifts the target to (0, 0, 5), so the scale is 10 / 5 = 2; from z -5 the
        // distance is 10 and it drops to 1.
        Assert.Equal((true, 2f), (stale.IsDestroyed, element.LocalScale.X));

        camera.Node.Position = new Vector3(0f, 0f, -5f);
        Click(Device.ScreenSize / 2f);
        Click(Device.ScreenSize / 2f);
        Assert.Equal((1, 1f), (clicks, element.LocalScale.X));

        crate.Active = false;
        Step();
        Assert.False(element.Active);
    }

    [Fact]
    public void The_manual_grid_spreads_a_column_and_steps_a_row()
    {
        List<Widget> cells = [Box(Screen, 0, 0), Box(Screen, 0, 0), Box(Screen, 0, 0)];
        CManuelUIGrid grid = Screen.Add(
            new CManuelUIGrid { ObjectsRecTransform = cells, AnchorHeight = 0.2f, AnchorGapBetweenObjects = 0.1f });
        grid.SetXAnchorPositions();
        (grid.FitTheSizeOfTheParent, grid.SetYAnchors, grid.Draw) = (true, true, true);
        Step();

        // Three heights of 0.2 and two gaps of 0.1 take 0.8, leaving 0.1 at either end, so the
        // bottoms lie at 0.7, 0.4 and 0.1. The third number in each vector is the top anchor.
        AssertNear(new Vector3(0.6f, 0.4f, 0.6f), cells[1].AnchorMin.WithZ(cells[1].AnchorMax.Y));
        AssertNear(new Vector3(0.7f, 0.1f, 0.3f), cells[2].AnchorMin.WithZ(cells[2].AnchorMax.Y));
    }
}
