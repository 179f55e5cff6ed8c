namespace Velmora.Content.Scenes;

/// <summary>
/// The onboarding's arrows: one over the player that points the way and names the step, one over the target, and a
/// dotted path on the floor between them. Both arrows are hidden until a step shows them.
/// </summary>
internal static class Guide
{
    private static readonly Mesh s_arrow = Sculpt.Make("Arrow", sculpt => sculpt
        .Slab(Outlines.Of((-0.18f, -0.45f), (0.18f, -0.45f), (0.18f, 0f), (0.4f, 0f), (0f, 0.5f), (-0.4f, 0f), (-0.18f, 0f)), 0f, 0.12f, Palette.Gold, bevel: 0.03f));

    private static readonly Mesh s_marker = Sculpt.Make("Target arrow", sculpt => sculpt
        .Cone(new Vector3(0f, 0f, 0f), 0.001f, 0.6f, Palette.Gold, sides: 12, topRadius: 0.32f)
        .Cylinder(new Vector3(0f, 0.6f, 0f), 0.18f, 0.5f, Palette.Gold, sides: 12, bevel: 0.04f));

    /// <summary>Metres of the world per pixel of the words over the player.</summary>
    private const float LabelScale = 0.01f;

    /// <summary>Metres: the path stops at a pad's rim, clear of its words.</summary>
    private const float PadRadius = 1.1f;

    /// <summary>Metres from the manager's point, which is 2 m over the target: the marker's tip rests 1.2 m over it.</summary>
    private const float MarkerY = -0.8f;

    private static readonly AnimationClip s_bob = AnimationClip.Loop(0.9f, t => Pose.Rest.Move(Pose.Self, y: 0.25f * Waves.Swell(t)));

    public static CArcadeIdleTutorialManager Build(Node level, CArcadeIdlePlayerBase player)
    {
        Node node = level.AddChild("Guide");
        Node arrows = node.AddChild("Arrows");
        node.Add(new AsideDuringEvents { Arrows = arrows });
        Node from = arrows.AddChild("From arrow");
        // The slab lies flat with its tip forward, and the manager turns the node along the way.
        from.AddModel(s_arrow, castsShadow: false);
        Node label = from.AddChild("Label", new Vector3(0f, 0.7f, 0f));
        label.LocalScale = new Vector3(LabelScale);
        label.Add(new Widget { Size = new Vector2(420f, 70f) });
        label.Add(new WorldCanvas { OverWorld = true });
        label.Add(new CBilboard { EulerOffset = new Vector3(0f, 180f, 0f) });
        // Readable from the cabin's near camera without covering the row ahead. A long step's name, over a player at the
        // paper counter by the wall, must fit the screen without sliding across the toilet's count beside it.
        Label text = label.AddText("", 32f, Widget.Filling());
        label.Add(new CFromArrowUIController { ArrowText = text });
        label.Add(new StaysOnScreen { Words = text, MetresPerUnit = LabelScale });
        from.Active = false;

        Node to = arrows.AddChild("To arrow");
        // The manager holds the node 2 m over the target; from the high camera that reads as over whatever stands behind
        // it, so the marker hangs lower and bobs with its tip just over the pad.
        Node bob = to.AddChild("Bob", new Vector3(0f, MarkerY, 0f));
        bob.Add(new ClipPlayer { Clip = s_bob });
        bob.AddModel(s_marker, castsShadow: false).Add(new CRotater { RotationDegPerSec = 120f });
        // While the target is out of view, a pin on the screen's edge shows which way it lies.
        to.Add(new CArrowTo());
        to.Active = false;

        Node path = arrows.AddChild("Path");
        path.Add(new LineRenderer { StartColor = Palette.Gold, EndColor = Palette.Gold, LiesFlat = true });
        var line = path.Add(new CLineRenderer { StartWidth = 0.16f, EndWidth = 0.16f, Offset = Vector3.Up * 0.05f });
        return node.Add(new CArcadeIdleTutorialManager
        {
            FromArrow = from,
            ToArrow = to,
            Owner = player.Node,
            mAgent = player.Node.Get<NavAgent>(),
            mLineRenderer = line,
            PathDistanceInterval = 0.5f,
            PathEndGap = PadRadius,
        });
    }
}
