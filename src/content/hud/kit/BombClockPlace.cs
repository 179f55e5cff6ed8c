namespace Velmora.Content.Hud;

/// <summary>
/// Moves the bomb's countdown to where it reads: at the end of the call to defuse it, in the flight's row, while the
/// cabin is seen whole, since lower down it would cover the pilots; and onto the bomb's own clock in the close view of
/// its wires, gliding there as the view swings down, and back as it swings away.
/// </summary>
public sealed class BombClockPlace : Component
{
    /// <summary>Seconds in which the countdown covers most of the way: about as long as the view's swing.</summary>
    private const float GlideSec = 0.25f;

    public required Vector2 InTheRow;

    public required Vector2 OnTheBomb;

    /// <summary>The call beside it in the row, whose drop clear of the cabin's people it follows.</summary>
    public ClearOfTheEvent? WithTheCall { get; init; }

    private Widget _place = null!;
    private Vector2 _called;

    /// <summary>Where the countdown rests in the view that shows now.</summary>
    public Vector2 Resting =>
        CVirtualCamSwitcher.Instance?.CurrentCameraType == ECameraType.BombCamera ? OnTheBomb : InTheRow + (WithTheCall?.Shift ?? Vector2.Zero);

    protected override void OnCreate() => _place = Widget.Of(Node);

    protected override void OnActivate()
    {
        _called = WithTheCall?.Shift ?? Vector2.Zero;
        _place.AnchoredPosition = Resting;
    }

    protected override void OnLateFrame()
    {
        Vector2 target = Resting;
        Vector2 at = _place.AnchoredPosition;
        Vector2 called = WithTheCall?.Shift ?? Vector2.Zero;
        bool leaps = called != _called && CVirtualCamSwitcher.Instance?.CurrentCameraType != ECameraType.BombCamera;
        if (leaps)
        {
            // With the call, at once: it leaps out of the way of what comes up under the row.
            _place.AnchoredPosition = target;
        }

        _called = called;
        if (!leaps && at != target)
        {
            float share = 1f - MathF.Exp(-Clock.RealDelta / GlideSec);
            _place.AnchoredPosition = Vector2.Distance(at, target) < 1f ? target : Vector2.Lerp(at, target, share);
        }
    }
}
