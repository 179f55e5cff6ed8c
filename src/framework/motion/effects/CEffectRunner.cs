/*
 * Runs each effect as a small state machine: Init, FadeIn, Update, Fadeout, Complete and back to
 * Idle. StartEffect and StopEffect merely set the state, and the effect's own methods are called
 * from UpdateEffect on the following steps. Each step handles one state per effect, and every
 * change goes through Enter, which restarts the timer, so elapsed times count from the start of
 * the current state.
 */
namespace Velmora.Motion;

/// <summary>Starts, steps and stops the scene's effects by id. An unknown id does nothing.</summary>
public class CEffectRunner : Component
{
    /// <summary>Carried for games to read; the runner steps whatever it says.</summary>
    public new bool Enabled;

    public CEffectBase[] Effects = [];

    public static CEffectRunner? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Returns the first match, so ids should be unique: a later effect with the same id can't be
    /// started or stopped by it.
    /// </summary>
    public CEffectBase? GetEffect(int id) => Array.Find(Effects, effect => effect.Id == id);

    /// <summary>
    /// An effect that is already running starts over from Init, without a call to its End.
    /// </summary>
    public void StartEffect(int id) => GetEffect(id)?.Enter(EEffectState.Init);

    /// <summary>
    /// End is not called here but once the fade-out has run its length.
    /// </summary>
    public void StopEffect(int id) => GetEffect(id)?.Enter(EEffectState.Fadeout);

    /// <summary>
    /// Complete still counts as running, so this turns false one step after End. An unknown id
    /// gives false.
    /// </summary>
    public bool IsRunning(int id) => GetEffect(id) is { EffectState: not EEffectState.Idle };

    /// <summary>Steps every effect once more.</summary>
    public void Reset() => UpdateEffects();

    public virtual void UpdateEffect(CEffectBase effect)
    {
        switch (effect.EffectState)
        {
            case EEffectState.Init:
                effect.Init();
                effect.Enter(EEffectState.FadeIn);
                break;
            case EEffectState.FadeIn:
                FadeIn(effect, effect.Timer.Tock());
                break;
            case EEffectState.Update:
                Hold(effect, effect.Timer.Tock());
                break;
            case EEffectState.Fadeout:
                FadeOut(effect, effect.Timer.Tock());
                break;
            case EEffectState.Complete:
                effect.Enter(EEffectState.Idle);
                break;
        }
    }

    /// <summary>
    /// The runner created last becomes the Instance.
    /// </summary>
    protected override void OnCreate() => Instance = this;

    protected override void OnFrame() => UpdateEffects();

    private static void FadeIn(CEffectBase effect, float elapsed)
    {
        // Called before the duration is checked, so the effect also gets the step that ends the
        // fade.
        effect.Fadein(CMath.Progress(elapsed, effect.FadeinDurationSec) * 100f);
        if (elapsed >= effect.FadeinDurationSec)
        {
            effect.Enter(EEffectState.Update);
        }
    }

    private static void Hold(CEffectBase effect, float elapsed)
    {
        effect.SteadyStateUpdate(elapsed);
        // Without a fixed duration the effect stays in this state until StopEffect moves it on.
        if (effect.IsFixedSteadyStateDuration && elapsed > effect.SteadyStateEffectDurationSec)
        {
            effect.Enter(EEffectState.Fadeout);
        }
    }

    private static void FadeOut(CEffectBase effect, float elapsed)
    {
        effect.Fadeout(CMath.Progress(elapsed, effect.FadeoutDurationSec) * 100f);
        if (elapsed >= effect.FadeoutDurationSec)
        {
            effect.End();
            effect.Enter(EEffectState.Complete);
        }
    }

    private void UpdateEffects()
    {
        foreach (CEffectBase effect in Effects)
        {
            UpdateEffect(effect);
        }
    }
}
