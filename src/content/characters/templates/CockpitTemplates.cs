namespace Velmora.Content.Characters;

/// <summary>
/// The pilot and the pirate, whom the in-flight events bring out. The pilot is a walker like everyone else, with the
/// parameter table of his own animator; the pirate is carried along his path by his own routine, so he needs no agent.
/// Each has a zone that the stun gun's wire can hit; the two zones meet between the hostage and the hijacker, so that the
/// sight hits one or the other wherever it stands on its sweep.
/// </summary>
public static class CockpitTemplates
{
    /// <summary>Of a hit zone: half the distance between the pirate's chest and his hostage's, and a little more.</summary>
    private const float ZoneRadius = 0.4f;

    /// <summary>From the waist: where the sight rests on a chest.</summary>
    private static readonly Vector3 s_target = new(0f, 0.22f, 0.1f);

    public static Node Pilot(Templates templates) => templates.Pooled("Pilot", 2, () =>
    {
        Figure figure = Figures.Pilot();
        Node pilot = Walker("Pilot", figure, speed: 2.5f);
        pilot.Add(Animators.Params<EPilotAnimParameter>(figure.Animator));
        pilot.Add(new CPilotAnimatorController { mAnimator = figure.Animator });
        Node target = figure.Chest.AddChild("Target", s_target);
        HitZone(target, pilot);
        pilot.Add(new CPilotEntityProcessor { TargetLocation = target });
        return pilot;
    });

    public static Node Pirate(Templates templates) => templates.Pooled("Pirate", 1, () =>
    {
        Figure figure = Figures.Pirate();
        var pirate = new Node("Pirate");
        pirate.AddChild(figure.Node);
        Node target = figure.Chest.AddChild("Target", s_target);
        HitZone(target, pirate);
        ParticleEmitter smoke = Effects.Puffs(14, Palette.Slate);
        pirate.AddChild("Smoke", Vector3.Up * 0.8f).Add(smoke);
        pirate.Add(new CPirate
        {
            mAnimator = figure.Animator,
            GunTargetLocation = target,
            PilotLocation = pirate.AddChild("Hostage", Figures.HostagePlace),
            SmokeEffect = smoke,
        });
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

    private static void HitZone(Node chest, Node owner)
    {
        Node zone = chest.AddChild("Hit zone");
        zone.Layer = CTaserableBodyPart.Layer;
        zone.Add(new SphereCollider { Radius = ZoneRadius, IsTrigger = true });
        zone.Add(new CTaserableBodyPart { Owner = owner });
    }
}
