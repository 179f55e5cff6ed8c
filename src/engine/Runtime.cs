namespace Velmora.Engine;

/// <summary>The host's handle on the engine: start a run, step it frame by frame, draw it, and end it. One thread only.</summary>
public static class Runtime
{
    private static RuntimeOptions? s_options;
    private static Action? s_resetStatics;

    public static RuntimeOptions Options => s_options ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => s_options is not null;

    /// <summary>
    /// A process can hold several runs, one after another. A class with static state calls this from its static
    /// constructor, so that each run finds it as a fresh launch would.
    /// </summary>
    public static void ResetBetweenRuns(Action reset) => s_resetStatics += reset;

    /// <exception cref="StorageException">The storage folder cannot be written, or another copy is using it.</exception>
    public static void Start(RuntimeOptions options)
    {
        Abort();
        Log.Reset(options.LogSink);
        Preferences.Open(options.StorageFolder, options.CreateFile);
        s_options = options;
        Dice.Seed(options.Seed);
        Device.Reset();
        s_resetStatics?.Invoke();
        if (options.Scenes.Count > 0)
        {
            SceneLoader.LoadNow(0);
        }
    }

    /// <summary>Runs one frame that took this many real seconds.</summary>
    public static void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Listener.Advance(Clock.RealDelta);
        Callbacks.FlushBegins();
        PointerRouter.Route();

        while (Clock.BeginPhysicsStep())
        {
            StepPhysics();
        }

        PhysicsWorld.DeliverPress();
        Callbacks.Frame.Run();
        Routines.Resume(RoutinePhase.Frame);
        TweenRunner.Step();
        NavWorld.Step();
        AnimationPlayer.StepAll();

        Callbacks.LateFrame.Run();
        CameraRig.StepAll();
        ParticleEmitter.StepAll();

        ScreenCanvas.SettleAll();
        Layout.Flush();
        Overlay.Collect();

        Routines.Resume(RoutinePhase.EndOfFrame);
        World.FlushDestruction();
        SceneLoader.EndFrame();
        LiveLists.SweepAll();
        s_options?.FrameEnded?.Invoke();
        Preferences.EndFrame();
    }

    /// <summary>Fills the list with what the last frame looks like. Drawing changes nothing in the game.</summary>
    public static void Draw(DrawList list)
    {
        list.Begin(Camera.Main);
        Renderer.DrawAll(list);
        Overlay.Draw(list.Screen);
    }

    public static void Pause(bool paused)
    {
        World.Broadcast(component => component.OnAppPause(paused));
        Preferences.Flush();
    }

    public static void Focus(bool focused) => World.Broadcast(component => component.OnAppFocus(focused));

    /// <summary>Ends the run in good order: the game is told, torn down, and its preferences are written.</summary>
    public static void Quit()
    {
        if (IsRunning)
        {
            World.Broadcast(component => component.OnAppQuit());
            World.TearDown(keepPersistent: false);
            Preferences.Flush();
            Abort();
        }
    }

    /// <summary>Ends the run as a killed process would: nobody is told and nothing more is written.</summary>
    public static void Abort()
    {
        World.Abandon();
        Preferences.Close();
        s_options = null;
    }

    private static void StepPhysics()
    {
        Callbacks.PhysicsStep.Run();
        PhysicsWorld.Step();
        Routines.Resume(RoutinePhase.PhysicsStep);
    }
}
