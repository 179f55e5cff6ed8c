/*
 * Writes a distortion amount to the main camera's PostEffects, found in OnBegin, while CurrVal
 * remembers it so that the steady state can write it again; without PostEffects only CurrVal
 * changes.
 */
namespace Velmora.Motion;

/// <summary>Bulges the main camera's picture.</summary>
public class CLensDistortionEffect : CEffectBase
{
    public float EffectAmount;

    private PostEffects? _post;

    public float CurrVal { get; private set; }

    public override void Init() => _post?.DistortionOn = true;

    public override void Fadein(float percent) => Show(EffectAmount * percent / 100f);

    public override void SteadyStateUpdate(float elpTimeSec) => Show(CurrVal);

    public override void Fadeout(float percent) => Fadein(100f - percent);

    public override void End()
    {
        Show(0f);
        _post?.DistortionOn = false;
    }

    protected override void OnBegin() => _post = Camera.Main?.Node.Find<PostEffects>();

    /// <summary>
    /// Switches the distortion off only if its amount is zero, so an amount still in force keeps
    /// showing.
    /// </summary>
    protected override void OnTeardown() => _post?.DistortionOn &= _post.DistortionAmount != 0f;

    private void Show(float amount)
    {
        CurrVal = amount;
        _post?.DistortionAmount = amount;
    }
}
