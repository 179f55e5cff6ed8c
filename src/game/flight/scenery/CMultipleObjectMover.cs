namespace Velmora.Flight;

/// <summary>A row of trees or clouds that streams backwards and wraps round.</summary>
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
            Node.Position = StartLocation.Position;
        }
    }
}
