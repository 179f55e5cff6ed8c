/*
 * Gives UI tests a screen canvas and helpers that build boxes, collect drawing and play a finger.
 * Input is queued and takes effect in the next frame, so the finger helpers each run frames
 * themselves.
 */
namespace Velmora.Tests.UiTests;

/// <summary>An engine with an empty screen canvas.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen = Node.Spawn("Screen").Add(new ScreenCanvas()).Node;

    protected Node Screen { get; }

    protected static Widget Box(Node parent, float width, float height, float x = 0f, float y = 0f) =>
        parent.AddChild("Box").Add(Widget.At(new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height)));

    protected static FlatLayer Drawn()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return list.Screen;
    }

    protected static void Hold(Vector2 pixel)
    {
        Pointer.QueuePress(pixel);
        Step();
    }

    /// <summary>
    /// Moves in equal parts, 30 a frame for a distance of 300, and leaves the finger down until
    /// LetGo.
    /// </summary>
    protected static void DragBy(Vector2 distance, int frames = 10)
    {
        for (int i = 0; i < frames; i++)
        {
            Pointer.QueueMove(Pointer.Position + distance / frames);
            Step();
        }
    }

    protected static void LetGo()
    {
        Pointer.QueueRelease(Pointer.Position);
        Step();
    }
}
