namespace Velmora.Autoplay;

/// <summary>Takes the vacuum from its stand, runs it over every piece of garbage, and puts it back.</summary>
public sealed class Cleaner(Walker walker)
{
    /// <summary>The stand acts when the player steps onto it, so one who waits on it in vain steps off and on again.</summary>
    private const float WaitOnStandSec = 1.5f;

    private const float StepOffSec = 1f;

    private float _onStandSec;
    private float _steppingOffSec;

    /// <summary>Answers what it does, or null when there is nothing to clean and no vacuum to return.</summary>
    public string? Clean(CPlane plane, CArcadeIdlePlayerBase player)
    {
        CMarkerBase stand = plane.VacuumTakeArea.InputMarker;
        // The vacuum shows in his hands a moment before he counts as vacuuming.
        bool vacuuming = player.GetIfPlayerIsVacuuming() || player.Vacuum.Node.ActiveInHierarchy;
        bool dirty = !plane.GetIsClean() && plane.Garbages.Count > 0;
        if (!stand.Node.ActiveInHierarchy || (!dirty && !vacuuming))
        {
            return null;
        }

        if (vacuuming && dirty)
        {
            _onStandSec = 0f;
            walker.WalkTo(Nearest(plane.Garbages, player.Node.Position), 0.2f);
            return "vacuuming";
        }

        if (_steppingOffSec > 0f)
        {
            _steppingOffSec -= Playthrough.FrameSec;
            walker.WalkTo(plane.PlayerInitialStandLocation.Position, 0.2f);
            return "stepping off the vacuum's stand";
        }

        if (walker.WalkTo(stand.Node.Position, 0.2f) && (_onStandSec += Playthrough.FrameSec) > WaitOnStandSec)
        {
            (_onStandSec, _steppingOffSec) = (0f, StepOffSec);
        }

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
