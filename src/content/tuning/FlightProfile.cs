namespace Velmora.Content.Tuning;

/// <summary>
/// How every plane rolls, climbs, descends and brakes. The scenery's layout is measured against these figures: the land
/// moves at <see cref="LandSpeedFactor"/> times the plane's speed, so the roll must carry it past the point where the
/// scenery takes over, and the last speed of the roll-out must match the land's glide back to the stand.
/// </summary>
public static class FlightProfile
{
    /// <summary>Metres of land per metre of the plane's speed, as the scenery applies it.</summary>
    public const float LandSpeedFactor = 20f;

    /// <summary>The land's top speed is this times <see cref="LandSpeedFactor"/>, in metres a second.</summary>
    public const float MaxSpeedMeterPerSec = 10f;

    /// <summary>The player's time to reach his seat.</summary>
    public const float RollSec = 7.5f;

    public const float ClimbSec = 5f;
    public const float DescentSec = 5f;

    /// <summary>The terminal ends the roll-out 4 s early and reads its curve over the descent's time, so it is 4 s longer.</summary>
    public const float RollOutSec = DescentSec + 4f;

    /// <summary>The speed at touch-down, and when the land starts its glide to the stand, as shares of the top speed.</summary>
    public const float TouchDownShare = 0.8f;

    public const float GlideShare = 0.5f;

    /// <summary>
    /// A steady push, as engines give: the speed grows with the square of the roll's progress. The first seconds leave time
    /// to sit, and the land is out of sight before the wheels leave it.
    /// </summary>
    public static Curve Speeding { get; } = new(new CurveKey(0f, 0f), new CurveKey(1f, 1f, 2f, 2f));

    /// <summary>
    /// Brakes from touch-down to the glide's first speed, which it reaches at 1 with the glide's own deceleration, so that
    /// the hand-over does not jolt.
    /// </summary>
    public static Curve Slowing { get; } = new(new CurveKey(0f, TouchDownShare, -0.1f, -0.1f), new CurveKey(1f, GlideShare, -0.625f, -0.625f));

    /// <summary>Starts and ends at rest, so that the clouds that come up with the sky neither jerk nor stop short.</summary>
    public static Curve Climbing { get; } = Curve.Eased((0f, 0f), (1f, 1f));

    /// <summary>
    /// How fast the ground streams on the descent, as a share of the touch-down speed, by the height's progress (1 at
    /// cruising height). High up it brings the arrival town in, then drifts, slowly enough that the town stays in view while
    /// the land comes up. Once the town has passed, halfway down, it picks up while the land is still far below, and from
    /// a fifth of the way up it seems to slow all the way into the touch-down: the land sinks as the plane climbs, and
    /// ground further from the eye looks slower, so the stream grows towards the ground by less than the land's nearing.
    /// </summary>
    public static Curve ApproachStreaming { get; } = new([
        .. Curve.Linear([.. Enumerable.Range(0, 21).Select(i => i * 0.025f).Select(h => (h, SeenStreaming(h) * (EyeHeight + ClimbHeight * h) / EyeHeight))]).Keys,
        .. Curve.Eased((0.57f, 0.1f), (0.73f, 0.072f), (0.88f, 0.072f), (0.95f, 0.53f), (1f, 0.53f)).Keys,
    ]);

    /// <summary>The cabin's eye above the ground at the stand, in metres, which sets how fast the ground seems to stream.</summary>
    private const float EyeHeight = 12f;

    /// <summary>How far the land sinks at cruising height, in metres.</summary>
    private const float ClimbHeight = 24f;

    /// <summary>The height's progress where the stream seems fastest, and how much faster than at the touch-down.</summary>
    private const float PeakAt = 0.2f;

    private const float PeakShare = 1.05f;

    /// <summary>
    /// How fast the ground seems to stream below half the height, as a share of the touch-down: it rises from the drift to
    /// its peak, then eases down to the touch-down, where it meets the roll-out's slow braking.
    /// </summary>
    private static float SeenStreaming(float height)
    {
        const float drift = 0.1f * EyeHeight / (EyeHeight + ClimbHeight * 0.5f);
        return height >= PeakAt
            ? Scalar.Lerp(PeakShare, drift, Scalar.Smooth((height - PeakAt) / (0.5f - PeakAt)))
            : Scalar.Lerp(1f, PeakShare, Scalar.Smooth(height / PeakAt));
    }

    /// <summary>Starts at rest and flares at the end, so that the wheels touch softly.</summary>
    public static Curve Descending { get; } = new(new CurveKey(0f, 0f), new CurveKey(1f, 1f, 0.3f, 0.3f));

    /// <summary>A plane characteristic that flies this profile; the caller sets the fare, range and flight times.</summary>
    public static CPlaneCharacteristic NewCharacteristic() => new()
    {
        MaxSpeedMeterPerSec = MaxSpeedMeterPerSec,
        SpeedingCurve = Speeding,
        SlowingCurve = Slowing,
        TakingOffCurve = Climbing,
        LandingCurve = Descending,
        DrivingOnTheGroundDurationToGetFaster = RollSec,
        TakeOffDuration = ClimbSec,
        LandingDuration = DescentSec,
        DrivingOnTheGroundDurationToGetSlower = RollOutSec,
    };
}
