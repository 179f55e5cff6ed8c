/*
 * Takes the pose of a node once, at the life cycle moment named by ExecuteOn, and lets the
 * inherited polling compare the current pose with it. The hooks pass their own moment to
 * InitializeOn, which calls Initialize on a match; until then the condition is false. With UseFlow
 * set, Initialize also hands the polling to a routine, otherwise the base OnFrame does it.
 */
namespace Velmora.Motion;

/// <summary>Fires when a node has moved or turned far enough from its start pose.</summary>
public class CEventTriggerTransform : CPollingEventTriggerBase
{
    /// <summary>This node, unless another is given.</summary>
    public Node? ObjectTransform;

    /// <summary>In metres and in degrees; zero or less switches a test off.</summary>
    public float DistanceThreshold = -1f, AngleThreshold = -1f;

    /// <summary>When the start pose is taken.</summary>
    public EEventFuntionType ExecuteOn = EEventFuntionType.OnBegin;

    public bool Initialized { get; private set; }
    public Vector3 StartPosition { get; private set; }
    public Quaternion StartRotation { get; private set; } = Quaternion.Identity;

    /// <summary>
    /// The first read stores this component's node in ObjectTransform if none was given. A node
    /// assigned after Initialize is measured against the start pose of the earlier one.
    /// </summary>
    private Node Observed => ObjectTransform ??= Node;

    public void Initialize()
    {
        if (Initialized)
        {
            return;
        }

        if (ExecuteOn == EEventFuntionType.OnDeactivate)
        {
            Log.Warning("Gere " + ExecuteOn);
        }

        (Initialized, StartPosition, StartRotation) = (true, Observed.Position, Observed.Rotation);
        HandOverToFlow();
    }

    /// <summary>
    /// Either test is enough. With DistanceThreshold 2 and AngleThreshold -1, a node that started
    /// at x = 1 meets the condition at x = 3, however it has turned.
    /// </summary>
    protected override bool IsConditionMet() => Initialized
        && ((DistanceThreshold > 0f && Vector3.Distance(Observed.Position, StartPosition) >= DistanceThreshold)
            || (AngleThreshold > 0f && StartRotation.AngleTo(Observed.Rotation) >= AngleThreshold));

    protected override void OnCreate() => InitializeOn(EEventFuntionType.OnCreate);

    protected override void OnActivate() => InitializeOn(EEventFuntionType.OnActivate);

    protected override void OnBegin() => InitializeOn(EEventFuntionType.OnBegin);

    protected override void OnPhysicsStep() => InitializeOn(EEventFuntionType.OnPhysicsStep);

    protected override void OnFrame()
    {
        // Comes before the base poll, so that a pose taken in this frame is already there when the
        // condition is tested.
        InitializeOn(EEventFuntionType.OnFrame);
        base.OnFrame();
    }

    protected override void OnLateFrame() => InitializeOn(EEventFuntionType.OnLateFrame);

    protected override void OnDeactivate() => InitializeOn(EEventFuntionType.OnDeactivate);

    protected override void OnTeardown() => InitializeOn(EEventFuntionType.OnTeardown);

    private void InitializeOn(EEventFuntionType moment)
    {
        if (ExecuteOn == moment)
        {
            Initialize();
        }
    }
}
