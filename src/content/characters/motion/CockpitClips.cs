using static Velmora.Content.Characters.Poses;
using static Velmora.Content.Characters.Rig;
using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Characters;

/// <summary>The clips of the pilot's bad days, and of the pirate who causes one of them.</summary>
internal static class CockpitClips
{
    /// <summary>Hands on the yoke, with a glance at the instruments now and then.</summary>
    public static AnimationClip AtTheControls { get; } = AnimationClip.Loop(6f, t =>
        (Seated + Breathing(t, 2f) + LookingAbout(t, 22f)).Arms(62f + 3f * Swing(t, 3f), 16f));

    /// <summary>
    /// The captain through a storm warning: sat up and leaning in, a firm hand on the yoke, and the other up at the
    /// switches overhead, then back, with a look out at the sky.
    /// </summary>
    public static AnimationClip Alert { get; } = AnimationClip.Loop(3f, t =>
        (Seated + Breathing(t, 4f) + LookingAbout(t, 26f)).Turn(Chest, 9f)
        .LeftArm(68f, 14f)
        // Out to the side as it rises, or the head hides it from behind.
        .RightArm(68f + 82f * Pulse(t, 0.05f, 0.4f), 14f + 44f * Pulse(t, 0.05f, 0.4f)));

    /// <summary>The first officer through a storm warning: both hands on the yoke, peering ahead and across at the captain.</summary>
    public static AnimationClip Watch { get; } = AnimationClip.Loop(2.2f, t =>
        (Seated + Breathing(t, 3f)).Turn(Chest, 13f).Turn(Head, -6f, 34f * Pulse(t, 0.45f, 0.9f)).Arms(66f, 14f));

    /// <summary>In the storm: thrown from side to side as the plane is, and wrestling the yoke to hold her level.</summary>
    public static AnimationClip Wrestle { get; } = AnimationClip.Loop(0.8f, t => Seated
        .Move(Hips, x: 0.025f * Swing(t))
        .Turn(Chest, 16f + 4f * Swing(t, 2f), z: 11f * Swing(t, lag: 0.1f))
        .Turn(Head, -8f, z: -9f * Swing(t, lag: 0.25f))
        .RightArm(64f + 16f * Swing(t, lag: 0.1f), 16f)
        .LeftArm(64f - 16f * Swing(t, lag: 0.1f), 16f)
        .Frowning());

    public static AnimationClip HandsUp { get; } = AnimationClip.Loop(1.2f, t =>
        Surrendering(t).Legs(10f, 20f, 4f * Swing(t, 8f) - 3f));

    public static AnimationClip HandsUpWalk { get; } = AnimationClip.Loop(0.7f, t => Stepping(t, 26f, 0.03f) + Surrendering(t));

    /// <summary>Paced for 1 m/s; one hand clutches the chest.</summary>
    public static AnimationClip Stagger { get; } = AnimationClip.Loop(1.8f, t => Stepping(2f * t, 26f, 0.02f)
        .Move(Hips, x: 0.1f * Swing(t))
        .Turn(Chest, 12f, z: -15f * Swing(t, lag: 0.1f))
        .Turn(Head, -12f, z: -14f * Swing(t, lag: 0.22f))
        .RightArm(72f, -52f)
        .LeftArm(35f, 62f + 25f * Swing(t))
        .Gaping());

    public static AnimationClip Collapse { get; } = AnimationClip.Once(0.9f, t => Toppling(t, Unconscious()));

    public static AnimationClip LieStill { get; } = AnimationClip.Loop(2.2f, t =>
        Unconscious().RightLeg(16f * Pulse(t, 0.7f, 0.85f), 0f));

    public static AnimationClip Defibrillated { get; } = AnimationClip.Once(0.6f, t => Pose.Mix(
        Unconscious(), (Lying + Jolted(t, 6f)).Move(Hips, y: 0.24f), Rise(t, 0f, 0.15f) - Rise(t, 0.6f, 1f)));

    public static AnimationClip GetUp { get; } = AnimationClip.Once(2f, t => GettingUp(t, Unconscious()));

    public static AnimationClip Swagger { get; } = AnimationClip.Loop(1.6f, t =>
        (Breathing(t, 2f) + LookingAbout(t, 30f)).Legs(0f, 0f, 9f).Holding(50f, 35f)
            .LeftArm(-15f, 32f).Move(Scowl, z: ScowlDepth));

    public static AnimationClip Threaten { get; } = AnimationClip.Loop(0.9f, t =>
        Brandishing(t).Legs(0f, 0f, 11f).Move(Chest, y: 0.02f * Hop(t, 4f)));

    public static AnimationClip ThreatenWalk { get; } = AnimationClip.Loop(0.7f, t => Stepping(t, 26f, 0.04f) + Brandishing(t));

    private static Pose Unconscious() => Lying.Turn(Head, y: 16f).Arms(0f, 62f).Legs(4f, 0f, 14f).Frowning().EyesShut();

    private static Pose Surrendering(float t) =>
        Pose.Rest.Move(Hips, y: -0.015f).Turn(Head, y: 14f * Swing(t)).Arms(-8f, 128f + 5f * Swing(t, 6f)).Gaping();

    /// <summary>The left hand is on the hostage's collar.</summary>
    private static Pose Brandishing(float t) => Pose.Rest
        .Turn(Chest, z: 5f * Swing(t))
        .Turn(Head, -6f, 12f * Swing(t, lag: 0.2f))
        .Holding(60f, 62f)
        .Turn(ArmRight, -28f * Swell(t), z: 14f * Swing(t))
        .LeftArm(25f, 78f)
        .Beaming()
        .Move(Scowl, z: ScowlDepth);
}
