/*
 * Carries a node along a spline, measuring its place anew on each update. UpdateSplineState waits
 * for the spline, stores its length, and from the next frame on calls UpdatePosition. That
 * projects the node onto the curve, measures its sideways offset, picks a heading, limits the turn
 * and hands the step to Advance, which places the node or commands the agent. MoveTo sets Distance
 * and Tf as a pair, and NextPathMode carries the outcome of the turn limit into the following
 * update.
 */
namespace Velmora.Motion;

public enum ESplineState
{
    Init,
    Ready,
}

public enum EPathFollowMode
{
    FollowSplineTangent,
    FollowNodeForward,
}

/// <summary>
/// Moves along a spline at a steady speed and a steady sideways offset. Where the spline bends faster than the follower
/// may turn, it follows its own nose until it has caught up.
/// </summary>
public class CSplineFollower : Component
{
    private const int UpdatesBeforeTurnLimit = 100;
    private const float TangentSampleStep = 0.5f;

    public required Spline Spline;

    /// <summary>Without one, the node is moved directly.</summary>
    public NavAgent? mNavMeshAgent;

    public float LimitDistanceRightFromSpline = 10f;
    public float SpeedMeterPerSec = 10f;
    public float TurnRateDegPerSec = 60f;
    public float MotionDirection = 1f;
    public float RightDistanceFromSpline;
    public bool UseSplineForward;
    public bool AlignWithSplineTangent;

    public ESplineState SplineState { get; private set; }
    public EPathFollowMode PathFollowMode { get; private set; }
    public EPathFollowMode NextPathMode { get; private set; }
    public float Tf { get; private set; }
    public float Distance { get; private set; }
    public float SplineLengthMeters { get; private set; }
    /// <summary>
    /// Infinite until the state is Ready, because the length is 0 until then.
    /// </summary>
    public float SplineUnitLengthMeter => 1f / SplineLengthMeters;
    public float RightDistanceFromSplineCmd { get; private set; }

    /// <summary>The sideways step that an agent makes every frame.</summary>
    public float MoveRightCmdVal { get; private set; }

    public CRampGeneric RightRamp { get; } = new() { RampRate = 20f };
    public int UpdateCount { get; private set; }
    public Vector3 NavMeshAgentMoveCommand { get; private set; }
    public Vector3 PrevForward { get; private set; }

    public bool IsSplineReady() => SplineState == ESplineState.Ready;

    public bool IsSplineInit() => Spline.IsReady;

    /// <summary>
    /// The other follower keeps its own state and UpdateCount. The copied offset lasts only if it
    /// has not moved yet, since later updates measure the offset from the node.
    /// </summary>
    public void CopyTo(CSplineFollower other) =>
        (other.Spline, other.Distance, other.RightDistanceFromSpline) = (Spline, Distance, RightDistanceFromSpline);

    /// <summary>
    /// Positive metres go along tangent × up, the opposite of the Right in SSplineVecs. An agent
    /// repeats the step on each update until the next call, so 0 ends it. The stored command adds
    /// up within the limit: 8 and then 5 give 10, not 13.
    /// </summary>
    public void MoveLeft(float meters)
    {
        MoveRightCmdVal = meters;
        RightDistanceFromSplineCmd = Scalar.Clamp(RightDistanceFromSplineCmd + meters, -LimitDistanceRightFromSpline, LimitDistanceRightFromSpline);
        RightRamp.SetTargetVal(RightDistanceFromSplineCmd);
    }

    public void ComputePathVectors(out Vector3 tangent, out Vector3 right, bool interpolate) =>
        (tangent, right) = VectorsAt(Distance, interpolate);

    public void GetPathParamsFromPostion(out Vector3 tangent, out Vector3 right, out float distance, out float tf)
    {
        tf = Spline.NearestFraction(Node.Position);
        distance = Spline.DistanceAt(tf);
        (tangent, right) = VectorsAt(distance, interpolate: true);
    }

    /// <summary>In the spline's own space.</summary>
    public Vector3 GetTangent() => Spline.LocalTangentAt(Spline.NearestFraction(Node.Position));

    public void UpdatePositionByNavMeshAgent()
    {
        GetPathParamsFromPostion(out Vector3 tangent, out _, out _, out _);
        mNavMeshAgent?.MoveBy(tangent * SpeedMeterPerSec * Clock.Delta);
    }

    public void UpdateSplineState()
    {
        if (IsSplineReady())
        {
            UpdatePosition();
        }
        else if (IsSplineInit())
        {
            (SplineLengthMeters, SplineState) = (Spline.Length, ESplineState.Ready);
        }
    }

    public void UpdatePosition()
    {
        MoveTo(Spline.NearestDistance(Node.Position));
        var (tangent, right) = VectorsAt(Distance, interpolate: true);
        // The first update keeps the offset that was set beforehand, and without an agent puts the
        // node there. Later the node's real offset counts, so a push from elsewhere is kept.
        if (UpdateCount > 0)
        {
            RightDistanceFromSpline = Vector3.Dot(right, Node.Position - Spline.PointAtDistance(Distance));
        }

        // Right × tangent is the up direction square to the tangent, the axis about which the turn
        // is measured and limited.
        Vector3 heading = LimitTurn(UseSplineForward ? tangent : Node.Forward, Vector3.Cross(right, tangent).Normalized);
        Advance(heading * SpeedMeterPerSec * Clock.Delta, tangent, right);
        if (AlignWithSplineTangent)
        {
            Node.Forward = heading;
        }

        (PrevForward, PathFollowMode) = (heading, NextPathMode);
        // Both flags are overwritten here, so values set before the first update count for that
        // update only.
        UseSplineForward = AlignWithSplineTangent = PathFollowMode == EPathFollowMode.FollowSplineTangent;
        UpdateCount++;
    }

    protected override void OnBegin() => RightRamp.Start(0f);

    protected override void OnFrame() => UpdateSplineState();

    private void MoveTo(float distance)
    {
        // Needs the length stored on becoming Ready: on a closed spline of 100 m, 103 becomes 3.
        Distance = Spline.Closed ? Scalar.Wrap(distance, SplineLengthMeters) : distance;
        Tf = Spline.FractionAt(Distance);
    }

    private void Advance(Vector3 travel, Vector3 tangent, Vector3 right)
    {
        // Only the part of the travel along the tangent counts, so a heading that lags in a bend
        // makes less way along the spline.
        float step = Vector3.Dot(tangent, travel);
        MoveTo(Distance + step);
        // With a disabled agent the node stays put. Distance has advanced all the same, but the
        // next update projects it back from the node.
        if (mNavMeshAgent is null)
        {
            Node.Position = Spline.PointAtDistance(Distance) + right * RightDistanceFromSpline;
        }
        else if (mNavMeshAgent.Enabled)
        {
            NavMeshAgentMoveCommand = tangent * step + right * (Vector3.Dot(right, travel) + MoveRightCmdVal);
            mNavMeshAgent.MoveBy(NavMeshAgentMoveCommand);
        }
    }

    private Vector3 LimitTurn(Vector3 heading, Vector3 axis)
    {
        // The count starts at 0, so the first 101 updates turn freely.
        if (UpdateCount <= UpdatesBeforeTurnLimit)
        {
            return heading;
        }

        float turn = PrevForward.SignedAngleTo(heading, axis);
        float limit = TurnRateDegPerSec * Clock.Delta;
        // At 60 degrees a second and a frame of 0.02 s the limit is 1.2 degrees. A tangent 3
        // degrees away turns the heading by 1.2 and selects the node's forward for the next
        // update. That update finds no turn, if nothing else rotated the node, and selects the
        // tangent again.
        NextPathMode = MathF.Abs(turn) >= limit ? EPathFollowMode.FollowNodeForward : EPathFollowMode.FollowSplineTangent;
        return MathF.Abs(turn) >= limit ? Quaternion.Around(axis, MathF.CopySign(limit, turn)) * PrevForward : heading;
    }

    private (Vector3 Tangent, Vector3 Right) VectorsAt(float distance, bool interpolate)
    {
        // Interpolation sums five tangents, from 1 m behind to 1 m ahead. Normalizing the sum
        // makes a division needless.
        int reach = interpolate ? 2 : 0;
        Vector3 sum = Vector3.Zero;
        for (int i = -reach; i <= reach; i++)
        {
            sum += Spline.TangentAtDistance(distance + i * TangentSampleStep);
        }

        Vector3 tangent = sum.Flat.Normalized;
        // Up is read at Tf, not at the distance passed in, so UpdatePosition calls MoveTo first.
        return (tangent, Vector3.Cross(tangent, Spline.UpAt(Tf)).Normalized);
    }
}
