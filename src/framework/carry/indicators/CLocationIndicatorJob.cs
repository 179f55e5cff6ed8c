namespace Velmora.Carry;

/// <summary>Drives the arrow of one indicator.</summary>
public class CLocationIndicatorJob : CJobBase
{
    public CLocationIndicatorManager Owner { get; private set; } = null!;

    /// <summary>
    /// An arrow with an animation of its own is only put in place and timed; any other bounces straight down on the target.
    /// </summary>
    public void SetTask(
        CLocationIndicatorManager owner, Node arrow, Node target, Vector3 pointingDir, float pointMaxH,
        float eachDurationSec, int pointCount)
    {
        Owner = owner;
        if (arrow.FindBelow<ClipPlayer>() is null)
        {
            CFlowUtil.GetInstance(
                ).PointLocation(this, arrow, target.Position, Vector3.Down, pointMaxH, eachDurationSec, pointCount, Finish);
        }
        else
        {
            arrow.Position = target.Position - pointingDir * pointMaxH;
            Tween.After(pointCount * eachDurationSec, Finish).OwnedBy(this);
        }
    }

    private void Finish() => Owner.OnComplete(this);
}
