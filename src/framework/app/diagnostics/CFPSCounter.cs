/*
 * Records one rate per frame from the real time between frames and rewrites the label with the
 * mean at intervals. A key chord hides or shows the label; rates are collected while it is hidden
 * too.
 */
using System.Globalization;

namespace Velmora.App;

/// <summary>Shows the frame rate, averaged over the last few frames.</summary>
public class CFPSCounter : Component
{
    public required Label FPSText;
    public bool ForceFPSTextOff;
    public int SampleCountFPSAveraging = 10;

    /// <summary>The text is refreshed every this many frames.</summary>
    public int DisplayDownSample = 10;

    /// <summary>The latest rates, oldest first.</summary>
    public List<float> FrameRateHit { get; } = [];

    public int Counter { get; private set; }

    protected override void OnFrame()
    {
        if (Keyboard.Held(Key.LeftMeta) && Keyboard.Held(Key.LeftShift) && Keyboard.Pressed(Key.F))
        {
            // Inverts the display: a visible label gives true, which hides it just below.
            ForceFPSTextOff = FPSText.Node.Active;
        }

        FPSText.Node.Active = !ForceFPSTextOff;
        // Trimming precedes the addition, so with 10 samples the list settles at 11 entries;
        // Average reads the newest 10.
        if (FrameRateHit.Count > SampleCountFPSAveraging)
        {
            FrameRateHit.RemoveAt(0);
        }

        // The lower bound prevents a division by zero.
        FrameRateHit.Add(1f / MathF.Max(Clock.RealDelta, Scalar.Tiny));
        if (!ForceFPSTextOff && Counter > 0 && Counter % DisplayDownSample == 0)
        {
            FPSText.Text = Average().ToString("0.00", CultureInfo.InvariantCulture);
        }

        Counter++;
    }

    private float Average()
    {
        int count = Math.Min(SampleCountFPSAveraging, FrameRateHit.Count);
        float sum = 0f;
        for (int i = 1; i <= count; i++)
        {
            sum += FrameRateHit[^i];
        }

        return sum / count;
    }
}
