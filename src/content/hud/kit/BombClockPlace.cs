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

    private Widget _place = null!;

    /// <summary>Where the countdown rests in the view that shows now.</summary>
    public Vector2 Resting => CVirtualCamSwitcher.Instance?.CurrentCameraType == ECameraType.BombCamera ? OnTheBomb : InTheRow;

    protected override void OnCreate() => _place = Widget.Of(Node);

    protected override void OnActivate() => _place.AnchoredPosition = Resting;

    protected override void OnLateFrame()
    {
        Vector2 target = Resting;
        Vector2 at = _place.AnchoredPosition;
        if (at != target)
        {
            float share = 1f - MathF.Exp(-Clock.RealDelta / GlideSec);
            _place.AnchoredPosition = Vector2.Distance(at, target) < 1f ? target : Vector2.Lerp(at, target, share);
        }
    }
}
