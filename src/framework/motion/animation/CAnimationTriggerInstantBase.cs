namespace Velmora.Motion;

/// <summary>A moment in an animator state that gameplay wants to hear of.</summary>
public class CAnimationTriggerInstantBase
{
    public int TriggerKey;
    public bool Enabled;

    /// <summary>A share of one loop of the state, 0 to 1.</summary>
    public float TriggerInstant;

    public bool IsTriggered;
    public int LoopCountWhenTriggered;

    /// <summary>Lets a subclass set <see cref="TriggerKey"/> from a typed key of its own.</summary>
    public virtual void AssignKey() { }

    public bool GetIsTriggered() => IsTriggered;

    public void SetIsTriggered(bool isTriggered) => IsTriggered = isTriggered;

    public int GetLoopCountWhenTriggered() => LoopCountWhenTriggered;

    public void SetLoopCountWhenTriggered(int loopCount) => LoopCountWhenTriggered = loopCount;

    public int GetTriggerKey() => TriggerKey;

    public void SetTriggerKey(int triggerKey) => TriggerKey = triggerKey;
}
