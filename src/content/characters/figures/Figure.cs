namespace Velmora.Content.Characters;

/// <summary>An inert jointed person who stands on the node's origin and faces +z, and the points that things attach to.</summary>
public sealed class Figure
{
    private readonly Node _skull;
    private readonly List<(Node Arm, Node Leg, Node Knee)> _sides = [];

    /// <param name="stature">Scales the body, but not <see cref="Node"/>.</param>
    internal Figure(AnimatorGraph graph, float stature = 1f)
    {
        Node = new Node("Model");
        Animator = Node.Add(new Animator { Graph = graph });
        Node body = Node.AddChild("Stature");
        body.LocalScale = new Vector3(stature);
        Node hips = body.AddChild(Rig.Hips, new Vector3(0f, Rig.HipHeight, 0f));
        Chest = hips.AddChild(Rig.Chest);
        _skull = Chest.AddChild(Rig.Head, new Vector3(0f, 0.42f, 0f)).AddChild("Skull", new Vector3(0f, 0.26f, 0.02f));
        _skull.LocalScale = new Vector3(1.08f);

        // The camera looks down on everyone: a raised chin keeps the face in view.
        _skull.LocalAngles = new Vector3(-12f, 0f, 0f);
        Faces.AddMovingParts(_skull);
        HandLeft = AddSide(hips, -1f, Rig.ArmLeft, Rig.HandLeft, Rig.LegLeft, Rig.KneeLeft);
        HandRight = AddSide(hips, 1f, Rig.ArmRight, Rig.HandRight, Rig.LegRight, Rig.KneeRight);
    }

    /// <summary>Carries the animator. No clip moves it, so the game may.</summary>
    public Node Node { get; }

    public Animator Animator { get; }

    /// <summary>Its origin is at the waist.</summary>
    public Node Chest { get; }

    /// <summary>The middle of the head.</summary>
    public Node Head => _skull;

    public Node HandLeft { get; }

    /// <summary>The middle of the hand. In every pose that holds something it stays upright and faces forward.</summary>
    public Node HandRight { get; }

    /// <summary>Puts on everything but the jacket, and answers the nodes that show it.</summary>
    internal List<Node> Wear(Appearance appearance)
    {
        BodyMeshes meshes = appearance.Meshes;
        List<Node> worn = [_skull.AddModel(meshes.Head), Chest.AddModel(meshes.Trim)];
        foreach (var (arm, leg, knee) in _sides)
        {
            worn.AddRange(arm.AddModel(meshes.Arm), leg.AddModel(meshes.Thigh), knee.AddModel(meshes.Shin));
        }

        return worn;
    }

    private Node AddSide(Node hips, float side, string armName, string handName, string legName, string kneeName)
    {
        Node arm = Chest.AddChild(armName, new Vector3(0.195f * side, 0.33f, 0f));
        Node leg = hips.AddChild(legName, new Vector3(0.095f * side, 0f, 0f));
        _sides.Add((arm, leg, leg.AddChild(kneeName, new Vector3(0f, -Rig.ThighLength, 0f))));
        return arm.AddChild(handName, new Vector3(0f, -Rig.ArmLength, 0f));
    }
}
