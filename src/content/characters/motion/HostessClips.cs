using static Velmora.Content.Characters.Poses;
using static Velmora.Content.Characters.Rig;
using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Characters;

/// <summary>The clips of the player and the hired hostesses.</summary>
internal static class HostessClips
{
    /// <summary>As long as the player is without control after a fall.</summary>
    private const float FallSeconds = 4f;

    public static AnimationClip Carry { get; } = AnimationClip.Loop(3f, t => UnderTray(Breathing(t, 2f) + LookingAbout(t, 16f)));

    public static AnimationClip CarryWalk { get; } = AnimationClip.Loop(0.68f, t =>
        UnderTray(Stepping(t, 45f, 0.04f)).LeftArm(40f * Swing(t), 16f));

    public static AnimationClip HoldHandle { get; } = AnimationClip.Loop(1.6f, t => OnHandle(Breathing(t)));

    public static AnimationClip Push { get; } = AnimationClip.Loop(0.72f, t => OnHandle(Stepping(t, 42f, 0.035f)));

    public static AnimationClip Vacuum { get; } = AnimationClip.Loop(0.72f, t =>
        OnHandle(Stepping(t, 42f, 0.035f)).Turn(Head, 8f, 14f * Swing(t)).Arms(7f * Swing(t, 2f), 0f));

    public static AnimationClip Fall { get; } = AnimationClip.Once(FallSeconds, t =>
    {
        Pose dazed = Lying.Arms(0f, 75f).Legs(4f, 0f, 16f).Frowning().EyesShut();
        return t < 0.55f
            ? Toppling(Scalar.Fraction(0f, 0.2f, t), dazed).Turn(Head, y: 24f * Swing(t, 6f) * Pulse(t, 0.18f, 0.55f))
            : GettingUp(Scalar.Fraction(0.55f, 1f, t), dazed);
    });

    /// <summary>Added to whatever she does while the floor shakes: she sways from foot to foot, her free arm out for balance.</summary>
    public static AnimationClip Stagger { get; } = AnimationClip.Loop(0.8f, t => Pose.Rest
        .Move(Hips, x: 0.04f * Swing(t), y: -0.025f * Hop(t, 2f))
        .Turn(Chest, 5f * Swing(t, 2f), z: 11f * Swing(t, lag: 0.1f))
        .Turn(Head, z: -9f * Swing(t, lag: 0.25f))
        .LeftArm(15f, 50f + 25f * Swing(t, lag: 0.3f))
        .Legs(0f, 12f, 7f)
        .Gaping());

    /// <summary>
    /// Asleep on her feet: the head lolls back and to one side, and jerks up again. It never sinks forwards, which from
    /// above would hide her shut eyes under her hat.
    /// </summary>
    public static AnimationClip Doze { get; } = AnimationClip.Loop(2.6f, t =>
    {
        float sunk = Rise(t, 0f, 0.8f) - Rise(t, 0.84f, 0.96f);
        return Pose.Rest.Move(Hips, y: -0.03f).Legs(18f, 34f).Turn(Chest, -4f - 6f * sunk, z: 6f * Swing(t))
            .Turn(Head, -8f - 14f * sunk, z: 14f + 12f * sunk).Arms(8f + 6f * sunk, 6f).EyesShut().Stretch(Mouth, 0.5f, 0.8f + sunk);
    });

    public static AnimationClip Greet { get; } = AnimationClip.Loop(1.6f, t => Breathing(t)
        .Turn(Chest, 14f * Pulse(t, 0.55f, 1f), z: 5f)
        .Turn(Head, z: 8f)
        .RightArm(-20f, 128f + 22f * Swing(t, 4f))
        .LeftArm(-20f, 10f)
        .Beaming());

    /// <summary>The exits are here, here and here.</summary>
    public static AnimationClip Instruct { get; } = AnimationClip.Loop(
        2.8f,
        new PoseKey(0f, Pose.Rest.Arms(95f, 5f)),
        new PoseKey(0.12f, Pose.Rest.Arms(80f, 5f).Turn(Chest, 6f)),
        new PoseKey(0.3f, Pose.Rest.Arms(20f, 95f).Turn(Head, y: 28f)),
        new PoseKey(0.45f, Pose.Rest.Arms(20f, 80f).Turn(Head, y: -28f)),
        new PoseKey(0.62f, Pose.Rest.Arms(150f, 38f).Turn(Head, -10f).Beaming()),
        new PoseKey(0.78f, Pose.Rest.Arms(175f, 42f).Turn(Head, -10f).Beaming()));

    public static AnimationClip Lounge { get; } = AnimationClip.Loop(3.2f, t => (Seated + Breathing(t))
        .Turn(Chest, -12f).Turn(Head, z: 7f * Swing(t)).Arms(-10f, 68f).SwingingFeet(22f * Swing(t, 3f)).Beaming());

    /// <summary>On a mattress as high as a cushion.</summary>
    public static AnimationClip SleepInBed { get; } = AnimationClip.Loop(3.4f, t => Lying
        .Move(Hips, y: Site.CushionHeight - 0.03f)
        .Move(Chest, z: 0.015f * Swell(t))
        .Turn(Head, y: 20f)
        .RightArm(20f, 130f)
        .LeftArm(15f, 16f)
        .RightLeg(22f, 40f, 8f)
        .EyesShut()
        .Stretch(Mouth, 0.5f, 0.6f + Swell(t)));

    public static AnimationClip Aim { get; } = AnimationClip.Loop(1.8f, t => Breathing(t)
        .Move(Hips, y: -0.025f).Legs(10f, 20f, 14f).Holding(98f, 50f).LeftArm(25f, 28f).Scowling());

    public static AnimationClip HoldPaddles { get; } = AnimationClip.Loop(0.5f, t => OverPatient(0f).Arms(0f, 9f * Swing(t)));

    public static AnimationClip Shock { get; } = AnimationClip.Once(0.6f, t =>
        OverPatient(Pulse(t, 0f, 0.6f) - 0.7f * Pulse(t, 0.4f, 1f)));

    /// <summary>A waiter's carry: the right hand up beside the head under the tray, the left arm free.</summary>
    private static Pose UnderTray(Pose pose) => pose.Turn(Chest, -3f).RightArm(56f, 130f).LeftArm(0f, 14f);

    private static Pose OnHandle(Pose pose) => pose.Turn(Chest, 11f).Turn(Head, -8f).Arms(58f, -22f);

    private static Pose OverPatient(float push) => Pose.Rest
        .Move(Hips, y: -0.07f).Legs(34f, 60f, 10f).Turn(Chest, 22f + 24f * push).Arms(76f + 14f * push, -6f).Frowning();
}
