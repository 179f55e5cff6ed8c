namespace Velmora.Screens;

/// <summary>Walks a hand along way points, and starts again from the first when it has reached the last.</summary>
public class CInputIndicatorController : Component
{
    private const float ReachDistance = 0.1f;

    /// <summary>With fewer than two the hand stays where it is.</summary>
    public Node[] WayPoints = [];

    public required Node HandIndicator;
    public float TotalAnimTimeSec = 1.5f;

    public int TargetWayPointIndex { get; private set; } = 1;
    public Vector3 TargetPos { get; private set; }
    public CTickTock LerpTimer { get; private set; } = null!;
    public float LerpTimeSec => TotalAnimTimeSec / WayPoints.Length;

    public void Go2WayPoint()
    {
        if (WayPoints.Length > 1)
        {
            IsReachWayPoint();
            float progress = LerpTimeSec > 0f ? LerpTimer.Tock() / LerpTimeSec : 1f;
            HandIndicator.Position = Vector3.Mix(WayPoints[TargetWayPointIndex - 1].Position, TargetPos, progress);
        }
    }

    /// <summary>Turns to the next way point when the hand has reached its target.</summary>
    public void IsReachWayPoint()
    {
        if (Vector3.Distance(HandIndicator.Position, TargetPos) <= ReachDistance)
        {
            OnReachWayPoint();
        }
    }

    public void OnReachWayPoint()
    {
        LerpTimer.Tick();
        TargetWayPointIndex = TargetWayPointIndex + 1 < WayPoints.Length ? TargetWayPointIndex + 1 : 1;
        SetTargetPos();
    }

    public void SetTargetPos() => TargetPos = WayPoints[TargetWayPointIndex].Position;

    protected override void OnBegin()
    {
        LerpTimer = new CTickTock();
        if (WayPoints.Length > 1)
        {
            HandIndicator.Position = WayPoints[0].Position;
            SetTargetPos();
        }
    }

    protected override void OnFrame() => Go2WayPoint();
}
