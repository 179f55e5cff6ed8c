namespace Velmora.Content.Planes;

/// <summary>
/// The break-up of a fight as it is seen. The player who steps into the ring stops where she stepped in, turned to the
/// fighters, for as long as the slap takes, rather than walk on into the pair of them; and they reel a step apart from
/// it, away from each other and from her. Their spots come back once both have left them for their seats. While they
/// fight, each stands in her way as the crew on their feet do, so that she is not drawn inside either of them.
/// </summary>
public sealed class SlappedApart : Component
{
    /// <summary>Metres each fighter reels back from the slap, which keeps him clear of the seats beside the aisle.</summary>
    public const float ReelMetres = 0.3f;

    private const float ReelSec = 0.3f;

    /// <summary>Seconds she stands after the slap: the fighters' reaction, before they set off for their seats.</summary>
    public const float HoldSec = 0.7f;

    private (Node Spot, Vector3 Home)[] _spots = [];

    private bool _reeled;

    public required IReadOnlyList<Node> Spots;

    /// <summary>The middle of the ring, between the fighters.</summary>
    public required Node Ring;

    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;

    /// <summary>After the player has stepped in, and the fight has been broken up.</summary>
    public void StepIn()
    {
        Vector3 middle = Ring.Position;
        Vector3 towards = (middle - Player.Node.Position).Flat;
        if (towards.LengthSquared() > Scalar.Tiny && Player.ControlIsActive)
        {
            Player.Node.Rotation = Quaternion.Facing(towards.Normalized);
            Player.EnableControl(false);
            Tween.After(HoldSec, static () => Player.EnableControl(true)).OwnedBy(this);
        }

        foreach ((Node spot, Vector3 home) in _spots)
        {
            Vector3 away = (home - middle).Flat;
            if (away.LengthSquared() > Scalar.Tiny)
            {
                spot.MoveTo(home + away.Normalized * ReelMetres, ReelSec).Eased(Ease.OutQuad);
            }
        }

        _reeled = true;
    }

    protected override void OnCreate() => _spots = [.. Spots.Select(spot => (spot, spot.Position))];

    protected override void OnLateFrame()
    {
        // Once nobody is left on them, unseen, so that the next fight squares up where this one did.
        if (_reeled && Array.TrueForAll(_spots, static s => s.Spot.Children.Count == 0))
        {
            Array.ForEach(_spots, static s => s.Spot.Position = s.Home);
            _reeled = false;
        }
    }
}

/// <summary>On a fight spot: the fighter who has squared up on it, in the player's way.</summary>
public sealed class FighterInTheWay : Component, ISolidPerson
{
    public Vector3 Feet => Node.Position;

    public bool StandsInTheWay => Node.Children.Count > 0;

    protected override void OnActivate() => SolidPeople.Add(this);

    protected override void OnDeactivate() => SolidPeople.Remove(this);
}
