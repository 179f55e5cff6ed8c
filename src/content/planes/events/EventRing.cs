using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Planes;

/// <summary>A beating ring on the floor, where an event wants the player to stand.</summary>
internal static class EventRing
{
    private static readonly AnimationClip s_beat = AnimationClip.Loop(0.7f, t => Pose.Rest.Scale(Pose.Self, 1f + 0.12f * Swell(t)));

    private static Mesh Ring => field ??= Sculpt.Make("Event ring", s =>
    {
        Vector2[] outer = Outlines.Ellipse(Vector2.Zero, new Vector2(0.8f), sides: 28);
        Vector2[] inner = Outlines.Ellipse(Vector2.Zero, new Vector2(0.66f), sides: 28);
        s.Slab(outer, 0f, 0.015f, Palette.Warning);
        s.Patch(inner, 0.02f, Palette.Cream);
    });

    /// <summary>A red ring on the floor, beating. It starts hidden.</summary>
    public static Node Build(Node parent, string name, Vector3 spot)
    {
        Node ring = parent.AddChild(name, spot + Vector3.Up * 0.01f);
        ring.AddModel(Ring, castsShadow: false);
        ring.Add(new ClipPlayer { Clip = s_beat, PlayOnActivate = true });
        return ring.Hidden();
    }
}
