namespace Velmora.Motion;

/// <summary>A trigger that tests a condition every frame, fires once and switches itself off.</summary>
public abstract class CPollingEventTriggerBase : CEventTriggerBase
{
    public bool IsTrigged { get; private set; }

    protected abstract bool IsConditionMet();

    /// <summary>In routine mode the routine does the polling, and the component is no longer needed.</summary>
    protected void HandOverToFlow()
    {
        if (UseFlow)
        {
            StartFlow(IsConditionMet);
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        IsTrigged = IsTrigged || (!UseFlow && IsConditionMet());
        if (IsTrigged && CountDown())
        {
            Fire();
            Enabled = false;
        }
    }
}
