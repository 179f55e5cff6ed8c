/*
 * Defines the node templates that stations and people draw on, and gathers them into the data
 * container manager. Each property or helper gives Templates a pool name, a count and a factory,
 * and the factory assembles the node from a mesh, a collider and a component. Properties hold no
 * state: every read calls into Templates again, as when Container reads ToiletPaper twice, so a
 * name must go on meaning the same thing. Item is the shared builder for meals, supplies and
 * money, while Litter and Sign build the nodes that are not stacked.
 */
namespace Velmora.Content.Scenes;

/// <summary>
/// The pooled things that the level's stations and people share: meals, supplies, litter, notes and signs. Each is
/// built once and listed in the pool by <see cref="Templates"/>.
/// </summary>
internal sealed class LevelTemplates(Templates templates)
{
    /// <summary>Notes are laid by the dozen on every seat's pile and the desk's.</summary>
    private const int NoteCount = 160;

    /// <summary>
    /// Models are delegates so that filling this table touches no mesh; each is fetched when Food
    /// or a factory calls it. The type's text becomes both the meal's name and its pool name, and
    /// row order becomes the order of FoodTemplateEntities.
    /// </summary>
    private static readonly (EStackableObjectType Type, EItemType Kind, Func<Mesh> Model, Func<Mesh>[] Litter)[] s_menu =
    [
        (EStackableObjectType.Hamburger, EItemType.SolidFood, () => ItemModels.Hamburger, [() => ItemModels.Wrapper]),
        (EStackableObjectType.Sandwich, EItemType.SolidFood, () => ItemModels.Sandwich, [() => ItemModels.Wrapper]),
        (EStackableObjectType.Lobster, EItemType.SolidFood, () => ItemModels.Lobster, [() => ItemModels.Peel]),
        (EStackableObjectType.GoldenSteak, EItemType.SolidFood, () => ItemModels.GoldenSteak, [() => ItemModels.Peel]),
        (EStackableObjectType.Water, EItemType.Beverage, () => ItemModels.Water, [() => ItemModels.CrushedCan]),
        (EStackableObjectType.Cola, EItemType.Beverage, () => ItemModels.Cola, [() => ItemModels.CrushedCan]),
        (EStackableObjectType.OrangeJuice, EItemType.Beverage, () => ItemModels.OrangeJuice, [() => ItemModels.SpiltCup]),
        (EStackableObjectType.Coffee, EItemType.Beverage, () => ItemModels.Coffee, [() => ItemModels.SpiltCup]),
        (EStackableObjectType.Cocktail, EItemType.Beverage, () => ItemModels.Cocktail, [() => ItemModels.SpiltCup]),
        (EStackableObjectType.Milkshake, EItemType.Beverage, () => ItemModels.Milkshake, [() => ItemModels.SpiltCup]),
    ];

    public Node Note => templates.Pooled("Note", NoteCount, () => Item(ItemModels.Note, EStackableObjectType.FlyableCoin, null));

    public Node ToiletPaper => Supply(EStackableObjectType.ToiletPaper, ItemModels.ToiletPaper, EItemType.TouiletSupplies);

    public Node PaperBag => Supply(EStackableObjectType.PaperBag, ItemModels.PaperBag, EItemType.Medicine);

    public Node FailEmoji => templates.Pooled("Fail emoji", 4, () => Sign("mood-cross"));

    public Node AngryEmoji => templates.Pooled("Angry emoji", 8, () => Sign("mood-angry"));

    /// <summary>
    /// The same item as Note, but under its own pool name and with its own count, 10 against 160,
    /// so either count can change alone.
    /// </summary>
    public Node Coin => templates.Pooled("Coin", 10, () => Item(ItemModels.Note, EStackableObjectType.FlyableCoin, null));

    public Node Hearts => Effects.Hearts(templates);

    /// <summary>
    /// Meals, supplies, money, signs and hearts go through the templates given to the constructor,
    /// but people and the shock effect go through the pool argument; all land in one pool only if
    /// the caller passes the same object.
    /// </summary>
    public CProductSpecificDataContainerManager Container(Templates pool, Node scatteredMoney) => new()
    {
        FoodTemplateEntities = [.. s_menu.Select(Food)],
        SupplyTemplateEntities =
        [
            new CSupplyTemplateEntity { Name = "Toilet paper", SupplyType = EStackableObjectType.ToiletPaper, ItemTemplate = ToiletPaper },
            new CSupplyTemplateEntity { Name = "Paper bag", SupplyType = EStackableObjectType.PaperBag, ItemTemplate = PaperBag },
        ],
        PassengerTemplateEntities = [.. PassengerTemplates.All(pool, this)],
        MoneyTemplate = Note,
        TextRewardForAnimatedScatteredMoney = scatteredMoney,
        EmojiAngry = AngryEmoji,
        HeartEffect = Hearts,
        ToiletPaper = ToiletPaper,
        Pilot = CockpitTemplates.Pilot(pool),
        Pirate = CockpitTemplates.Pirate(pool),
        ElectricShockEffect = Effects.OneOff(pool, "Electric shock", 2, Sounds.Zap, Effects.Sparkles(30, Palette.Gold)),
    };

    /// <summary>Something that can be carried: upright, unit scale, with the box that stacks measure it by.</summary>
    public static Node Item(Mesh model, EStackableObjectType type, EItemType? kind)
    {
        var node = new Node(type.ToString());
        node.AddModel(model);
        // Raising the centre by half the height puts the box's underside at the node's origin: a
        // height of 0.4 would give a centre of 0.2 and a span from 0 to 0.4. The size is the same
        // for every item, whatever its mesh.
        BoxCollider size = node.Add(new BoxCollider
        {
            Size = ItemModels.Size,
            Center = Vector3.Up * (ItemModels.Size.Y / 2f),
            IsTrigger = true,
        });
        // A null kind, as notes and coins pass, gives a plain stackable; any other kind gives a
        // CFood, so toilet paper and paper bags carry one too.
        if (kind is { } foodKind)
        {
            node.Add(new CFood { StackableObjectType = type, FoodType = foodKind, SizeCollider = size });
        }
        else
        {
            node.Add(new CProductSpecificStackableObject { StackableObjectType = type, SizeCollider = size });
        }

        return node;
    }

    private Node Supply(EStackableObjectType type, Mesh model, EItemType kind) =>
        templates.Pooled(type.ToString(), 20, () => Item(model, type, kind));

    /// <summary>
    /// Each litter delegate runs once here for its pool name and again inside the factory for the
    /// mesh. Meals may share litter: Hamburger and Sandwich both ask for the wrapper's name with a
    /// count of 12.
    /// </summary>
    private CFoodTemplateEntity Food((EStackableObjectType Type, EItemType Kind, Func<Mesh> Model, Func<Mesh>[] Litter) meal) => new()
    {
        Name = meal.Type.ToString(),
        FoodType = meal.Type,
        FoodTemplate = templates.Pooled(meal.Type.ToString(), 30, () => Item(meal.Model(), meal.Type, meal.Kind)),
        Garbages = [.. meal.Litter.Select(litter => templates.Pooled(litter().Name, 12, () => Litter(litter())))],
    };

    /// <summary>Litter is tagged, so that the vacuum knows it, and carries a collider for the vacuum's box to meet.</summary>
    private static Node Litter(Mesh model)
    {
        var node = new Node(model.Name) { Tag = CProductSpecificItemTags.Garbage };
        node.AddModel(model);
        // The sphere reaches from 0.1 below the node's origin to 0.3 above it.
        node.Add(new SphereCollider { Radius = 0.2f, Center = Vector3.Up * 0.1f, IsTrigger = true });
        node.Add(new CGarbage());
        return node;
    }

    /// <summary>A picture that floats over someone's head, always facing the camera.</summary>
    private static Node Sign(string picture)
    {
        // The picture's name serves both as the node's name and as the key that finds the sprite.
        var node = new Node(picture);
        node.Add(new SpriteRenderer { Sprite = Pictures.Named(picture), Size = new Vector2(0.6f), FacesCamera = true });
        return node;
    }
}
