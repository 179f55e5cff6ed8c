namespace Velmora.Motion;

/// <summary>
/// Flies its node, usually an icon on the screen, from one point to another in a set time, and then ends its life.
/// </summary>
public class CObjectTransformer : Component
{
    private const float SwingScreenWidths = 1.5f;
    private const float SwingEndScale = 0.5f;

    /// <summary>When false only this component goes at the end.</summary>
    public bool DestroyObjectWhenFinished = true;

    public Vector3 StartPoint;
    public Vector3 EndPoint;
    public float TravelTimeSec;
    public LifeTimeNotifierDelegate? LifeTimeNotifier;
    public bool UseObjectPoolingSystem = true;
    public bool Repool = true;

    /// <summary>
    /// A positive value is taken up at the next frame: the path then curves in from the side, and the node shrinks.
    /// </summary>
    public float Offset;

    public Vector3 EndOffset;
    public float EndScale = 1f;

    private bool _swinging;

    public CTickTock Timer { get; } = new();

    /// <summary>Starts a flight with the values now set. A recycled node needs this call, as it begins only once.</summary>
    public virtual void Restart()
    {
        Timer.Tick();
        if (_swinging)
        {
            (EndOffset, EndScale, _swinging) = (Vector3.Zero, 1f, false);
        }
    }

    protected override void OnBegin() => Restart();

    protected override void OnFrame()
    {
        if (Offset > 0f)
        {
            EndOffset = Vector3.Right * (SwingScreenWidths * Device.ScreenWidth * Offset);
            (EndScale, Offset, _swinging) = (SwingEndScale, 0f, true);
        }

        float share = CMath.Progress(Timer.Tock(), TravelTimeSec);
        Node.Position = Vector3.Lerp(StartPoint, EndPoint - EndOffset * (1f - share), share);
        if (EndScale != 1f)
        {
            CRuntimeUtil.SetScale(Node, Scalar.Lerp(1f, EndScale, share));
        }

        if (share >= 1f)
        {
            Finish();
        }
    }

    protected void Finish()
    {
        LifeTimeNotifier?.Invoke(Node);
        if (!DestroyObjectWhenFinished)
        {
            DestroyNow();
        }
        else if (UseObjectPoolingSystem)
        {
            CObjectPoolingSystem.Instance.ReturnObject(Node, Repool);
        }
        else
        {
            Node.Destroy();
        }
    }
}
