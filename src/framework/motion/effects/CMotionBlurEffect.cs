/*
 * Drives the blur amount and switch of the main camera's PostEffects, mirroring both in CurrBlur
 * and BlurEnabled, which change even when OnBegin found no PostEffects to write to.
 */
namespace Velmora.Motion;

/// <summary>Smears the main camera's picture, as at speed.</summary>
public class CMotionBlurEffect : CEffectBase
{
    public float BlurAmount;

    private PostEffects? _post;

    public bool BlurEnabled { get; private set; }
    public float CurrBlur { get; private set; }

    public override void Init() => Switch(true);

    public override void Fadein(float percent) => Show(BlurAmount * percent / 100f);

    public override void SteadyStateUpdate(float elpTimeSec) => Show(CurrBlur);

    /// <summary>
    /// Runs the fade-in backwards: with a BlurAmount of 0.8, 25 percent of the fade-out shows what
    /// 75 percent of the fade-in does, 0.6.
    /// </summary>
    public override void Fadeout(float percent) => Fadein(100f - percent);

    public override void End()
    {
        Show(0f);
        Switch(false);
    }

    protected override void OnBegin() => _post = Camera.Main?.Node.Find<PostEffects>();

    protected override void OnTeardown() => _post?.BlurOn &= _post.BlurAmount != 0f;

    private void Switch(bool on)
    {
        BlurEnabled = on;
        _post?.BlurOn = on;
    }

    private void Show(float amount)
    {
        CurrBlur = amount;
        _post?.BlurAmount = amount;
    }
}
