namespace Velmora.Content.Hud;

/// <summary>
/// How a note that flies to the money counter looks. A pile pays thirty notes a second, each with its own flight: drawn
/// whole, they made a column that hid the player. So only one note in a short spell shows, and it leaves from over her
/// head rather than from her hands, sinking to the counter's height as it goes. Every note still pays when it lands.
/// </summary>
public sealed class RewardNoteLook : Component
{
    /// <summary>Seconds between the notes that show.</summary>
    public const float ShownEverySec = 0.1f;

    private static float s_lastShownAt = float.MinValue;

    /// <summary>The drawn note, a child of the flying node.</summary>
    public required Widget Picture;

    /// <summary>The counter's coin, where the flight ends.</summary>
    public required Node Destination;

    /// <summary>Pixels of the 1080 x 1920 screen above the flying node at the start.</summary>
    public float Lift;

    private Vector3 _start;
    private bool _started;

    static RewardNoteLook() => Runtime.ResetBetweenRuns(() => s_lastShownAt = float.MinValue);

    protected override void OnActivate()
    {
        _started = false;
        bool shows = Clock.Now - s_lastShownAt >= ShownEverySec || Clock.Now < s_lastShownAt;
        s_lastShownAt = shows ? Clock.Now : s_lastShownAt;
        Picture.Node.LocalScale = shows ? Vector3.One : Vector3.Zero;
        Picture.AnchoredPosition = new Vector2(0f, Lift);
    }

    /// <summary>The screen places the node after it wakes it, so its start is read at its first frame.</summary>
    protected override void OnLateFrame()
    {
        Vector3 at = Node.Position;
        if (!_started)
        {
            (_start, _started) = (at, true);
        }

        float whole = Vector3.Distance(_start, Destination.Position);
        float left = whole > 0f ? Vector3.Distance(at, Destination.Position) / whole : 0f;
        Picture.AnchoredPosition = new Vector2(0f, Lift * Scalar.Saturate(left));
    }
}
