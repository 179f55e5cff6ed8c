namespace Velmora.App;

/// <summary>The loading overlay's bar, and its text with the marching dots.</summary>
public class CLoadingPanel : Component
{
    private const float DotSec = 0.5f;
    private const int MaxDots = 3;

    public required Image LoadingSlider;
    public required Label LoadingText;
    public string LoadingTextValue = "LOADING";

    private Routine? LoadingTextCo { get; set; }

    public void SetLoadingSlider(float value)
    {
        LoadingSlider.FillAmount = value;
        if (Node.ActiveInHierarchy && LoadingTextCo is not { IsRunning: true })
        {
            LoadingTextCo = StartRoutine(MarchDots());
        }
    }

    public void HideAll() => LoadingTextCo?.Stop();

    protected override void OnBegin() => LoadingSlider.FillAmount = 0f;

    private IEnumerator<Wait> MarchDots()
    {
        // Real time: the game may be frozen while it reloads.
        for (int dots = 0; ; dots = (dots + 1) % (MaxDots + 1))
        {
            LoadingText.Text = LoadingTextValue + new string('.', dots);
            yield return Wait.RealSeconds(dots == MaxDots ? 2f * DotSec : DotSec);
        }
    }
}
