namespace Velmora.Content.Characters;

/// <summary>A hired hostess before she is given her plane: her node and the parts of it that her processor reaches for.</summary>
public sealed record HostessParts(
    Node Root, CArcadeIdlePlayerAnimatorController Animator, Node Tray, CSlapperHand Hand, ParticleEmitter Dreams, Collider WakeUpReach);

/// <summary>
/// The hired help: hostesses, who walk the cabin like the player and are told apart from her by their jade uniform, the
/// barman and the clerk at the gate desk, who stay at their posts.
/// </summary>
public static class CrewTemplates
{
    /// <summary>How near the player must come to a sleeping hostess to slap her, from her feet.</summary>
    private const float WakeUpRadius = 0.8f;

    private static readonly AnimatorGraph s_slap = Slap();

    /// <param name="number">Which of her plane's hostesses she is: each has her own face.</param>
    public static HostessParts Hostess(int number)
    {
        Figure figure = Figures.Hostess(number);
        Node root = CockpitTemplates.Walker("Hostess", figure, CrewTable.HostessSpeed);
        root.Tag = CProductSpecificItemTags.BotHostess;
        root.Layer = GameLayers.Bot;
        root.Add(new CProductSpecificEntity
        {
            EntityType = EEntityType.BotHostess,
            UpgradeItemType = [EUpgradeItemType.BotSpeedLevelUp, EUpgradeItemType.BotStackLevelUp],
        });
        root.Add(Animators.Params<EArcadeIdleAnimatorParams>(figure.Animator));
        var animator = root.Add(new CArcadeIdlePlayerAnimatorController { mAnimator = figure.Animator });

        // She only ever takes from the galley's counters and hands over to passengers, so she has no unloader.
        Node tray = figure.Chest.AddChild("Tray", Rig.TrayOnChest);
        tray.Add(new PileBesideHead { Body = root });
        root.Add(new CStackLoaderBase { StackLoadDurationSec = 0.12f, HeightCurvetureWhenAdd = 0.4f });
        root.Add(new CProductSpecificObjectStack
        {
            StackStartTransform = tray,
            MaxStackCount = CrewTable.HostessTray,
            DisallowedObjectTypes = [EStackableObjectType.ToiletPaper, EStackableObjectType.PaperBag],
            MaxTextShowMasterControl = false,
        });
        root.Add(new CTravelTasksJob { MotionController = root.Get<CNavmeshBasedMotionController>() });

        // On her own node, whose tag and processor the player looks for; it is switched on while she sleeps.
        var reach = root.Add(new SphereCollider { Radius = WakeUpRadius, Center = Vector3.Up * 0.7f, IsTrigger = true });
        reach.Enabled = false;
        ParticleEmitter dreams = root.AddChild("Dreams", Vector3.Up * 1.9f).Add(Dreams());
        return new HostessParts(root, animator, tray, SlappingHand(figure), dreams, reach);
    }

    /// <summary>Tagged for the bar's serving zone; his collider is what counts him in it.</summary>
    public static (Node Root, CBarmen Barman) Barman()
    {
        Figure figure = Figures.Barman();
        var root = new Node("Barman") { Tag = CProductSpecificItemTags.Barmen };
        root.AddChild(figure.Node);
        root.Add(new CapsuleCollider { Radius = Site.WalkerRadius, Height = 1.4f, Center = Vector3.Up * 0.7f });
        return (root, root.Add(new CBarmen { BarmenAnimator = figure.Animator }));
    }

    /// <summary>An entity of her own, which the desk finds among what its zone unlocks.</summary>
    public static CBotTicketCheck Clerk()
    {
        Figure figure = Figures.TicketAgent();
        var root = new Node("Clerk");
        root.AddChild(figure.Node);
        CBotTicketCheck clerk = root.Add(new CBotTicketCheck { mAnimator = figure.Animator });
        root.Add(new CProductSpecificEntity { EntityType = EEntityType.AIBotHire });
        return clerk;
    }

    /// <summary>The glove that appears at her head when the player wakes her.</summary>
    private static CSlapperHand SlappingHand(Figure figure)
    {
        Node hand = figure.Head.AddChild(SlapHand.Build());
        Node glove = hand.Children[0];
        glove.Active = false;
        glove.PlaysOnShow(Sounds.Slap);
        return hand.Add(new CSlapperHand
        {
            HandModel = glove,
            SlapAnimator = hand.Add(new Animator { Graph = s_slap }),
            PunchParticle = hand.AddChild("Punch").Add(Effects.Sparkles(12, Palette.Hull)),
        });
    }

    private static AnimatorGraph Slap()
    {
        var graph = new AnimatorGraph();
        graph.State("Slap", SlapHand.Swing);
        return graph;
    }

    /// <summary>Letters that float up from her head while she sleeps, drawn over the cabin so that no wall hides them.</summary>
    private static ParticleEmitter Dreams() => new()
    {
        PlayOnActivate = false,
        Looping = true,
        OverWorld = true,
        Rate = 1.2f,
        Shape = EmitShape.Cone(20f),
        Speed = (0.35f, 0.6f),
        Lifetime = (1.4f, 1.9f),
        Size = (0.45f, 0.65f),
        Angle = (-15f, 15f),
        Look = new()
        {
            Texture = Pictures.Named("effect-sleep"),
            SizeOverLife = Curve.Eased((0f, 0.3f), (0.3f, 1f), (1f, 0.8f)),
            AlphaOverLife = Curve.Linear((0f, 1f), (0.6f, 1f), (1f, 0f)),
        },
    };
}
