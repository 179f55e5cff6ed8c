namespace Velmora.Autoplay;

/// <summary>Takes the vacuum from its stand, runs it over every piece of garbage, and puts it back.</summary>
public sealed class Cleaner(Walker walker)
{
    /// <summary>Answers what it does, or null when there is nothing to clean and no vacuum to return.</summary>
    public string? Clean(CPlane plane, CArcadeIdlePlayerBase player)
    {
        CMarkerBase stand = plane.VacuumTakeArea.InputMarker;
        bool vacuuming = player.GetIfPlayerIsVacuuming();
        bool dirty = !plane.GetIsClean() && plane.Garbages.Count > 0;
        if (!stand.Node.ActiveInHierarchy || (!dirty && !vacuuming))
        {
            return null;
        }

        if (vacuuming && dirty)
        {
            walker.WalkTo(Nearest(plane.Garbages, player.Node.Position), 0.2f);
            return "vacuuming";
        }

        walker.WalkTo(stand.Node.Position, 0.2f);
        return vacuuming ? "putting the vacuum back" : "taking the vacuum";
    }

    private static Vector3 Nearest(List<Node> garbage, Vector3 from)
    {
        Vector3 nearest = garbage[0].Position;
        foreach (Node piece in garbage)
        {
            if (Vector3.DistanceSquared(piece.Position, from) < Vector3.DistanceSquared(nearest, from))
            {
                nearest = piece.Position;
            }
        }

        return nearest;
    }
}
