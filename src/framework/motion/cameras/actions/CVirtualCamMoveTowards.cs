/*
 * Rescales the follow offset so that the camera nears or leaves its target along the same line.
 * ForceStart or activation starts the routine, which waits, animates and then calls the handlers
 * through Finish. Speed must be above 0, or Animate never ends.
 */
namespace Velmora.Motion;

/// <summary>Dollies a camera along its follow offset to a new distance from its target.</summary>
public class CVirtualCamMoveTowards : CRigMoveAction
{
    /// <summary>Metres.</summary>
    public float TargetDistanceFromCam;

    public Routine? MainCr { get; private set; }

    public override void ForceStart() => MainCr = StartRoutine(CrMoveTowards(TargetDistanceFromCam, Speed));

    protected override void OnActivate()
    {
        if (StartOnEnable)
        {
            StartRoutine(CrMoveTowards(TargetDistanceFromCam, Speed));
        }
    }

    protected override void OnTeardown() => MainCr?.Stop();

    private IEnumerator<Wait> CrMoveTowards(float targetDistMeter, float speed)
    {
        yield return Wait.Seconds(InDelay);
        Vector3 from = Body.Offset;
        // Only the length changes: an offset of (0, 3, -4) with a target distance of 10 becomes
        // (0, 6, -8).
        Vector3 to = from.Normalized * targetDistMeter;
        yield return Wait.For(Animate(speed, t => Body.Offset = Vector3.Mix(from, to, Curve.Evaluate(t))));

        Log.Info("Cam Move Towards Complete");
        yield return Wait.For(Finish());
    }
}
