/*
 * Remembers the node a hijacker heads for and reports when he is less than 0.5 from it, height
 * ignored; without a target the answer is false.
 */
namespace Velmora.Flight;

/// <summary>Where a passenger who has turned hijacker is going.</summary>
public class CTransformingAPirateBehaviour : Component
{
    private const float ArrivalRadius = 0.5f;

    public Node? TargetLocation { get; private set; }

    public void SetTargetLocation(Node target) => TargetLocation = target;

    public Node? GetTargetLocation() => TargetLocation;

    public bool CheckIfReachTheTargetLocation() =>
        TargetLocation is { } target && CMath.GetXZPlaneDistance(Node.Position, target.Position) < ArrivalRadius;
}
