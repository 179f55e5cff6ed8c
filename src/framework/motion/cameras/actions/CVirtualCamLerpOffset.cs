/*
 * Animates the follow body's offset and the aim's offset together. ForceStart, or activation with
 * StartOnEnable set, picks a gradual or an instant routine by Speed; both wait for InDelay first
 * and end in Finish, which calls the handlers.
 */
namespace Velmora.Motion;

/// <summary>Blends a camera's follow offset and aim offset to new values; with a speed of 0 it jumps to them.</summary>
public class CVirtualCamLerpOffset : CRigMoveAction
{
    public Vector3 ToOffset;
    public Vector3 ObjOffset;

    private CameraAim Aim => VirtualCamCompose ?? throw new InvalidOperationException($"{this} has no aim.");

    public override void ForceStart() => StartOffset();

    /// <summary>
    /// The jump needs its own routine: at a speed of 0, Animate would add nothing to t and never
    /// reach 1.
    /// </summary>
    public void StartOffset() => StartRoutine(Speed > 0f ? CrLerpOffset() : CrSetOffset());

    protected override void OnActivate()
    {
        if (StartOnEnable)
        {
            StartOffset();
        }
    }

    private IEnumerator<Wait> CrLerpOffset()
    {
        yield return Wait.Seconds(InDelay);
        // Read after the delay, so that the blend starts from the offsets as they are then, not as
        // they were when the action was started.
        var (from, objFrom) = (Body.Offset, Aim.Offset);
        yield return Wait.For(Animate(Speed, t =>
        {
            float share = Curve.Evaluate(t);
            Body.Offset = Vector3.Lerp(from, ToOffset, share);
            Aim.Offset = Vector3.Lerp(objFrom, ObjOffset, share);
        }));

        Log.Info("Cam Lerp Offset Complete");
        yield return Wait.For(Finish());
    }

    private IEnumerator<Wait> CrSetOffset()
    {
        yield return Wait.Seconds(InDelay);
        (Body.Offset, Aim.Offset) = (ToOffset, ObjOffset);
        yield return Wait.For(Finish());
    }
}
