namespace Velmora.Content.Characters;

/// <summary>
/// The pilot and the pirate, whom the in-flight events bring out. Each is a walker like everyone else, with the
/// parameter table of its own animator.
/// </summary>
public static class CockpitTemplates
{
    public static Node Pilot(Templates templates) => templates.Pooled("Pilot", 1, () =>
    {
        Figure figure = Figures.Pilot();
        Node pilot = Walker("Pilot", figure, speed: 1f);
        pilot.Add(Animators.Params<EPilotAnimParameter>(figure.Animator));
        pilot.Add(new CPilotAnimatorController { mAnimator = figure.Animator });
        return pilot;
    });

    public static Node Pirate(Templates templates) => templates.Pooled("Pirate", 1, () =>
    {
        Figure figure = Figures.Pirate();
        Node pirate = Walker("Pirate", figure, speed: 2.5f);
        return pirate;
    });

    /// <summary>Agent, motion and collider on one node; the figure is its child at local zero.</summary>
    public static Node Walker(string name, Figure figure, float speed)
    {
        var node = new Node(name);
        node.AddChild(figure.Node);
        node.Add(new CapsuleCollider { Radius = Site.WalkerRadius, Height = 1.4f, Center = Vector3.Up * 0.7f });
        node.Add(new NavAgent { Radius = Site.WalkerRadius, Speed = speed, Acceleration = 30f, TurnRate = 720f });
        node.Add(new CNavmeshBasedMotionController { UpdateRotationByNavMeshAgent = true, Threshold = Site.WalkerRadius + 0.1f });
        return node;
    }
}
