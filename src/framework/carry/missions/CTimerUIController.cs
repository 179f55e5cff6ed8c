/*
 * Shows a remaining time as text and, at each activation, pops the node in to the scale it had
 * when created.
 */
using System.Globalization;

namespace Velmora.Carry;

/// <summary>A countdown text that pops into view.</summary>
public class CTimerUIController : CJobBase
{
    public required Label FeverTimerText;

    public Vector3 InitilialScale { get; private set; }

    public void SetTimerText(string val) => FeverTimerText.Text = val;

    /// <summary>As minutes and seconds: 01:05.</summary>
    public void SetTimerText(float time)
    {
        // Negative times show as 00:00 and fractions are cut off, so 65.9 gives 01:05. Minutes run
        // past 59: 3,725 seconds gives 62:05.
        var (minutes, seconds) = Math.DivRem((int)MathF.Max(0f, time), 60);
        SetTimerText(string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitilialScale = Node.LocalScale;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Node.PopIn(InitilialScale, amplitude: 0.75f, period: 0.3f);
    }
}
