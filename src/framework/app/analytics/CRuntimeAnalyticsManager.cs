namespace Velmora.App;

/// <summary>The host scene's place for analytics of the engine itself, which has none to send.</summary>
public class CRuntimeAnalyticsManager : Component
{
    public static CRuntimeAnalyticsManager? Instance { get => field.OrNull(); private set; }

    public virtual void InitRuntimeAnalytics() { }

    protected override void OnCreate()
    {
        Instance ??= this;
        World.KeepAcrossScenes(Node);
        InitRuntimeAnalytics();
    }
}
