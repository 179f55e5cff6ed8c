namespace Velmora.Content.Scenes;

/// <summary>
/// One node for the application, the level manager, the game manager, the screen and the user data, with the main camera
/// as its child: the game manager and the screen both look for the camera there.
/// </summary>
internal static class ApplicationObject
{
    public static (Node App, ScreenParts Screen) Build(Templates templates)
    {
        var app = new Node("App");
        Node eye = app.AddChild("Main camera", new Vector3(0f, 10.5f, -8.8f));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 60f, Far = 600f });
        eye.Add(new SoundSource());
        eye.Add(new CameraRig());

        ScreenParts screen = GameplayScreen.Build(app, templates);

        // Only an instant launch reloads the scene, and only a reload thaws the game after a lost event.
        app.Add(new CProductSpecificApp
        {
            AppLaunchMode = EAppLaunchMode.InstantGameplayLoad,
            StartMode = EStartMode.ImmediateStart,
            LoadingScreenEnabled = false,
            EnableDebugConsole = false,
        });
        app.Add(new CProductSpecificLevelManager());
        app.Add(new CProductSpecificGameManager { Joystick = screen.Joystick });
        app.Add(new CUserPersistentData());
        return (app, screen);
    }
}
