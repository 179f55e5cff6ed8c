namespace Velmora.Content.Scenery;

/// <summary>
/// Shows the city's sight beside the runway, where the cabin sees it at the stand. The narrow cabins' view keeps to the
/// left of the runway, which the hall's view takes in too, beside the great sight behind the hall: there it would stand as
/// a second copy, so it stands only while the player is aboard, rising out of the ground as she steps aboard, while the
/// view sweeps over to the cabin, and sinking as she steps off. The wide cabins' view keeps to the right, which no view
/// from the hall reaches: there it stands all the time, so that it is in place before it can be seen.
/// It stands in a wing's sweep, so it is put away at once as the roll brings the wing to it, and it comes back with the land
/// after the landing, ahead of the wing.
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

    /// <summary>Where it stands on the land, in view from a narrow cabin and from a wide one.</summary>
    public required (Vector3 Narrow, Vector3 Wide) Spots;

    private float _risen;

    protected override void OnFrame()
    {
        bool wide = IsWideCabin();
        Vector3 spot = wide ? Spots.Wide : Spots.Narrow;
        if (_risen == 0f)
        {
            Node.LocalPosition = spot;
        }

        bool clearOfTheWing = Node.Position.Z - Reach > WingFrontZ;
        bool wanted = Node.LocalPosition == spot && (wide || CArcadeIdlePlayerBase.Instance?.GetIsInPlane() == true);
        _risen = !clearOfTheWing ? 0f
            : wide && wanted ? 1f
            : Scalar.Approach(_risen, wanted ? 1f : 0f, Clock.Delta / RiseSec);
        Shown.Active = _risen > 0f;
        Node.LocalScale = Rise.Scale(_risen);
    }

    /// <summary>By the plane's type, as the cabin's view tells them apart.</summary>
    internal static bool IsWideCabin()
    {
        if (CPlaneContainer.Instance?.CurrentPlane is not { } plane)
        {
            return false;
        }

        EEntityType type = plane.GetPlaneType();
        for (int i = 0; i < PlaneTypes.All.Count; i++)
        {
            if (PlaneTypes.All[i] == type)
            {
                return CabinPlan.All[i].IsWide;
            }
        }

        return false;
    }
}
