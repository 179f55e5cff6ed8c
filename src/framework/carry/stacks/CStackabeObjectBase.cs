namespace Velmora.Carry;

public enum EStackableObjectState
{
    Idle,
    Stacked,
    Unstacked,
    Unstacking,
}

public enum EStackableMode
{
    Any,
    MarkerOnly,
}

/// <summary>An item that can lie on a marker, ride in a stack or fly between the two.</summary>
public abstract class CStackabeObjectBase : Component, IObjectPoolable
{
    /// <summary>Multiplies the measured size, axis by axis.</summary>
    public Vector3 SizeScale = Vector3.One;

    /// <summary>Gives the item's size; switched off while the item is stacked.</summary>
    public required Collider SizeCollider;

    /// <summary>While false no stack takes the item.</summary>
    public bool IsObjectReadyForStacking = true;

    public EStackableMode StackableMode;
    public bool IsReloadable;

    /// <summary>Holds until the item's next landing.</summary>
    public bool DisableHapticsForThisObject;

    private Tween? _scaleShake;

    /// <summary>The stack that took the item last.</summary>
    public CObjectStackBase? Stacker { get; private set; }

    public CObjectStackBase? MasterStacker { get; private set; }
    public CMarkerBase? OwnerMarker { get; private set; }

    /// <summary>Every stack that has held the item since it left the pool. None of them picks it up again.</summary>
    public HashSet<CObjectStackBase> Stackers { get; } = [];

    public EStackableObjectState StackState { get; private set; }
    public bool IsReachedStackPositon { get; private set; }
    public Vector3 StartScale { get; private set; }
    public Vector3 StartEulerAnglesDeg { get; private set; }

    /// <summary>On its way into a slot of a static pile, where the unloader must not pick it.</summary>
    public bool StackLoadingAnimInprogess { get; private set; }

    /// <summary>Was offered to a stack directly, and so is never taken by contact.</summary>
    public bool IsDirectStackRequested { get; private set; }

    public CMarkerBase? UnloadMarker { get; private set; }
    public IStackObjectUnloadImplementor? UnloadImplementor { get; private set; }
    public Vector3 Size { get; private set; }

    /// <summary>
    /// Where a swaying pile last left the item, in the world. The item rides on its carrier's tray, which drags it along;
    /// the pile puts it back here before it lets the item follow the one below, so that it still trails.
    /// </summary>
    internal (Vector3 Position, Quaternion Rotation) PilePose { get; set; }

    /// <summary>The station that listed the item last.</summary>
    internal CStreamedEntityProcessor? Station { get; set; }

    internal ItemFlight? UnloadFlight { get; set; }

    /// <summary>0 is no type, which no stack accepts.</summary>
    public abstract int GetStackObjectType();

    public virtual Vector3 GetSize() => Size * SizeScale;

    public bool GetIsStackable(CObjectStackBase stacker) => CanStack(stacker);

    /// <summary>False notes that this stack (and its master) has held the item; true lets it take the item again.</summary>
    public void SetIsStackable(bool val, CObjectStackBase? stacker)
    {
        if (stacker is null)
        {
            return;
        }

        if (val)
        {
            StackState = EStackableObjectState.Idle;
            Stackers.Remove(stacker);
            MasterStacker = MasterStacker == stacker ? null : MasterStacker;
        }
        else
        {
            Stackers.Add(stacker);
            Stackers.Add(MasterStacker ?? stacker);
        }
    }

    public void OnStacked()
    {
        StackState = EStackableObjectState.Stacked;
        OwnerMarker?.OnStacked(this);
        EnableSizeCollider(false);
    }

    public virtual void OnUnstacked()
    {
        IsDirectStackRequested = false;
        StackState = EStackableObjectState.Unstacked;
        IsReachedStackPositon = false;
        AttachTo(null);
    }

    public void SetIsUnstacking() => StackState = EStackableObjectState.Unstacking;

    public void OnUnstackingEnd()
    {
        StackState = EStackableObjectState.Idle;
        EnableSizeCollider(true);
    }

    public virtual void OnRepooled(Node obj)
    {
        if (OwnerMarker?.ObjectPlacer?.Contains(this) == true)
        {
            Log.Error("marker contains");
        }

        LeaveHolders();
        UnloadFlight?.Stop();
        Stackers.Clear();
        AttachTo(null);
        Node.Angles = StartEulerAnglesDeg;
        OnUnstackingEnd();
        IsObjectReadyForStacking = true;
        IsReachedStackPositon = StackLoadingAnimInprogess = IsDirectStackRequested = DisableHapticsForThisObject = false;
        Stacker = MasterStacker = null;
        OwnerMarker = UnloadMarker = null;
        UnloadImplementor = null;
    }

    public bool GetIsStacked() => StackState == EStackableObjectState.Stacked;

    public CObjectStackBase? GetFirstStacker() => Stackers.FirstOrDefault();

    public void RemoveStacker(CObjectStackBase stacker) => Stackers.Remove(stacker);

    public void EnableSizeCollider(bool enabled) => SizeCollider.Enabled = enabled;

    public bool GetIsObjectReadyForStacking() => IsObjectReadyForStacking;

    public void SetIsObjectReadyForStacking(bool val) => IsObjectReadyForStacking = val;

    public CMarkerBase? GetOwnerMarker() => OwnerMarker;

    public void SetOwnerMarker(CMarkerBase? marker) => OwnerMarker = marker;

    public CObjectStackBase? GetStacker() => Stacker;

    public void SetStacker(CObjectStackBase? stacker) => Stacker = stacker;

    public void SetMasterStacker(CObjectStackBase? stacker) => MasterStacker = stacker;

    public EStackableMode GetStackableMode() => StackableMode;

    public void SetStackableMode(EStackableMode mode) => StackableMode = mode;

    public bool GetIsReachedStackPositon() => IsReachedStackPositon;

    public void SetIsReachedStackPositon(bool val)
    {
        IsReachedStackPositon = val;
        PilePose = (Node.Position, Node.Rotation);
    }

    public bool GetStackLoadingAnimInprogess() => StackLoadingAnimInprogess;

    public void SetStackLoadingAnimInprogess(bool val) => StackLoadingAnimInprogess = val;

    public bool GetIsDirectStackRequested() => IsDirectStackRequested;

    public void SetIsDirectStackRequested(bool val) => IsDirectStackRequested = val;

    public CMarkerBase? GetUnloadMarker() => UnloadMarker;

    public void SetUnloadMarker(CMarkerBase? marker) => UnloadMarker = marker;

    public IStackObjectUnloadImplementor? GetUnloadImplementor() => UnloadImplementor;

    public void SetUnloadImplementor(IStackObjectUnloadImplementor? implementor) => UnloadImplementor = implementor;

    public bool GetDisableHapticsForThisObject() => DisableHapticsForThisObject;

    public void SetDisableHapticsForThisObject(bool val) => DisableHapticsForThisObject = val;

    /// <summary>
    /// A shake ends on the local scale it began with, so it must be over before the next begins or the parent changes.
    /// </summary>
    internal void ShakeScale(float strength, float duration)
    {
        _scaleShake?.Complete();
        Vector3 rest = Node.LocalScale;
        _scaleShake = Node.ShakeScale(strength, duration).Then(() => Node.LocalScale = rest);
    }

    internal void AttachTo(Node? parent)
    {
        _scaleShake?.Complete();
        Node.SetParent(parent);
    }

    protected override void OnCreate()
    {
        StartScale = Node.LocalScale;
        StartEulerAnglesDeg = Node.Angles;
        Size = SizeCollider.WorldBounds.Size;
    }

    protected override void OnTeardown() => LeaveHolders();

    private bool CanStack(CObjectStackBase stacker) =>
        IsObjectReadyForStacking
        && StackState is EStackableObjectState.Idle or EStackableObjectState.Unstacked
        && !Stackers.Contains(stacker);

    private void LeaveHolders()
    {
        foreach (CObjectStackBase stacker in Stackers)
        {
            stacker.NotifyObjectDestroyedExternally(this);
        }

        MasterStacker?.NotifyObjectDestroyedExternally(this);
        Stacker?.NotifyObjectDestroyedExternally(this);
        Station?.Forget(this);
        Station = null;
    }
}
