namespace Velmora.Motion;

/// <summary>Glides a camera to a position, speeding up and braking, and drags a platform along z behind it.</summary>
public class CCamMover : Component
{
    private const float ArrivalDistance = 0.1f;

    public required Node Cam;
    public Node? Platform;
    public float Cam2PlatformDist;
    public float CamSpeed;
    public float AccelerationMeterPerSecSec;
    public Vector3 TargetPos;
    public bool MoveCam;

    public Vector3 Dir { get; private set; }
    public float CurrSpeed { get; private set; }
    public float CurrAcc { get; private set; }

    /// <summary>From the present speed rather than the top one, or a short move would brake before it had started.</summary>
    public float DistToDeccelarationMeter => CurrSpeed * CurrSpeed / AccelerationMeterPerSecSec * 0.5f;

    /// <summary>Stops the camera where it is.</summary>
    public void Reset() => MoveCam = false;

    protected override void OnBegin() => CurrAcc = AccelerationMeterPerSecSec;

    protected override void OnFrame()
    {
        if (!MoveCam)
        {
            return;
        }

        float distance = Vector3.Distance(Cam.Position, TargetPos);
        MoveCam = distance >= ArrivalDistance;
        if (MoveCam)
        {
            CurrSpeed = Scalar.Clamp(CurrSpeed + Clock.Delta * CurrAcc, 0f, CamSpeed);
            Dir = (TargetPos - Cam.Position).Normalized;
            Cam.Position = Cam.Position.Approach(TargetPos, CurrSpeed * Clock.Delta);
            CurrAcc = distance <= DistToDeccelarationMeter ? -AccelerationMeterPerSecSec : AccelerationMeterPerSecSec;
        }

        Platform?.Position = Platform.Position.WithZ(Cam.Position.Z - Cam2PlatformDist);
    }
}
