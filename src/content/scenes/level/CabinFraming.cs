namespace Velmora.Content.Scenes;

/// <summary>
/// What the cabin's near view follows: the player, held near the middle line of the cabin that she is in, so that a
/// narrow cabin stands whole between the side buttons and a wide one shows both rows of window seats wherever she walks.
/// </summary>
internal sealed class CabinFraming : Component
{
    /// <summary>Metres of the floor either side of the middle that the near view shows at the foot of the screen.</summary>
    private const float ViewHalfWidth = 3.2f;

    /// <summary>
    /// In the air the outfit shop's is the only side button, and it is on the right: the view hangs this far right of the
    /// cabin's middle, so that the counters along the right wall stay clear of it.
    /// </summary>
    private const float ShopClearance = 0.2f;

    /// <summary>Of the hull beyond the cabin's floor on each side.</summary>
    private const float WallDepth = 0.4f;

    private readonly (float Middle, float Slack)[] _cabins =
        [.. CabinPlan.All.Select(plan => (CabinPlan.At(plan.CenterX, 0f).X + ShopClearance, Math.Max(0f, plan.Width / 2f + WallDepth - ViewHalfWidth)))];

    public required CArcadeIdlePlayerBase Player;

    protected override void OnLateFrame()
    {
        Vector3 at = Player.Node.Position;
        if (Player.GetIsInPlane() && CPlaneContainer.Instance is { } fleet)
        {
            var (middle, slack) = _cabins[Math.Clamp(fleet.GetCurrentPlaneIndex(), 0, _cabins.Length - 1)];
            at = new Vector3(Scalar.Clamp(at.X, middle - slack, middle + slack), at.Y, at.Z);
        }

        Node.Position = at;
    }
}
