namespace Velmora.Carry;

public enum EStackPlacementMode
{
    /// <summary>Each item hangs on the one below and follows it with a lag.</summary>
    Dynamic,

    /// <summary>Items sit in fixed slots.</summary>
    Static,
}

public enum EStackProcessMode
{
    /// <summary>Any number of flights at once.</summary>
    AsyncTimeIntervalBased,

    /// <summary>One flight at a time.</summary>
    SyncWaitPrevItemComplete,
}

/// <summary>Flies the items that the stack on the same node accepts onto its pile, and keeps the pile in shape.</summary>
public class CStackLoaderBase : CJobBase
{
    /// <summary>A landed base item further than this from the origin has been moved by someone else.</summary>
    private const float MaxBaseDrift = 2f;

    private const float PositionFollowShare = 0.98f;

    /// <summary>In metres: how far an item trails the one below it, so that a pile carried at a run leans but holds together.</summary>
    private const float MaxLagPerItem = 0.04f;

    /// <summary>Flights follow a moving carrier; otherwise they are tweens to where the pile was at their start.</summary>
    public bool FlowJump = true;

    /// <summary>How far along the way the apex lies.</summary>
    public float JumpFlowHeightTf = 0.75f;

    /// <summary>The share of the flight spent rising.</summary>
    public float JumpFlowJumpDurationTf = 0.6f;

    public EStackPlacementMode StackPlacementMode;
    public float StackLoadDurationSec = 0.1f;
    public EStackProcessMode StackingMode;

    /// <summary>The height of the apex above the landing point.</summary>
    public float HeightCurvetureWhenAdd;

    public EUpdateMethod UpdateMethod = EUpdateMethod.UpdatedByHost;

    private readonly List<ItemFlight> _flights = [];

    public IPlacementCalculator? ObjectPlacer { get; private set; }
    public CObjectStackBase ObjectStack => field ??= Node.Get<CObjectStackBase>();
    public CStackabeObjectBase? StackBaseObject { get; private set; }
    public bool IsPreviousStackingComplete { get; private set; } = true;

    /// <summary>The running height of a static pile that has no placer.</summary>
    public float StaticHeightFromOrigin { get; private set; }

    private Node Origin => ObjectStack.StackStartTransform;
    private List<CStackabeObjectBase> Pile => ObjectStack.Stack;

    public bool GetIsPreviousStackingComplete() => IsPreviousStackingComplete;

    public bool GetIsStaticPlacement() => StackPlacementMode == EStackPlacementMode.Static;

    public CStackabeObjectBase? GetStackBaseObject() => StackBaseObject;

    public EStackProcessMode GetStackingMode() => StackingMode;

    public void SetStackingMode(EStackProcessMode mode) => StackingMode = mode;

    public float GetStackLoadDurationSec() => StackLoadDurationSec;

    public void SetStackLoadDurationSec(float value) => StackLoadDurationSec = value;

    public bool CanAdd(CStackabeObjectBase item) =>
        StackingMode == EStackProcessMode.AsyncTimeIntervalBased || IsPreviousStackingComplete;

    /// <summary>Starts the flight of an item that is about to be appended to the pile.</summary>
    public virtual void Add(CStackabeObjectBase item)
    {
        Log.Info("StackLoader Adding: " + item.Node.Name);
        if (GetIsStaticPlacement())
        {
            AddStatic(item);
        }
        else
        {
            AddDynamic(item);
        }
    }

    /// <summary>Lays the pile anew after a removal.</summary>
    public void Rebase()
    {
        StackBaseObject = Pile.Count > 0 ? Pile[0] : null;
        if (GetIsStaticPlacement())
        {
            RebaseStatic();
        }
        else
        {
            RebaseDynamic();
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (GetIsStaticPlacement())
        {
            StackUpdateStatic();
        }
        else
        {
            StackUpdateDynamic();
        }
    }

    /// <summary>Calls off the item's flight, if it has one: it is moved no further and does not land.</summary>
    internal void CancelFlight(CStackabeObjectBase item)
    {
        if (FlightOf(item) is { } flight)
        {
            flight.Stop();
            _flights.Remove(flight);
            item.SetStackLoadingAnimInprogess(false);
            IsPreviousStackingComplete |= _flights.Count == 0;
        }
    }

    protected virtual void AddDynamic(CStackabeObjectBase item)
    {
        ItemFlight flight = NewFlight(item);
        if (ObjectStack.GetObjectFromEnd() is { } top)
        {
            FlyOnto(top, flight);
        }
        else
        {
            FlyToOrigin(flight);
        }

        ObjectStack.OnLoadStarted(item);
    }

    protected virtual void AddStatic(CStackabeObjectBase item)
    {
        if (Pile.Count == 0)
        {
            (StackBaseObject, StaticHeightFromOrigin) = (item, 0f);
        }

        ItemFlight flight = NewFlight(item);
        item.AttachTo(Origin);
        item.SetStackLoadingAnimInprogess(true);
        flight.Slot = NextStaticSlot(item, Pile.Count);
        flight.Turn = item.Node.RotateLocalTo(Quaternion.Identity, StackLoadDurationSec);
        if (FlowJump)
        {
            Jump(flight, Origin, Origin.ToWorldPoint(flight.Slot) - Origin.Position);
        }
        else
        {
            flight.Move = item.Node.JumpLocalTo(flight.Slot, HeightCurvetureWhenAdd, StackLoadDurationSec)
                .Then(() => OnStackingComplete(flight));
        }

        ObjectStack.OnLoadStarted(item);
    }

    protected virtual void StackUpdateDynamic()
    {
        if (Pile.Count == 0)
        {
            return;
        }

        PinBase(Pile[0]);
        float follow = MathF.Min(1f, DeltaTimeSec * ObjectStack.FollowRatePerSec);
        for (int i = 1; i < Pile.Count; i++)
        {
            if (Pile[i].IsReachedStackPositon)
            {
                Follow(Pile[i], Pile[i - 1], follow);
            }
        }
    }

    protected virtual void StackUpdateStatic()
    {
        if (Keyboard.Pressed(Key.R))
        {
            Rebase();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUpdatePolicy(UpdateMethod);
        ObjectPlacer = Node.Find<IPlacementCalculator>();
        if (GetIsStaticPlacement() && ObjectPlacer is null)
        {
            Log.Error("Static stack placement requires a ObjectPlacer implementing IPlacementCalculator, "
                + "e.g GridPlacer, Rectangular placer");
        }
    }

    /// <summary>
    /// Flights end with the carrier's routines; their items are put in place so that it goes on whole when it is back.
    /// </summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        while (_flights is [var flight, ..])
        {
            flight.Turn?.Complete();
            CancelFlight(flight.Item);
            Settle(flight);
            flight.Item.SetIsReachedStackPositon(true);
            if (!GetIsStaticPlacement() && Pile.IndexOf(flight.Item) is > 0 and var index)
            {
                Follow(flight.Item, Pile[index - 1], 1f);
            }
        }
    }

    private static IEnumerator<Wait> ReachDestinationCo(Node item, Node destination, float duration, Action arrived)
    {
        float start = Clock.Now;
        for (float progress = 0f; progress < 1f;)
        {
            progress = CMath.Progress(Clock.Now - start, duration);
            item.Position = Vector3.Mix(item.Position, destination.Position, progress);
            yield return Wait.Frame;
        }

        arrived();
    }

    private ItemFlight NewFlight(CStackabeObjectBase item)
    {
        IsPreviousStackingComplete = false;
        var flight = new ItemFlight(item);
        _flights.Add(flight);
        return flight;
    }

    private ItemFlight? FlightOf(CStackabeObjectBase item)
    {
        foreach (ItemFlight flight in _flights)
        {
            if (flight.Item == item)
            {
                return flight;
            }
        }

        return null;
    }

    private void FlyOnto(CStackabeObjectBase top, ItemFlight flight)
    {
        Node node = flight.Item.Node;

        // On the tray, not loose in the world, so that the pile hides and goes away with it.
        flight.Item.AttachTo(Origin);
        flight.Turn = node.RotateTo(top.Node.Rotation, StackLoadDurationSec);
        if (FlowJump)
        {
            Jump(flight, top.Node, RiseOver(top));
        }
        else
        {
            flight.Move = node.JumpTo(top.Node.Position + RiseOver(top), HeightCurvetureWhenAdd, StackLoadDurationSec)
                .Then(() => OnStackingComplete(flight));
        }
    }

    private void FlyToOrigin(ItemFlight flight)
    {
        Node node = flight.Item.Node;
        StackBaseObject = flight.Item;
        flight.Item.AttachTo(Origin);
        Log.Info(FormattableString.Invariant($"Jumped pre loc: {node.Position}"));
        flight.Turn = node.RotateLocalTo(Quaternion.Identity, StackLoadDurationSec);
        if (FlowJump)
        {
            Jump(flight, Origin, Vector3.Zero);
        }
        else
        {
            flight.Path = StartRoutine(ReachDestinationCo(node, Origin, StackLoadDurationSec, () => OnStackingComplete(flight)));
        }
    }

    private void Jump(ItemFlight flight, Node target, Vector3 offset) => flight.Path = CFlowUtil.GetInstance().Jump(
        this, flight.Item.Node, flight.Item.Node, target, offset,
        HeightCurvetureWhenAdd, JumpFlowHeightTf, JumpFlowJumpDurationTf, StackLoadDurationSec, () => OnStackingComplete(flight));

    private void OnStackingComplete(ItemFlight flight)
    {
        CStackabeObjectBase item = flight.Item;
        _flights.Remove(flight);
        IsPreviousStackingComplete = true;
        Settle(flight);
        ObjectStack.OnLoadEnded(item);

        // A listener may have taken the item off the pile again.
        item.SetIsReachedStackPositon(item.GetIsStacked() && item.Stacker == ObjectStack);
    }

    /// <summary>The pile may have been laid anew since the flight took aim.</summary>
    private void Settle(ItemFlight flight)
    {
        flight.Item.SetStackLoadingAnimInprogess(false);
        if (GetIsStaticPlacement())
        {
            flight.Item.Node.LocalPosition = flight.Slot;
        }
        else if (flight.Item == StackBaseObject)
        {
            flight.Item.Node.Position = Origin.Position;
        }
    }

    private void PinBase(CStackabeObjectBase item)
    {
        if (!item.Enabled)
        {
            Log.Error("Stack Origin not enabled " + item.Node.Name);
        }

        if (item.IsReachedStackPositon)
        {
            if (Vector3.Distance(item.Node.Position, Origin.Position) > MaxBaseDrift)
            {
                Log.Error("Stack Position Error" + item.Node.Name);
            }

            item.Node.Position = Origin.Position;
        }
    }

    private void Follow(CStackabeObjectBase item, CStackabeObjectBase below, float follow)
    {
        Node node = item.Node;
        (node.Position, node.Rotation) = item.PilePose;
        Vector3 target = below.Node.Position + RiseOver(below);
        node.Rotation = node.Position == target
            ? below.Node.Rotation
            : Quaternion.Lerp(node.Rotation, below.Node.Rotation, follow);
        node.Position = Vector3.Mix(node.Position, target, follow * PositionFollowShare);
        Vector3 lag = node.Position - target;
        if (lag.Length() > MaxLagPerItem)
        {
            node.Position = target + lag.Normalized * MaxLagPerItem;
        }

        item.PilePose = (node.Position, node.Rotation);
    }

    private float ExtentOf(CStackabeObjectBase item) => MathF.Abs(Vector3.Dot(ObjectStack.StackDirection, item.GetSize()));

    /// <summary>From an item to the place of the one on top of it.</summary>
    private Vector3 RiseOver(CStackabeObjectBase item) => item.Node.ToWorldDirection(ObjectStack.StackDirection) * ExtentOf(item);

    /// <summary>
    /// Local to the origin. Without a placer this raises the running height, so slots must be asked for in order.
    /// </summary>
    private Vector3 NextStaticSlot(CStackabeObjectBase item, int index)
    {
        if (ObjectPlacer is null)
        {
            StaticHeightFromOrigin += ExtentOf(item);
            return ObjectStack.StackDirection * StaticHeightFromOrigin;
        }

        Vector3 slot = ObjectPlacer.GetPlacementPosition(item, index);
        Log.Info(FormattableString.Invariant($"TargetPos {index} local_pos: {slot - Origin.Position}"));
        return Node.ToLocalPoint(slot) - Node.ToLocalPoint(Origin.Position);
    }

    private void RebaseDynamic()
    {
        StackBaseObject?.AttachTo(Origin);
        StackBaseObject?.Node.Position = Origin.Position;
    }

    private void RebaseStatic()
    {
        StaticHeightFromOrigin = 0f;
        for (int i = 0; i < Pile.Count; i++)
        {
            Vector3 slot = NextStaticSlot(Pile[i], i);
            if (FlightOf(Pile[i]) is { } flight)
            {
                flight.Slot = slot;
            }
            else
            {
                Pile[i].Node.SetParent(Origin);
                (Pile[i].Node.LocalPosition, Pile[i].Node.LocalRotation) = (slot, Quaternion.Identity);
            }
        }
    }
}
