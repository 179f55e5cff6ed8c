using static System.FormattableString;

namespace Velmora.App;

// How a scene is loaded: directly, or in the background behind the loading overlay.
public partial class CSceneManagerBase
{
    /// <summary>What a load reports when it is ready and waits to be activated.</summary>
    private const float ReadyProgress = 0.9f;

    /// <summary>Without an overlay every load is direct.</summary>
    public CSceneLoadingUIController? SceneLoadingUIController;

    /// <summary>Real seconds, so that a frozen game still loads.</summary>
    public float PreLoadDelayDurationSec;

    /// <summary>Uses the overlay for every load, not only for the first.</summary>
    public bool ShowLoadingMenuSceneReload;

    /// <summary>The percentage of the bar that the scene load fills.</summary>
    public float SceneFullLoadProgressRemapUpperLimit = 85f;

    public float HostLoadPercent { get; private set; }

    public bool GetIsSceneLoadingEnabled() => SceneLoadingUIController.Exists();

    public void LoadScene(int buildIndex) => SceneLoader.Load(buildIndex);

    public void LoadScene(string name, bool startup)
    {
        LowMemoryWarningCount = 0;
        LastLowMemoryTimeRef = float.MinValue;
        if ((startup || ShowLoadingMenuSceneReload) && GetIsSceneLoadingEnabled())
        {
            StartRoutine(LoadBehindOverlay(name));
        }
        else
        {
            HideSceneLoadAssets();
            SceneLoader.Load(name);
        }
    }

    /// <summary>The level scene has begun.</summary>
    public void OnHostLaunched()
    {
        if (SceneLoadingUIController.Exists())
        {
            SceneLoadingUIController.ShowCamera(false);
            CGameplayUIBase.Instance?.EnableAppRender(true);
        }

        CSOA.Publish(CGameSubjects.LoadingPanelClosed, new CObserverArgs());
    }

    public void StartSceneLoad()
    {
        SceneLoadingUIController?.ShowProgess(0f);
        SceneLoadingUIController?.ShowCamera(true);
    }

    public void HideSceneLoadAssets() => SceneLoadingUIController?.HideAll();

    /// <summary>Fills the rest of the bar with the level's own loading.</summary>
    public void SetHostLoadPercent(float percent)
    {
        HostLoadPercent = percent;
        SceneLoadingUIController?.ShowProgess(Scalar.Lerp(SceneFullLoadProgressRemapUpperLimit, 100f, percent / 100f));
    }

    private IEnumerator<Wait> LoadBehindOverlay(string name)
    {
        Log.Info("Loading Scene " + name);
        CGameplayUIBase.Instance?.EnableAppRender(false);
        StartSceneLoad();
        Log.Info("Loading Initiated");
        yield return Wait.RealSeconds(PreLoadDelayDurationSec);
        Log.Info("Preload complete");

        int buildIndex = SceneLoader.IndexOf(name);
        if (buildIndex < 0)
        {
            Log.Error("Sceneloading Asyn Error");
            yield break;
        }

        SceneLoad load = SceneLoader.LoadInBackground(buildIndex);
        float startedAt = Clock.RealNow;
        while (!load.IsDone)
        {
            SceneLoadingUIController?.ShowProgess(
                Scalar.Fraction(0f, ReadyProgress, load.Progress) * SceneFullLoadProgressRemapUpperLimit);
            load.HoldActivation = load.Progress < ReadyProgress;
            yield return Wait.Frame;
        }

        Log.Info(Invariant($"Scene Load Time(sec): {Clock.RealNow - startedAt}"));
    }
}
