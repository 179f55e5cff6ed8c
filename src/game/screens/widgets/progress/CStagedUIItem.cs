/*
 * Shows one stage of progress as a bar. Callers may set the percentage and the counts at any time,
 * and each frame the fill follows the percentage through a ramp that is made when the component
 * begins. The counts only answer whether all items are spotted; they don't move the bar.
 */
namespace Velmora.Screens;

/// <summary>One stage's bar, whose fill runs after its percentage.</summary>
public class CStagedUIItem : Component
{
    private const float BarsPerSec = 2f;

    public required Image FillingImage;
    public Color InCompletedColor = Color.Gray;
    public Color CompletedColor = Color.Green;
    public int StageItemCount;
    public int SpottedItemCount;

    /// <summary>0 to 100.</summary>
    public float ProgressPercent;

    public CRampGeneric ProgressRamp { get; private set; } = null!;

    /// <summary>
    /// Equality, not at least: counting past the total makes this false again, and with both counts
    /// at 0 it is true.
    /// </summary>
    public bool IsAllItemSpotted() => SpottedItemCount == StageItemCount;

    public void SetStageItemCount(int count) => StageItemCount = count;

    public void IncreaseSpottedItemCount(int count) => SpottedItemCount += count;

    public void SetProgressPercentStaged(float percent) => ProgressPercent = percent;

    public void SetStageToText(int stage) => Node.GetBelow<Label>().Text = FormattableString.Invariant($"Stage {stage}");

    public void OnStageInCompleted()
    {
        if (Node.Find<Image>() is { } image)
        {
            image.Color = InCompletedColor;
        }
        else
        {
            CLog.Instance.Log("There isn't Image Component.Add Image Component");
        }
    }

    /// <summary>A completed stage needs no mark beyond its full bar.</summary>
    public void OnStageCompleted() { }

    protected override void OnBegin()
    {
        (FillingImage.Fill, FillingImage.FillAmount) = (FillDirection.LeftToRight, 0f);
        ProgressRamp = new CRampGeneric { RampRate = BarsPerSec };
    }

    protected override void OnFrame()
    {
        // Scales percent to the fill's range, so 50 becomes 0.5; set before the update so that a
        // new percentage counts this frame.
        ProgressRamp.SetTargetVal(ProgressPercent * 0.01f);
        FillingImage.FillAmount = ProgressRamp.Update();
    }
}
