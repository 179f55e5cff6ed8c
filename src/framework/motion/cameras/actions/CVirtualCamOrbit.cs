namespace Velmora.Motion;

/// <summary>Names the follow body that an orbit turns. It has no behaviour of its own.</summary>
public class CVirtualCamOrbit : Component
{
    public FollowBody? Transposer;
}
