namespace Velmora.App;

/// <summary>The application's buttons, as a button click names them.</summary>
public static class CAnalyticsCommonButtonNames
{
    public const string SkipOnGamePlay = "skipongamelay";
    public const string SkipAfterGamePlay = "skipaftergamelay";
    public const string RestartOnGamePlay = "restartongamelay";
    public const string RestartAfterGamePlay = "restartaftergamelay";
}
