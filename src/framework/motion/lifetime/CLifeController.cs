namespace Velmora.Motion;

public delegate void LifeTimeNotifierDelegate(Node obj);

/// <summary>
/// Ends its node's life after a set time, or only its own, and may scale the node at first. It serves one life.
/// </summary>
public class CLifeController : Component
{
    public bool DestroyObjectWhenFinished = true;
    public float LifeTimeSec;

    /// <summary>Zero or less leaves the scale alone.</summary>
    public float ScaleTimeSec = -1f;

    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public LifeTimeNotifierDelegate? LifeTimeNotifier;
    public bool UseObjectPoolingSystem = true;
    public bool RepoolObjectWhenDestroyed;

    public CTickTock Timer { get; } = new();

    /// <summary>Starts the life anew: for a node that was recycled before its time was up.</summary>
    public void Restart() => Timer.Tick();

    public void CheckScaleUpdateBeforeFinish()
    {
        if (ScaleTimeSec > 0f)
        {
            Node.LocalScale = EndScale;
        }
    }

    protected override void OnBegin() => Restart();

    protected override void OnFrame()
    {
        if (Timer.Tock() >= LifeTimeSec)
        {
            Finish();
        }
        else if (ScaleTimeSec > 0f)
        {
            Node.LocalScale = Vector3.Mix(StartScale, EndScale, Timer.Tock() / ScaleTimeSec);
        }
    }

    private void Finish()
    {
        LifeTimeNotifier?.Invoke(Node);

        // At once, so that whoever reuses the node in this very frame does not find a doomed controller on it.
        DestroyNow();
        if (!DestroyObjectWhenFinished)
        {
            CheckScaleUpdateBeforeFinish();
        }
        else if (UseObjectPoolingSystem)
        {
            CObjectPoolingSystem.Instance.ReturnObject(Node, RepoolObjectWhenDestroyed);
        }
        else
        {
            Node.Destroy();
        }
    }
}
