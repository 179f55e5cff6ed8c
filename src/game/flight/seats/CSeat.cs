/*
 * Keeps the state of one passenger seat and animates what happens around it. Booking and sitting
 * are plain flags set from outside, while a food request switches the input marker on until
 * OnFoodTaken clears it. CreateGarbage takes a piece from the pool, announces it and lets the
 * Throw routine fly it. Turbulence runs from preparation through start to end, sharing one tween
 * and the anchor position recorded at preparation.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>A passenger seat: booked with a ticket, it holds its passenger's money pile and throws his garbage.</summary>
public class CSeat : CEntityProcessorBase, ITurbulent
{
    private const float GarbageRadius = 0.9f;
    private const float GarbageFlightSec = 0.8f;
    private const float GarbageArcHeight = 0.5f;

    /// <summary>Where a boarding passenger walks to.</summary>
    public required Node DestinationPoint;

    /// <summary>What a seated passenger is attached to, and what turbulence shakes.</summary>
    public required Node AnchorPoint;

    public required CMoneyStack MoneyStack;

    /// <summary>The height of a thrown piece of garbage over its flight.</summary>
    public Curve MoveHeightCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));

    public Node? FoodDropLocation;
    public bool IsVIP;

    /// <summary>The side from which the passenger is served.</summary>
    public EDirection RequestDirection;

    public CProductSpecificMarker? InputMarker;

    /// <summary>From 1.</summary>
    [Transient] public int SeatNo;

    [Transient] public bool IsReserved;
    [Transient] public bool IsSitted;

    public Node? GarbagePointCenter { get; private set; }
    public CFood? CurrentWaitingFood { get; protected set; }
    public bool FoodIsReady { get; protected set; }
    public EStackableObjectType CurrentStackleObjectType { get; private set; }
    public Tween? CurrentTurbulanceTweener { get; private set; }
    public Vector3 PositionBeforeTurbulance { get; private set; }

    public bool GetIsReserved() => IsReserved;
    public void SetIsReserved(bool reserved) => IsReserved = reserved;
    public bool GetIsSitted() => IsSitted;
    public void SetIsSitted(bool sitted) => IsSitted = sitted;
    public int GetSeatNo() => SeatNo;
    public void SetSeatNo(int number) => SeatNo = number;
    public Node GetPassengerDestinationPoint() => DestinationPoint;
    public Node GetAnchorPoint() => AnchorPoint;
    public CMoneyStack GetMoneyStack() => MoneyStack;
    public bool GetIsVIP() => IsVIP;
    public EDirection GetRequestDirection() => RequestDirection;
    public CFood? GetFood() => CurrentWaitingFood;
    public bool GetFoodIsReady() => FoodIsReady;
    /// <summary>
    /// The lock is not kept here but read from the entity on the same node.
    /// </summary>
    public bool GetIsLocked() => Node.Get<CEntityBase>().GetIsLocked();
    public void DestroyMoneys() => MoneyStack.DestroyAllMoney();
    public void SetFoodDropLocation(Vector3 position) => FoodDropLocation?.Position = position;

    public virtual void EnableSeatBelt(bool enabled) { }

    /// <summary>
    /// An empty list leaves this null, and CreateGarbage then scatters around the seat itself.
    /// </summary>
    public void SetGarbagePointCenter(IReadOnlyList<Node> points) =>
        GarbagePointCenter = points.MinBy(point => Vector3.Distance(point.Position, Node.Position));

    public void CreateGarbage(Vector3 from, EStackableObjectType type)
    {
        Quaternion bearing = Quaternion.Around(Vector3.Up, CRuntimeUtil.GetRandomRange(0, 360));
        // Turning the right vector about the vertical keeps the target level with the centre, at
        // most GarbageRadius away from it.
        Vector3 target = (GarbagePointCenter ?? Node).Position + bearing * Vector3.Right * CRuntimeUtil.GetRandomRange(0f, GarbageRadius);
        Node template = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetRandomGarbageTemplate(type);
        // When the pool yields nothing, no piece is announced or thrown.
        if (CRuntimeUtil.CloneFromPool(template, true) is { } garbage)
        {
            garbage.Position = from;
            // Announced after it is placed, so observers find the piece at its starting point,
            // before its flight.
            CSOA.Publish(Subjects.OnGarbageThrowen, new CGarbageObserverArgs { GarbageObject = garbage, Seat = this });
            StartRoutine(Throw(garbage, target));
        }
    }

    public void SetRequestedFood(EStackableObjectType type)
    {
        CurrentStackleObjectType = type;
        InputMarker?.Node.Active = true;
        InputMarker?.AddStackleType(type);
    }

    /// <summary>
    /// The type must be the one requested, as the marker drops its entry by type.
    /// </summary>
    public void OnFoodTaken(EStackableObjectType type)
    {
        InputMarker?.RemoveStackableType(type);
        InputMarker?.Node.Active = false;
    }

    public virtual void OnTurbulancePreparationStarted()
    {
        // Recorded before the first shake moves the anchor; OnTurbulanceStarted does not record it
        // again, since the anchor is by then displaced.
        PositionBeforeTurbulance = AnchorPoint.Position;
        Shake(new Vector3(0.002f, 0.02f, 0.002f), 0.3f);
    }

    public virtual void OnTurbulanceStarted() => Shake(new Vector3(0.005f, 0.04f, 0.005f), 0.2f);

    /// <summary>A seat bought in mid-turbulence was never prepared, and has no place to go back to.</summary>
    public virtual void OnTurbulanceEnd()
    {
        if (PositionBeforeTurbulance != Vector3.Zero)
        {
            AnchorPoint.Position = PositionBeforeTurbulance;
        }

        CurrentTurbulanceTweener?.Kill();
    }

    private void Shake(Vector3 strength, float seconds)
    {
        // The shake loops for ever, so the old one must be killed first, or two would pull at the
        // same anchor.
        CurrentTurbulanceTweener?.Kill();
        CurrentTurbulanceTweener = AnchorPoint.ShakePosition(strength, seconds).Looped(Tween.Forever, yoyo: true);
    }

    private IEnumerator<Wait> Throw(Node garbage, Vector3 target)
    {
        Vector3 start = garbage.Position;
        float startTime = Clock.Now;
        // Stops early if the piece is deactivated in flight, so that the routine no longer moves
        // an object that has gone out of use.
        for (float progress = 0f; progress < 1f && garbage.ActiveInHierarchy;)
        {
            // Taken from the clock, so the flight lasts as long at any frame rate; the last step
            // may land slightly above 1.
            progress = (Clock.Now - startTime) / GarbageFlightSec;
            // With the default curve, 0.4 s into the flight progress is 0.5 and the curve gives 1,
            // so the piece is 0.5 above the midpoint of the straight line.
            garbage.Position = Vector3.Mix(start, target, progress) + Vector3.Up * (MoveHeightCurve.Evaluate(progress) * GarbageArcHeight);
            yield return Wait.Frame;
        }
    }
}
