namespace Velmora.Flight;

/// <summary>Rolls the boarding stair up to the door, or away for the flight.</summary>
public class CPlaneStair : Component
{
    public required Node StairVisual;
    public required Node StairIdleLocation;

    public Vector3 StairFirstPos { get; private set; }

    public void MoveStair(bool loadPassengers, float duration) =>
        StairVisual.MoveTo(loadPassengers ? StairFirstPos : StairIdleLocation.Position, duration);

    protected override void OnCreate() => StairFirstPos = Node.Position;
}
