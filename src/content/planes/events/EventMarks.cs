using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Planes;

/// <summary>The signs in the cabin that show the player where an event wants her: a bobbing arrow and a beating ring.</summary>
internal static class EventMarks
{
    private static readonly AnimationClip s_bob = AnimationClip.Loop(0.8f, t => Pose.Rest.Move(Pose.Self, y: 0.3f * Swell(t)));

    private static readonly AnimationClip s_beat = AnimationClip.Loop(0.7f, t => Pose.Rest.Scale(Pose.Self, 1f + 0.12f * Swell(t)));

    private static Mesh Ring => field ??= Sculpt.Make("Event ring", s =>
    {
        Vector2[] outer = Outlines.Ellipse(Vector2.Zero, new Vector2(0.8f), sides: 28);
        Vector2[] inner = Outlines.Ellipse(Vector2.Zero, new Vector2(0.66f), sides: 28);
        s.Slab(outer, 0f, 0.015f, Palette.Warning);
        s.Patch(inner, 0.02f, Palette.Cream);
    });

    /// <summary>An arrow that points down at the spot, and bobs so as to be seen. It starts hidden.</summary>
    public static Node Arrow(Node parent, Vector3 spot)
    {
        Node arrow = parent.AddChild("Arrow", spot + Vector3.Up * 2.2f);
        arrow.Add(new SpriteRenderer { Sprite = Ui.Icon("point-down"), Size = new Vector2(0.75f), FacesCamera = true });
        arrow.Add(new ClipPlayer { Clip = s_bob, PlayOnActivate = true });
        return arrow.Hidden();
    }

    /// <summary>A red ring on the floor, beating. It starts hidden.</summary>
    public static Node Target(Node parent, string name, Vector3 spot)
    {
        Node ring = parent.AddChild(name, spot + Vector3.Up * 0.01f);
        ring.AddModel(Ring, castsShadow: false);
        ring.Add(new ClipPlayer { Clip = s_beat, PlayOnActivate = true });
        return ring.Hidden();
    }
}
