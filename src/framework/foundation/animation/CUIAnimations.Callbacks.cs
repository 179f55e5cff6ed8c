/*
 * Holds the completion callback of each animation channel, with Set, Add and Reset for each. The
 * animation code reads a channel's delegate after writing the end value, so a callback may still
 * be registered while the animation is running. An animation that is replaced or stopped midway
 * invokes nothing.
 */
namespace Velmora.Foundation;

// The callbacks stay after they fire, and so fire again at the end of every later animation of their channel.
public partial class CUIAnimations
{
    public OnUIAnimationFinishedDelegate? OnScaleAnimationFinished;
    public OnUIAnimationFinishedDelegate? OnTextAnimationFinished;
    public OnUIAnimationFinishedDelegate? OnFillAnimationFinished;
    public OnUIAnimationFinishedDelegate? OnColorAnimationFinished;
    public OnUIAnimationFinishedDelegate? OnGroupAlphaAnimationFinished;

    /// <summary>
    /// Drops whatever was registered before: after Set A, Add B and Set C, just C runs.
    /// </summary>
    public void SetOnScaleAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnScaleAnimationFinished = callback;

    /// <summary>
    /// Callbacks run in the order they were added, and one added twice runs twice.
    /// </summary>
    public void AddOnScaleAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnScaleAnimationFinished += callback;

    /// <summary>
    /// May be called from inside a callback: delegates are immutable, so the invocation under way
    /// finishes its list and the change counts from the next one.
    /// </summary>
    public void ResetOnScaleAnimationFinished() => OnScaleAnimationFinished = null;

    public void SetOnTextAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnTextAnimationFinished = callback;

    public void AddOnTextAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnTextAnimationFinished += callback;

    public void ResetOnTextAnimationFinished() => OnTextAnimationFinished = null;

    public void SetOnFillAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnFillAnimationFinished = callback;

    public void AddOnFillAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnFillAnimationFinished += callback;

    public void ResetOnFillAnimationFinished() => OnFillAnimationFinished = null;

    public void SetOnColorAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnColorAnimationFinished = callback;

    public void AddOnColorAnimationFinished(OnUIAnimationFinishedDelegate callback) => OnColorAnimationFinished += callback;

    public void ResetOnColorAnimationFinished() => OnColorAnimationFinished = null;

    public void SetOnGroupAlphaAnimationFinished(OnUIAnimationFinishedDelegate callback) =>
        OnGroupAlphaAnimationFinished = callback;

    public void AddOnGroupAlphaAnimationFinished(OnUIAnimationFinishedDelegate callback) =>
        OnGroupAlphaAnimationFinished += callback;

    public void ResetOnGroupAlphaAnimationFinished() => OnGroupAlphaAnimationFinished = null;
}
