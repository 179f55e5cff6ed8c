namespace Velmora.Content.Scenery;

/// <summary>
/// Shows the city's sight beside the runway, where the cabin sees it at the stand, while the player is aboard: from the
/// hall the view takes in the great sight behind it, and this one too, which would then stand beside it as a second copy.
/// It rises out of the ground as she steps aboard and sinks as she steps off. It stands in the left wing's sweep, so it is
/// put away at once as the roll brings the wing to it, and it comes back with the land after the landing, ahead of the wing.
/// </summary>
public sealed class StandSight : Component
{
    /// <summary>The foremost point of any plane's wings at the stand, in world z, with a margin.</summary>
    public const float WingFrontZ = -3.1f;

    /// <summary>Seconds that the sight takes to rise or sink.</summary>
    public const float RiseSec = 0.4f;

    public required Node Shown;

    /// <summary>Metres from the spot to the sight's nearest point along z.</summary>
    public required float Reach;

    private float _risen;

    protected override void OnFrame()
    {
        bool aboard = CArcadeIdlePlayerBase.Instance?.GetIsInPlane() == true;
        bool clearOfTheWing = Node.Position.Z - Reach > WingFrontZ;
        _risen = clearOfTheWing ? Scalar.Approach(_risen, aboard ? 1f : 0f, Clock.Delta / RiseSec) : 0f;
        Shown.Active = _risen > 0f;
        Node.LocalScale = Rise.Scale(_risen);
    }
}
