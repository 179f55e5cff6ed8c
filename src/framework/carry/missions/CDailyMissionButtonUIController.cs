namespace Velmora.Carry;

/// <summary>The button that opens the mission window. Its red dot pulses while a reward waits.</summary>
public class CDailyMissionButtonUIController : CJobBase
{
    private const int UpdatesPerCheck = 10;
    private const float PunchSec = 0.5f;
    private const float PunchSize = 0.5f;

    public required Node RedDot;

    /// <summary>For a tutorial to show.</summary>
    public Node? Hand;

    public int Iter { get; private set; }

    /// <summary>True while the dot's punch runs.</summary>
    public bool IsDotAnimComplete { get; private set; }

    public virtual Node? GetIndicator() => Hand;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Iter++ % UpdatesPerCheck == 0)
        {
            UpdateRedDot();
        }
    }

    public void UpdateRedDot()
    {
        RedDot.Active = CMissionManager.Instance?.HasNotClaimedMission() ?? false;
        if (RedDot.Active)
        {
            AnimateDot();
        }
    }

    public void AnimateDot()
    {
        if (!IsDotAnimComplete)
        {
            IsDotAnimComplete = true;
            RedDot.PunchScale(new Vector3(PunchSize), PunchSec, 2, 0.9f).Then(() => IsDotAnimComplete = false);
        }
    }
}
