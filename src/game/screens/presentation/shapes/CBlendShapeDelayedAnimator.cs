namespace Velmora.Screens;

/// <summary>Swells each blend shape in its turn, as when something travels up the vacuum's hose.</summary>
public class CBlendShapeDelayedAnimator : Component
{
    private const float PeakWeight = 150f;

    /// <summary>Every time is divided by it.</summary>
    public float TimeScale = 1f;

    /// <summary>One entry for each blend shape.</summary>
    public float[] PreDelaySec = [], BlendShapeDurationSec = [], PostDelaySec = [];

    /// <summary>For tuning: restarts the pulse in the next frame.</summary>
    public bool ForceRun;

    /// <summary>Given the index of a shape that is back at rest.</summary>
    public Action<int>? OnCompleteEvent;

    private readonly List<Routine> _pulses = [];

    public enum EMode
    {
        Idle = 0,
        Running = 1,
        Stoped = 2,
    }

    public CBlendShapeController BlendShapeController { get; private set; } = null!;
    public EMode Mode { get; private set; }

    public CBlendShapeController GetBlendShapeController() => BlendShapeController;

    public void SetTimeScale(float timeScale) => TimeScale = timeScale;

    public void StartAnimate()
    {
        if (Mode == EMode.Running)
        {
            return;
        }

        _pulses.Clear();
        int count = BlendShapeController.GetBlendShapeCount();
        for (int k = 0; k < count; k++)
        {
            _pulses.Add(StartRoutine(BlendKeyAnimationCo(k, PreDelaySec[k], BlendShapeDurationSec[k], PostDelaySec[k], k == count - 1)));
            BlendShapeController.SetBlendWeight(k, 0f);
        }

        Mode = EMode.Running;
    }

    /// <summary>A shape that has begun to swell still goes back to rest.</summary>
    public void StopAnimate()
    {
        if (Mode == EMode.Running)
        {
            _pulses.ForEach(static pulse => pulse.Stop());
            _pulses.Clear();
            Mode = EMode.Stoped;
        }
    }

    protected override void OnCreate() => BlendShapeController = Node.Get<CBlendShapeController>();

    /// <summary>The routines end with the node, and a pulse left marked as running would never start again.</summary>
    protected override void OnDeactivate() => StopAnimate();

    protected override void OnFrame()
    {
        if (ForceRun)
        {
            StopAnimate();
            StartAnimate();
            ForceRun = false;
        }
    }

    private IEnumerator<Wait> BlendKeyAnimationCo(int shape, float pre, float duration, float post, bool last)
    {
        yield return Wait.Seconds(pre / TimeScale);
        float half = duration / TimeScale * 0.5f;
        Blend(shape, 0f, PeakWeight, half).Then(() => Blend(shape, PeakWeight, 0f, half).Then(() => OnCompleteEvent?.Invoke(shape)));
        yield return Wait.Seconds((post + duration) / TimeScale);
        if (last)
        {
            Mode = EMode.Idle;
        }
    }

    private Tween Blend(int shape, float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, weight => BlendShapeController.SetBlendWeight(shape, weight)).OwnedBy(this);
}
