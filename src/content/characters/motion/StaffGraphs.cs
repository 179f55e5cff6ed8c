/*
 * Builds the looping animator graphs of the barman and the ticket agent, both through Worker,
 * which starts from a blinking graph, adds an idle loop as the state "Idle" and ties the work clip
 * to a flag named by the caller.
 */
using static Velmora.Content.Characters.Poses;
using static Velmora.Content.Characters.Rig;
using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Characters;

/// <summary>The animators of those who stay at their post: they wait, or they work.</summary>
public static class StaffGraphs
{
    public static AnimatorGraph Barman { get; } = Worker("isBartending", AnimationClip.Loop(1.2f, t => Pose.Rest
        .Move(Hips, y: 0.025f * Hop(t, 4f))
        .Turn(Hips, z: 4f * Swing(t, 2f))
        .Turn(Chest, y: 14f, z: -4f * Swing(t, 2f))
        .Turn(Head, y: -20f, z: 9f)
        .Holding(108f + 22f * Swing(t, 5f), 40f, 25f * Swing(t, 5f, 0.15f))
        .LeftArm(-12f, 34f)
        .Beaming()));

    /// <summary>
    /// Reads until phase 0.42, stamps fully from 0.55 to 0.92, then fades back to reading by 1, so
    /// the loop closes without a jump.
    /// </summary>
    public static AnimatorGraph TicketAgent { get; } = Worker("CheckTicket", AnimationClip.Loop(1f, t => Pose.Mix(
        CommonClips.ReadTicket.PoseAt(t), CommonClips.Stamping(Scalar.Fraction(0.5f, 1f, t)),
        Rise(t, 0.42f, 0.55f) - Rise(t, 0.92f, 1f))));

    private static AnimatorGraph Worker(string flag, AnimationClip work)
    {
        AnimatorGraph graph = GraphPatterns.Blinking();
        var wait = AnimationClip.Loop(5f, t => (Breathing(t, 3f) + LookingAbout(t, 30f)).Holding(55f, 16f).LeftArm(0f, 14f));
        graph.During(graph.State("Idle", wait), flag, work);
        return graph;
    }
}
