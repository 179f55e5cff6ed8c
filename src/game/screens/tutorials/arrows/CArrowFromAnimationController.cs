namespace Velmora.Screens;

/// <summary>Makes an arrow model breathe: its scale and colour go round from the end values to the start values.</summary>
public class CArrowFromAnimationController : Component
{
    /// <summary>The colour trails the scale, and so never quite reaches a leg's goal.</summary>
    private const float ColorPace = 0.75f;

    public required Node ModelObj;
    public required Material MainMat;
    public Vector3 StartScaleMultiplier = Vector3.One;
    public Vector3 EndScaleMultiplier = Vector3.One;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public Color InitialColor = Color.White;

    /// <summary>Each of the three legs takes half of this.</summary>
    public float PeriodSec = 1f;

    public Vector3 InitialScale { get; private set; }
    public Vector3 StartScale => StartScaleMultiplier * InitialScale;
    public Vector3 EndScale => EndScaleMultiplier * InitialScale;

    /// <summary>The pure colour whose hue lies between those of two colours.</summary>
    public static Color LerpHSVByHue(Color from, Color to, float t)
    {
        float hue = Scalar.Lerp(HueOf(from), HueOf(to), t);
        return new Color(
            Scalar.Saturate(MathF.Abs(hue - 3f) - 1f),
            Scalar.Saturate(2f - MathF.Abs(hue - 2f)),
            Scalar.Saturate(2f - MathF.Abs(hue - 4f)));
    }

    protected override void OnCreate() => InitialScale = ModelObj.LocalScale;

    protected override void OnActivate() => StartRoutine(TutorialCo());

    /// <summary>In sixths of the colour circle, from red.</summary>
    private static float HueOf(Color color)
    {
        (float r, float g, float b, _) = color;
        float max = MathF.Max(r, MathF.Max(g, b));
        float range = max - MathF.Min(r, MathF.Min(g, b));
        if (range <= 0f)
        {
            return 0f;
        }

        return max == r ? Scalar.Wrap((g - b) / range, 6f) : max == g ? (b - r) / range + 2f : (r - g) / range + 4f;
    }

    private IEnumerator<Wait> TutorialCo()
    {
        for (int leg = 0; ; leg = (leg + 1) % 3)
        {
            (Vector3 fromScale, Color fromColor, float start) = (ModelObj.LocalScale, MainMat.Color, Clock.Now);
            (Vector3 scale, Color color) = leg switch
            {
                0 => (EndScale, EndColor),
                1 => (InitialScale, InitialColor),
                _ => (StartScale, StartColor),
            };
            for (float t = 0f; t < 1f;)
            {
                yield return Wait.Frame;
                t = CMath.Progress(Clock.Now - start, PeriodSec * 0.5f);
                ModelObj.LocalScale = Vector3.Mix(fromScale, scale, t);
                MainMat.Color = Color.Mix(fromColor, color, t * ColorPace);
            }
        }
    }
}
