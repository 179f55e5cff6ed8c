namespace Velmora.Screens;

/// <summary>Keeps a sign turned to the main camera.</summary>
public class CBilboard : Component
{
    /// <summary>Degrees, in the sign's own frame.</summary>
    public Vector3 EulerOffset;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Node.Rotation = Quaternion.Facing(camera.Node.Position - Node.Position) * Quaternion.FromAngles(EulerOffset);
        }
    }
}
