namespace Velmora.Engine.Cameras;

/// <summary>
/// One way of looking at the world; the <see cref="CameraRig"/> shows it while it is the live one. A <see cref="FollowBody"/>,
/// a <see cref="CameraAim"/> and a <see cref="CameraNoise"/> on or below its node move it; without them it stays as placed.
/// </summary>
public sealed class VirtualCamera : Component
{
    public Node? Follow;
    public Node? LookAt;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    public float OrthographicSize = 5f;
    public float Near = 0.3f;
    public float Far = 400f;

    /// <summary>Where no group chooses, the highest priority is live; of equals, the first to be activated.</summary>
    public int Priority;

    private int _shotFrame = int.MinValue;
    private Shot _shot;

    public FollowBody? Body => field = field.OrNull() ?? Node.FindBelow<FollowBody>();
    public CameraAim? Aim => field = field.OrNull() ?? Node.FindBelow<CameraAim>();
    public CameraNoise? Noise => field = field.OrNull() ?? Node.FindBelow<CameraNoise>();

    internal static LiveList<VirtualCamera> All { get; } = new();

    /// <summary>
    /// Moves the camera for this frame. One that was not shown in the last frame starts on its targets, without lag.
    /// </summary>
    internal Shot Shoot()
    {
        if (_shotFrame == Clock.Frame || !IsLive)
        {
            return _shot;
        }

        bool cut = _shotFrame != Clock.Frame - 1;
        _shotFrame = Clock.Frame;
        if (Body is { IsLive: true } body && Follow.Exists())
        {
            Node.Position = body.Place(Follow, cut);
        }

        float reach = 0f;
        if (Aim is { IsLive: true } aim && LookAt.Exists())
        {
            Vector3 point = aim.Point(LookAt, cut);
            Node.Face(point);
            reach = Vector3.Distance(Node.Position, point);
        }

        _shot = new Shot(Node.Position, Node.Rotation, reach, FieldOfView, OrthographicSize, Near, Far);
        return _shot = Noise is { IsLive: true } noise ? noise.Disturb(_shot) : _shot;
    }

    protected internal override void OnActivate() => All.Add(this);
}
