namespace Velmora.Crew;

/// <summary>
/// The bin, which swallows whatever its marker allows and never fills up, from one of the crew who stops on it: one who
/// carries a tray past it down the aisle keeps what he carries.
/// </summary>
public class CGarbageCanEntityProcessor : CStreamedEntityProcessor
{
    private const float OpenDegrees = -80f;
    private const float SwingSec = 0.4f;

    /// <summary>In m/s, as at the counters.</summary>
    private const float StandingSpeed = 0.1f;

    /// <summary>The lid, hinged on its local x axis.</summary>
    public required Node Cover;

    private Tween? CurrentRotateTweener;
    private CrewMember? _visitor;

    public Quaternion FirstRotationOfCover { get; private set; }

    /// <summary>
    /// A player who steers is passing, however slowly a jostle lets him go; one who brushes the pad's edge leaves and enters
    /// it from frame to frame, and in between nobody stands on it.
    /// </summary>
    public override bool HasRoomForNewObject() =>
        _visitor is { } visitor && visitor.GetIfPlayerIsStopped() && visitor.MotionController.GetVelocity().Length() < StandingSpeed;

    public void ActivateMarker(bool active)
    {
        if (OwnerEntity?.GetInputMarker(0)?.Node is not { } marker || marker.Active == active)
        {
            return;
        }

        if (active)
        {
            PopUps.Show(marker);
        }
        else
        {
            // Whoever stands on it gets no exit.
            marker.Active = false;
            _visitor = null;
            SwingLid(0f);
        }
    }

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        _visitor = other.Find<CrewMember>() ?? _visitor;
        SwingLidFor(other, OpenDegrees);
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        if (_visitor?.Node == other)
        {
            _visitor = null;
        }

        SwingLidFor(other, 0f);
    }

    public override void OnObjectUnloadedFromStack(CStackabeObjectBase item)
    {
        base.OnObjectUnloadedFromStack(item);
        CDataManager.Instance.AddTotalIntentionalTotalGarbage();
        CRuntimeUtil.DestroyRepoolable(item.Node);
    }

    protected override void OnCreate()
    {
        FirstRotationOfCover = Cover.LocalRotation;
        base.OnCreate();
    }

    /// <summary>
    /// The pad is authored active, since the entity lists only the markers that are active when it is created, and is hidden
    /// here until the plane is in the air.
    /// </summary>
    protected override void OnBegin()
    {
        base.OnBegin();
        ActivateMarker(false);
    }

    /// <summary>Litter that lands on the pad, or an item that flies across it, does not work the lid.</summary>
    private void SwingLidFor(Node visitor, float degrees)
    {
        if (visitor.Find<CrewMember>() is not null)
        {
            SwingLid(degrees);
        }
    }

    private void SwingLid(float degrees)
    {
        CurrentRotateTweener?.Kill();
        CurrentRotateTweener = Cover.RotateLocalTo(FirstRotationOfCover * Quaternion.Around(Vector3.Right, degrees), SwingSec);
    }
}
