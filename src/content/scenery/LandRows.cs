using static Velmora.Content.Scenery.LandPlan;

namespace Velmora.Content.Scenery;

/// <summary>
/// What streams past on the ground once the land itself stops: runway markings, lamps and verges, and each city's trees.
/// A row repeats every <see cref="LandPlan.RowPeriod"/>, so neither its own wrap nor the land's jumps show.
/// </summary>
internal sealed class LandRows
{
    /// <summary>Each piece of a row is two periods long, so that the pieces out of sight can be left undrawn.</summary>
    private const float PieceLength = 2f * RowPeriod;

    private const float RowEndZ = RowsFromZ - RowWrap;

    private static readonly int s_pieces = Scalar.CeilingInt((RowsToZ - RowEndZ) / PieceLength);

    private readonly Node _land;
    private readonly Node _start;
    private readonly Node _end;

    public LandRows(Node land)
    {
        _land = land;
        _start = land.AddChild("Rows start", new Vector3(0f, 0f, RowEndZ + RowWrap));
        _end = land.AddChild("Rows end", new Vector3(0f, 0f, RowEndZ));
    }

    /// <summary>A row of the same pieces everywhere.</summary>
    /// <param name="lead">Where in its cycle the row starts, in metres; rows that start apart do not wrap together.</param>
    public Node Add(string name, Mesh piece, Material material, float lead, bool castsShadow = false)
    {
        Node row = AddRow(name, lead);
        AddPieces(row, piece, material, castsShadow);
        return row;
    }

    /// <summary>A row that grows each city's own trees, and only one city's at a time.</summary>
    public Node AddGroves(string name, IEnumerable<(ECities City, Mesh Piece, Material Material)> groves, float lead)
    {
        Node row = AddRow(name, lead);
        foreach (var (city, piece, material) in groves)
        {
            Node grove = row.AddChild(city.ToString());
            grove.Add(new CTreeVisualChangeEntity { City = city, ShowPercent = 100f });
            AddPieces(grove, piece, material, castsShadow: true);
        }

        // After the groves, so that it finds them all when it is created.
        row.Add(new CTreeVisualChanger());
        return row;
    }

    /// <summary>Adds to each city's grove of a row a part of its own, which streams with it and can be shown apart.</summary>
    public static List<Node> AddToGroves(Node row, string name, IEnumerable<(ECities City, Mesh Piece, Material Material)> parts)
    {
        List<Node> added = [];
        foreach (var (city, piece, material) in parts)
        {
            Node part = row.FindChild(city.ToString())!.AddChild(name);
            AddPieces(part, piece, material, castsShadow: false);
            added.Add(part);
        }

        return added;
    }

    /// <summary>
    /// Builds one piece from a period's worth of things, sculpted once and laid twice; shared across loads, so the name
    /// must tell apart every recipe.
    /// </summary>
    public static Mesh Piece(string name, Action<Sculpt> period)
    {
        Mesh once = Sculpt.Shared(name + " period", period);
        return Sculpt.Shared(name, s =>
        {
            for (int copy = 0; copy < PieceLength / RowPeriod; copy++)
            {
                s.Add(once, new Vector3(0f, 0f, copy * RowPeriod));
            }
        });
    }

    private static void AddPieces(Node row, Mesh piece, Material material, bool castsShadow)
    {
        for (int i = 0; i < s_pieces; i++)
        {
            Node node = row.AddModel(piece, new Vector3(0f, 0f, i * PieceLength), castsShadow: castsShadow);
            node.Get<MeshRenderer>().Material = material;
        }
    }

    private Node AddRow(string name, float lead)
    {
        Node row = _land.AddChild(name, _start.LocalPosition - Vector3.Forward * Scalar.Wrap(lead, RowWrap));
        row.Add(new CMultipleObjectMover { StartLocation = _start, EndLocation = _end });
        return row;
    }
}
