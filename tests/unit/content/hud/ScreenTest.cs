namespace Velmora.Tests.Content;

/// <summary>
/// The gameplay screen in a level scene of its own, loaded from a host scene: the application object with the camera, the
/// managers that the screen reads, and the flight table. There is no terminal, plane or player.
/// </summary>
public abstract class ScreenTest : EngineTest
{
    /// <summary>The counters that the screen raises.</summary>
    private static readonly EProductSpecificDataId[] s_counters =
        [EProductSpecificDataId.ShopButtonClickCount, EProductSpecificDataId.OnFlightSelectCompleted];

    protected ScreenParts Parts { get; private set; } = null!;

    protected CProductSpecificGamePlayUI Hud => Parts.Screen;

    /// <summary>Starts the game and plays until the game manager is in Run.</summary>
    protected void Launch()
    {
        Restart(new SceneDefinition("Host", Host), new SceneDefinition("Level", Level));
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 2f);
    }

    /// <summary>Clicks the middle of the widget, where the player would; whatever is on top there takes it.</summary>
    protected static void Press(Node widget) => Click(Widget.Of(widget).WorldRect.Center);

    protected static void Press(Component widget) => Press(widget.Node);

    private static Node[] Host()
    {
        var host = new Node("Host");
        host.Add(new CSubjectCreator());
        host.Add(new CAnalyticsManager { AnalyticsProvider = host.Add(new CStatsHubImplementor()) });
        host.Add(new CSceneManagerBase
        {
            SceneConfigEntries = [new CSceneConfigEntry { SceneName = "Host" }, new CSceneConfigEntry { SceneName = "Level" }],
        });
        return [host];
    }

    private Node[] Level()
    {
        var templates = new Templates();
        var app = new Node("App");
        Node eye = app.AddChild("Camera", new Vector3(0f, 10f, -8f));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera());
        eye.Add(new SoundSource());
        eye.Add(new CameraRig());
        Parts = GameplayScreen.Build(app, templates);
        app.Add(new CProductSpecificApp { AppLaunchMode = EAppLaunchMode.InstantGameplayLoad, StartMode = EStartMode.ImmediateStart });
        app.Add(new CProductSpecificGameManager { Joystick = Parts.Joystick });
        app.Add(new CProductSpecificLevelManager());
        app.Add(new CUserPersistentData());

        var managers = new Node("Managers");
        managers.Add(new CJobRunner());
        managers.Add(new CCamRatioAdjuster());
        managers.Add(new CVibrationManager { VibrationImplemtorMono = managers.Add(new CBuzzkitHapticImplementor()) });
        managers.Add(new CCurrencyBase { InitialValue = 1000 });
        managers.Add(new CProductSpecificCurrencyManager());
        managers.Add(new CProductSpecificDataRegistryManager
        {
            CommonEntries = [.. Enum.GetValues<EDataId>().Select(id => new CCommonDataEntry { DataId = id })],
            Entries = [.. s_counters.Select(id => new CProductSpecificDataEntry { DataId = id, LinkedMissionClass = (EMissionClass)(int)id })],
        });
        managers.Add(new CDataContainerManagerBase { TextRewardForAnimatedScatteredMoney = Parts.ScatteredMoney, MoneyTemplate = new Node("Note") });
        managers.Add(new CDataManager());
        managers.Add(new CFoodContainer());
        managers.Add(new CPlaneContainer { PlaneUnlockCameraTarget = managers.AddChild("Plane show") });
        FlightTable.AddTo(managers);
        managers.Add(templates.CreatePool());

        var level = new Node("Level") { Tag = CLevelManagerBase.LevelTag };
        Node group = level.AddChild("Cameras");
        group.Tag = CItemTags.CMCamera;
        group.Add(new CameraGroup());
        Node view = group.AddChild("View");
        view.Add(new VirtualCamera { Follow = level, LookAt = level });
        view.Add(new FollowBody());
        view.Add(new CameraAim());
        view.Add(new CameraNoise { Enabled = false });
        view.Add(new CCameraShaker());
        level.Add(new CLevelObject());
        return [app, managers, level];
    }
}
