using Velmora.Samples;
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.GameTests;

public class SampleLevelTests : LevelTest
{
    public SampleLevelTests() => LevelSceneNames = ["First", "Second"];

    [Theory]
    [InlineData(5, true, 45)]
    [InlineData(4, false, 20)]
    public void FiveThrowsInTimeWinAndFourLose(int taps, bool wins, int points)
    {
        Launch(scene => AddEndPanels(scene).Level.Add(new CProductSpecificLevelProcessor()));
        Step(2);
        for (int tap = 0; tap < taps; tap++)
        {
            Click(new(500f, 900f));
        }

        RunUntil(() => (wins ? Scene.Hud.PanalGameEndWithSuccess : Scene.Hud.PanalGameEndWithFail)!.Active, 10f);
        Assert.Equal(points, Scene.Game.GetCoinCollected());
        PlayOn(wins);
        Assert.Equal(wins ? "Second" : "First", SceneLoader.CurrentName);
    }

    [Fact]
    public void TheRunnerTakesCoinsIsSpedUpByAGateAndWinsAtTheFinish()
    {
        CSplineRunner runner = null!;
        Launch(scene =>
        {
            Node level = AddEndPanels(scene).Level;
            AddEconomy(scene);
            level.Add(new CSplineRunnerLevelProcessor());
            Node road = level.AddChild("Road");
            road.AddChild("Start");
            road.AddChild("End", Vector3.Forward * 100f);
            runner = new CSplineRunner { Splines = [road.Add(new Spline())] };
            Node player = level.AddChild(Entity(new CProductSpecificPlayerManager { SplineRunner = runner }, default).Node);
            player.Add(runner);
            player.Add(new SphereCollider { Radius = 0.5f });

            Node gate = Trigger(level.AddChild("Gate", Vector3.Forward * 20f), CItemTags.Gate);
            gate.Add(new CProductSpecificGate
            {
                UpgradeGate = gate.AddChild("Up"),
                DowngradeGate = gate.AddChild("Down"),
                TextValue = Widget(gate, new Label()),
                Operator = EMathOperator.Multiply,
                Operand = 2f,
            });
            Trigger(level.AddChild("Finish", Vector3.Forward * 60f), CItemTags.Finish);
        });
        CCoinFactory.Instance.CreateACoin(CEffectManager.Instance.Coin, Vector3.Forward * 8f, 0f, null, 1);
        CCoinFactory.Instance.CreateACoin(CEffectManager.Instance.Coin, Vector3.Forward * 12f, 0f, null, 1);

        RunUntil(() => Scene.Hud.PanalGameEndWithSuccess!.Active, 10f);

        Assert.Equal((20f, 3), (runner.ForwardSpeedMeterPerSec, Scene.Game.GetCoinCollected()));
        PlayOn(won: true);
        Assert.Equal("Second", SceneLoader.CurrentName);
    }

    [Fact]
    public void TheBotFetchesWhatTheGeneratorTossesOutAndEachCoinPaysOnce()
    {
        CMoneyGeneratorEntityProcessor generator = null!;
        Launch(scene =>
        {
            AddEconomy(scene);
            Node floor = scene.Level.AddChild("Floor");
            floor.Add(new BoxCollider { Size = new(30f, 1f, 30f), Center = Vector3.Down * 0.5f });
            floor.Add(new NavSurface { Floors = [NavFloor.Rectangle(Vector3.Zero, new(30f))] });
            generator = new() { MoneyGenerationIntervalSec = new() { MinVal = 1f, MaxVal = 1f } };
            scene.Level.AddChild(Entity(generator, Vector3.Right * 5f).Node);

            Node bot = scene.Level.AddChild(Entity(new CAIBotEntityProcessor(), default).Node);
            var graph = new AnimatorGraph();
            graph.State("Idle");
            Animator animator = bot.Add(new Animator { Graph = graph });
            bot.Add(new CAnimatorParamContainer { mAnimator = animator, ReferenceEnumName = nameof(EArcadeIdleAIBotAnimatorParams) }).DecodeEnum();
            bot.Add(new CArcadeIdleAIBotPlayerAnimatorController { mAnimator = animator });
            bot.Add(new NavAgent());
            bot.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
            bot.Add(new CAIBotCollectMoneyBehaviour());
        });

        RunFor(4.7f);
        generator.Node.Active = false;
        RunUntil(() => CCoinFactory.Instance.GetAllCoins().Count == 0);

        Assert.Equal(6, Scene.Game.GetCoinCollected());
    }

    private static Node Trigger(Node node, string tag)
    {
        node.Tag = tag;
        return node.Add(new BoxCollider { Size = new(0.4f), IsTrigger = true }).Node;
    }

    /// <summary>Coins, each of which pays one and a half times its value.</summary>
    private static void AddEconomy(TestLevel scene)
    {
        Node coin = scene.Pooled(Trigger(new Node("Coin"), CItemTags.Coin).Add(new CCoin()).Node);
        scene.Managers.Add(new CEffectManager { Coin = coin, FlyableCoin = coin, FailEmoji = new Node("Emoji") });
        scene.Managers.Add(new CCoinFactory());
        scene.Managers.Add(new CEntityContainer());
        scene.Managers.AddChild(Holding(new CUpgradableObjectContainer(), Upgradable((int)EUpgradeItemType.Earning, 1.5f, 2f, 10)).Node);
    }

    private static TestLevel AddEndPanels(TestLevel scene)
    {
        scene.Hud.PanalGameEndWithSuccess = scene.AppRoot.AddChild(new Node("Won") { Active = false });
        scene.Hud.PanalGameEndWithFail = scene.AppRoot.AddChild(new Node("Lost") { Active = false });
        return scene;
    }

    private void PlayOn(bool won)
    {
        CAppBase app = Scene.App;
        Step(2);
        (won ? app.OnNextLevelClicked : (Action)app.OnRestartClicked)();
        RunUntil(() => app.IsDestroyed, 5f);
        RunUntilPlaying();
    }
}
