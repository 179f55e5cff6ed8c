/*
 * Turns the node about Axis each frame, by the speed times the frame's time.
 */
namespace Velmora.Motion;

public enum ERotationSpace
{
    Own,
    World,
}

/// <summary>Spins its node.</summary>
public class CRotater : Component
{
    public Vector3 Axis = Vector3.Up;
    public float RotationDegPerSec;
    public ERotationSpace RotationSpace;

    protected override void OnFrame()
    {
        Quaternion turn = Quaternion.Around(Axis, RotationDegPerSec * Clock.Delta);
        if (RotationSpace == ERotationSpace.Own)
        {
            Node.LocalRotation *= turn;
        }
        else
        {
            // On the left the turn is about the world axis, on the right about the node's own.
            Node.Rotation = turn * Node.Rotation;
        }
    }
}
