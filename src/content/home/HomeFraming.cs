namespace Velmora.Content.Home;

/// <summary>
/// What the home's view follows: the player, held so that the flat stands whole on the screen wherever she walks in it,
/// its back wall under the top row and its garden at the foot. Followed freely, the view put a third of the screen's
/// sky over the back wall while she sat on the sofa. Away from the flat it follows her as she is.
/// </summary>
internal sealed class HomeFraming : Component
{
    /// <summary>Metres that the view may drift from the flat's middle line, either way.</summary>
    private const float Sideways = 2.2f;

    /// <summary>The nearest and furthest the view follows her into the flat, in metres from its middle.</summary>
    private const float Nearest = -3f, Furthest = -1f;

    /// <summary>Metres beyond the flat's floor within which she counts as at home.</summary>
    private const float Grounds = 3f;

    public required CArcadeIdlePlayerBase Player;

    protected override void OnLateFrame()
    {
        Vector3 at = Player.Node.Position;
        Vector3 local = at - Site.Home;
        if (MathF.Abs(local.X) < HomePlan.Right + Grounds && MathF.Abs(local.Z) < HomePlan.Back + Grounds)
        {
            at = HomePlan.World(new Vector3(
                Scalar.Clamp(local.X, -Sideways, Sideways), local.Y, Scalar.Clamp(local.Z, Nearest, Furthest)));
        }

        Node.Position = at;
    }
}
