/*
 * Builds the player's node tree and returns the component that steers it. Build dresses the
 * figure, puts movement, animation and the carrying stack on the root, and then gives the player
 * component references to the tray, vacuum and gun place, which must exist by then. Vacuum makes
 * the cleaner as a child of the root, with a trigger box, a bag that changes shape, and effects.
 * The figure's one animator is shared by the parameter table, the animator controller and the
 * vacuum's flag.
 */
namespace Velmora.Content.Characters;

/// <summary>
/// The hostess whom the player steers. Tag, entity, stack with its loader and unloader, agent, motion and collider are
/// all on one node, as the carriers and the pads expect; the figure is its child at local zero.
/// </summary>
public static class PlayerTemplate
{
    /// <summary>
    /// In metres per second, nearly twice a passenger's 2.6. The agent and the player component
    /// both take it, so that their limits agree.
    /// </summary>
    public const float WalkSpeed = 5f;

    /// <summary>Of the vacuum's suction box, in metres, before and after every upgrade.</summary>
    public const float VacuumReach = 1.2f;

    public static CArcadeIdlePlayerBase Build(Vector3 position)
    {
        PlayerFigure dressed = Figures.Player();
        Figure figure = dressed.Figure;
        var root = new Node("Player") { Tag = CItemTags.Player, LocalPosition = position };
        root.Layer = GameLayers.Player;
        root.AddChild(figure.Node);
        figure.Node.Add(new OutOfTheBombsView());
        root.Add(new CapsuleCollider { Radius = Site.WalkerRadius, Height = 1.5f, Center = Vector3.Up * 0.75f });
        root.Add(new NavAgent { Radius = Site.WalkerRadius, Speed = WalkSpeed, Acceleration = 40f, TurnRate = 1000f });
        // Other walkers let the agent turn them, but here that is off and the controller turns her
        // itself. At 1000 degrees per second an about-turn takes 0.18 s. This is one reason why
        // the root is put together here and not by CockpitTemplates.Walker.
        root.Add(new CNavmeshBasedMotionController
        {
            UpdateRotationByNavMeshAgent = false,
            ManuelUpdateRotationDegPerSec = 1000f,
            Threshold = Site.WalkerRadius + 0.1f,
        });
        root.Add(new CProductSpecificEntity
        {
            EntityType = EEntityType.MainPlayer,
            UpgradeItemType =
                [EUpgradeItemType.PlayerWalkingSpeed, EUpgradeItemType.PlayerStackCapacity, EUpgradeItemType.CleaningVacuum],
        });
        root.Add(Animators.Params<EArcadeIdleAnimatorParams>(figure.Animator));
        var animator = root.Add(new CArcadeIdlePlayerAnimatorController { mAnimator = figure.Animator });

        // The tray hangs from the chest, so the pile moves with her upper body. The stack, the
        // pile's placing, the player component and the tray entries of all plane types refer to
        // this one node, each entry with a single column and row.
        Node tray = figure.Chest.AddChild("Tray", Rig.TrayOnChest);
        tray.Add(new PileBesideHead { Body = root });
        root.Add(new CStackLoaderBase { StackLoadDurationSec = 0.12f, HeightCurvetureWhenAdd = 0.4f });
        root.Add(new CStackUnloaderBase { DropRatePerSec = 6f, MoveSpeed = 5f });
        root.Add(new CProductSpecificObjectStack
        {
            StackStartTransform = tray,
            MaxStackCount = 4,
            MaxTextLocation = root.AddChild("Max text", Vector3.Up * 2.7f),
            DropMovementHeightCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f)),
        });
        root.Add(new TrayPops());

        CVacuum vacuum = Vacuum(root, figure);
        Node gun = figure.HandRight.AddChild("Taser");
        var player = root.Add(new CArcadeIdlePlayerBase
        {
            CharacterModel = figure.Node,
            AnimatorController = animator,
            Tray = tray,
            VacuumEntities = [new CVacuumEntity { Vacuum = vacuum, PlaneType = EEntityType.None }],
            TrayContainer = root.AddChild("Trays").Add(new CTrayContainer
            {
                Trays = [.. PlaneTypes.All.Select(type => new CTrayEntity { Tray = tray, PlaneType = type, ColumnCount = 1, RowCount = 1 })],
            }),
            TaserGunLocation = gun,
            TaserGunHeldScale = 1.8f,
            MaxSpeedMeterPerSec = WalkSpeed,
        });
        // An outfit's index picks both its skin and the item that stands for it: the third, with i
        // = 2, gets (EHostessSkins)2 and SkinPink + 2. The order of the outfits must therefore
        // match both enums, and the skin items must follow SkinPink without gaps.
        root.Add(new CHostessSkinController
        {
            MainBody = dressed.Jacket,
            HostessSkinEntities =
            [
                .. dressed.Outfits.Select((worn, i) => new CHostessSkinEntity
                {
                    HostesSkinType = (EHostessSkins)i,
                    StackableSkinType = EStackableObjectType.SkinPink + i,
                    MainBodyMat = worn.Outfit.Jacket,
                    OutFits = worn.Nodes,
                }),
            ],
        });
        return player;
    }

    /// <summary>One cleaner for every plane, shown only while she cleans; its box reaches as far as it is upgraded.</summary>
    private static CVacuum Vacuum(Node root, Figure figure)
    {
        Node node = root.AddChild("Vacuum");
        node.Tag = CProductSpecificItemTags.Vacuum;
        node.AddModel(VacuumModel.Body);
        MeshRenderer bag = node.AddModel(VacuumModel.Bag).Get<MeshRenderer>();
        // The bag has a single blend weight, starting at 0, and the three timing arrays below hold
        // one entry each to match. A second shape would need another entry in all four.
        bag.BlendWeights = [0f];
        // With a reach of 1.2 the box runs from 0.36 m behind her to 0.84 m ahead, 0.6 m to either
        // side, and from the floor up to 1 m. The forward shift is a fraction of the reach, so it
        // grows along with it.
        node.Add(new BoxCollider
        {
            Size = new Vector3(VacuumReach, 1f, VacuumReach),
            // Mostly ahead of her, yet around her too: litter by a counter is cleaned without turning to face it.
            Center = new Vector3(0f, 0.5f, VacuumReach * 0.2f),
            IsTrigger = true,
        });
        node.Add(new CProductSpecificEntity { EntityType = EEntityType.Vacuum });
        node.Add(new CBlendShapeController { SkinnedMesh = bag });
        var blend = node.Add(new CBlendShapeDelayedAnimator
        {
            PreDelaySec = [0f],
            BlendShapeDurationSec = [0.2f],
            PostDelaySec = [0.1f],
        });
        ParticleEmitter dust = Effects.Puffs(6, Palette.Steel);
        node.AddChild("Dust", VacuumModel.Nozzle).Add(dust);
        // It sits on the vacuum's node but sets its flag on the player's animator, which links her
        // holding pose to the vacuum.
        node.Add(new AnimatorFlag { Animator = figure.Animator, Flag = HostessGraph.HoldsVacuum });
        return node.Add(new CVacuum
        {
            VacuumEndLocation = node.AddChild("Nozzle", VacuumModel.Nozzle),
            mSkinnedMeshRenderer = bag,
            BlendShapeAnimator = blend,
            VacuumingEffect = dust,
            CleaningSparkleEffect = node.AddChild("Sparkle", Vector3.Up).Add(Effects.Sparkles(10)),
        });
    }
}
