/*
 * Advances one running number each frame and derives the whole ring from it: the integer part
 * picks the colour, the fraction says how far it has swept. When the colour changes, the finished
 * one becomes the background. OnBegin must fetch the material before OnFrame writes to it.
 */
namespace Velmora.Samples;

/// <summary>Drives a ring's material so that one colour after another sweeps round over the last.</summary>
public class CRadialSegmentController : Component
{
    private const string FillColorId = "Color_270d2bd84afc4be5b7cae2cb1f9454ee";
    private const string FillColorTfId = "Vector1_cb494984b5e14a7196e413b1087ab0b0";
    private const string BackgroundColorId = "Color_66e600c8333549f2a1d6bf7046a522fc";

    public required SurfaceRenderer MainRenderer;
    public required Color[] Colors;
    public int TotalColorCount = 4;
    public float SegmentFillRatePerSec;
    public Color InitialBackgroundColor;

    public Material RadialMat { get; private set; } = null!;

    /// <summary>The sweeps so far; its fraction is how far the present one has come.</summary>
    public float MonotonicTf { get; private set; }

    public int PrevInd { get; private set; }
    public Color CurrentColor { get; private set; }
    public Color CurrentBackgroudColor { get; private set; }

    protected override void OnBegin() => (RadialMat, CurrentBackgroudColor) = (MainRenderer.OwnMaterial, InitialBackgroundColor);

    protected override void OnFrame()
    {
        MonotonicTf += SegmentFillRatePerSec * Clock.Delta;
        // TotalColorCount must be above zero and no larger than the length of Colors, or the
        // remainder or the lookup throws.
        int index = (int)MonotonicTf % TotalColorCount;
        // Uses PrevInd before the next line overwrites it. Going from 0.98 to 1.02 turns index 0
        // into 1: Colors[0] becomes the background, and Colors[1] starts at 0.02.
        CurrentBackgroudColor = index == PrevInd ? CurrentBackgroudColor : Colors[PrevInd];
        (CurrentColor, PrevInd) = (Colors[index], index);
        RadialMat.SetParameter(FillColorTfId, new Vector4(MonotonicTf % 1f));
        RadialMat.SetParameter(FillColorId, CurrentColor.ToVector());
        RadialMat.SetParameter(BackgroundColorId, CurrentBackgroudColor.ToVector());
    }
}
