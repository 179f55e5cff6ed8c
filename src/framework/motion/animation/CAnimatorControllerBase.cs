/*
 * Gives gameplay code one entry point to a character's animator. Parameters and triggers are
 * passed by id to the CAnimatorParamContainer, which finds the animator's own id, while
 * cross-fades go straight to mAnimator by state name. OnCreate must have run before any parameter
 * call, because it fetches the container.
 */
namespace Velmora.Motion;

/// <summary>Drives a character's animator by caller ids, through the parameter container on the same node.</summary>
public class CAnimatorControllerBase : Component
{
    public required Animator mAnimator;

    public CAnimatorParamContainer AnimatorParamContainer { get; private set; } = null!;

    public void SetParamValue(int id, float value) => AnimatorParamContainer.SetParam(id, value);

    public void SetParamValue(int id, bool value) => AnimatorParamContainer.SetBoolParam(id, value);

    public void SetParamValue(int id, int value) => AnimatorParamContainer.SetIntParam(id, value);

    public void SetTrigger(int id) => AnimatorParamContainer.SetTrigger(id);

    public void ResetTrigger(int id) => AnimatorParamContainer.ResetTrigger(id);

    /// <summary>
    /// Reads bool parameters only. False can also mean an unknown id, so check found to tell the
    /// two apart.
    /// </summary>
    public bool GetParamValue(int id, out bool found) => AnimatorParamContainer.GetBoolParam(id, out found);

    /// <exception cref="ArgumentException">The duration or the offset lies outside 0 to 1.</exception>
    public void CrossFadeInNormalizedTimeInto(
        string stateName, float transitionDurationInNormalizedTime, int layer, float timeOffsetInNormalizedTime)
    {
        // Both bounds are allowed, and the negated pattern also rejects NaN, which a plain test
        // for below 0 or above 1 would let through.
        if (transitionDurationInNormalizedTime is not (>= 0f and <= 1f))
        {
            throw new ArgumentException("transitionDurationInNormalizedTime is not normalized");
        }

        if (timeOffsetInNormalizedTime is not (>= 0f and <= 1f))
        {
            throw new ArgumentException("timeOffsetInNormalizedTime is not normalized");
        }

        mAnimator.CrossFadeNormalized(stateName, transitionDurationInNormalizedTime, layer, timeOffsetInNormalizedTime);
    }

    /// <summary>
    /// Times here are in seconds, so values above 1 are valid and no range is checked.
    /// </summary>
    public void CrossFadeInFixedTimeIntoInto(string stateName, float transitionDurationSec, int layer, float timeOffsetSec) =>
        mAnimator.CrossFade(stateName, transitionDurationSec, layer, timeOffsetSec);

    protected override void OnCreate() => AnimatorParamContainer = Node.Get<CAnimatorParamContainer>();
}
