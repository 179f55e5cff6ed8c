using static Velmora.Content.Characters.Rig;
using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Characters;

/// <summary>
/// The postures that clips are made of. A limb's lift raises it forwards (90 is level, 180 straight up) and its spread moves it
/// away from the body, both in degrees.
/// </summary>
internal static class Poses
{
    public const float ScowlDepth = 0.08f;

    private const float SeatToHip = 0.085f;

    public static Pose Standing => Pose.Rest.Arms(0f, 14f);

    /// <summary>On a cushion above the figure's origin. The legs are too short to reach the floor, and dangle.</summary>
    public static Pose Seated => Pose.Rest.Move(Hips, y: Site.CushionHeight + SeatToHip - HipHeight, z: 0.03f).Legs(86f, 42f, 5f);

    /// <summary>On the back, the head towards -z, with the waist over the figure's origin.</summary>
    public static Pose Lying => Pose.Rest.Move(Hips, y: 0.17f - HipHeight, z: 0.1f).Turn(Hips, -90f).Turn(Head, 24f);

    public static Pose Breathing(float t, float cycles = 1f) =>
        Pose.Rest.Move(Chest, y: 0.012f * Swell(t, cycles)).Turn(Head, -2.5f * Swing(t, cycles, 0.15f));

    /// <summary>A look to one side and then to the other, with rests between.</summary>
    public static Pose LookingAbout(float t, float degrees) => Pose.Rest.Turn(
        Head, y: degrees * (Rise(t, 0.15f, 0.22f) - Rise(t, 0.36f, 0.44f) - Rise(t, 0.62f, 0.69f) + Rise(t, 0.84f, 0.92f)));

    /// <summary>Two steps, without the arms. The body is lowest as a foot passes under it, which reads as a bounce.</summary>
    public static Pose Stepping(float t, float stride, float bounce)
    {
        float swing = Swing(t);
        float Fold(float lag) => 1.7f * stride * MathF.Max(0f, Swing(t, lag: lag));
        return Pose.Rest
            .Move(Hips, y: bounce * Hop(t, 2f))
            .Turn(Hips, y: -6f * swing, z: 2.5f * Swing(t, lag: 0.25f))
            .Turn(Chest, y: 6f * swing)
            .Turn(Head, 3f * Swing(t, 2f, 0.2f), z: -2f * Swing(t, lag: 0.35f))
            .RightLeg(stride * swing + 0.15f * stride, Fold(-0.31f))
            .LeftLeg(-stride * swing + 0.15f * stride, Fold(0.19f));
    }

    public static Pose Walking(float t, float stride, float bounce, float lean) => Stepping(t, stride, bounce)
        .Turn(Chest, lean, 7f * Swing(t))
        .Turn(Head, -lean, -7f * Swing(t))
        .RightArm(-1.15f * stride * Swing(t), 20f)
        .LeftArm(1.15f * stride * Swing(t), 20f);

    /// <summary>Shaking all over, with the limbs thrown out.</summary>
    public static Pose Jolted(float t, float cycles) => Pose.Rest
        .Move(Hips, x: 0.025f * Swing(t, cycles))
        .Turn(Head, z: 10f * Swing(t, cycles, 0.3f))
        .Arms(10f, 95f + 22f * Swing(t, cycles, 0.5f))
        .Legs(0f, 0f, 20f + 9f * Swing(t, cycles, 0.2f))
        .Gaping();

    /// <summary>Phase 0 stands and 1 lies: the feet shoot out, the arms flail, and the back lands with a bounce.</summary>
    public static Pose Toppling(float t, Pose landed)
    {
        float air = Pulse(t, 0f, 0.75f);
        return Pose.Mix(Standing, landed, Rise(t, 0.08f, 0.62f))
            .Move(Hips, y: 0.3f * Pulse(t, 0.05f, 0.65f) + 0.07f * Pulse(t, 0.62f, 0.9f))
            // Flung forward and up, not out to the sides: spread wide while still upright, they read as a T-pose.
            .Arms(air * (45f + 45f * Swing(t, 2.5f)), 18f * air)
            .RightLeg(45f * air + 35f * Pulse(t, 0.55f, 1f), 0f)
            .LeftLeg(20f * air + 25f * Pulse(t, 0.6f, 1f), 0f);
    }

    /// <summary>Phase 0 lies and 1 stands: sits up, shakes the head clear, and hops to the feet.</summary>
    public static Pose GettingUp(float t, Pose lying)
    {
        Pose onFloor = Pose.Rest.Move(Hips, y: 0.1f - HipHeight).Legs(88f, 0f, 18f).Arms(-25f, 30f);
        Pose crouch = Pose.Rest.Move(Hips, y: -0.17f).Turn(Chest, 32f).Legs(62f, 105f).Arms(45f, 20f);
        Pose sittingUp = Pose.Mix(lying, onFloor, Rise(t, 0f, 0.22f)).Turn(Head, y: 30f * Swing(t, 7f) * Pulse(t, 0.18f, 0.62f));
        return Pose.Mix(Pose.Mix(sittingUp, crouch, Rise(t, 0.58f, 0.74f)), Standing, Rise(t, 0.74f, 0.88f))
            .Move(Hips, y: 0.12f * Pulse(t, 0.76f, 1f));
    }

    extension(Pose pose)
    {
        public Pose RightArm(float lift, float spread) => pose.Turn(ArmRight, -lift, z: spread);

        public Pose LeftArm(float lift, float spread) => pose.Turn(ArmLeft, -lift, z: -spread);

        public Pose Arms(float lift, float spread) => pose.RightArm(lift, spread).LeftArm(lift, spread);

        /// <summary>The right arm, with the wrist turned to keep what it holds upright, or tipped towards the face.</summary>
        public Pose Holding(float lift, float spread, float tip = 0f)
        {
            Quaternion wrist = Quaternion.Inverse(Quaternion.FromAngles(-lift, 0f, spread)) * Quaternion.FromAngles(-tip, 0f, 0f);
            return pose.RightArm(lift, spread).Turn(HandRight, wrist.Angles.X, wrist.Angles.Y, wrist.Angles.Z);
        }

        public Pose RightLeg(float lift, float bend, float spread = 0f) =>
            pose.Turn(LegRight, -lift, z: spread).Turn(KneeRight, bend);

        public Pose LeftLeg(float lift, float bend, float spread = 0f) =>
            pose.Turn(LegLeft, -lift, z: -spread).Turn(KneeLeft, bend);

        public Pose Legs(float lift, float bend, float spread = 0f) =>
            pose.RightLeg(lift, bend, spread).LeftLeg(lift, bend, spread);

        public Pose SwingingFeet(float degrees) => pose.Turn(KneeRight, degrees).Turn(KneeLeft, -degrees);

        public Pose Beaming() => pose.Stretch(Mouth, 1.25f, 1.7f);

        public Pose Gaping() => pose.Stretch(Mouth, 0.8f, -2f).Stretch(Eyes, y: 1.25f);

        public Pose Frowning() => pose.Stretch(Mouth, 0.85f, -0.8f);

        public Pose Scowling() => pose.Frowning().Move(Scowl, z: ScowlDepth);

        public Pose EyesShut(float share = 1f) => pose.Stretch(Eyes, y: 1f - 0.78f * share);
    }
}
