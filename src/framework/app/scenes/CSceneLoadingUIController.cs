namespace Velmora.App;

/// <summary>The loading overlay of the host scene.</summary>
[CallOrder(CallOrders.HostServices)]
public class CSceneLoadingUIController : Component
{
    /// <summary>Everything that is seen of the overlay; it is active only during a load.</summary>
    public required Node Camera;

    public required CLoadingPanel LoadingPanel;

    public static CSceneLoadingUIController? Instance { get => field.OrNull(); private set; }

    public void ShowCamera(bool show) => Camera.Active = show;

    public void ShowProgess(float percent) => LoadingPanel.SetLoadingSlider(percent / 100f);

    public void HideAll()
    {
        ShowCamera(false);
        LoadingPanel.HideAll();
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            World.KeepAcrossScenes(Node);
        }

        ShowCamera(false);
    }
}
