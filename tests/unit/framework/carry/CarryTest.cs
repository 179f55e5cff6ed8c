using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

/// <summary>A running level with an open floor, the carrying managers, and a player with an empty tray and no coins.</summary>
public abstract class CarryTest : LevelTest
{
    /// <summary>The frames that a new job takes to reach its updates.</summary>
    private const int JobStartFrames = 8;

    private readonly Dictionary<int, Node> _itemTemplates = [];

    protected CarryTest()
    {
        Launch(Build);
        Step(JobStartFrames);
    }

    protected Node Level => Scene.Level;
    protected CObjectStackBase Tray { get; private set; } = null!;
    protected Node Player => Tray.Node;
    protected Node CoinTemplate { get; private set; } = null!;
    protected int Coins { get => Balance; set => Scene.Currency.SetValue(CCurrencyIdsBase.Coin, value); }

    protected static CMarkerBase InputOf(CEntityProcessorBase station) => station.OwnerEntity.InputMarkers[0];

    protected static CMarkerBase OutputOf(CEntityProcessorBase station) => station.OwnerEntity.OutputMarkers[0];

    /// <summary>What the level holds from its start, built anew for every launch.</summary>
    protected virtual Component[] Furnish() => [];

    /// <summary>Brings the part to life in the level, with the whole tree that it belongs to.</summary>
    protected T Put<T>(T part)
        where T : Component
    {
        Level.AddChild(part.Node.Root);
        Step(JobStartFrames);
        return part;
    }

    protected Node TemplateOf(int type) => _itemTemplates[type];

    /// <summary>It lies out of everyone's reach unless it is given a position.</summary>
    protected CStackabeObjectBase NewItem(int type, Vector3? position = null)
    {
        Node item = CRuntimeUtil.CloneFromPool(TemplateOf(type), true);
        item.Position = position ?? new Vector3(8f, 0f, -8f);
        return item.Get<CStackabeObjectBase>();
    }

    /// <summary>Loads the player's tray, base first, and lets every item land.</summary>
    protected CStackabeObjectBase[] Carry(params int[] types) => Array.ConvertAll(types, type =>
    {
        CStackabeObjectBase item = NewItem(type);
        Assert.True(Tray.AddDirectStack(item));
        RunFor(0.5f);
        return item;
    });

    /// <summary>Lays apples on the station's output marker.</summary>
    protected CStackabeObjectBase[] Stock(CStreamedEntityProcessor station, int count)
    {
        for (int i = 0; i < count; i++)
        {
            CStackabeObjectBase item = NewItem(Apple);
            OutputOf(station).Placer.Lay(item);
            station.AddOutput(item.Node);
        }

        return [.. OutputOf(station).Placer.PlacedObjects];
    }

    protected void StandAt(Vector3 position) => Player.Position = position;

    /// <summary>Steers there with the joystick, lets go and comes to rest.</summary>
    protected void WalkTo(Vector3 goal)
    {
        Vector2 thumb = Device.ScreenSize / 2f;
        Pointer.QueuePress(thumb);
        Step();
        RunUntil(() =>
        {
            Vector2 way = (goal - Player.Position).XZ;
            Pointer.QueueMove(thumb + way.Normalized * 150f);
            return way.Length() < 0.3f;
        });
        Pointer.QueueRelease(thumb);
        RunUntil(() => Player.Get<NavAgent>().Velocity == Vector3.Zero);
    }

    private static CObjectStackBase BuildPlayer(Node node)
    {
        node.Tag = CItemTags.Player;
        node.Add(new NavAgent());
        node.Add(new CNavmeshBasedMotionController());
        node.Add(new CNavMeshDriver());
        return Carrier(node);
    }

    private static Node BuildCoin()
    {
        var coin = new Node("Coin") { Tag = CItemTags.Coin };
        coin.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        coin.Add(new CCoin());
        coin.Add(new CCollectableCoinBase());
        return coin;
    }

    private void Build(TestLevel scene)
    {
        scene.Coins.InitialValue = 0;
        scene.Templates.MoneyTemplate = scene.Pooled(ItemTemplate("Note", 99));
        _itemTemplates[Apple] = scene.Pooled(ItemTemplate("Apple", Apple));
        _itemTemplates[Pear] = scene.Pooled(ItemTemplate("Pear", Pear));
        CoinTemplate = scene.Pooled(BuildCoin());
        scene.Managers.Add(new CEntityContainer());
        scene.Managers.Add(new CCoinFactory());
        scene.Managers.Add(new CCamLookManager());
        scene.Managers.Add(new CLocationIndicatorManager { ArrowTemplate = scene.Pooled(new Node("Arrow")) });
        scene.Level.Add(new NavSurface { Floors = [NavFloor.Rectangle(Vector3.Zero, new Vector2(24f))] });
        Tray = BuildPlayer(scene.Level.AddChild("Player"));
        Array.ForEach(Furnish(), part => scene.Level.AddChild(part.Node.Root));
    }
}
