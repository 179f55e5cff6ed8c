/*
 * Checks where widgets end up when parents resize, nodes are cloned or moved, and layouts gain,
 * lose or reorder children. Tests build a small tree, change it, run a frame so that layouts catch
 * up, and compare rectangles in screen units with Y pointing up. The last test measures memory
 * instead of positions.
 */
namespace Velmora.Tests.UiTests;

public class WidgetTests : UiTest
{
    [Fact]
    public void Children_follow_a_resized_parent_and_keep_a_position_written_to_their_node()
    {
        Widget panel = Box(Screen, 400, 200);
        Widget filling = panel.Node.AddChild("Filling").Add(Widget.Filling(10f));
        Widget corner = filling.Node.AddChild("Corner").Add(Widget.At(Vector2.One, new Vector2(-20f), new Vector2(40f)));
        // The panel covers 340 to 740 by 860 to 1060, and the filling is 10 smaller on each side.
        // Its upper right corner is (730, 1050), so the corner widget is centred 20 inside, at
        // (710, 1030).
        Assert.Equal(new Rect(690, 1010, 40, 40), corner.WorldRect);

        // Writing the node's position must be taken over as an anchored offset, here -15 instead
        // of -20. Otherwise the next layout would undo it.
        corner.Node.Position += new Vector3(5f, 0f, 0f);
        panel.Width = 600f;
        Step();

        Assert.Equal(new Rect(250, 870, 580, 180), filling.WorldRect);
        Assert.Equal(new Vector2(-15f, -20f), corner.AnchoredPosition);
        Assert.Equal(new Vector3(815, 1030, 0), corner.Node.Position);
    }

    [Fact]
    public void A_clone_is_anchored_in_its_new_parent_while_reparenting_keeps_the_place_on_screen()
    {
        var template = new Node("Template");
        template.Add(
            new Widget { Anchor = Vector2.Zero, Pivot = Vector2.Zero, AnchoredPosition = new(10f), Size = new(60f, 30f) });
        template.AddChild("Half").Add(
            new Widget { AnchorMin = new(0.5f, 0f), AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });

        Node clone = template.Clone(Screen);
        // Half starts in the middle of a parent that begins at x = 10 and is 60 wide, hence 40.
        // The template itself has no parent, so its anchors gain a meaning on the screen when it
        // is cloned there.
        Assert.Equal(new Rect(40, 10, 30, 30), clone.Children[0].Get<Widget>().WorldRect);
        Assert.Equal(new Rect(10, 10, 60, 30), clone.Clone(Screen).Get<Widget>().WorldRect);
        Assert.Equal(new Vector3(70, 80, 0), template.Clone(new Vector3(70, 80, 0), Quaternion.Identity, Screen).Position);

        // Had the anchored offset been kept, the widget would jump to the new parent's corner.
        clone.SetParent(Box(Screen, 200, 200).Node);
        Assert.Equal(new Rect(10, 10, 60, 30), clone.Get<Widget>().WorldRect);
    }

    [Fact]
    public void A_fitted_column_follows_its_text_its_children_and_their_order()
    {
        Widget list = Box(Screen, 300, 0);
        list.Node.Add(
            new ColumnLayout { Spacing = 10, Padding = new Insets(5), SizesWidth = true, FillsWidth = true, SizesHeight = true });
        list.Node.Add(new ContentFitter { FitsHeight = true });
        Label text = Box(list.Node, 0, 0).Node.Add(new Label { Text = "Gate", FontSize = 50, Wraps = true });
        Widget card = Box(list.Node, 0, 100);
        float line = 50 * Typeface.LineHeight;
        Step();
        // Padding of 5 above and below, the spacing of 10 and the card's 100 make 120, plus one
        // line of text.
        Assert.Equal(120 + line, list.Height, 0.01f);
        Assert.Equal(290f, card.Width);

        text.Text = "Boarding starts soon";
        // The lowest sibling index is laid out at the top, 5 below the list's edge.
        card.Node.SiblingIndex = 0;
        Step();
        Assert.Equal(120 + 2 * line, list.Height, 0.01f);
        Assert.Equal(list.WorldRect.Max.Y - 5, card.WorldRect.Max.Y, 0.01f);

        card.Node.Active = false;
        Step();
        // An inactive child gives up both its height and its spacing, leaving the padding and two
        // lines. Once the text has moved away too, the padding of 10 remains.
        Assert.Equal(10 + 2 * line, list.Height, 0.01f);

        text.Node.SetParent(Screen);
        Step();
        Assert.Equal(10f, list.Height);
    }

    [Fact]
    public void A_filling_row_shares_its_width_evenly_as_children_arrive_and_a_grid_wraps()
    {
        Node row = Box(Screen, 320, 100).Node;
        row.Add(new RowLayout { Spacing = 10, SizesWidth = true, FillsWidth = true });
        Node grid = Box(Screen, 220, 400).Node;
        grid.Add(new GridLayout { Columns = 2, Spacing = new Vector2(20f) });
        for (int i = 0; i < 3; i++)
        {
            Box(row, 50, 50);
            Box(grid, 1, 1);
            // A frame after each arrival makes the layouts divide the space anew for one, two and
            // then three children.
            Step();
        }

        // Two gaps of 10 leave 300 of the row's 320, so each child gets 100.
        Assert.Equal(
            [(380f, 100f), (490f, 100f), (600f, 100f)], row.Children.Select(Widget.Of).Select(w => (w.WorldRect.X, w.Width)));
        // Two columns share 220 less a gap of 20, giving cells of 100 whatever size the children
        // had. The third child wraps to the second row, whose top is at 1160 - 120 = 1040.
        Assert.Equal(new Rect(430, 940, 100, 100), grid.Children[2].Get<Widget>().WorldRect);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing_even_under_a_held_finger()
    {
        Node list = Box(Screen, 400, 400).Node;
        list.Add(new ColumnLayout());
        list.Add(new PointerZone());
        Box(list, 200, 80).Node.Add(new Label { Text = "One two three four", Wraps = true, ShrinksToFit = true });
        Box(list, 200, 80).Node.Add(new Image { Fill = FillDirection.Clockwise, FillAmount = 0.7f }).Node.Add(new Button());
        Screen.Add(new Joystick());
        // One list is reused for all frames, because Drawn creates a new one per call and that
        // would count as an allocation.
        var frame = new DrawList();
        // The press happens before measuring, so the loop covers a finger that rests and not the
        // press itself.
        Hold(Device.ScreenSize / 2f);
        Assert.Equal(0, FewestBytesAllocated(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                Step();
                Runtime.Draw(frame);
            }
        }));
    }
}
