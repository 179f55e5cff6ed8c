/*
 * Checks the autoplayer's input from end to end in a stepped engine: a walker steers a body by
 * dragging an on-screen stick, and a finger taps a button. Each frame ticks the finger before the
 * engine steps, so the step sees that frame's pointer.
 */
using Velmora.Autoplay;
using Velmora.Tests.NavigationTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>The autoplayer's hands: it may only press, drag and let go.</summary>
public sealed class AutoplayTests : EngineTest
{
    [Fact]
    public void The_walker_takes_a_stick_steered_body_round_the_seats_and_up_the_stair_and_stops_there()
    {
        Airport.Plane();
        Node eye = World.Add(new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(2f, 16f, -18f) });
        eye.Face(new Vector3(2f, 0f, -1f));
        eye.Add(new Camera());
        Joystick stick = Node.Spawn("Screen").Add(new ScreenCanvas()).Node.Add(new Joystick());
        Node body = World.Add(new Node("Body") { Position = Airport.Hall(-6f, -8f) });
        body.Add(new NavAgent());
        body.Add(new StickSteered { Stick = stick });
        var finger = new Finger();
        // The walker reads its position from this body, as the test has no game player.
        var walker = new Walker(finger, () => body);

        Vector3 seat = Airport.Aisle(6.5f);
        int frames = 0;
        // The count is checked first, so frames reaches 1500 means the walk timed out.
        for (; frames < 1500 && !walker.WalkTo(seat, 0.3f); frames++)
        {
            finger.Tick();
            Step();
        }

        // Lets the release reach the stick before the pointer and stick are checked.
        Step(3);
        Assert.True(frames < 1500, $"Still at {body.Position} after {frames} frames.");
        // Wider than the 0.3 reach, which leaves room for movement during the last steps.
        Assert.InRange(Vector3.Distance(body.Position, seat), 0f, 0.5f);
        Assert.False(Pointer.Held || stick.HasInput);
    }

    [Fact]
    public void A_tap_reaches_a_visible_button_and_not_one_that_is_covered()
    {
        Node screen = Node.Spawn("Screen").Add(new ScreenCanvas()).Node;
        int clicks = 0;
        Widget button = Place(screen, new Vector2(300f, 300f));
        button.Node.Add(new Button { Clicked = () => clicks++ });
        var finger = new Finger();

        Assert.True(finger.Tap(button));
        // A tap is spread over frames, so the click is counted only after several.
        for (int i = 0; i < 3; i++)
        {
            finger.Tick();
            Step();
        }

        Assert.Equal(1, clicks);
        // The higher order puts this canvas in front, at the same pixel as the button.
        Widget cover = Place(Node.Spawn("Front").Add(new ScreenCanvas { Order = 1 }).Node, new Vector2(300f, 300f));
        cover.BlocksPointer = true;
        Assert.Null(ScreenPoint.Of(button));
        button.Node.Active = false;
        Assert.Null(ScreenPoint.Of(button));
    }

    private static Widget Place(Node parent, Vector2 pixel) =>
        parent.AddChild("Box").Add(Widget.At(Vector2.Zero, pixel, new Vector2(100f, 60f)));
}
