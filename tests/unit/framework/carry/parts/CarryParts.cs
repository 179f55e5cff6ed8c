/*
 * Builds the nodes and components that the carry tests share, from single items up to a shop
 * manager with its stations. The larger builders are made of the smaller ones: Station uses Entity
 * and Marker, and Queue and Shops use Holding to gather separate trees under one node. They return
 * the main component and not its node, so that a test can go on configuring it. The caller then
 * puts that component into the level, and what was gathered beneath it comes along.
 */
namespace Velmora.Tests.CarryTests;

/// <summary>Small stations, carriers and zones for tests. Each is inert until it is put into the level.</summary>
internal static class CarryParts
{
    public const int Apple = 1;
    public const int Pear = 2;
    /// <summary>
    /// Both the item's box and the height step of the marker's grid use this value. They must stay
    /// equal, or layers of items would overlap or leave gaps.
    /// </summary>
    public const float ItemHeight = 0.2f;

    public static Node ItemTemplate(string name, int type)
    {
        var node = new Node(name);
        var box = node.Add(new BoxCollider { Size = new Vector3(0.4f, ItemHeight, 0.4f), IsTrigger = true });
        node.Add(new TestItem { Type = type, SizeCollider = box });
        return node;
    }

    /// <summary>
    /// Returns the processor, which has a node of its own from here on. Builders that hang children
    /// on processor.Node depend on this call having been made.
    /// </summary>
    public static T Entity<T>(T processor, Vector3 position, int type = 1, params int[] upgradeKinds)
        where T : CEntityProcessorBase
    {
        var node = new Node(typeof(T).Name) { LocalPosition = position };

        // The processor comes first on purpose: it must find its entity whatever the order of the components.
        node.Add(processor);
        node.Add(new TestEntity { EntityTypeRaw = type, UpgradableTypeRaw = [.. upgradeKinds] });
        return processor;
    }

    /// <summary>A pad one metre square with a 2 x 2 grid, which accepts apples.</summary>
    public static TestMarker Marker(Component entity, EMarkerMode mode, Vector3 offset = default)
    {
        Node node = entity.Node.AddChild(mode.ToString(), offset);
        node.Add(Pad());
        node.Add(new CGridPlacer { ColumnCount = 2, RowCount = 2, HeightStep = ItemHeight });
        return node.Add(new TestMarker
        {
            MarkerMode = mode,
            MarkerOrigin = node.AddChild("Origin"),
            MarkerUIElements = node.AddChild("Graphics"),
            MarkerText = Widget(node, new Label()),
            MaxText = Widget(node, new Label()),
            AllowedTypes = [Apple],
        });
    }

    /// <summary>A station with its input marker at the position and its output marker three metres to the right.</summary>
    public static T Station<T>(T processor, Vector3 position, int type = 1)
        where T : CStreamedEntityProcessor
    {
        // Entity has to run first, inside this call, because it gives the processor the node under
        // which both markers are placed.
        Marker(Entity(processor, position, type), EMarkerMode.Input);
        Marker(processor, EMarkerMode.Output, Vector3.Right * 3f);
        return processor;
    }

    /// <summary>
    /// A pile has an input marker only, so money can be put down on it but there is no output pad
    /// to fetch it from.
    /// </summary>
    public static CMoneyStack Pile(Vector3 position, params int[] upgradeKinds)
    {
        CMoneyStack pile = Entity(new CMoneyStack(), position, 9, upgradeKinds);
        Marker(pile, EMarkerMode.Input);
        return pile;
    }

    /// <summary>
    /// Makes a node able to carry a stack and returns the stack. A null loader gives the plain one;
    /// a test passes its own to change how items are picked up.
    /// </summary>
    public static CObjectStackBase Carrier(Node node, CStackLoaderBase? loader = null)
    {
        // The centre lies at half the height, 0.8 of 1.6, so the capsule stands on the node's
        // origin and does not sink into the ground.
        node.Add(new CapsuleCollider { Radius = 0.25f, Height = 1.6f, Center = Vector3.Up * 0.8f });
        node.Add(loader ?? new CStackLoaderBase());
        node.Add(new CStackUnloaderBase());
        return node.Add(new CObjectStackBase { StackStartTransform = node.AddChild("Tray", Vector3.Up) });
    }

    /// <summary>The zone and its one target are siblings under a common root.</summary>
    public static CEntityUnlocker Zone(string key, int price, Vector3 position)
    {
        var root = new Node(key);
        // The target is not placed below the pad, because the pad is deactivated on unlocking and
        // would take the target with it.
        Node target = root.AddChild("Target", position + Vector3.Forward * 2f);
        target.Add(new TestEntity { EntityTypeRaw = 7 });
        Node pad = root.AddChild("Pad", position);
        pad.Add(Pad());
        pad.Add(new CUIShaker());
        pad.Add(
            new CUnlockableEntityUIController { PriceText = Widget(pad, new Label()), FillSprite = Widget(pad, new Image()) });
        var implementor = pad.Add(new CEntityEnableDisableUnlockImplementor());
        return pad.Add(new CEntityUnlocker
        {
            Key = new CEntityPrefsKey { PublicKey = key },
            Locked = true,
            InitialUnlockCost = price,
            CurrentUnlockCost = price,
            TargetObjects = [new CUnlockableEntityObject { Target = target, ResourceUnlockImplementorBase = implementor }],
        });
    }

    /// <summary>It has one level more than it has costs.</summary>
    public static TestUpgradable Upgradable(int kind, float min, float max, params int[] costs)
    {
        // The public key is the same for all of these, and only the index taken from kind tells
        // them apart, so two in one test need different kinds. Costs of 10 and 20 give a MaxLevel
        // of 3.
        var node = new Node($"Upgrade {kind}");
        return node.Add(new TestUpgradable
        {
            Kind = kind,
            PublicKey = "upgrade",
            PrivateKeyInd = kind,
            MaxLevel = costs.Length + 1,
            ResourceProcessingRates = new CRangedFloatParam { MinVal = min, MaxVal = max },
            UpgradeCostCalculator = node.Add(new CCostSpecifiedUpgradeCostCalculator { LevelCostList = [.. costs] }),
        });
    }

    /// <summary>
    /// Moves the whole tree of each content under the holder and returns the holder for chaining. A
    /// holder without a node is given one. The contents must already sit on nodes, in trees
    /// separate from the holder's, since it is their root that is attached.
    /// </summary>
    public static T Holding<T>(T holder, params Component[] contents)
        where T : Component
    {
        Node node = holder.Node ?? new Node(typeof(T).Name).Add(holder).Node;
        Array.ForEach(contents, content => node.AddChild(content.Node.Root));
        return holder;
    }

    /// <summary>A queue that reaches back along +z from its head, with an exit line six metres long to the right.</summary>
    public static CQueueEntityProcessor Queue(Vector3 head, int count)
    {
        // The customer is a template that stays outside the level; the queue gets at it through
        // the crowd container.
        var customer = new Node("Customer");
        Carrier(customer);
        customer.Add(new TestCustomer());
        var crowd = new Node("Crowd").Add(new CGenericNodeContainer
        {
            Nodes = [new CNodeContainerEntries { Variations = [new CNodeContainerEntry { Template = customer }] }],
        });
        var queue = new CQueueEntityProcessor
        {
            CrowdCount = count,
            CrowdEntryContainer = crowd,
            SeperationBetweenCrowdEntriesAlongRow = 1f,
            QueueLine = Line(Vector3.Forward * 8f),
            ExitQueueLine = Line(Vector3.Right * 6f),
        };
        // The crowd and both lines are built as separate trees, so they have to be attached here
        // to enter the level along with the queue. The lines' offsets then count from the queue's
        // head.
        return Holding(Entity(queue, head), crowd, queue.QueueLine, queue.ExitQueueLine);
    }

    /// <summary>A shop manager with one apple shop at each site; every customer buys three.</summary>
    public static CSellerShopManager Shops(CQueueEntityProcessor queue, CMoneyStack pile, params Vector3[] sites)
    {
        // Equal minimum and maximum leave no room for chance in how much a customer buys. The
        // manager stands at the origin, so the sites serve as both local and world positions.
        var manager =
            Entity(new CSellerShopManager { MainQ = [queue], DefaultSellMinItemCount = 3, DefaultSellMaxItemCount = 3 }, default);
        foreach (Vector3 site in sites)
        {
            // Three metres to the right is also where Station puts the output marker, so customers
            // are served where the goods lie.
            Node counter = manager.Node.AddChild("Counter", site + Vector3.Right * 3f);
            var shop = Station(new CShopItemSellEntityProcessor { SellPoint = counter, MoneyStack = pile }, site, type: 5);
            Holding(manager, shop).SellEntries.Add(new CSellEntry { Shop = shop, StackableType = Apple });
        }

        return manager;
    }

    /// <summary>
    /// The graphic gets a child node of its own with a Widget beside it, so several can hang under
    /// one parent without sharing a layout.
    /// </summary>
    public static T Widget<T>(Node parent, T graphic)
        where T : Graphic
    {
        Node node = parent.AddChild(typeof(T).Name);
        node.Add(new Widget());
        return node.Add(graphic);
    }

    private static BoxCollider Pad() => new() { Size = Vector3.One, IsTrigger = true, IsFixture = true };

    /// <summary>
    /// The end is an offset from the line's own node, so the line moves along with whatever it is
    /// attached to.
    /// </summary>
    private static Spline Line(Vector3 end)
    {
        var node = new Node("Line");
        node.AddChild("Start");
        node.AddChild("End", end);
        return node.Add(new Spline());
    }
}
