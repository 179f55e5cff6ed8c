namespace Velmora.Motion;

public enum ECamAdjusterMode
{
    WidthAndHeightRef,
    OnlyWidth,
    OnlyHeight,
}

/// <summary>A fixed field of view for some screens. The limits are ratios of height to width, not angles.</summary>
public class COverridedAspectRatioEntity
{
    public float FieldOfView;
    public float MinFOVLimit;
    public float MaxFOVLimit;
}

/// <summary>Fits a virtual camera's lens to the screen, so that a taller screen still shows the scene's whole width.</summary>
[CallOrder(CallOrders.Managers)]
public class CCamRatioAdjuster : Component
{
    public bool EnableAdjuster = true;
    public ECamAdjusterMode CamAdjusterMode = ECamAdjusterMode.WidthAndHeightRef;
    public int DefaultScreenHeight = 1920;
    public int DefaultScreenWidth = 1080;
    public float DefaultCamFOW = 60f;
    public float DefaultCamSize = 10f;
    public List<COverridedAspectRatioEntity> OverridedAspectRatioEntities = [];

    public static CCamRatioAdjuster Instance { get => field.OrNull()!; private set; }

    /// <summary>The value applied last: a field of view, or an orthographic size.</summary>
    public float CalculatedFOW { get; private set; }

    public float GetCalculatedFOW() => CalculatedFOW;

    public void AdjustCamRatio(VirtualCamera? cam)
    {
        if (!EnableAdjuster)
        {
            return;
        }

        if (!cam.Exists())
        {
            Log.Error("Cannot find virtual camera");
            return;
        }

        float ratio = (float)Device.ScreenHeight / Device.ScreenWidth;
        float tallness = ratio / ((float)DefaultScreenHeight / DefaultScreenWidth);
        bool orthographic = Camera.Main is { Orthographic: true };
        if (OverridedAspectRatioEntities.Find(entry => entry.MinFOVLimit <= ratio && ratio <= entry.MaxFOVLimit) is { } match)
        {
            cam.FieldOfView = CalculatedFOW = match.FieldOfView;
        }
        else if (CamAdjusterMode == ECamAdjusterMode.WidthAndHeightRef && orthographic)
        {
            cam.OrthographicSize = CalculatedFOW = DefaultCamSize * tallness;
        }
        else if (CamAdjusterMode == ECamAdjusterMode.WidthAndHeightRef)
        {
            cam.FieldOfView = CalculatedFOW = DefaultCamFOW * tallness;
        }
        else if (CamAdjusterMode == ECamAdjusterMode.OnlyWidth && !orthographic)
        {
            cam.FieldOfView = CalculatedFOW = DefaultCamFOW * DefaultScreenWidth / Device.ScreenWidth;
        }
    }

    protected override void OnCreate() => Instance = this;
}
