namespace Velmora.Carry;

/// <summary>The gameplay screen's line about the first open mission; the mission manager writes it.</summary>
public class CMissionDisplayControllerCurrentMission : CJobBase
{
    public required Label MissionText;
    public required Label BarText;
    public required Image BarFill;
    public bool IsEnabled;

    private Tween? _popIn;

    public static CMissionDisplayControllerCurrentMission? Instance { get => field.OrNull(); private set; }

    public void SetIsEnabled(bool val) => Node.Active = IsEnabled = val;

    public void SetMissionText(string text) => MissionText.Text = text;

    public string GetMissionText() => MissionText.Text;

    public void SetProgressFillPercent(float percent) => BarFill.FillAmount = percent * 0.01f;

    public void SetProgressBarText(string text) => BarText.Text = text;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        Node.Active = IsEnabled;
    }

    protected override void OnActivate()
    {
        base.OnActivate();

        // Finished first, so that the scale read is the full one.
        _popIn?.Complete();
        _popIn = Node.PopIn(Node.LocalScale, amplitude: 1.5f, period: 0.3f);
    }
}
