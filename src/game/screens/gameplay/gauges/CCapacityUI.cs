namespace Velmora.Screens;

/// <summary>The bar over a station: how much it holds, and how far its current job has come.</summary>
public class CCapacityUI : Component
{
    public Label? MaxCapacityText;
    public Label? CurrentCapacityText;
    public required Node ProgressBar;
    public required Image ProgressFillImage;
    public Image? IconImage;

    private ShownNumber _current;
    private ShownNumber _max;

    public void SetCapacity(int current, int max)
    {
        if (_current.ChangesTo(current))
        {
            CurrentCapacityText?.Text = current.InDigits();
        }

        if (_max.ChangesTo(max))
        {
            MaxCapacityText?.Text = max.InDigits();
        }
    }

    public void ActivateProgressBar(bool active) => ProgressBar.Active = active;

    public void SetProgressBar(float fill) => ProgressFillImage.FillAmount = fill;

    public void SetIcon(Texture? icon) => IconImage?.Texture = icon;

    public void SetProgressFillInTime(float seconds) => ProgressFillImage.FillTo(1f, seconds);

    public void KillProgressFillTween() => ProgressFillImage.KillTweens();
}
