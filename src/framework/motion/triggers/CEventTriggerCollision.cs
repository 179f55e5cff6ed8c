/*
 * Turns contact and volume reports of one chosen kind into a delayed call of the handlers. Each
 * report goes through Detect, which applies the filters. Without a routine it only raises
 * IsCollisionDetected, and OnFrame then calls StartInvoke each frame until the delay has passed;
 * with UseFlow, Detect calls StartInvoke directly and the routine does the waiting.
 */
namespace Velmora.Motion;

public enum ECollisionEventType
{
    OnContactEnter,
    OnContactStay,
    OnContactExit,
    OnVolumeEnter,
    OnVolumeStay,
    OnVolumeExit,
}

/// <summary>Fires when a collider that passes its filters touches or overlaps this node.</summary>
public class CEventTriggerCollision : CEventTriggerBase
{
    public ECollisionEventType ExecuteOn;
    public int Layers = Engine.Scene.Layers.Everything;

    /// <summary>An empty list lets everyone through.</summary>
    public List<Body> Rigidbodies = [];

    /// <inheritdoc cref="Rigidbodies"/>
    public List<Collider> Colliders = [];

    public bool SingleUseOnly = true;

    /// <summary>
    /// Any delay of 0 or less is due on the first count, as Duration starts at 0.
    /// </summary>
    public CEventTriggerCollision() => Delay = -1f;

    public bool IsCollisionDetected { get; private set; }

    /// <summary>
    /// Counted by frames, a delay of 0.5 s with frames of 0.2 s fires on the fourth call, after
    /// 0.2, 0.4 and 0.6 have been reached. Further reports meanwhile do not restart the count,
    /// whereas with UseFlow a new enter or exit report starts the wait again.
    /// </summary>
    public void StartInvoke()
    {
        if (SingleUseOnly && IsEventsFired)
        {
            Enabled = false;
        }
        else if (UseFlow)
        {
            StartFlow();
        }
        else if (CountDown())
        {
            Fire();
            (Duration, IsCollisionDetected) = (0f, false);
            // Using &= leaves the trigger off if a handler has just disabled it.
            Enabled &= !SingleUseOnly;
        }
    }

    protected override void OnFrame()
    {
        if (IsCollisionDetected)
        {
            StartInvoke();
        }
    }

    protected override void OnContactEnter(Collider other) => Detect(ECollisionEventType.OnContactEnter, other);

    protected override void OnContactStay(Collider other) => Detect(ECollisionEventType.OnContactStay, other);

    protected override void OnContactExit(Collider other) => Detect(ECollisionEventType.OnContactExit, other);

    protected override void OnVolumeEnter(Collider other) => Detect(ECollisionEventType.OnVolumeEnter, other);

    protected override void OnVolumeStay(Collider other) => Detect(ECollisionEventType.OnVolumeStay, other);

    protected override void OnVolumeExit(Collider other) => Detect(ECollisionEventType.OnVolumeExit, other);

    private void Detect(ECollisionEventType kind, Collider other)
    {
        if (kind != ExecuteOn || !Accepts(other))
        {
            return;
        }

        // A report that comes every step must not restart the routine, which would then never get to fire.
        bool recurring = kind is ECollisionEventType.OnContactStay or ECollisionEventType.OnVolumeStay;
        if (!UseFlow)
        {
            IsCollisionDetected = true;
        }
        else if (!(recurring && IsFlowRunning))
        {
            StartInvoke();
        }
    }

    /// <summary>
    /// All three filters must pass. The layer may be that of the body's node or of the collider's
    /// own, and a collider without a body fails once Rigidbodies has an entry.
    /// </summary>
    private bool Accepts(Collider other)
    {
        Body? body = other.Body;
        return ((body is not null && IsOnLayers(body.Node)) || IsOnLayers(other.Node))
            && (Rigidbodies.Count == 0 || (body is not null && Rigidbodies.Contains(body)))
            && (Colliders.Count == 0 || Colliders.Contains(other));
    }

    /// <summary>
    /// Each bit of the mask admits one layer: 5 has bits 0 and 2 set, so layer 2 passes and layer 1
    /// does not.
    /// </summary>
    private bool IsOnLayers(Node node) => (Layers >> node.Layer & 1) != 0;
}
