/*
 * Turns each request into a routine on one channel. A public method builds the steps, usually a
 * Sweep that draws progress up to 1; Replace stops the channel's previous routine and starts Play,
 * which runs the steps and then a finish action that writes the exact target and invokes the
 * callback. Channels keep separate routines, so a fade and a scale can run side by side. A
 * channel's component must be assigned before use, or Assigned throws.
 */
using System.Globalization;

namespace Velmora.Foundation;

public delegate void OnUIAnimationFinishedDelegate();

public delegate float EasingFunction(float t);

/// <summary>
/// Animates a widget on five channels: scale, counter text, fill, colour and group alpha. On each the newest request wins, and
/// only an animation that reaches its end calls the channel's callback. Speeds are progress per game second.
/// </summary>
public partial class CUIAnimations : Component
{
    private const float CounterSpeed = 1.5f;

    public Widget? m_RectTransform;
    public Label? m_Text;
    public Image? m_Image;
    public AlphaGroup? m_CanvasGroup;

    /// <summary>The last target asked of the one-argument counter.</summary>
    public int CounterTextVal;

    public Routine? ScaleFlow { get; private set; }
    public Routine? TextFlow { get; private set; }
    public Routine? FillAmountFlow { get; private set; }
    public Routine? ColorFlow { get; private set; }
    public Routine? GroupAlphaFlow { get; private set; }

    /// <summary>
    /// float.Lerp doesn't clamp, so an easing that goes past 1 carries the scale beyond its target
    /// before it settles.
    /// </summary>
    public void ScaleFromTo(float from, float to, float speed, EasingFunction easing) =>
        StartScale(Sweep(speed, t => ShowScale(float.Lerp(from, to, easing(t)))), to);

    public void ScaleFromToLinear(float from, float to, float speed) => ScaleFromTo(from, to, speed, Linear);

    public void ScaleFromToElasticOut(float from, float to, float speed) => ScaleFromTo(from, to, speed, Easing.ElasticOutSmall);

    public void ScaleZeroOneElastic() => ScaleFromToElasticOut(0f, 1f, 0.8f);

    /// <summary>Squeezes the widget to the scale in a blink, and lets it spring back.</summary>
    public void ScaleDownUpElastic(float scale) => StartScale(SqueezeAndSpring(scale), 1f);

    /// <summary>Counts on from the last target, whatever the text shows.</summary>
    public void AnimateCounterText(int to)
    {
        if (to != CounterTextVal)
        {
            // Called before the new target is stored, because the old one is the starting number;
            // a missing label throws here and leaves the stored target unchanged.
            AnimateCounterText(CounterTextVal, to);
            CounterTextVal = to;
        }
    }

    public void AnimateCounterText(int from, int to)
    {
        Label text = Assigned(m_Text);
        // Null at first, so the first step writes the text whatever the number; later steps write
        // it when the rounded number changes.
        long? shown = null;
        // Interpolates in double, which holds each int exactly; float would not above 16,777,216.
        TextFlow = Replace(TextFlow, Sweep(CounterSpeed, t => Show(double.Lerp(from, to, Easing.InOutCubic(t)))), () =>
        {
            Show(to);
            OnTextAnimationFinished?.Invoke();
        });

        void Show(double value)
        {
            long rounded = (long)Math.Round(value, MidpointRounding.AwayFromZero);
            if (rounded != shown)
            {
                (shown, text.Text) = (rounded, rounded.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    public void FillImageElastic(float from, float to, float speed) => StartFill(from, to, speed, Easing.ElasticOutSmall);

    public void FillImageZeroOne() => FillImageElastic(0f, 1f, 1.5f);

    /// <summary>
    /// Plays the ease-out curve backwards and upside down, which turns its slow end into a slow
    /// start: t 0.1 maps to 1 - OutCubicSmall(0.9).
    /// </summary>
    public void FillImageInCubicSmall(float from, float to, float speed) =>
        StartFill(from, to, speed, static t => 1f - Easing.OutCubicSmall(1f - t));

    public void FillImageOneZero() => FillImageInCubicSmall(1f, 0f, 3f);

    public void FillImageFromToLinear(float from, float to, float speed) => StartFill(from, to, speed, Linear);

    public void ColorFromToLinear(Color from, Color to, float speed)
    {
        Image image = Assigned(m_Image);
        ColorFlow = Replace(ColorFlow, Sweep(speed, t => image.Color = Color.Mix(from, to, t)), () =>
        {
            image.Color = to;
            OnColorAnimationFinished?.Invoke();
        });
    }

    public void ColorCurrentToLinear(Color to, float speed) => ColorFromToLinear(Assigned(m_Image).Color, to, speed);

    public void GroupAlphaFromToLinear(float from, float to, float speed)
    {
        AlphaGroup group = Assigned(m_CanvasGroup);
        GroupAlphaFlow = Replace(GroupAlphaFlow, Sweep(speed, t => group.Alpha = Scalar.Lerp(from, to, t)), () =>
        {
            group.Alpha = to;
            OnGroupAlphaAnimationFinished?.Invoke();
        });
    }

    /// <summary>
    /// Stopped routines don't reach their finish actions: values stay where they are and no
    /// callback runs.
    /// </summary>
    protected override void OnDeactivate() => StopRoutines();

    private static float Linear(float t) => t;

    /// <summary>The progress stops at 1: beyond it the polynomial curves run wild, and one long frame would show it.</summary>
    private static IEnumerator<Wait> Sweep(float speed, Action<float> show)
    {
        // The speed must be above 0, or t never reaches 1 and the routine runs on. At speed 1.5
        // the sweep takes about 0.67 seconds.
        for (float t = 0f; t < 1f;)
        {
            t = MathF.Min(1f, t + Clock.Delta * speed);
            show(t);
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> Play(IEnumerator<Wait> steps, Action finish)
    {
        yield return Wait.For(steps);
        finish();
    }

    private Routine Replace(Routine? running, IEnumerator<Wait> steps, Action finish)
    {
        // Stopping first keeps the old routine from drawing over the new one or running its finish
        // action.
        running?.Stop();
        return StartRoutine(Play(steps, finish));
    }

    private void StartScale(IEnumerator<Wait> steps, float to) => ScaleFlow = Replace(ScaleFlow, steps, () =>
    {
        ShowScale(to);
        OnScaleAnimationFinished?.Invoke();
    });

    private void StartFill(float from, float to, float speed, EasingFunction easing)
    {
        Image image = Assigned(m_Image);
        FillAmountFlow = Replace(FillAmountFlow, Sweep(speed, t => image.FillAmount = float.Lerp(from, to, easing(t))), () =>
        {
            image.FillAmount = to;
            OnFillAnimationFinished?.Invoke();
        });
    }

    private IEnumerator<Wait> SqueezeAndSpring(float scale)
    {
        // 1 - t runs the curve backwards, so the scale goes from 1 down to the given one in 1/15
        // of a second; the spring back takes 1/1.2, about 0.83 seconds.
        yield return Wait.For(Sweep(15f, t => ShowScale(float.Lerp(scale, 1f, Easing.OutCubicSmall(1f - t)))));
        yield return Wait.For(Sweep(1.2f, t => ShowScale(float.Lerp(scale, 1f, Easing.ElasticOutSmall(t)))));
    }

    /// <summary>
    /// Looks the widget up at each step, whereas the other channels fetch their component once, at
    /// the request.
    /// </summary>
    private void ShowScale(float scale) => CRuntimeUtil.SetScale(Assigned(m_RectTransform).Node, scale);

    private T Assigned<T>(T? target)
        where T : Component => target ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} to animate.");
}
