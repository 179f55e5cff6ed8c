/*
 * Sets the rotation afresh each frame from ObjectForward, not from the present facing, so nothing
 * builds up and any other rotation is overwritten; the XZ mode first drops the height difference
 * to the camera.
 */
namespace Velmora.Motion;

public enum ELookMode
{
    CamForwardOnXZPlane,
    CamForwardOnXYZ,
}

/// <summary>Keeps one axis of its node turned toward the main camera.</summary>
public class CCameraLook : Component
{
    public new bool Enabled;
    public ELookMode LookMode;
    public Vector3 ObjectForward = Vector3.Forward;

    protected override void OnFrame()
    {
        if (Enabled && Camera.Main is { } camera)
        {
            Vector3 direction = camera.Node.Position - Node.Position;
            bool upright = LookMode == ELookMode.CamForwardOnXZPlane;
            Node.Rotation = Quaternion.Between(ObjectForward, upright ? direction.Flat : direction);
        }
    }
}
