namespace Velmora.Flight;

/// <summary>
/// A pooled passenger. A behaviour tree ticks the task methods in the other files of this class; what the plane, the desks
/// and the carriers set from outside decides when each of them ends. This file holds the data, walking and sitting.
/// </summary>
public partial class CPassengerEntityProcessor : CEntityProcessorBase, IObjectPoolable, IQueuable
{
    private const float WalkTolerance = 0.1f;
    private const float ArrivalRadius = 1f;
    private const float GlideSec = 0.6f;

    /// <summary>From the aisle into the booked seat, at about walking pace: boarding ends within a metre of the seat.</summary>
    private const float StepInSec = 0.4f;

    private const float SitBackSec = 0.3f;

    /// <summary>From the seat up into the room before it.</summary>
    private const float GetUpSec = 0.35f;

    /// <summary>In metres: how far from the room before his seat the floor of the aisle is looked for.</summary>
    private const float StepOutReach = 1.5f;

    /// <summary>The share of his walking pace at which he steps out from between the rows.</summary>
    private const float StepOutShare = 0.6f;

    /// <summary>Before the seat, where he stands to sit back into it: in front of its cushion and armrests, behind the next row.</summary>
    private static readonly Vector3 s_kneeRoom = new(0f, 0f, 0.62f);

    private const float ContagionRadius = 3f;

    public float MoveSpeedMeterPerSec = 10f;
    public ESex Sex;
    public bool IsVIP;
    public EPassengerTemplateTypes PassengerTemplateType;

    /// <summary>The name of his look; passengers of one look are alike to the eye.</summary>
    public string Look = "";
    public required Node Head;
    public required CPassengerAnimatorController AnimatorController;

    /// <summary>The body's collider, off while seated.</summary>
    public required Collider NavMeshCollider;

    // The hand-over triggers, one for each side that a seat can be served from.
    public required Collider ColliderToTakeForward;
    public required Collider ColliderToTakeLeft;
    public required Collider ColliderToTakeRight;

    public required CRequestedProductUI RequestedProductUI;

    /// <summary>Where a bar drink is held.</summary>
    public required Node HandLocation;

    public required CVomitIcons SickIcon;
    public required Node AngryIcon;
    public CMaterialOffsetChanger? MaterialOffSetChanger;

    [Transient] public CSeat? MySeatInThePlane;
    [Transient] public CBar? Bar;
    [Transient] public CToilet? Toilet;

    /// <summary>This flight's allowance of toilet visits, shared by the whole cabin.</summary>
    [Transient] public CEventEntry? ToiletEvents;

    /// <summary>This flight's allowance of sicknesses, shared by the whole cabin.</summary>
    [Transient] public CEventEntry? SickeningEvents;

    /// <summary>How many times his walking speed he goes at on his present way: above 1 only when he hurries to a fight.</summary>
    private float _hurry = 1f;

    static CPassengerEntityProcessor() => Runtime.ResetBetweenRuns(() => MyId = 0);

    /// <summary>The serial number of the newest instance.</summary>
    public static int MyId { get; private set; }

    public int MyLocalId { get; private set; }
    public EPassengerStates PassengerState { get; private set; }
    public BehaviourRunner mTreeBehaviour { get; private set; } = null!;
    public CNavmeshBasedMotionController MotionController { get; private set; } = null!;
    public CProductSpecificObjectStack ObjectStack { get; private set; } = null!;
    public CEmotionProcessor EmotionProcessor { get; private set; } = null!;
    public CConsumeProductInPlaneBehaviour ConsumeProductInPlaneBehaviour { get; private set; } = null!;
    public CFightBehaviour FightBehaviour { get; private set; } = null!;
    public CTransformingAPirateBehaviour TransformingAPirateBehaviour { get; private set; } = null!;

    /// <summary>The hand-over trigger on the aisle's side, chosen on sitting down.</summary>
    public Collider? ColliderToTake { get; private set; }

    public Tween? SittingPosTweener { get; private set; }
    public Tween? SittingRotateTweener { get; private set; }

    private CSeat Seat => MySeatInThePlane ?? throw new InvalidOperationException($"{this} has no seat.");

    /// <summary>Seated in his seat, off the walkable floor.</summary>
    private bool SitsInHisSeat => !GetNavMeshEnabled() && MySeatInThePlane is { } seat
        && Vector3.Distance(Node.Position, seat.GetAnchorPoint().Position) < WalkTolerance;

    public void SetState(EPassengerStates state)
    {
        // A carrier reports every delivery, also one that came too late and was turned away.
        if (state != EPassengerStates.Consuming || ConsumeProductInPlaneBehaviour.GetThereAnyConsumableProduct())
        {
            PassengerState = state;
        }
    }

    public EPassengerStates GetPassengerState() => PassengerState;

    public bool GetIsVIP() => IsVIP;

    public Node GetHeadTransform() => Head;

    public NavAgent GetNavMeshAgent() => MotionController.GetNavMeshAgent();

    public void SetMyIndex(int index) => MaterialOffSetChanger?.SetByIndex(index);

    public void GiveEmotion(EEmotions emotion) => EmotionProcessor.GiveEmotion(emotion);

    public void ResetBehaviourTree() => mTreeBehaviour.Reset();

    public void SetSeat(CSeat seat)
    {
        MySeatInThePlane = seat;
        seat.SetFoodDropLocation(GetHandTransform().Position);
    }

    public CSeat? GetSeat() => MySeatInThePlane;

    public int GetSeatNumber() => Seat.GetSeatNo();

    public void SetBar(CBar? bar) => Bar = bar;

    public void SetToilet(CToilet? toilet) => Toilet = toilet;

    public void SetSickeningEvent(CEventEntry allowance) => SickeningEvents = allowance;

    public void SetToiletEvent(CEventEntry allowance) => ToiletEvents = allowance;

    public void UpdatePosition(Vector3 position) => MotionController.SetPosition(position);

    public void StopMoving()
    {
        MotionController.SetSpeed(0f);
        Pose(EPassengerAnimParameter.Idle);
    }

    public void StartMoving()
    {
        MotionController.SetSpeed(MoveSpeedMeterPerSec * _hurry);
        SetNavMeshEnabled(true);
        Pose(EPassengerAnimParameter.Walk);
    }

    public void OnPlaneDoorTriggerEnter(Node door) => StopMoving();

    public void OnPlaneDoorTriggerExit(Node door) => StartMoving();

    /// <summary>Takes the booked seat at once.</summary>
    public void SitDownToTheSeat()
    {
        SetNavMeshEnabled(false);
        SetToSeatPos(Seat.GetAnchorPoint());
        Pose(EPassengerAnimParameter.SittingIdle);
        Settle();
    }

    /// <summary>Steps from the aisle in front of the booked seat, turns to the nose and sits back into it.</summary>
    public void StepIntoTheSeat()
    {
        EndCurrentSittingProcess();
        SetNavMeshEnabled(false);
        Node.SetParent(Seat.GetAnchorPoint());
        Vector3 way = (s_kneeRoom - Node.LocalPosition).Flat;
        Pose(EPassengerAnimParameter.Walk);
        SittingPosTweener = Node.MoveLocalTo(s_kneeRoom, StepInSec).Then(SitBack);
        SittingRotateTweener = Node.RotateLocalTo(way == Vector3.Zero ? Quaternion.Identity : Quaternion.Facing(way), StepInSec / 2f);
        Settle();
    }

    public void SetToSeatPos(Node anchor) => Node.SnapTo(anchor);

    /// <summary>Glides into a seat from wherever the passenger stands.</summary>
    public void SitToSeat(Node anchor) => GlideOnto(anchor, GlideSec, GlideSec, turnDelaySec: 0f);

    public void SitTheSeat(Node anchor, Node? luggagePoint) => SitToSeat(anchor);

    /// <summary>Also ends squeezing past someone, which turns his body side on.</summary>
    public void EndCurrentSittingProcess()
    {
        SittingPosTweener?.Kill();
        SittingRotateTweener?.Kill();
        _givingWay.Forget(MotionController.mNavMeshAgent);
    }

    public void OnSitUp()
    {
        Node.SetParent(null);
        EndCurrentSittingProcess();
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        if (args is CPassengerVomitObserverArgs { Passenger: var sick } && !GettingSicked
            && GroundDistanceTo(sick.Node.Position) <= ContagionRadius)
        {
            ForceToVomit();
        }
    }

    public virtual void OnRepooled(Node obj)
    {
        PassengerState = EPassengerStates.Idle;
        IsInTheAir = IsInTicketBuyQueue = IsInTicketCheckQueue = isInToiletQueue = isPoopJobCompleted = false;
        AvailableToProcessFlightActivities = ExternalConditionToSitPlaneDirectly = false;
        GettingSicked = ForceToVomitCondition = IsAngry = false;
        InPLaneEventMode = TurbulanceHappening = IsSlapped = IsPirate = false;
        PreviousBarOrderRefTime = WaitDurationForToilet = WaitDurationForOrderSomething = 0f;
        GiveUpProduct();
        CloseColliderToTake();
        (ColliderToTake, BaseLocation, MySeatInThePlane, MySeatInTheBar) = (null, null, null, null);
        ConsumeProductInPlaneBehaviour.Clear();
        FightBehaviour.Reset();
        EmotionProcessor.StopGivingFightEmotion();
        AngryIcon.Active = SickIcon.Node.Active = RequestedProductUI.Node.Active = false;

        // The door counts passengers by this collider, and sitting down switched it off.
        NavMeshCollider.Enabled = true;
        ResetBehaviourTree();
        OnSitUp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MotionController = Node.Get<CNavmeshBasedMotionController>();
        mTreeBehaviour = Node.Get<BehaviourRunner>();
        ObjectStack = Node.Get<CProductSpecificObjectStack>();
        EmotionProcessor = Node.Get<CEmotionProcessor>();
        ConsumeProductInPlaneBehaviour = Node.Get<CConsumeProductInPlaneBehaviour>();
        FightBehaviour = Node.Get<CFightBehaviour>();
        TransformingAPirateBehaviour = Node.Get<CTransformingAPirateBehaviour>();
        MyLocalId = ++MyId;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnPassengerVomit, this, true);
    }

    /// <summary>Someone resting in the pool must not catch a sickness and bring it to the next flight.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CSOA.Unsubscribe(CProductSpecificGameSubjects.OnPassengerVomit, this);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        MotionController.SetSpeed(MoveSpeedMeterPerSec);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Node.Tag == CProductSpecificItemTags.PlaneDoor)
        {
            OnPlaneDoorTriggerEnter(other.Node);
        }
    }

    protected override void OnVolumeExit(Collider other)
    {
        if (other.Node.Tag == CProductSpecificItemTags.PlaneDoor)
        {
            OnPlaneDoorTriggerExit(other.Node);
        }
    }

    private void WalkTo(Vector3 point, float tolerance = WalkTolerance, OnArrivedDelegate? onArrived = null, object? args = null, float hurry = 1f)
    {
        _hurry = hurry;
        SetOffInStride();
        EndCurrentSittingProcess();
        if (SitsInHisSeat)
        {
            GetUpAndWalkTo(point, tolerance, onArrived, args);
            return;
        }

        StartMoving();
        MotionController.SetDestination(point, tolerance, onArrived, args);
    }

    /// <summary>
    /// Out of the seat the way he came into it: he rises into the room before it, then steps out onto the floor beside it
    /// and sets off, where being put on the floor at once jumped him there.
    /// </summary>
    private void GetUpAndWalkTo(Vector3 point, float tolerance, OnArrivedDelegate? onArrived, object? args)
    {
        Node.SetParent(Seat.GetAnchorPoint());
        Pose(EPassengerAnimParameter.Walk);
        SittingRotateTweener = Node.RotateLocalTo(Quaternion.Identity, GetUpSec);
        SittingPosTweener = Node.MoveLocalTo(s_kneeRoom, GetUpSec).Then(() =>
        {
            Node.SetParent(null);
            Vector3 from = Node.Position;
            if (!NavWorld.TryFindNearest(from, StepOutReach, out Vector3 floor, MotionController.mNavMeshAgent.AllowedAreas)
                || (floor - from).Flat.Length() < WalkTolerance)
            {
                SetOff(point, tolerance, onArrived, args);
                return;
            }

            float stepSec = (floor - from).Flat.Length() / (StepOutShare * MoveSpeedMeterPerSec);
            SittingRotateTweener = Node.RotateTo(Quaternion.Facing((floor - from).Flat), stepSec / 2f);
            SittingPosTweener = Node.MoveTo(floor, stepSec).Then(() => SetOff(point, tolerance, onArrived, args));
        });
    }

    private void SetOff(Vector3 point, float tolerance, OnArrivedDelegate? onArrived, object? args)
    {
        StartMoving();
        MotionController.SetDestination(point, tolerance, onArrived, args);
    }

    /// <summary>Books him into his seat, where he is served from the aisle's side.</summary>
    private void Settle()
    {
        ColliderToTake = Seat.GetRequestDirection() switch
        {
            EDirection.Forward => ColliderToTakeForward,
            EDirection.Left => ColliderToTakeLeft,
            EDirection.Right => ColliderToTakeRight,
            _ => ColliderToTake,
        };
        NavMeshCollider.Enabled = false;
        PassengerState = EPassengerStates.WaitingPlaneToTakeOff;
        Seat.SetIsSitted(true);
    }

    private void GlideOnto(Node anchor, float moveSec, float turnSec, float turnDelaySec)
    {
        EndCurrentSittingProcess();
        SetNavMeshEnabled(false);
        Node.SetParent(anchor);
        // He walks the last of the way and sits down when he is there: sitting down on the move reads as a slide.
        bool there = Vector3.Distance(Node.Position, anchor.Position) < WalkTolerance;
        Pose(there ? EPassengerAnimParameter.SittingIdle : EPassengerAnimParameter.Walk);
        SittingPosTweener = Node.MoveLocalTo(Vector3.Zero, moveSec).Then(SitDownUnlessBusy);
        SittingRotateTweener = Node.RotateLocalTo(Quaternion.Identity, turnSec).Delayed(turnDelaySec);
    }

    private void SitBack()
    {
        SitDownUnlessBusy();
        SittingPosTweener = Node.MoveLocalTo(Vector3.Zero, SitBackSec);
        SittingRotateTweener = Node.RotateLocalTo(Quaternion.Identity, SitBackSec / 2f);
    }

    /// <summary>What he was given to do on the way, such as asking for a meal, has its own seated pose.</summary>
    private void SitDownUnlessBusy()
    {
        if (AnimatorController.mAnimator.GetBool(nameof(EPassengerAnimParameter.Walk)))
        {
            Pose(EPassengerAnimParameter.SittingIdle);
        }
    }

    private void Pose(EPassengerAnimParameter pose) => AnimatorController.EnableAnimation(pose, true);

    private float GroundDistanceTo(Vector3 point) => CMath.GetXZPlaneDistance(Node.Position, point);

    private bool IsBeside(Vector3 point) => GroundDistanceTo(point) < ArrivalRadius;

    private void Succeed() => mTreeBehaviour.Succeed();

    private void Fail() => mTreeBehaviour.Fail();

    private void SucceedWhen(bool done)
    {
        if (done)
        {
            Succeed();
        }
    }
}
