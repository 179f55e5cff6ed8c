namespace Velmora.Motion;

/// <summary>
/// The base of the actions that animate one aspect of a virtual camera: each waits, moves along a curve, waits again and
/// calls its handlers. An action that is switched off stops without calling them.
/// </summary>
public class CRigMoveAction : Component, IObserver
{
    private static readonly Curve s_restToRest = Curve.Eased((0f, 0f), (1f, 1f));

    public FollowBody? VirtualCamTransposer;
    public CameraAim? VirtualCamCompose;
    public string Description = "Enter Description";
    public int Key;
    public Curve Curve = s_restToRest;
    public bool StartOnEnable;

    /// <summary>One over the seconds that the motion takes.</summary>
    public float Speed = 1f;

    /// <summary>Game seconds before the motion.</summary>
    public float InDelay;

    /// <summary>Game seconds between the motion and the handlers.</summary>
    public float OutDelay;

    /// <summary>Despite its name, makes the motion run in unscaled time.</summary>
    public bool UseScaledTime;

    public Action? CallMethods;

    /// <summary>Takes the game manager's camera at begin.</summary>
    public bool UseMainCamera = true;

    protected FollowBody Body => VirtualCamTransposer ?? throw new InvalidOperationException($"{this} has no follow body.");

    public virtual void SetCamera(FollowBody? transposer, CameraAim? composer) =>
        (VirtualCamTransposer, VirtualCamCompose) = (transposer, composer);

    public virtual void ForceStart() { }

    public virtual void UpdateObserver(CObserverArgs args) { }

    protected override void OnBegin()
    {
        if (UseMainCamera)
        {
            VirtualCamTransposer = CGameManagerBase.Instance.GetVirtualCamTransposer();
            VirtualCamCompose = CGameManagerBase.Instance.GetVirtualCamComposer();
        }
    }

    protected override void OnDeactivate() => StopRoutines();

    /// <summary>Hands t to the step on every frame, ending with the first t of 1 or more.</summary>
    protected IEnumerator<Wait> Animate(float speed, Action<float> step)
    {
        for (float t = 0f; t < 1f;)
        {
            // A motion of no duration has an infinite speed, which a frozen frame would turn into NaN.
            t = float.IsPositiveInfinity(speed) ? 1f : t + (UseScaledTime ? Clock.RealDelta : Clock.Delta) * speed;
            step(t);
            yield return Wait.Frame;
        }
    }

    protected IEnumerator<Wait> Finish()
    {
        yield return Wait.Seconds(OutDelay);
        CallMethods?.Invoke();
    }
}
