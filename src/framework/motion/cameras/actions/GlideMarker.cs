namespace Velmora.Motion;

/// <summary>
/// Marks the stand-in that a camera follows during and after a glide. Each stand-in inherits the camera's own targets from
/// the one it replaces, so however many glides overlap, the way home is never lost.
/// </summary>
internal sealed class GlideMarker : Component
{
    public required VirtualCamera Cam;
    public required Node Destination;
    public Node? HomeLookAt;
    public Node? HomeFollow;

    public bool IsFollowed => Cam.LookAt == Node;

    /// <summary>Puts a new stand-in where the camera is looking, makes it both targets, and disposes of the last one.</summary>
    public static GlideMarker TakeOver(VirtualCamera cam, Node destination)
    {
        GlideMarker? previous = cam.LookAt?.Find<GlideMarker>();
        Node standIn = Node.Spawn("Camera target");
        standIn.Position = (cam.LookAt ?? destination).Position;
        GlideMarker marker = standIn.Add(new GlideMarker
        {
            Cam = cam,
            Destination = destination,
            HomeLookAt = previous is null ? cam.LookAt : previous.HomeLookAt,
            HomeFollow = previous is null ? cam.Follow : previous.HomeFollow,
        });
        previous?.Node.Destroy();
        cam.LookAt = cam.Follow = standIn;
        return marker;
    }

    /// <summary>Ends the glide: the stand-in rides on its destination, unless it is home again or no longer followed.</summary>
    public void Arrive()
    {
        if (!IsFollowed)
        {
            Node.Destroy();
        }
        else if (Destination == HomeLookAt)
        {
            (Cam.LookAt, Cam.Follow) = (HomeLookAt, HomeFollow);
            Node.Destroy();
        }
        else if (Destination.Exists())
        {
            Node.SetParent(Destination);
        }
    }
}
