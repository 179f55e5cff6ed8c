/*
 * Takes one node along a spline, a step per ExternalUpdate call: the first call only leaves Idle,
 * the second puts the node on the spline and activates it, and later ones move it until it reaches
 * its stop. Init has to come first, since it sets the spline, the speed and both distances. The
 * owner polls GetIsFinished to learn of the arrival.
 */
namespace Velmora.Carry;

/// <summary>One item on a conveyor. Distances are metres along the spline.</summary>
public class CSplineObjectCarrierEntry
{
    public enum ECarriedObjectState
    {
        Idle,
        MoveToStartPosition,
        WaitStartPositionReach,
        Moving,
        Finished,
    }

    public Node Obj { get; private set; } = null!;
    public Spline Spline { get; private set; } = null!;
    public float QueuedTimeSec { get; private set; }
    public float SplineStopDistance { get; private set; }
    public float SpeedMetersPerSec { get; private set; }
    public float ObjectSeperationMeter { get; private set; }
    public ECarriedObjectState ObjectState { get; private set; }
    public float SplineCurrentDistance { get; private set; }

    /// <summary>Where the item joins the belt.</summary>
    public Vector3 TargetStatPositionOnSpline { get; private set; }

    public void Init(Node obj, Spline spline, Vector3 endPoint, float distanceFromEnd, float speed, float objectSeperationMeter)
    {
        (Obj, Spline, SpeedMetersPerSec, ObjectSeperationMeter) = (obj, spline, speed, objectSeperationMeter);
        QueuedTimeSec = Clock.Now;
        // The node's position at this moment decides where it joins, so the node has to be in
        // place before Init.
        SplineCurrentDistance = spline.NearestDistance(obj.Position);
        TargetStatPositionOnSpline = spline.PointAtDistance(SplineCurrentDistance);
        // An end point at 20 m and a distance of 4 m from it give a stop at 16 m.
        SplineStopDistance = spline.NearestDistance(endPoint) - distanceFromEnd;
        ObjectState = ECarriedObjectState.Idle;
    }

    public Node GetObject() => Obj;

    public float GetSplineCurrentDistance() => SplineCurrentDistance;

    public void SetSpeed(float value) => SpeedMetersPerSec = value;

    public bool GetIsFinished() => ObjectState == ECarriedObjectState.Finished;

    /// <summary>Despite its name, true only once the item has arrived.</summary>
    public bool GetIsStarted() => GetIsFinished();

    public void ExternalUpdate()
    {
        switch (ObjectState)
        {
            case ECarriedObjectState.Idle:
                ObjectState = ECarriedObjectState.MoveToStartPosition;
                break;
            case ECarriedObjectState.MoveToStartPosition:
                (Obj.Position, Obj.Active, ObjectState) = (TargetStatPositionOnSpline, true, ECarriedObjectState.Moving);
                break;
            case ECarriedObjectState.Moving:
                Move();
                break;
        }
    }

    public void Move()
    {
        SplineCurrentDistance += SpeedMetersPerSec * Clock.Delta;
        // Keeps a long frame from overshooting: with a stop at 16 m, an item at 15.95 m moving 5
        // m/s for 0.02 s would reach 16.05 m, so it is set to 16 m and finished. The position is
        // still written below, which leaves the node exactly at its stop.
        if (SplineCurrentDistance >= SplineStopDistance)
        {
            (SplineCurrentDistance, ObjectState) = (SplineStopDistance, ECarriedObjectState.Finished);
        }

        Obj.Position = Spline.PointAtDistance(SplineCurrentDistance);
    }
}
