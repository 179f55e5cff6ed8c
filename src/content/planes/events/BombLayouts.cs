namespace Velmora.Content.Planes;

/// <summary>One end of a wire on a bomb's panel, by column (from the left) and row (from the camera's side).</summary>
public readonly record struct WireEnd(EPointColors Color, int Column, int Row, bool IsStart);

/// <summary>
/// A bomb's wire panel: the ends of its wires, and the cells that the hand hint traces over, which lead the first wire home.
/// </summary>
public sealed record BombLayout(int Size, float CellSize, IReadOnlyList<WireEnd> Ends, IReadOnlyList<(int Column, int Row)> Hint)
{
    /// <summary>
    /// Reads a panel drawn as text, its top row first as the camera sees it: a capital is where a wire starts, the small letter
    /// where it ends, o for orange, g for green and b for blue.
    /// </summary>
    public static BombLayout Drawn(float cellSize, (int Column, int Row)[] hint, params string[] rows)
    {
        List<WireEnd> ends = [];
        foreach (var (index, line) in rows.Index())
        {
            foreach (var (column, mark) in line.Index().Where(cell => cell.Item != '.'))
            {
                ends.Add(new WireEnd(ColorOf(mark), column, rows.Length - 1 - index, char.IsUpper(mark)));
            }
        }

        return new BombLayout(rows.Length, cellSize, ends, hint);
    }

    private static EPointColors ColorOf(char mark) => char.ToLowerInvariant(mark) switch
    {
        'o' => EPointColors.Orange,
        'g' => EPointColors.Green,
        'b' => EPointColors.Blue,
        _ => throw new ArgumentException($"No wire has the mark '{mark}'."),
    };
}

/// <summary>The bombs, in the order in which they turn up: the first is a gentle one, the last needs a detour.</summary>
public static class BombLayouts
{
    public static IReadOnlyList<BombLayout> All { get; } =
    [
        BombLayout.Drawn(0.2f, [(0, 3), (3, 3)],
            "O..o",
            "....",
            "G...",
            "...g"),
        BombLayout.Drawn(0.18f, [(0, 4), (0, 0)],
            "O..G.",
            ".....",
            ".B...",
            "...b.",
            "o.g.."),
        BombLayout.Drawn(0.18f, [(0, 4), (0, 0)],
            "G...B",
            "..O..",
            ".....",
            ".o...",
            "g...b"),
        BombLayout.Drawn(0.18f, [(0, 2), (0, 0), (4, 0), (4, 2)],
            ".....",
            ".B.G.",
            "O...o",
            ".b.g.",
            "....."),
    ];
}
