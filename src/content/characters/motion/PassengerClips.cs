using static Velmora.Content.Characters.Poses;
using static Velmora.Content.Characters.Rig;
using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Characters;

/// <summary>
/// The passengers' clips. The camera sees a seated passenger from behind, so whatever he does he does out to the side, where
/// his head does not hide it.
/// </summary>
internal static class PassengerClips
{
    public static AnimationClip Eat { get; } = AnimationClip.Loop(1.3f, t =>
    {
        float bite = Rise(t, 0.05f, 0.25f) - Rise(t, 0.42f, 0.62f);
        float chew = Swell(t, 5f) * (1f - bite);
        return Seated.Turn(Chest, 5f * bite, 14f).Turn(Head, 8f * bite + 5f * chew, 24f)
            .Holding(92f + 8f * bite, 52f - 50f * bite, 18f * bite)
            .LeftArm(42f, 10f)
            .SwingingFeet(20f * Swing(t, 2f))
            .Stretch(Mouth, y: 0.6f + 1.6f * bite + 0.7f * chew);
    });

    public static AnimationClip Drink { get; } = AnimationClip.Loop(1.9f, t => Sipping(t).LeftArm(40f, 12f));

    public static AnimationClip DrinkAtBar { get; } = AnimationClip.Loop(1.5f, t =>
        Sipping(t, Perched).LeftArm(80f, 22f).Turn(Chest, z: 6f * Swing(t)).Turn(KneeLeft, 10f * Swing(t, 2f)));

    /// <summary>On a bar stool, waiting: perched, one foot on the stool's rim and the other swinging free.</summary>
    public static AnimationClip Perch { get; } = AnimationClip.Loop(7f, t =>
        (Perched + Breathing(t, 3f) + LookingAbout(t, 48f)).Arms(38f, 12f).Turn(KneeLeft, 12f * Swing(t, 6f)));

    /// <summary>
    /// From his feet onto a bar stool: a little hop up, the left leg swinging forward as he lands, and the right foot, a beat
    /// behind, tucking back onto the rim, ending in the perch's first pose.
    /// </summary>
    public static AnimationClip PerchDown { get; } = AnimationClip.Once(0.8f, t =>
    {
        float lagging = Rise(t, 0.3f, 1f) - Rise(t, 0f, 0.7f);
        return Pose.Mix(Standing, Perch.PoseAt(0f), Rise(t, 0f, 0.7f))
            .RightLeg(PerchedRightLeg.X * lagging, PerchedRightLeg.Y * lagging, PerchedRightLeg.Z * lagging)
            .Move(Hips, y: 0.06f * Pulse(t, 0f, 0.6f));
    });

    public static AnimationClip Request { get; } = AnimationClip.Loop(1.5f, t => Seated
        .Move(Chest, y: 0.025f * Hop(t, 3f))
        .Turn(Chest, 0f, -18f, 9f)
        .Turn(Head, -18f, -72f)
        .Move(ArmRight, 0.03f, 0.06f)
        .RightArm(-30f, 126f + 20f * Swing(t, 3f))
        .LeftArm(36f, 14f)
        .Beaming());

    public static AnimationClip CheerSeated { get; } = AnimationClip.Once(1.8f, t => Seated + Cheering(t, 0.07f));

    public static AnimationClip CheerStanding { get; } = AnimationClip.Once(1.2f, t =>
        Stepping(2f * t, 25f, 0f) + Cheering(t, 0.14f));

    public static AnimationClip SitDown { get; } = AnimationClip.Once(0.4f, t =>
        Pose.Mix(Standing, Seated.Arms(38f, 12f), Rise(t, 0f, 1f)).Move(Hips, y: 0.1f * Hop(t)));

    public static AnimationClip StandUp { get; } = AnimationClip.Once(0.4f, t => SitDown.PoseAt(1f - t));

    /// <summary>Metres that he travels sideways in one cycle of the side-step: a step out with one foot and a close with the other.</summary>
    public const float SidestepReach = 0.34f;

    /// <summary>
    /// Squeezing by side on, to his right: the right foot steps out and the left closes up to it, each in turn, with the hips
    /// over whichever is planted. The planted foot goes back under him at his pace, so that paced at <see cref="SidestepReach"/>
    /// a cycle it stays put on the floor; the hips dip as the stance widens, to keep it on the floor.
    /// </summary>
    public static AnimationClip Sidestep { get; } = AnimationClip.Loop(0.42f, SteppingRight);

    /// <summary>The side-step to his left: the left foot leads.</summary>
    public static AnimationClip SidestepLeft { get; } = AnimationClip.Loop(0.42f, static t => SteppingRight(t).Mirrored());

    public static AnimationClip PullLuggage { get; } = AnimationClip.Loop(0.58f, t =>
        Stepping(t, 38f, 0.04f).Turn(Chest, 8f).Holding(-38f, 18f).LeftArm(44f * Swing(t), 20f));

    public static AnimationClip HoldLuggage { get; } = AnimationClip.Loop(5f, t =>
        (Breathing(t, 3f) + LookingAbout(t, 26f)).Holding(-15f, 30f).LeftArm(0f, 14f));

    /// <summary>Knees together, hopping from foot to foot.</summary>
    public static AnimationClip NeedToilet { get; } = AnimationClip.Loop(0.6f, t => Pose.Rest
        .Move(Hips, 0.025f * Swing(t), 0.04f * Hop(t, 2f) - 0.03f)
        .Turn(Hips, y: 12f * Swing(t))
        .Turn(Chest, 14f)
        .Turn(Head, -16f, z: 8f * Swing(t))
        .RightLeg(22f, 40f + 34f * Swing(t), -9f)
        .LeftLeg(22f, 40f - 34f * Swing(t), -9f)
        .Arms(42f, -26f)
        .Frowning());

    public static AnimationClip Guard { get; } = AnimationClip.Loop(0.55f, t =>
        Squaring().Move(Hips, y: 0.05f * Hop(t, 2f)).RightArm(16f * Swing(t), 0f).LeftArm(-16f * Swing(t), 0f));

    /// <summary>Lands 0.22 s in.</summary>
    public static AnimationClip Punch { get; } = AnimationClip.Once(0.55f, t =>
    {
        float blow = Blow(t);
        return Squaring().Move(Hips, z: 0.22f * blow).Turn(Chest, 8f * blow, -48f * blow).Turn(Head, y: 36f * blow)
            .Move(ArmRight, z: 0.08f * blow)
            .RightArm(12f * blow, 42f * blow)
            .LeftArm(-50f * blow, 20f * blow);
    });

    /// <summary>Lands 0.28 s in.</summary>
    public static AnimationClip Kick { get; } = AnimationClip.Once(0.7f, t =>
    {
        float blow = Blow(t);
        return Squaring().Move(Hips, y: 0.14f * Pulse(t, 0.2f, 0.75f), z: 0.24f * blow).Turn(Hips, -24f * blow)
            .RightLeg(88f * blow, -20f * blow)
            .Arms(-50f * blow, 60f * MathF.Abs(blow));
    });

    public static AnimationClip Reel { get; } = AnimationClip.Once(0.5f, t =>
    {
        float knocked = Rise(t, 0f, 0.18f) - Rise(t, 0.4f, 1f);
        Pose struck = Pose.Rest.Move(Hips, z: -0.16f).Turn(Chest, -24f).Turn(Head, -20f, 26f).Arms(50f, 65f).RightLeg(35f, 10f);
        return Pose.Mix(Squaring(), struck.Frowning().EyesShut(), knocked);
    });

    /// <summary>Added to a seated pose: pounds the armrests and shakes his head.</summary>
    public static AnimationClip Fume { get; } = AnimationClip.Loop(0.7f, t => Pose.Rest
        .Move(Chest, y: 0.03f * Hop(t, 2f))
        .Turn(Head, y: 20f * Swing(t))
        .RightArm(35f + 35f * Swing(t, 2f), 26f)
        .LeftArm(35f - 35f * Swing(t, 2f), 26f)
        .SwingingFeet(28f * Swing(t, 2f))
        .Scowling());

    /// <summary>
    /// Added to a seated pose: ducked forward, elbows locked and both arms braced out to the armrests' far ends, trembling,
    /// and peeking up and about at the cabin. The arms stand out beside the head, which is all that reads of a passenger
    /// from behind the seats, where the camera mostly is.
    /// </summary>
    public static AnimationClip Brace { get; } = AnimationClip.Loop(2.6f, t =>
        (Pose.Rest.Turn(Head, 12f - 16f * Pulse(t, 0.1f, 0.45f)) + LookingAbout(t, 26f))
        .Move(Chest, y: -0.03f + 0.006f * Swing(t, 26f))
        .Turn(Chest, 20f, z: 1.5f * Swing(t, 13f))
        .RightArm(-8f, 44f + 3f * Swing(t, 13f))
        .LeftArm(-8f, 44f - 3f * Swing(t, 13f, 0.3f))
        .Gaping());

    /// <summary>
    /// Added to a seated pose: slumped, swaying in a slow circle wide enough to carry the head out past the seat back, with
    /// one arm hanging limp over the armrest, both of which read from behind.
    /// </summary>
    public static AnimationClip Queasy { get; } = AnimationClip.Loop(1.7f, t => Pose.Rest
        .Move(Chest, y: -0.02f)
        .Turn(Chest, 10f + 6f * Swing(t, lag: 0.25f), z: 14f * Swing(t))
        .Turn(Head, 10f, z: 12f * Swing(t, lag: 0.12f))
        .LeftArm(-30f, 34f + 4f * Swing(t, lag: 0.3f))
        .Stretch(Mouth, 0.7f, -0.5f)
        .EyesShut(0.5f));

    /// <summary>
    /// Seated high on a bar stool, with no seat in front to hide the legs: the knees apart, the right foot tucked back onto the
    /// stool's rim and the left hanging forward of it, rather than both legs hanging straight as on a seat.
    /// </summary>
    private static Pose Perched => Seated.RightLeg(-6f, 76f, 11f).LeftLeg(-2f, 30f, 5f).Move(Hips, z: -0.02f);

    /// <summary>The perched right leg's lift, bend and spread, which are the seat's and the tuck's together.</summary>
    private static Vector3 PerchedRightLeg => new(86f - 6f, 42f + 76f, 5f + 11f);

    private static Pose SteppingRight(float t)
    {
        const float together = 0.08f, hipApart = 0.095f, sway = 0.015f, setDown = 0.7f;
        const float reach = SidestepReach, half = SidestepReach / 2f;
        bool stepping = t < 0.5f;
        float share = stepping ? 2f * t : 2f * t - 1f;
        // A foot in the air covers the reach on the floor from standstill to standstill and is set down before the other
        // lifts, so that for a moment he stands on both; a planted one goes back by half of it.
        float swung = reach * Rise(share, 0f, setDown) - half * share;
        float right = stepping ? together + swung : together + half - half * share;
        float left = stepping ? -together - half * share : -together - half + swung;
        float hips = (stepping ? -sway : sway) * Pulse(share, 0f, 1f);
        float rightSpread = Spread(right - hips - hipApart), leftSpread = Spread(hips - left - hipApart);
        float planted = stepping ? leftSpread : rightSpread;
        // The knee comes up and the foot clears the floor by a hand's breadth, then comes down flat at the end of its way.
        float lift = Hop(Scalar.Fraction(0f, setDown, share));
        float thigh = 40f * lift, knee = 80f * lift;
        return Pose.Rest
            .Move(Hips, x: hips, y: -HipHeight * (1f - MathF.Cos(planted / Scalar.ToDegrees)))
            .Turn(Chest, 4f, z: -4f * (stepping ? -1f : 1f) * lift)
            .RightLeg(stepping ? thigh : 0f, stepping ? knee : 0f, rightSpread)
            .LeftLeg(stepping ? 0f : thigh, stepping ? 0f : knee, leftSpread)
            .Arms(-6f, 24f + 8f * Hop(t, 2f))
            .Gaping();
    }

    /// <summary>Degrees out from the hip of a straight leg whose foot lies so far out from it.</summary>
    private static float Spread(float outwards) => MathF.Asin(Math.Clamp(outwards / HipHeight, -1f, 1f)) * Scalar.ToDegrees;

    private static Pose Sipping(float t) => Sipping(t, Seated);

    private static Pose Sipping(float t, Pose seat)
    {
        float sip = Rise(t, 0.05f, 0.25f) - Rise(t, 0.58f, 0.78f);
        return seat.Turn(Chest, -5f * sip, 14f).Turn(Head, -16f * sip + 3f * sip * Swing(t, 6f), 24f)
            .Holding(88f + 22f * sip, 52f - 46f * sip, 42f * sip)
            .EyesShut(sip);
    }

    private static Pose Cheering(float t, float bounce) => Pose.Rest
        .Move(Hips, y: bounce * Hop(t, 4f))
        .Turn(Head, -14f, z: 8f * Swing(t, 2f))
        .Arms(-25f, 120f + 20f * Hop(t, 4f))
        .Beaming();

    private static Pose Squaring() => Pose.Rest
        .Move(Hips, y: -0.035f).Turn(Chest, 8f).RightLeg(-6f, 22f, 9f).LeftLeg(30f, 32f, 9f).Arms(92f, 2f).Scowling();

    /// <summary>Draws back, strikes at phase 0.4, and recovers.</summary>
    private static float Blow(float t) => Rise(t, 0.24f, 0.4f) - Rise(t, 0.55f, 1f) - 0.45f * Pulse(t, 0f, 0.36f);
}
