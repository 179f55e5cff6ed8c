/*
 * Builds three small playable levels in code on a TestLevel that the caller supplies, and returns
 * the component a test will drive: the level processor, the runner or the generator. Throwing and
 * Road hang the end panels on the HUD, Road and Yard register the coins with the managers behind
 * them, and the private helpers make entities, triggers and panels. Meshes are built on first use
 * and then shared by later levels, so changing one at run time would show wherever it is used
 * again.
 */
using Velmora.Samples;

namespace Velmora.Tests.GameTests;

/// <summary>
/// The sample levels of the kit, small and visible: the tap-to-throw level, a runner's road with a gate and a finish line,
/// and a yard where a bot fetches the coins that a generator tosses out.
/// </summary>
public static class SampleLevels
{
    /// <summary>
    /// The chest stands here, and the yard's navigation floor is cut by a circle of 0.5 m round the
    /// same point. The lid, 0.65 by 0.55 m, reaches about 0.43 m from the centre at its corners, so
    /// the circle covers it.
    /// </summary>
    private static readonly Vector3 ChestPlace = Vector3.Right * 5f;

    private static Mesh Floor => field ??= Sculpt.Make("Yard", s => s.Box(Vector3.Down * 0.25f, new(30f, 0.5f, 30f), Palette.Grass, 0f));
    /// <summary>
    /// The slab runs from z = -2 to 102, two metres past each end of the spline. The dark strip at
    /// z = 60 marks the finish and must move together with the trigger that Road puts there.
    /// </summary>
    private static Mesh Tarmac => field ??= Sculpt.Make("Road", s => s
        .Box(new(0f, -0.1f, 50f), new(4f, 0.2f, 104f), Palette.Apron, 0f)
        .Box(new(0f, 0.01f, 60f), new(4f, 0.02f, 1f), Palette.Ink, 0f));
    private static Mesh Runner => field ??= Sculpt.Make("Runner", s => s
        .Capsule(Vector3.Up * 0.4f, Vector3.Up * 1.3f, 0.35f, Palette.Livery).Ball(Vector3.Up * 1.8f, 0.3f, Palette.Cream));
    private static Mesh Bot => field ??= Sculpt.Make("Bot", s => s
        .Box(Vector3.Up * 0.45f, new(0.7f, 0.7f, 0.7f), Palette.Steel).Ball(new(0f, 0.7f, 0.36f), 0.12f, Palette.Glass));
    private static Mesh Chest => field ??= Sculpt.Make("Generator", s => s
        .Box(Vector3.Up * 0.25f, new(0.6f, 0.5f, 0.5f), Palette.Wood).Box(Vector3.Up * 0.55f, new(0.65f, 0.1f, 0.55f), Palette.Gold));
    private static Mesh Coin => field ??= Sculpt.Make("Coin", s => s.Cylinder(Vector3.Zero, 0.25f, 0.08f, Palette.Gold, sides: 14));
    private static Mesh Posts => field ??= Sculpt.Make("Gate", s => s
        .Box(new(-2.1f, 1.2f, 0f), new(0.2f, 2.4f, 0.2f), Palette.Hull).Box(new(2.1f, 1.2f, 0f), new(0.2f, 2.4f, 0.2f), Palette.Hull));
    private static Mesh Pane => field ??= Sculpt.Make("Pane", s => s.Box(Vector3.Up * 1.1f, new(4f, 2.2f, 0.05f), Palette.Money.WithAlpha(0.45f), 0f));

    /// <summary>The screens that end a level, each with its message.</summary>
    public static TestLevel WithEndPanels(TestLevel scene)
    {
        // The HUD must have its main canvas by now, as both panels become its children.
        Node canvas = scene.Hud.MainCanvas!.Node;
        scene.Hud.PanalGameEndWithSuccess = EndPanel(canvas, "Won", "LEVEL COMPLETE", Tone.Green);
        scene.Hud.PanalGameEndWithFail = EndPanel(canvas, "Lost", "LEVEL FAILED", Tone.Red);
        return scene;
    }

    public static CProductSpecificLevelProcessor Throwing(TestLevel scene)
    {
        // WithEndPanels returns the scene it was given, so the floor goes under the same level
        // node that the processor joins.
        WithEndPanels(scene).Level.AddModel(Floor);
        return scene.Level.Add(new CProductSpecificLevelProcessor());
    }

    /// <summary>A road of a hundred metres with a speed gate at 20 m and the finish line at 60 m.</summary>
    public static CSplineRunner Road(TestLevel scene)
    {
        Node level = WithEndPanels(scene).Level;
        WithCoins(scene);
        level.Add(new CSplineRunnerLevelProcessor());
        Node road = level.AddChild("Road");
        road.AddModel(Tarmac);
        road.AddChild("Start");
        road.AddChild("End", Vector3.Forward * 100f);
        // The player's processor is handed the runner when it is created, so the runner is made
        // first and joins the player's node only afterwards. Its one spline goes on the road node
        // once the Start and End children are in place.
        var runner = new CSplineRunner { Splines = [road.Add(new Spline())] };
        Node player = level.AddChild(Entity(new CProductSpecificPlayerManager { SplineRunner = runner }, default).Node);
        player.Add(runner);
        player.Add(new SphereCollider { Radius = 0.5f });
        player.AddModel(Runner);
        VirtualCamera view = level.FindBelow<VirtualCamera>()!;
        (view.Follow, view.LookAt) = (player, player);

        Node gate = Trigger(level.AddChild("Gate", Vector3.Forward * 20f), CItemTags.Gate);
        gate.AddModel(Posts);
        Node board = gate.AddChild("Board", Vector3.Up * 2.8f);
        // At a hundredth of its size the 300 by 120 board measures 3 by 1.2 m in the world,
        // narrower than the 4 m between the posts.
        board.LocalScale = new Vector3(0.01f);
        board.Add(new Widget { Size = new Vector2(300f, 120f) });
        board.Add(new WorldCanvas());
        // AddModel gives back the model's node, so its Parent is the Up node itself, which shows
        // and hides together with the pane. Down carries no model.
        gate.Add(new CProductSpecificGate
        {
            UpgradeGate = gate.AddChild("Up").AddModel(Pane).Parent!,
            DowngradeGate = gate.AddChild("Down"),
            TextValue = board.AddText("", 90f, Widget.Filling()),
            Operator = EMathOperator.Multiply,
            Operand = 2f,
        });
        Trigger(level.AddChild("Finish", Vector3.Forward * 60f), CItemTags.Finish);
        return runner;
    }

    /// <summary>A yard with the generator five metres to the right of the bot.</summary>
    public static CMoneyGeneratorEntityProcessor Yard(TestLevel scene, float intervalSec)
    {
        WithCoins(scene);
        Node floor = scene.Level.AddChild("Floor");
        floor.AddModel(Floor);
        // A height of 1 with the centre half a metre down puts the collider's top at y = 0, level
        // with the top of the visible floor.
        floor.Add(new BoxCollider { Size = new(30f, 1f, 30f), Center = Vector3.Down * 0.5f });
        // The chest is small enough that the coins it tosses land clear of it, where the bot can stand.
        floor.Add(new NavSurface
        {
            Floors = [NavFloor.Rectangle(Vector3.Zero, new(30f))],
            Obstacles = [NavShape.Circle(ChestPlace, 0.5f)],
        });
        // Equal ends leave the range no width, so an interval taken from it is intervalSec itself
        // and a test can time the coins.
        var generator = new CMoneyGeneratorEntityProcessor { MoneyGenerationIntervalSec = new() { MinVal = intervalSec, MaxVal = intervalSec } };
        scene.Level.AddChild(Entity(generator, ChestPlace).Node).AddModel(Chest);

        Node bot = scene.Level.AddChild(Entity(new CAIBotEntityProcessor(), default).Node);
        bot.AddModel(Bot);
        VirtualCamera view = scene.Level.FindBelow<VirtualCamera>()!;
        (view.Follow, view.LookAt) = (bot, bot);
        var graph = new AnimatorGraph();
        graph.State("Idle");
        Animator animator = bot.Add(new Animator { Graph = graph });
        // The animator and the name of the enum are set before DecodeEnum runs; keep that order.
        bot.Add(new CAnimatorParamContainer { mAnimator = animator, ReferenceEnumName = nameof(EArcadeIdleAIBotAnimatorParams) }).DecodeEnum();
        bot.Add(new CArcadeIdleAIBotPlayerAnimatorController { mAnimator = animator });
        bot.Add(new NavAgent());
        bot.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        bot.Add(new CAIBotCollectMoneyBehaviour());
        return generator;
    }

    /// <summary>Coins, each of which pays one and a half times its value.</summary>
    private static void WithCoins(TestLevel scene)
    {
        // One node serves as the template of both the plain and the flying coin, so a change to it
        // alters both.
        Node coin = Trigger(new Node("Coin"), CItemTags.Coin).Add(new CCoin()).Node;
        coin.AddModel(Coin);
        scene.Pooled(coin);
        scene.Managers.Add(new CEffectManager { Coin = coin, FlyableCoin = coin, FailEmoji = new Node("Emoji") });
        scene.Managers.Add(new CCoinFactory());
        scene.Managers.Add(new CEntityContainer());
        Node upgrades = scene.Managers.AddChild("Upgrades");
        upgrades.Add(new CUpgradableObjectContainer());
        Node earning = upgrades.AddChild("Earning");
        // The range starts at 1.5, the factor paid before any upgrade: a coin worth 10 pays 15.
        earning.Add(new CProductSpecificUpgradableObject
        {
            UpgradeItemType = EUpgradeItemType.Earning,
            PublicKey = "upgrade",
            MaxLevel = 2,
            ResourceProcessingRates = new CRangedFloatParam { MinVal = 1.5f, MaxVal = 2f },
            UpgradeCostCalculator = earning.Add(new CCostSpecifiedUpgradeCostCalculator { LevelCostList = [10] }),
        });
    }

    /// <summary>The processor comes first, so that it finds its entity.</summary>
    private static T Entity<T>(T processor, Vector3 position)
        where T : CEntityProcessorBase
    {
        // The node belongs to no level yet. Callers attach it through the returned processor's
        // Node, and the position then counts from the parent they choose.
        var node = new Node(typeof(T).Name) { LocalPosition = position };
        node.Add(processor);
        node.Add(new CProductSpecificEntity());
        return processor;
    }

    private static Node Trigger(Node node, string tag)
    {
        // The node given is the node returned, so a call can wrap the node's creation. The box is
        // a 0.4 m cube about the node's origin, whatever the size of the model: between the gate's
        // posts it covers only the middle of the road.
        node.Tag = tag;
        return node.Add(new BoxCollider { Size = new(0.4f), IsTrigger = true }).Node;
    }

    private static Node EndPanel(Node canvas, string name, string message, Tone tone)
    {
        // The panel starts hidden, and the scrim is added before the banner so that the message
        // lies over it.
        Node panel = canvas.AddBox(name).Hidden();
        panel.AddImage("Scrim", null, tint: Palette.Ink.WithAlpha(0.6f));
        panel.AddBanner("Banner", "star", message, tone, Ui.At(0f, 200f, 900f, 220f));
        return panel;
    }
}
