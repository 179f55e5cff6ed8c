namespace Velmora.Content.Hud;

/// <summary>
/// On an event's call in the flight's row: while what the event asks her to look at stands under it, the call leaps down
/// to the highest place below that leaves that and the player herself in view, and it comes back up once the place above
/// is well clear. The row lies over the plane's nose while she stands in the lobby, but from far back in a long cabin the
/// cockpit and the lobby come up under it: the pilots, the bomb, the fighters or the hijacker would stand behind the
/// words that send her to them. It keeps off the galley's counters and her seat too, which a short cabin brings up under
/// the places below the row; where no place leaves everything in view it takes the one that hides the fewest of those,
/// and one that hides the event's people, the pilots or her only where every place does.
/// </summary>
public sealed class ClearOfTheEvent : Component
{
    /// <summary>Pixels round the call within which what is looked at counts as under it, and twice that to go back up.</summary>
    private const float Berth = 12f;

    /// <summary>Metres over their feet at which the people of an event, the bomb and the player are looked at.</summary>
    private static readonly float[] s_heights = [0.2f, 1f, 1.8f];

    /// <summary>Metres over a seated pilot's node, from his lap to the top of his cap.</summary>
    private static readonly float[] s_seatedHeights = [0.4f, 0.7f, 1f];

    /// <summary>Metres over the floor: a counter's foot, its top, and the top of a full stock on it.</summary>
    private static readonly float[] s_counterHeights = [0.15f, CabinPlan.CounterHeight, CabinPlan.CounterHeight + 0.35f];

    /// <summary>What it costs to hide one of the event's people, a pilot or her, against a counter or her seat.</summary>
    private const int Wanted = 1000;

    private const int Nice = 1;

    /// <summary>From one place to the next down the screen, in the canvas's units.</summary>
    public required float Step;

    /// <summary>How far down the lowest place is, in the canvas's units.</summary>
    public required float Lowest;

    /// <summary>Played again as the call leaps, so that it comes in where it lands.</summary>
    public ClipPlayer? Pop { get; init; }

    /// <summary>Other parts of the call in the row, which go with it and must keep clear too.</summary>
    public IReadOnlyList<Node> Beside { get; init; } = [];

    private readonly List<Vector3> _looked = [];

    /// <summary>For each point looked at, which thing it is a point of; and for each thing, what hiding it costs.</summary>
    private readonly List<int> _thingOf = [];
    private readonly List<int> _costs = [];
    private readonly HashSet<int> _hidden = [];

    /// <summary>
    /// Where each point looked at was on the screen the frame before. The call settles before the view moves in the frame, so
    /// it keeps clear of where a point will be as the view goes on as it went, as well as of where it is now: a view swinging
    /// back from a glance would otherwise bring a pilot in under it for a frame.
    /// </summary>
    private readonly List<Vector2> _seenBefore = [];
    private readonly List<Vector2> _seen = [];
    private Widget _place = null!;
    private Vector2 _rest;
    private int _down;

    /// <summary>How far the call stands from its place in the row now, in the canvas's units.</summary>
    public Vector2 Shift => _place.AnchoredPosition - _rest;

    private int Places => 1 + (int)(Lowest / Step);

    protected override void OnCreate()
    {
        _place = Widget.Of(Node);
        _rest = _place.AnchoredPosition;
    }

    protected override void OnActivate()
    {
        _seenBefore.Clear();
        _down = 0;
        _place.AnchoredPosition = _rest;
        Settle();
    }

    protected override void OnLateFrame()
    {
        if (Settle())
        {
            Pop?.Restart();
        }
    }

    /// <summary>Moves the call to the highest clear place; true when it moved.</summary>
    private bool Settle()
    {
        int down = Camera.Main is { } camera && Gather() ? ClearPlace(See(camera)) : 0;
        if (down == _down)
        {
            return false;
        }

        // It leaps rather than glides, since on its way it would cross what comes up under it.
        _down = down;
        _place.AnchoredPosition = _rest + new Vector2(0f, -down * Step);
        return true;
    }

    /// <summary>The points looked at on the screen now and, when the same were looked at the frame before, a frame on.</summary>
    private List<Vector2> See(Camera camera)
    {
        _seen.Clear();
        foreach (Vector3 point in _looked)
        {
            Vector3 seen = camera.WorldToScreen(point);
            _seen.Add(seen.Z > 0f ? seen.XY : new Vector2(float.NaN));
        }

        List<Vector2> points = [.. _seen];
        if (_seenBefore.Count == _seen.Count)
        {
            points.AddRange(_seen.Select((now, i) => now + (now - _seenBefore[i])));
        }

        _seenBefore.Clear();
        _seenBefore.AddRange(_seen);
        return points;
    }

    /// <summary>
    /// The highest place that hides the least of what is looked at; it stays where it is unless another hides less, or as
    /// little from higher up.
    /// </summary>
    private int ClearPlace(List<Vector2> points)
    {
        int stay = Hides(points, _down, Berth);
        int best = _down;
        int least = stay;
        for (int down = 0; down < Places; down++)
        {
            int cost = down == _down ? stay : Hides(points, down, 2f * Berth);
            if (cost < least || (cost == least && down < best))
            {
                (best, least) = (down, cost);
            }
        }

        return best;
    }

    /// <summary>What hiding the things looked at that lie within this many pixels of the call in this place costs.</summary>
    private int Hides(List<Vector2> points, int down, float berth)
    {
        _hidden.Clear();
        foreach (Node part in Beside.Prepend(Node))
        {
            Rect now = Widget.Of(part).WorldRect;
            if (now.Width <= 0f)
            {
                continue;
            }

            // The canvas's units to pixels as its width goes.
            float scale = now.Width / Widget.Of(part).Size.X;
            Vector2 move = (new Vector2(0f, -down * Step) - Shift) * scale;
            var there = Rect.Between(now.Min + move - new Vector2(berth), now.Max + move + new Vector2(berth));
            for (int i = 0; i < points.Count; i++)
            {
                if (there.Contains(points[i]))
                {
                    _hidden.Add(_thingOf[i % _thingOf.Count]);
                }
            }
        }

        int cost = 0;
        foreach (int thing in _hidden)
        {
            cost += _costs[thing];
        }

        return cost;
    }

    /// <summary>The points of the running event that she is to look at, her own, and the pilots' at the controls.</summary>
    private bool Gather()
    {
        _looked.Clear();
        _thingOf.Clear();
        _costs.Clear();
        if (CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance?.GetActivePlane().OrNull() is not { } plane
            || plane.PlaneEventContainer.CurrentPlaneEvent is not { } running)
        {
            return false;
        }

        foreach (Node? person in LookedAt(running, plane).Append(CArcadeIdlePlayerBase.Instance?.Node))
        {
            if (person is { ActiveInHierarchy: true })
            {
                Look(Wanted, s_heights.Select(height => person.Position + Vector3.Up * height));
            }
        }

        if (plane.Node.GetBelow<CockpitCrew>() is { } crew)
        {
            foreach (Animator pilot in crew.Animators.Where(pilot => pilot.Node.ActiveInHierarchy))
            {
                Look(Wanted, s_seatedHeights.Select(height => pilot.Node.Position + Vector3.Up * height));
            }
        }

        foreach (CItemGenerator counter in Counters(plane).Where(counter => counter.Node.ActiveInHierarchy))
        {
            Look(Nice, Corners(counter.Node));
        }

        if (running is not CTurbulanceBehaviour && plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node is { ActiveInHierarchy: true } seat)
        {
            Look(Nice, s_heights.Select(height => seat.Position + Vector3.Up * height));
        }

        return true;
    }

    /// <summary>Adds the points of one thing looked at, and what hiding it costs.</summary>
    private void Look(int cost, IEnumerable<Vector3> points)
    {
        int before = _looked.Count;
        _looked.AddRange(points);
        _thingOf.AddRange(Enumerable.Repeat(_costs.Count, _looked.Count - before));
        _costs.Add(cost);
    }

    /// <summary>The galley's counters, which stand in the lobby: the meals, the drinks and the paper bags.</summary>
    private static IEnumerable<CItemGenerator> Counters(CPlane plane) =>
        [.. plane.GetFoodGenerators(), .. plane.GetSupplyContainerManager().GetPaperBagSupplyGenerator() is { } bags ? [bags] : Array.Empty<CItemGenerator>()];

    /// <summary>A counter's corners at its foot, at its top and over its stock, and its stock's middle.</summary>
    private static IEnumerable<Vector3> Corners(Node counter)
    {
        Vector2 half = StationPlan.Footprint / 2f;
        foreach (float height in s_counterHeights)
        {
            foreach (Vector2 corner in (Vector2[])[new(-half.X, -half.Y), new(half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y)])
            {
                yield return counter.Position + counter.Rotation * new Vector3(corner.X, height, corner.Y);
            }
        }

        yield return counter.Position + Vector3.Up * s_counterHeights[^1];
    }

    private static IEnumerable<Node> LookedAt(CPlaneEventBase running, CPlane plane) => running switch
    {
        CTurbulanceBehaviour => [plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node],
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
