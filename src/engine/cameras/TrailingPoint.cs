namespace Velmora.Engine.Cameras;

/// <summary>A point that lags behind a moving target, by the same distance at any frame rate.</summary>
internal struct TrailingPoint
{
    public const float DefaultDamping = 0.15f;

    /// <summary>Metres in one frame. A target that jumps further was teleported, and is not chased across the world.</summary>
    private const float TeleportDistance = 15f;

    private Vector3 _target;
    private Vector3 _lag;
    private bool _placed;

    public Vector3 Follow(Vector3 target, float damping, bool cut)
    {
        Vector3 moved = target - _target;
        if (cut || !_placed || damping <= 0f || moved.Length() > TeleportDistance)
        {
            _lag = Vector3.Zero;
        }
        else
        {
            // The exact answer for a target that moved at a steady speed during the frame.
            float spans = Clock.Delta / damping;
            float kept = MathF.Exp(-spans);
            _lag = _lag * kept - moved * (spans > 1e-3f ? (1f - kept) / spans : 1f);
        }

        (_target, _placed) = (target, true);
        return target + _lag;
    }
}
