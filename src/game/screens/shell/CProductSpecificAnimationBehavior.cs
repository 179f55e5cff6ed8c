namespace Velmora.Screens;

public enum EAnimationTriggerKeys
{
    None = -1,
    PressMachine = 0,
    GreetingPassenger = 1,
}

/// <summary>A moment of an animation, under one of the game's keys.</summary>
public class CProductSpecificAnimationTriggerInstant : CAnimationTriggerInstantBase
{
    public EAnimationTriggerKeys Key { get => (EAnimationTriggerKeys)TriggerKey; set => TriggerKey = (int)value; }
}

/// <summary>Publishes the game's trigger instants as its animator state passes them.</summary>
public class CProductSpecificAnimationBehavior : CAnimationBehaviourBase
{
    public List<CProductSpecificAnimationTriggerInstant> TriggerInstants = [];

    public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer)
    {
        if (GetTriggerInstantsRaw() is null)
        {
            SetTriggerInstantsRaw([.. TriggerInstants]);
        }

        base.OnAnimStateEnter(animator, state, layer);
    }
}
