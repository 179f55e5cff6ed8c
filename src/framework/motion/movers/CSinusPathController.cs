/*
 * Moves the node between two points in physics steps once SetParams has started the flight, with
 * ParametricDist as the progress, and calls OnSinusPathCompleted at the end.
 */
namespace Velmora.Motion;

/// <summary>Flies its node along a half-sine arc.</summary>
public class CSinusPathController : Component
{
    public Vector3 From;
    public Vector3 To;
    public float HeightMeter;
    public float SpeedMetersPerSec = 20f;

    /// <summary>True during the flight.</summary>
    public bool StartRescue;

    public Action<Node>? OnSinusPathCompleted;
    public float DistanceMeter;

    /// <summary>0 to 1. Set it back to 0 before flying the same controller again.</summary>
    public float ParametricDist;

    public void SetParams(Vector3 from, Vector3 to, float speed, float height)
    {
        (From, To, SpeedMetersPerSec, HeightMeter) = (from, to, speed, height);
        DistanceMeter = Vector3.Distance(from, to);
        StartRescue = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!StartRescue)
        {
            return;
        }

        // Progress is measured against the straight distance, so a higher arc takes no longer.
        ParametricDist += CMath.Progress(CTime.Instance.GetDeltaTime() * SpeedMetersPerSec, DistanceMeter);
        if (ParametricDist >= 1f)
        {
            (ParametricDist, StartRescue) = (1f, false);
            // The flight is marked as over before this call, but the node is placed after it, so a
            // handler finds the node where the previous step left it.
            OnSinusPathCompleted?.Invoke(Node);
        }

        Node.Position = CMath.SinusoidalPathSamplingParametricDist(From, To, HeightMeter, ParametricDist);
    }
}
