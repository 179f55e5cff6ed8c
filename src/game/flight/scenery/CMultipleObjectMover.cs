namespace Velmora.Flight;

/// <summary>
/// A row of trees or clouds that streams backwards and wraps round, keeping what it streamed past its end, so that rows
/// that stream together stay in step with one another.
/// </summary>
public class CMultipleObjectMover : Component
{
    public required Node StartLocation;
    public required Node EndLocation;
    public float SpeedMeterPerSec;

    public void SetSpeed(float speed) => SpeedMeterPerSec = speed;

    protected override void OnFrame()
    {
        Node.LocalPosition -= Node.Forward * (Clock.Delta * SpeedMeterPerSec);
        if (Node.Position.Z < EndLocation.Position.Z)
        {
            Node.Position = StartLocation.Position + (Vector3.Forward * (Node.Position.Z - EndLocation.Position.Z));
        }
    }
}
