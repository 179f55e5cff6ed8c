namespace Velmora.Motion;

/// <summary>Keeps the main camera behind its node, and can push it along its line of view.</summary>
public class CThirdPersonCam : Component
{
    /// <summary>Along the owner's axes.</summary>
    public Vector3 CamPositionReleativeToOwner;

    /// <summary>Along the owner's axes, from the camera's place before the push.</summary>
    public Vector3 CamLookAtReleativeToOwner;

    public float CamDeltaMovement;
    public float CamDeltaMovementSpeed = 20f;
    public float MaxNegativeDeltaMovementMeter = -5f;
    public float MaxPositiveDeltaMovementMeter = 3f;

    public CRampAccelDecel DeltaMovementRamp { get; } = new();
    public Camera Cam { get; private set; } = null!;
    public Node CamObject => Cam.Node;

    public void SetDeltaMovement(float val) => DeltaMovementRamp.SetTargetVal(val);

    public void StartPositiveDeltaMovement() => SetDeltaMovement(MaxPositiveDeltaMovementMeter);

    public void StartNegativeDeltaMovement() => SetDeltaMovement(MaxNegativeDeltaMovementMeter);

    public virtual void SetMaxViewHeight(float value) { }

    protected override void OnBegin()
    {
        Cam = Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        DeltaMovementRamp.RampRateAccel = DeltaMovementRamp.RampRateDecel = CamDeltaMovementSpeed;
        DeltaMovementRamp.Timer.Tick();
    }

    protected override void OnFrame()
    {
        Vector3 place = Node.Position + Node.ToWorldDirection(CamPositionReleativeToOwner);
        CamObject.Position = place + CamObject.Forward * DeltaMovementRamp.Update();
        CamObject.Face(place + Node.ToWorldDirection(CamLookAtReleativeToOwner));
    }
}
