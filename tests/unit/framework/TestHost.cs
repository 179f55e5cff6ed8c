namespace Velmora.Tests;

/// <summary>
/// A host scene under construction: the bus, analytics on the stand-ins, and a scene manager without an overlay.
/// </summary>
public sealed class TestHost
{
    public TestHost(IEnumerable<string> sceneNames)
    {
        Root.Add(new CSubjectCreator());
        Analytics = Root.Add(new CAnalyticsManager { AnalyticsProvider = Root.Add(new CStatsHubImplementor()) });
        Scenes = Root.Add(new CSceneManagerBase
        {
            LogEnabled = true,
            SceneConfigEntries = [.. sceneNames.Select(name => new CSceneConfigEntry { SceneName = name })],
        });
    }

    public Node Root { get; } = new("Host");
    public CAnalyticsManager Analytics { get; }
    public CSceneManagerBase Scenes { get; }
}
