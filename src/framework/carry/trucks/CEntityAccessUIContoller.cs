/*
 * Writes a station's numbers, icon and gauge straight to its widgets; the gauge is either set by
 * hand or filled over time by a tween.
 */
using System.Globalization;

namespace Velmora.Carry;

/// <summary>A station's display: how much it holds, an icon, and a gauge that fills while someone waits there.</summary>
public class CEntityAccessUIContoller : Component
{
    public Label? MaxCapacityText;
    public Label? CurrentCapacityText;
    public required Node ProgressBar;
    public required Image ProgressFillImage;
    public Image? IconImage;

    /// <summary>
    /// Null until the first call, so that even 0 of 0 is written once; after that the labels change
    /// only with the numbers.
    /// </summary>
    private (int Current, int Max)? _shown;

    public void SetCapacity(int current, int max)
    {
        if (_shown != (current, max))
        {
            _shown = (current, max);
            CurrentCapacityText?.Text = current.ToString(CultureInfo.InvariantCulture);
            MaxCapacityText?.Text = max.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ActivateProgressBar(bool active) => ProgressBar.Active = active;

    public void SetProgressBar(float progress) => ProgressFillImage.FillAmount = progress;

    public void SetIcon(Texture? sprite) => IconImage?.Texture = sprite;

    public void SetProgressFillInTime(float duration) => ProgressFillImage.FillTo(1f, duration);

    /// <summary>
    /// Call this before setting the gauge by hand, since a running fill would go on overwriting the
    /// amount.
    /// </summary>
    public void KillProgressFillTween() => ProgressFillImage.KillTweens();
}
