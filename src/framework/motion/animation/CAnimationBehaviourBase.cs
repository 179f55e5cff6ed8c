/*
 * Watches an animator state and publishes an event when playback reaches chosen moments in it.
 * Entering the state rearms the instants, and each update then checks the enabled ones in list
 * order. IsTriggered blocks repeats, and the recorded loop count tells when a looping state has
 * begun another round.
 */
namespace Velmora.Motion;

public class CAnimationTriggerArgs : CObserverArgs
{
    public int TriggerKey;
    public required Animator mAnimator;
}

/// <summary>
/// Publishes each enabled instant as its state passes it: once a loop, or once an entry if the state does not loop.
/// </summary>
public class CAnimationBehaviourBase : StateBehaviour
{
    public List<CAnimationTriggerInstantBase>? TriggerInstantsRaw;

    public List<CAnimationTriggerInstantBase>? GetTriggerInstantsRaw() => TriggerInstantsRaw;

    public void SetTriggerInstantsRaw(List<CAnimationTriggerInstantBase>? instants)
    {
        // Null keeps the present list, and its keys are not assigned again.
        TriggerInstantsRaw = instants ?? TriggerInstantsRaw;
        instants?.ForEach(static instant => instant.AssignKey());
    }

    public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer) =>
        TriggerInstantsRaw?.ForEach(static instant => instant.SetIsTriggered(false));

    public override void OnAnimStateUpdate(Animator animator, AnimStateInfo state, int layer)
    {
        for (int i = 0; i < TriggerInstantsRaw?.Count; i++)
        {
            if (TriggerInstantsRaw[i].Enabled)
            {
                UpdateInstant(TriggerInstantsRaw[i], animator, state);
            }
        }
    }

    private static void UpdateInstant(CAnimationTriggerInstantBase instant, Animator animator, AnimStateInfo state)
    {
        // The whole part counts finished loops and the rest is the place in the current one: 2.6
        // is loop 2 at 0.6.
        int loopCount = (int)state.NormalizedTime;
        if (instant.IsTriggered)
        {
            // With an instant at 0.5 fired at 2.6, the flag holds through loop 2, clears on the
            // first update in loop 3, and a later update at 3.5 or beyond fires again.
            instant.SetIsTriggered(!state.Loops || loopCount == instant.LoopCountWhenTriggered);
        }
        else if (state.NormalizedTime - loopCount >= instant.TriggerInstant)
        {
            var args = new CAnimationTriggerArgs { TriggerKey = instant.TriggerKey, mAnimator = animator };
            CSOA.Publish(CGameSubjects.AnimationBehaviourTriggerInstant, args);
            instant.SetIsTriggered(true);
            instant.SetLoopCountWhenTriggered(loopCount);
        }
    }
}
