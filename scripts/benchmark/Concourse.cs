namespace Velmora.Benchmark;

/// <summary>
/// A square hall furnished like a cabin: every 2 x 2 m a bench of two seats, which walkers go round, and two pads that
/// they set off as they cross them. Four volumes to a cell; the walkers' own come on top.
/// </summary>
internal sealed class Concourse
{
    private const float CellMeters = 2f;

    private readonly float _halfSide;
    private readonly List<NavAgent> _walkers = [];
    private readonly Vector3[] _lastPositions;

    public Concourse(int cellsAcross, int walkers)
    {
        _halfSide = cellsAcross * CellMeters / 2f;
        var floor = new NavSurface { Floors = [NavFloor.Rectangle(Vector3.Zero, new Vector2(_halfSide * 2f))] };
        Node hall = Node.Spawn("Hall").Add(floor).Node;
        for (int row = 0; row < cellsAcross; row++)
        {
            for (int column = 0; column < cellsAcross; column++)
            {
                Furnish(hall, floor, CellCorner(column, row));
            }
        }

        floor.Bake();
        for (int i = 0; i < walkers; i++)
        {
            Node walker = Node.Spawn($"Walker {i}");
            walker.Add(new CapsuleCollider { Radius = 0.22f, Height = 1.6f, Center = Vector3.Up * 0.8f });
            _walkers.Add(walker.Add(new NavAgent()));
            _walkers[^1].PlaceAt(Anywhere());
        }

        _lastPositions = [.. _walkers.Select(walker => walker.Node.Position)];
        Volumes = cellsAcross * cellsAcross * 4;
        FloorSquareMeters = _halfSide * _halfSide * 4f;
    }

    public int Volumes { get; }
    public float FloorSquareMeters { get; }
    public int Walkers => _walkers.Count;

    /// <summary>Metres walked by everyone, counted at each <see cref="SendOnward"/>.</summary>
    public double Walked { get; private set; }

    /// <summary>Whoever has arrived sets off for somewhere else, as passengers and crew do all day.</summary>
    public void SendOnward()
    {
        for (int i = 0; i < _walkers.Count; i++)
        {
            NavAgent walker = _walkers[i];
            Walked += Vector3.Distance(walker.Node.Position, _lastPositions[i]);
            _lastPositions[i] = walker.Node.Position;
            if (!walker.HasPath)
            {
                walker.GoTo(Anywhere());
            }
        }
    }

    private static void Furnish(Node hall, NavSurface floor, Vector3 corner)
    {
        Vector3 bench = corner + new Vector3(1f, 0f, 0.6f);
        floor.Obstacles.Add(NavShape.Rectangle(bench, new Vector2(1.2f, 0.5f)));
        foreach (float side in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            hall.AddChild("Seat", bench + new Vector3(side, 0.25f, 0f))
                .Add(new BoxCollider { Size = new Vector3(0.55f, 0.5f, 0.5f), IsFixture = true });
            hall.AddChild("Pad", corner + new Vector3(1f + side * 2f, 0.05f, 1.5f))
                .Add(new BoxCollider { Size = new Vector3(0.6f, 0.1f, 0.6f), IsTrigger = true, IsFixture = true });
        }
    }

    private Vector3 CellCorner(int column, int row) => new(column * CellMeters - _halfSide, 0f, row * CellMeters - _halfSide);

    private Vector3 Anywhere() => new(Dice.Between(-_halfSide, _halfSide), 0f, Dice.Between(-_halfSide, _halfSide));
}
