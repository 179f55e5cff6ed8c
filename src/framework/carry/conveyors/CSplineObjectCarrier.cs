/*
 * Works in two steps each frame while a host is set and the belt is active: UpdateInput asks the
 * host for an item, and UpdateQueue moves the items already riding. A fetched item goes through
 * AddQueue to Register, which wraps it in a CSplineObjectCarrierEntry that tracks its distance and
 * its stop. A finished entry moves from Queue to CompleteQueue, and the host gets the node back
 * through OnObjectCarried. Trigger volumes along the belt report to OnSplineTriggerEntered, which
 * tells the listeners.
 */
namespace Velmora.Carry;

/// <summary>A station that feeds a conveyor and takes its items back at the far end.</summary>
public interface ISplineObjectCarrierHostIF
{
    bool CanCarrierRun(CSplineObjectCarrier carrier);

    /// <summary>Gives up the next item, if there is one.</summary>
    Node? GetObjectFromHostToCarrier(CSplineObjectCarrier carrier);

    /// <summary>
    /// Called after the entry has left Queue, so HasElement no longer counts this item.
    /// </summary>
    void OnObjectCarried(CSplineObjectCarrier carrier, Node obj);
}

public delegate void SplineTriggerDelegate(CSplineCarrierTrigger trigger, CStackabeObjectBase stackable);

/// <summary>A conveyor: takes items from its host one at a time, carries them along a spline and hands them back.</summary>
public class CSplineObjectCarrier : CJobBase
{
    private const float MoveToStartSec = 0.1f;

    public required Spline mPathSpline;
    public required Node EndPoint;
    public float ObjectSeparationMeter = 2f;
    public float ObjectSpeedMeterPerSec = 5f;
    public EEndPointMode EndPointMode;

    /// <summary>Otherwise an item joins the belt at the point nearest to it.</summary>
    public bool AddCarrierFromBeginging = true;

    public CMachineTrackAnimator? TrackAnimator;

    public event SplineTriggerDelegate? SplineTriggerCallback;

    public enum EEndPointMode
    {
        /// <summary>Each item stops one separation short of the one before it.</summary>
        OffsetWithObjectSeperation,
        NoSeparation,
    }

    public enum ESplineState
    {
        /// <summary>
        /// As the first value it is the default, so a belt runs without a call to ResumeMotion.
        /// </summary>
        Active,
        Paused,
    }

    public ISplineObjectCarrierHostIF? SplinceObjetCarrierHostIF { get; private set; }
    public float LastObjectFetchTimeSec { get; private set; }

    /// <summary>Every item that was ever put on the belt.</summary>
    public int QueuedObjectCount { get; private set; }

    public List<CSplineObjectCarrierEntry> Queue { get; } = [];
    public List<CSplineObjectCarrierEntry> CompleteQueue { get; } = [];
    public float InitialObjectSpeedMeterPerSec { get; private set; }
    public float InitialObjectSeparationMeter { get; private set; }
    public ESplineState CarrierState { get; private set; }

    public void SetSplinceObjetCarrierHostIF(ISplineObjectCarrierHostIF host) => SplinceObjetCarrierHostIF = host;

    /// <summary>
    /// Stops both fetching and riding, but an item already gliding to the start still joins the
    /// queue.
    /// </summary>
    public void PauseMotion() => CarrierState = ESplineState.Paused;

    public void ResumeMotion() => CarrierState = ESplineState.Active;

    public bool HasElement() => Queue.Count > 0;

    public List<CSplineObjectCarrierEntry> GetCompleteQueue() => CompleteQueue;

    public float GetInitialObjectSpeedMeterPerSec() => InitialObjectSpeedMeterPerSec;

    public float GetInitialObjectSeparationMeter() => InitialObjectSeparationMeter;

    public float GetDistanceToSpline(Node obj) => Vector3.Distance(obj.Position, mPathSpline.NearestPoint(obj.Position));

    public void AddSplineTrigger(SplineTriggerDelegate callback) => SplineTriggerCallback += callback;

    public void RemoveSplineTrigger(SplineTriggerDelegate callback) => SplineTriggerCallback -= callback;

    public void OnSplineTriggerEntered(CSplineCarrierTrigger trigger, CStackabeObjectBase stackable)
    {
        // Lets through only items riding this belt; one still gliding to the start, or already
        // delivered, is not reported.
        if (Queue.Exists(entry => entry.Obj == stackable.Node))
        {
            SplineTriggerCallback?.Invoke(trigger, stackable);
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (SplinceObjetCarrierHostIF is { } host && CarrierState == ESplineState.Active)
        {
            UpdateInput(host);
            UpdateQueue(host);
        }
    }

    protected void AddQueue(Node obj)
    {
        if (AddCarrierFromBeginging)
        {
            // Register reads the item's position to find where it joins the belt, so it has to
            // wait until the item is at the start. Until then the item is in neither list.
            obj.MoveTo(mPathSpline.PointAtDistance(0f), MoveToStartSec).Then(() => Register(obj));
        }
        else
        {
            Register(obj);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (InitialObjectSpeedMeterPerSec, InitialObjectSeparationMeter) = (ObjectSpeedMeterPerSec, ObjectSeparationMeter);
    }

    private void Register(Node obj)
    {
        // With a separation of 2 m the first item stops at the end point, the second 2 m before it
        // and the third 4 m before it.
        float fromEnd = EndPointMode == EEndPointMode.NoSeparation ? 0f : ObjectSeparationMeter * QueuedObjectCount;
        var entry = new CSplineObjectCarrierEntry();
        // The speed is copied into the entry: a later change of ObjectSpeedMeterPerSec affects new
        // items and the fetch interval, not items already riding.
        entry.Init(obj, mPathSpline, EndPoint.Position, fromEnd, ObjectSpeedMeterPerSec, ObjectSeparationMeter);
        QueuedObjectCount++;
        Queue.Add(entry);
    }

    private void UpdateInput(ISplineObjectCarrierHostIF host)
    {
        // The host is asked last because it gives the item up; asking before the other checks pass
        // would lose it. At 2 m separation and 5 m/s, more than 0.4 s must lie between two
        // fetches, which keeps the items 2 m apart.
        if (host.CanCarrierRun(this)
            && Clock.Now - LastObjectFetchTimeSec > ObjectSeparationMeter / ObjectSpeedMeterPerSec
            && host.GetObjectFromHostToCarrier(this) is { } obj)
        {
            obj.Find<CStackabeObjectBase>()?.IsObjectReadyForStacking = false;
            AddQueue(obj);
            // Set only once an item was taken, so a host with nothing to give is asked again on
            // the next frame.
            LastObjectFetchTimeSec = Clock.Now;
        }
    }

    private void UpdateQueue(ISplineObjectCarrierHostIF host)
    {
        if (HasElement())
        {
            TrackAnimator?.PlayTrackAnimation();
        }

        for (int i = 0; i < Queue.Count; i++)
        {
            CSplineObjectCarrierEntry entry = Queue[i];
            entry.ExternalUpdate();
            if (entry.GetIsFinished())
            {
                // Stepping back makes the loop visit the entry that has just slid into this place.
                Queue.RemoveAt(i--);
                CompleteQueue.Add(entry);
                host.OnObjectCarried(this, entry.Obj);
            }
        }
    }
}
