namespace Velmora.Content.Hud;

/// <summary>
/// On an event's call in the flight's row: drops it to the foot of the screen while what the event asks her to look at
/// stands under it, and brings it back once that is well clear. The row lies over the plane's nose while she stands in
/// the lobby, but from far back in a long cabin the cockpit and the lobby come up under it: the pilots, the bomb, the
/// fighters or the hijacker would stand behind the words that send her to them.
/// </summary>
public sealed class ClearOfTheEvent : Component
{
    /// <summary>Pixels round the call within which what is looked at counts as under it, and twice that to come back.</summary>
    private const float Berth = 12f;

    /// <summary>Metres over their feet at which the people of an event and the bomb are looked at.</summary>
    private static readonly float[] s_heights = [0.2f, 1f, 1.8f];

    /// <summary>Metres over a seated pilot's node, from his lap to the top of his cap.</summary>
    private static readonly float[] s_seatedHeights = [0.4f, 0.7f, 1f];

    /// <summary>How far down the call goes, in the canvas's units.</summary>
    public required float Drop;

    /// <summary>Played again as the call leaps, so that it comes in where it lands.</summary>
    public ClipPlayer? Pop { get; init; }

    /// <summary>Other parts of the call in the row, which go with it and must keep clear too.</summary>
    public IReadOnlyList<Node> Beside { get; init; } = [];

    private readonly List<Vector3> _looked = [];
    private Widget _place = null!;
    private Vector2 _rest;
    private bool _lowered;

    /// <summary>How far the call stands from its place in the row now, in the canvas's units.</summary>
    public Vector2 Shift => _place.AnchoredPosition - _rest;

    protected override void OnCreate()
    {
        _place = Widget.Of(Node);
        _rest = _place.AnchoredPosition;
    }

    protected override void OnActivate()
    {
        _lowered = Covers(Berth);
        _place.AnchoredPosition = Target;
    }

    protected override void OnLateFrame()
    {
        bool lowered = Covers(_lowered ? 2f * Berth : Berth);
        if (lowered == _lowered)
        {
            return;
        }

        // It leaps rather than glides, with a pop, since on its way down it would cross what comes up under it.
        _lowered = lowered;
        _place.AnchoredPosition = Target;
        Pop?.Restart();
    }

    private Vector2 Target => _rest + (_lowered ? new Vector2(0f, -Drop) : Vector2.Zero);

    /// <summary>Whether anything looked at lies within this many pixels of the call's place in the row.</summary>
    private bool Covers(float berth)
    {
        if (Camera.Main is not { } camera || !Gather())
        {
            return false;
        }

        foreach (Node part in Beside.Prepend(Node))
        {
            Rect now = Widget.Of(part).WorldRect;
            if (now.Width <= 0f)
            {
                continue;
            }

            // Where it would stand in the row, whatever its glide: the canvas's units to pixels as its width goes.
            float scale = now.Width / Widget.Of(part).Size.X;
            Vector2 back = -Shift * scale;
            var inTheRow = Rect.Between(now.Min + back - new Vector2(berth), now.Max + back + new Vector2(berth));
            foreach (Vector3 point in _looked)
            {
                Vector3 seen = camera.WorldToScreen(point);
                if (seen.Z > 0f && inTheRow.Contains(seen.XY))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The points of the running event that she is to look at, and the pilots at the controls.</summary>
    private bool Gather()
    {
        _looked.Clear();
        if (CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance?.GetActivePlane().OrNull() is not { } plane
            || plane.PlaneEventContainer.CurrentPlaneEvent is not { } running)
        {
            return false;
        }

        foreach (Node person in LookedAt(running))
        {
            if (person.ActiveInHierarchy)
            {
                _looked.AddRange(s_heights.Select(height => person.Position + Vector3.Up * height));
            }
        }

        if (plane.Node.GetBelow<CockpitCrew>() is { } crew)
        {
            foreach (Animator pilot in crew.Animators.Where(pilot => pilot.Node.ActiveInHierarchy))
            {
                _looked.AddRange(s_seatedHeights.Select(height => pilot.Node.Position + Vector3.Up * height));
            }
        }

        return true;
    }

    private static IEnumerable<Node> LookedAt(CPlaneEventBase running) => running switch
    {
        CDefuseBombEvent { Bomb: { } bomb } => [bomb.Node],
        CFightBetweenPassengersEvent fight => [fight.FightArea.Node, .. fight.Passengers.Select(passenger => passenger.Node)],
        CHeartMassageEvent { Pilot: { } pilot } => [pilot.Node],
        CStealingPlaneEvent hijack => [.. hijack.Passenger is { } walker ? [walker.Node] : Array.Empty<Node>(), .. Hostage(hijack)],
        _ => [],
    };

    private static IEnumerable<Node> Hostage(CStealingPlaneEvent hijack)
    {
        // Both are made only once the hijacker has reached the cockpit.
        if (hijack.StealingPlaneState >= EStealingPlaneStates.PirateMovingToLocation)
        {
            yield return hijack.Pirate.Node;
            yield return hijack.Pilot.Node;
        }
    }
}
