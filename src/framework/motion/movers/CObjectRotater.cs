/*
 * Orbits the node about PivotNode each frame and adds up the degrees turned, whatever their sign;
 * once the sum reaches MaximumRotationDegree, the next frame starts it from zero and reverses the
 * direction.
 */
namespace Velmora.Motion;

/// <summary>Swings its node to and fro about a pivot.</summary>
public class CObjectRotater : Component
{
    public required Node PivotNode;

    /// <summary>Its sign is the current direction.</summary>
    public float RotationDeltaAnglePerSec = 90f;

    public float MaximumRotationDegree = 90f;
    public Vector3 RotationAxis;
    public bool IsDirectionChanged;
    public float RotatedDegree;

    protected override void OnBegin() => IsDirectionChanged = false;

    protected override void OnFrame()
    {
        // The limit is tested again, so setting the flag by hand causes no early turn.
        if (IsDirectionChanged && RotatedDegree >= MaximumRotationDegree)
        {
            (RotatedDegree, RotationDeltaAnglePerSec) = (0f, -RotationDeltaAnglePerSec);
        }

        RotatedDegree += Clock.Delta * MathF.Abs(RotationDeltaAnglePerSec);
        IsDirectionChanged = RotatedDegree >= MaximumRotationDegree;
        Node.Orbit(PivotNode.Position, RotationAxis, RotationDeltaAnglePerSec * Clock.Delta);
    }
}
