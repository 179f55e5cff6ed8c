/*
 * Builds the node trees of a playable scene: the app tree with camera, canvas, HUD and game
 * manager, the tree of managers, and one root for each level. The constructor does the wiring in a
 * fixed order, because later parts take earlier ones as input: the HUD needs the canvas, and
 * templates need the pool. AddLevel and Pooled serve the constructor first and stay open to tests
 * that want more levels or pooled templates. The two private classes at the end take the steps
 * that bring the app and its level processor into play.
 */
namespace Velmora.Tests;

/// <summary>
/// The least level scene that reaches Run by itself, as the game's does. It is still inert when a test is handed it:
/// put gameplay under <see cref="Level"/> and further managers on <see cref="Managers"/>.
/// </summary>
public sealed class TestLevel
{
    public TestLevel()
    {
        Node eye = AppRoot.AddChild("Camera", new Vector3(0f, 10f, -8f));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera());
        eye.Add(new SoundSource());
        eye.Add(new CameraRig());

        Node canvas = AppRoot.AddChild("Canvas");
        canvas.Add(new Widget());
        // BuildHud hangs its panels below the canvas node, but the HUD component itself goes on
        // the app root.
        Hud = AppRoot.Add(BuildHud(canvas));
        App = AppRoot.Add(new TestApp
        {
            AppLaunchMode = EAppLaunchMode.InstantGameplayLoad,
            StartMode = EStartMode.ImmediateStart,
        });
        Game = AppRoot.Add(new CProductSpecificGameManager { Joystick = AppRoot.AddChild("Joystick").Add(new Joystick()) });
        LevelManager = AppRoot.Add(new CLevelManagerBase());
        AppRoot.Add(new CUserPersistentData());

        Managers.Add(new CJobRunner());
        Managers.Add(new CCamRatioAdjuster());
        Managers.Add(new CVibrationManager { VibrationImplemtorMono = Managers.Add(new CBuzzkitHapticImplementor()) });
        Coins = Managers.Add(new CCurrencyBase());
        Currency = Managers.Add(new CCurrencyManagerBase());
        // Must be assigned before Templates is built, since that initializer calls Pooled, which
        // writes to Pool.
        Pool = Managers.Add(new CObjectPoolingSystem());
        // One entry for each value of EDataId, so a test can count any of them without setup. A
        // test that needs other divisors replaces the whole list.
        Registry = Managers.Add(new CDataRegistryManager
        {
            CommonEntries = [.. Enum.GetValues<EDataId>().Select(id => new CCommonDataEntry { DataId = id })],
        });
        Templates = Managers.Add(new CDataContainerManagerBase
        {
            TextRewardForAnimatedScatteredMoney = Pooled(Icon(new Node("Scattered coin"))),
            MoneyTemplate = new Node("Note"),
        });
        // The HUD's templates are registered here and not in BuildHud, which runs before the pool
        // exists.
        Pooled(Hud.RewardText);
        Pooled(Hud.DynamicTextObject!);
        LevelObject = AddLevel("Level");
    }

    public Node AppRoot { get; } = new("App");
    public Node Managers { get; } = new("Managers");
    /// <summary>
    /// Kept in the order of the AddLevel calls, not by name, so the constructor's own "Level" comes
    /// first.
    /// </summary>
    public List<Node> LevelRoots { get; } = [];
    public Node Level => LevelObject.Node;

    public CAppBase App { get; }
    public CGameManagerBase Game { get; }
    public CGameplayUIBase Hud { get; }
    public CLevelManagerBase LevelManager { get; }
    public CLevelObject LevelObject { get; }
    public CCurrencyBase Coins { get; }
    public CCurrencyManagerBase Currency { get; }
    public CObjectPoolingSystem Pool { get; }
    public CDataRegistryManager Registry { get; }
    public CDataContainerManagerBase Templates { get; }

    /// <summary>Gives the template an entry in the pool's table.</summary>
    public Node Pooled(Node template, int count = 2)
    {
        // The table is replaced by a longer copy that keeps the earlier entries. Nothing checks
        // for duplicates: passing the same template twice gives it two entries.
        Pool.SourceObjectInfo =
            [.. Pool.SourceObjectInfo, new() { SourceObject = template, PoolCount = count, RepoolCount = count }];
        return template;
    }

    /// <summary>A level root with its camera group. A level processor that is put on it is handed to the game manager.</summary>
    public CLevelObject AddLevel(string name)
    {
        // The root gets no parent here. It is reachable through LevelRoots, and the game side can
        // tell it by its tag.
        var level = new Node(name) { Tag = CLevelManagerBase.LevelTag };
        Node group = level.AddChild("Cameras");
        group.Tag = CItemTags.CMCamera;
        group.Add(new CameraGroup());

        Node target = level.AddChild("Camera target");
        Node view = group.AddChild("View");
        // The view follows and looks at the same node, so moving the target moves the whole shot.
        view.Add(new VirtualCamera { Follow = target, LookAt = target });
        view.Add(new FollowBody());
        view.Add(new CameraAim());
        view.Add(new CameraNoise { Enabled = false });
        view.Add(new CCameraShaker());
        LevelRoots.Add(level);
        return level.Add(new TestLevelObject());
    }

    private static CGameplayUIBase BuildHud(Node canvas)
    {
        Node panel = Panel(canvas, "Gameplay");
        Node counter = panel.AddChild("Coins");
        counter.Add(Widget.At(Vector2.One, new Vector2(-100f), new Vector2(80f)));

        Node floating = Text(panel, "Floating text").Node;
        floating.Add(new CDynamicTextController());
        // Switched off because the constructor registers this node as a pool template; it is not
        // meant as a visible part of the panel. The reward icon below is treated alike.
        floating.Active = false;
        Node reward = Icon(panel.AddChild("Reward"));
        reward.Active = false;
        Label max = Text(panel, "Max");
        return new CGameplayUIBase
        {
            MainCanvas = canvas.Add(new ScreenCanvas()),
            GamePlayPanel = panel,
            UpgradableUIContainer = Panel(panel, "Upgrades"),
            ShopUI = Panel(panel, "Shop"),
            MaxTextUI = max.Node.Add(new CMaxTextUI { MaxText = max }),
            CollectedCoinsText = counter.Add(new Label()),
            ShowSessionCoinCountInGamePlay = false,
            RewardText = reward,
            RewardDestination = counter,
            CurrencyRewardDestinations = [counter],
            CurrencySprites = [null],
            DynamicTextObject = floating,
            DynamicTextNodeSpawnLocation = Panel(panel, "Floating text start"),
        };
    }

    private static Node Panel(Node parent, string name) => parent.AddChild(name).Add(Widget.Filling()).Node;

    private static Label Text(Node parent, string name) => parent.AddChild(name).Add(new Widget()).Node.Add(new Label());

    private static Node Icon(Node node)
    {
        node.Add(new Widget());
        // The inner Add runs first, so the label is already on the node when the reward data that
        // refers to it is added. Returning the node lets callers nest this in Pooled.
        node.Add(new CRewardData { mText = node.Add(new Label()) });
        return node;
    }

    private sealed class TestApp : CAppBase
    {
        protected override void OnBegin()
        {
            // Signals the launch from the app's own begin step, ahead of the base class, so a test
            // need not send it.
            HostLaunched();
            base.OnBegin();
        }
    }

    private sealed class TestLevelObject : CLevelObject
    {
        public override void MakeActive(CGameManagerBase gameManager)
        {
            base.MakeActive(gameManager);
            // Looked up at each activation and after the base call, so the manager gets the
            // processor found from the level just made active, even when a scene holds several
            // levels.
            gameManager.LevelProcessor = Node.Find<CLevelProcessorBase>();
        }
    }
}
