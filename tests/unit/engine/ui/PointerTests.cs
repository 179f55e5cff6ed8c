/*
 * Checks how presses, drags, the wheel and typed text reach buttons, lists, joysticks and fields.
 * Tests queue input through the helpers, which also run the frames that process it, and handlers
 * append to _events, so one comparison covers both which handlers ran and in what order.
 * NamedButton logs its name when clicked, and ScrollingList builds a window over a column of such
 * buttons.
 */
namespace Velmora.Tests.UiTests;

public class PointerTests : UiTest
{
    /// <summary>
    /// The centre of the 1080 by 1920 screen, where Box places a widget that is given no offset.
    /// </summary>
    private static readonly Vector2 Middle = new(540f, 960f);

    private readonly List<string> _events = [];

    [Fact]
    public void A_press_goes_to_the_topmost_target_in_draw_order()
    {
        Node front = Node.Spawn("Front").Add(new ScreenCanvas { Order = 1 }).Node;
        Button onFront = NamedButton(front, "front");
        NamedButton(Screen, "first");
        Button second = NamedButton(Screen, "second");
        Widget backdrop = Box(Screen, 900, 900);
        backdrop.BlocksPointer = true;
        Box(front, 900, 900).Node.Add(new Image());
        // The changes add up. A button that is not interactable still swallows the press, so the
        // second click logs nothing. With the front canvas off, the backdrop blocks the third,
        // until it moves behind its siblings and "second" is hit. Scaling that to zero uncovers
        // "first". The large image in front never blocks.
        Action[] changes =
        [
            () => { },
            () => onFront.Interactable = false,
            () => front.Get<Canvas>().Enabled = false,
            () => backdrop.Node.SiblingIndex = 0,
            () => second.Node.LocalScale = Vector3.Zero,
        ];

        foreach (Action change in changes)
        {
            change();
            Click(Middle);
            _events.Add("|");
        }

        Assert.Equal("front|||second|first|", string.Concat(_events));
    }

    [Fact]
    public void A_button_dips_without_touching_its_scale_and_a_press_that_slides_off_is_no_click()
    {
        Button button = NamedButton(Screen, "click");
        button.Node.Add(new Image());
        Hold(Middle);
        RunFor(0.2f);
        // The button is 200 wide, so its left edge lies 100 times the drawn scale from the centre.
        // The dip shows in the vertices while LocalScale stays one.
        Assert.Equal(540f - 100f * button.PressedScale, Drawn().Vertices[0].Position.X, 0.01f);
        Assert.Equal(Vector3.One, button.Node.LocalScale);

        DragBy(new Vector2(300f, 0f));
        LetGo();
        RunFor(0.2f);
        Assert.Equal(440f, Drawn().Vertices[0].Position.X);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_button_in_the_world_is_pressed_through_the_camera()
    {
        Camera camera = World.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        Node sign = World.Add(
            new Node("Sign") { LocalPosition = new(1f, 2f, 10f), LocalScale = new(0.01f), LocalAngles = new(30, 20, 0) });
        sign.Add(new WorldCanvas());
        NamedButton(sign, "sign");

        // At 90 the point is inside the button's half width of 100 and at 110 outside, so one of
        // the two clicks counts, despite the tilt and the small scale.
        Click(camera.WorldToScreen(sign.ToWorldPoint(new Vector3(90f, 90f, 0f))).XY);
        Click(camera.WorldToScreen(sign.ToWorldPoint(new Vector3(110f, 90f, 0f))).XY);

        Assert.Equal(["sign"], _events);
    }

    [Fact]
    public void A_list_scrolls_from_a_button_glides_springs_back_and_hides_what_it_clips()
    {
        // With game time stopped, gliding and springing back must run on real time.
        Clock.Scale = 0f;
        Widget content = ScrollingList(rows: 10);
        // A row lies 300 below the centre, but the window reaches just 200 down, so the clipped
        // part must not be hit.
        Assert.Null(HitTest.TopmostAt(Middle - new Vector2(0f, 300f)));

        Hold(Middle);
        DragBy(new Vector2(0f, 300f));
        LetGo();
        float released = content.AnchoredPosition.Y;
        RunFor(3f);
        Assert.InRange(released, 250f, 330f);
        // Ten rows of 200 in a window of 400 leave 1600 to scroll, which bounds the glide.
        Assert.InRange(content.AnchoredPosition.Y, released + 200f, 1600f);
        Assert.Empty(_events);

        content.AnchoredPosition = new Vector2(0f, 5000f);
        RunFor(2f);
        Assert.Equal(1600f, content.AnchoredPosition.Y);

        // The drag left the pointer above the window, and the wheel acts on what lies under the
        // pointer.
        Pointer.QueueMove(Middle);
        Pointer.QueueWheel(2f);
        RunFor(1f);
        Assert.Equal(1280f, content.AnchoredPosition.Y, 0.01f);
        Click(Middle);
        // The content's top is now at 1160 + 1280 = 2440, so the centre is 1480 below it, within
        // the row from 1400 to 1600.
        Assert.Equal(["7"], _events);
    }

    [Fact]
    public void A_list_shorter_than_its_window_returns_to_the_top()
    {
        Widget content = ScrollingList(rows: 1);
        Hold(Middle);
        DragBy(new Vector2(100f, -300f));
        // Pulling beyond the end moves the content by less than the finger's 300.
        Assert.InRange(content.AnchoredPosition.Y, -150f, -50f);

        LetGo();
        RunFor(2f);
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void The_joystick_takes_only_presses_that_no_widget_took_and_entry_needs_a_held_finger()
    {
        Node ring = Screen.AddChild("Ring");
        Joystick stick = Screen.Add(new Joystick { Ring = ring, Radius = 100f, DeadZone = 0.1f });
        Screen.Add(new PointerZone { Entered = () => _events.Add("enter") });
        NamedButton(Node.Spawn("Front").Add(new ScreenCanvas { Order = 1 }).Node, "click");
        // The pointer crosses the zone without a press, which must not count as entering.
        Pointer.QueueMove(new Vector2(200f));
        Step();
        Hold(Middle);
        DragBy(new Vector2(80f, 0f));
        Assert.False(stick.HasInput || ring.Active);
        LetGo();

        Hold(new Vector2(200f));
        // A move of 5 on a radius of 100 is 0.05, below the dead zone of 0.1. The next drag makes
        // the offset (300, 400), which is cut to length one: (0.6, 0.8).
        DragBy(new Vector2(5f, 0f));
        Assert.False(stick.HasInput);
        DragBy(new Vector2(295f, 400f));
        AssertNear(new Vector3(0.6f, 0.8f, 0f), stick.Value.WithZ(0f));
        Assert.Equal((true, new Vector3(200f, 200f, 0f)), (ring.Active, ring.Position));

        LetGo();
        Assert.False(stick.HasInput || ring.Active);
        Assert.Equal(["click", "enter"], _events);
    }

    [Fact]
    public void Toggles_sliders_and_fields_report_what_the_player_does()
    {
        Node mark = Screen.AddChild("Mark");
        Box(Screen, 100, 100, y: 400).Node.Add(new Toggle { OnMark = mark, Changed = on => _events.Add($"{on}") });
        Slider slider = Box(Screen, 400, 50, y: 200).Node.Add(new Slider { Fill = Screen.AddChild("Fill").Add(new Image()) });
        Label label = Box(Screen, 300, 80).Node.Add(new Label());
        label.Node.Add(new InputField { Label = label, DigitsOnly = true, Submitted = _events.Add });

        Assert.False(mark.Active);
        Click(Middle + new Vector2(0f, 400f));
        Click(Middle);
        // The x is dropped as no digit, so the backspace removes the 1 and leaves "60". Had the x
        // been taken, the result would be "610".
        Keyboard.QueueText("61x\b0");
        Step();
        // Pressing the slider takes the focus from the field, which submits its text; the 9 typed
        // afterwards goes nowhere.
        Hold(Middle + new Vector2(0f, 200f));
        Keyboard.QueueText("9");
        DragBy(new Vector2(100f, 300f));

        Assert.True(mark.Active);
        Assert.Equal(["True", "60"], _events);
        // The finger ends 100 right of the centre of a 400 wide slider: 300 / 400 = 0.75. Leaving
        // it vertically does not matter.
        Assert.Equal(("60", 0.75f), (label.Text, slider.Fill!.FillAmount));
    }

    private Button NamedButton(Node parent, string name) =>
        Box(parent, 200, 200).Node.Add(new Button { Clicked = () => _events.Add(name) });

    /// <summary>
    /// The content hangs from the window's top edge, so its Y grows as the list scrolls down. The
    /// final step lets the layout set the height before a test reads it.
    /// </summary>
    private Widget ScrollingList(int rows)
    {
        Node window = Box(Screen, 400, 400).Node;
        Widget content = window.AddChild("Content").Add(
            new Widget { Anchor = new(0.5f, 1f), Pivot = new(0.5f, 1f), Width = 200f });
        content.Node.Add(new ColumnLayout());
        content.Node.Add(new ContentFitter { FitsHeight = true });
        for (int row = 0; row < rows; row++)
        {
            NamedButton(content.Node, $"{row}");
        }

        window.Add(new ScrollView { Content = content });
        Step();
        return content;
    }
}
