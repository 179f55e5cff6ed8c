/*
 * Supplies looping and one-shot clips, each a function from phase t, 0 to 1 over the clip's
 * length, to a Pose. The hostess and passenger graphs bind them to states; the hostess graph's
 * "Walk" state plays Run, the passengers' plays Walk.
 */
using static Velmora.Content.Characters.Poses;
using static Velmora.Content.Characters.Rig;
using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Characters;

/// <summary>The clips that more than one kind of person plays.</summary>
internal static class CommonClips
{
    /// <summary>
    /// Whole cycle counts let the loop's end meet its start: two chest sways in 5 s, one each 2.5
    /// s.
    /// </summary>
    public static AnimationClip Idle { get; } = AnimationClip.Loop(5f, t =>
        (Standing + Breathing(t, 3f) + LookingAbout(t, 26f)).Turn(Chest, z: 2f * Swing(t, 2f)).Arms(0f, 3f * Swell(t, 3f)));

    /// <summary>Paced for 2.6 m/s.</summary>
    public static AnimationClip Walk { get; } = AnimationClip.Loop(0.58f, t => Walking(t, 38f, 0.045f, 4f));

    /// <summary>Paced for 3.2 m/s.</summary>
    public static AnimationClip Run { get; } = AnimationClip.Loop(0.72f, t => Walking(t, 48f, 0.075f, 10f));

    public static AnimationClip Sit { get; } = AnimationClip.Loop(7f, t =>
        (Seated + Breathing(t, 3f) + LookingAbout(t, 48f)).Arms(38f, 12f).SwingingFeet(14f * Swing(t, 6f)));

    /// <summary>Looks a ticket over, line by line.</summary>
    public static AnimationClip ReadTicket { get; } = AnimationClip.Loop(1.1f, t => Breathing(t)
        .Turn(Chest, 6f)
        .Turn(Head, 6f, 13f * Swing(t) - 8f)
        .LeftArm(78f, -8f)
        .Holding(70f + 12f * Hop(t, 4f), 10f + 12f * Swing(t)));

    /// <summary>
    /// The hostess graph enters this from ReadTicket and returns there when it ends.
    /// </summary>
    public static AnimationClip StampTicket { get; } = AnimationClip.Once(0.42f, Stamping);

    public static AnimationClip Tasered { get; } = AnimationClip.Loop(0.5f, t =>
        Jolted(t, 5f).Move(Hips, y: 0.08f + 0.06f * Hop(t, 3f)));

    /// <summary>
    /// With both pulses at zero the arms are at 74 and 10, near ReadTicket's base of 70 and 10,
    /// which keeps the short blend small.
    /// </summary>
    public static Pose Stamping(float t)
    {
        // The pulses overlap from 0.45 to 0.62, about 0.19 to 0.26 s in, so the chest dips while
        // the arm is still coming down.
        float raised = Pulse(t, 0f, 0.62f);
        float thump = Pulse(t, 0.45f, 0.95f);
        return Pose.Rest.Move(Chest, y: -0.03f * thump).Turn(Chest, 6f - 10f * raised + 9f * thump).Turn(Head, 8f * thump)
            .LeftArm(78f, -8f)
            .Holding(74f + 62f * raised, 10f + 22f * raised)
            .Beaming();
    }
}
