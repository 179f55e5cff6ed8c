/*
 * Assembles passengers as node trees and lists them as pool entries, one for each look. All turns
 * the standard looks and then the VIP ones into entries, and the factory that Entry hands to the
 * pool calls Build. Build starts from the shared walker node, hangs the carried stack, signs,
 * bubble and triggers on it, and then passes those parts to the components that use them. The
 * parts must therefore exist before the processors, and the fight's events are connected last,
 * once both ends are there.
 */
namespace Velmora.Content.Characters;

/// <summary>
/// One pooled template for each traveller's look, standard and VIP. Everything the passenger's processor reaches for
/// is on the template's root or among its children.
/// </summary>
public static class PassengerTemplates
{
    /// <summary>Walking speed in m/s: brisk, yet slower than the player.</summary>
    public const float WalkSpeed = 2.6f;

    /// <summary>Clones of each look made with the scene; the pool makes more when a full cabin needs them.</summary>
    private const int ClonesPerLook = 3;

    /// <summary>
    /// In metres above the passenger's root. The request bubble and the mood signs both use it, so
    /// they appear in the same place over the head.
    /// </summary>
    private const float BubbleHeight = 2.05f;

    /// <summary>From a seated passenger to the middle of his hand-over trigger, and its depth across the aisle, in metres.</summary>
    private const float HandOverReach = 0.8f;

    /// <summary>
    /// With the reach of 0.8, a trigger runs from 0.25 to 1.35 m away from the passenger (0.8 less
    /// and plus half of 1.1). The forward trigger has this depth along z, the left and right ones
    /// along x.
    /// </summary>
    private const float HandOverDepth = 1.1f;

    internal static IEnumerable<CPassengerTemplateEntity> All(Templates templates, LevelTemplates shared) =>
    [
        .. Travellers.Standard.Select(look => Entry(templates, shared, look, vip: false)),
        .. Travellers.Vips.Select(look => Entry(templates, shared, look, vip: true)),
    ];

    /// <summary>
    /// The type follows from the VIP flag alone: a standard look is entered as StandardMale and a
    /// VIP look as VIPFemale, whatever the figure. Entries of one type are told apart by the look's
    /// name, which is also in the pool's name.
    /// </summary>
    private static CPassengerTemplateEntity Entry(Templates templates, LevelTemplates shared, Appearance look, bool vip) => new()
    {
        PassengerTemplateType = vip ? EPassengerTemplateTypes.VIPFemale : EPassengerTemplateTypes.StandardMale,
        IsVIP = vip,
        PassengerTemplate = templates.Pooled("Passenger " + look.Name, ClonesPerLook, () => Build(look, vip, shared)),
    };

    /// <summary>
    /// Signs and bubble are made once and shared: the emotion processor and the passenger processor
    /// hold the same sick and angry icons, and the consuming behaviour and the passenger processor
    /// the same bubble. A change made through one is seen by the other.
    /// </summary>
    private static Node Build(Appearance look, bool vip, LevelTemplates shared)
    {
        Figure figure = Figures.Passenger(look);
        Node root = CockpitTemplates.Walker("Passenger", figure, WalkSpeed);
        root.Tag = CProductSpecificItemTags.Passenger;
        // Taken now, while the walker's capsule is the only collider on the root. The hand-over
        // boxes go onto the same node further down, and a lookup by type after that could no
        // longer be sure to mean the body.
        Collider body = root.Get<Collider>();
        root.Add(new CProductSpecificEntity { EntityType = vip ? EEntityType.PassengerVIP : EEntityType.Passanger });

        var animator = new CPassengerAnimatorController { mAnimator = figure.Animator };
        root.Add(Animators.Params<EPassengerAnimParameter>(figure.Animator));
        root.Add(animator);
        // One tree serves all passengers, and its steps receive the passenger's processor as their
        // argument. State of a single passenger belongs in that processor, not in the tree.
        root.Add(new BehaviourRunner { Tree = PassengerTree.Shared });

        // He carries one toilet roll at a time, from the shelf to the cabin.
        root.Add(new CStackLoaderBase());
        root.Add(new CProductSpecificObjectStack
        {
            StackStartTransform = figure.HandRight.AddChild("Carried"),
            MaxStackCount = 1,
            AllowedObjectTypes = [EStackableObjectType.ToiletPaper],
            MaxTextShowMasterControl = false,
        });

        Signs signs = AddSigns(root, figure, shared);
        CRequestedProductUI bubble = AddBubble(root);
        // Food and medicine go to the right hand, which also carries the toilet roll, and drinks
        // to the left.
        root.Add(new CConsumeProductInPlaneBehaviour
        {
            RequestedProductUI = bubble,
            ConsumableProductLocationEntities =
            [
                new CConsumableProductLocationEntity { ItemType = EItemType.SolidFood, Location = figure.HandRight },
                new CConsumableProductLocationEntity { ItemType = EItemType.Beverage, Location = figure.HandLeft },
                new CConsumableProductLocationEntity { ItemType = EItemType.Medicine, Location = figure.HandRight },
            ],
            RandomEatingDurationMin = 4f,
            RandomEatingDurationMax = 6f,
            RandomCreateGarbageDurationMin = 1f,
            RandomCreateGarbageDurationMax = 2f,
            AngryDurationMultiplier = 1f,
        });
        root.Add(new CEmotionProcessor
        {
            AngryIcon = signs.Angry,
            FightIcon = signs.Fight,
            EmojiLocation = signs.Place,
            SickIcon = signs.Sick,
            HandAnim = signs.Slap,
            SlapParticle = Burst(root, "Slap", Palette.Hull),
            PunchEffect = Burst(root, "Punch", Palette.Gold),
            KickEffect = Burst(root, "Kick", Palette.Livery),
            CheerEffect = Burst(root, "Cheer", Palette.Money),
        });
        var fight = root.Add(new CFightBehaviour
        {
            FightCombos =
            [
                new CFightCombo
                {
                    FightComboEntity =
                    [
                        new CFightComboEntity { HitAnim = EPassengerAnimParameter.FightPunch, TakeDamageAnim = EPassengerAnimParameter.HitReaction, WaitDuration = 0.6f, GiveDamageDelayDuration = 0.25f },
                        new CFightComboEntity { HitAnim = EPassengerAnimParameter.FightKick, TakeDamageAnim = EPassengerAnimParameter.HitReaction, WaitDuration = 0.8f, GiveDamageDelayDuration = 0.3f },
                    ],
                },
            ],
        });
        root.Add(new CTransformingAPirateBehaviour());
        // Speed, VIP flag and type repeat what the walker's agent and the pool entry were given.
        // Change them together, or the processor will disagree with the agent that moves him or
        // the entry he was picked by.
        var passenger = root.Add(new CPassengerEntityProcessor
        {
            MoveSpeedMeterPerSec = WalkSpeed,
            IsVIP = vip,
            PassengerTemplateType = vip ? EPassengerTemplateTypes.VIPFemale : EPassengerTemplateTypes.StandardMale,
            Look = look.Name,
            Head = figure.Head,
            AnimatorController = animator,
            NavMeshCollider = body,
            ColliderToTakeForward = HandOver(root, new Vector3(0f, 0.5f, HandOverReach), new Vector3(1f, 1.2f, HandOverDepth)),
            ColliderToTakeLeft = HandOver(root, new Vector3(-HandOverReach, 0.5f, 0f), new Vector3(HandOverDepth, 1.2f, 1f)),
            ColliderToTakeRight = HandOver(root, new Vector3(HandOverReach, 0.5f, 0f), new Vector3(HandOverDepth, 1.2f, 1f)),
            RequestedProductUI = bubble,
            HandLocation = figure.HandRight,
            SickIcon = signs.Sick,
            AngryIcon = signs.Angry,
            RandomToiletRequestWaitDurationMin = SupplyTable.ToiletWaitSec.Min,
            RandomToiletRequestWaitDurationMax = SupplyTable.ToiletWaitSec.Max,
        });
        // The fight behaviour was added before the processor existed, so its events can only be
        // connected here. Both belong to the same passenger: his own processor hears of the blows
        // he lands and of those he takes.
        fight.HitEvent = passenger.OnHitToEnemy;
        fight.TakeDamageEvent = passenger.OnTakeDamage;
        return root;
    }

    /// <summary>
    /// A trigger on the side that a seat is served from, switched on once he sits. It is on the passenger's own node, whose
    /// tag and processor the server looks for, and reaches just past the aisle's middle, so that whoever walks down the
    /// aisle brushes it.
    /// </summary>
    private static BoxCollider HandOver(Node root, Vector3 offset, Vector3 size)
    {
        BoxCollider trigger = root.Add(new BoxCollider { Size = size, Center = offset, IsTrigger = true });
        trigger.Enabled = false;
        return trigger;
    }

    private static CRequestedProductUI AddBubble(Node root)
    {
        // The bubble starts switched off and its picture without a texture. The picture is handed
        // over as MainImage, so the product has to be set there before the bubble has anything to
        // show but its plate.
        Node bubble = root.AddChild("Request", Vector3.Up * BubbleHeight);
        bubble.LocalScale = new Vector3(CRequestedProductUI.ShownScale);
        bubble.Add(new Widget { Size = new Vector2(260f) });
        bubble.Add(new WorldCanvas { OverWorld = true });
        bubble.Add(new CBilboard { EulerOffset = new Vector3(0f, 180f, 0f) });
        bubble.AddImage("Bubble", Ui.Icon("plate"), Widget.Filling(), Color.White);
        Image picture = bubble.AddIcon((Texture?)null, Ui.At(0f, 6f, 190f, 190f));
        bubble.Active = false;
        return bubble.Add(new CRequestedProductUI { MainImage = picture });
    }

    private sealed record Signs(Node Place, Node Angry, Node Fight, CVomitIcons Sick, ClipPlayer Slap);

    /// <summary>
    /// The "Signs" node itself stays active and only marks the place, while each picture below it
    /// starts hidden. One mood can thus be shown without bringing up the others.
    /// </summary>
    private static Signs AddSigns(Node root, Figure figure, LevelTemplates shared)
    {
        Node place = root.AddChild("Signs", Vector3.Up * BubbleHeight);
        Node Picture(string name) => place.AddChild(name).Add(new SpriteRenderer
        {
            Sprite = Pictures.Named(name),
            Size = new Vector2(0.55f),
            FacesCamera = true,
            OverWorld = true,
        }).Node.Hidden();

        Node sick = place.AddChild("Sick");
        // The pictures of the four stages, mood-sick-1 to mood-sick-4, are children of "Signs"
        // beside this node, not below it. Switching the "Sick" node on or off therefore leaves
        // them as they are, and each has to be shown by itself.
        var vomit = sick.Add(new CVomitIcons { Icons = [.. Enumerable.Range(1, 4).Select(stage => Picture($"mood-sick-{stage}"))] });
        sick.Active = false;
        // The whole hand is switched off here, whereas a hostess's hand stays active and hides
        // only its glove. Whoever plays the slap must activate this node first.
        Node hand = figure.Head.AddChild(SlapHand.Build());
        var slap = hand.Add(new ClipPlayer { Clip = SlapHand.Swing });
        hand.Active = false;
        return new Signs(place, Picture("mood-angry"), Picture("mood-fight"), vomit, slap);
    }

    /// <summary>
    /// Each effect has an emitter and a child node of its own, 1.4 m above the feet, so a kick can
    /// burst while the sparkles of a punch are still in the air.
    /// </summary>
    private static ParticleEmitter Burst(Node root, string name, Color color)
    {
        ParticleEmitter burst = Effects.Sparkles(12, color);
        root.AddChild(name, Vector3.Up * 1.4f).Add(burst);
        return burst;
    }
}
