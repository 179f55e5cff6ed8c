/*
 * Keeps a running sum beside the colours, so the mean after each addition needs no walk through
 * the list.
 */
namespace Velmora.Foundation;

/// <summary>Similar colours, and their mean.</summary>
public class CColorGroup
{
    private readonly List<Color> _colors = [];
    private Vector4 _sum;

    public CColorGroup()
    {
    }

    public CColorGroup(Color color) => AddColor(color);

    public IReadOnlyList<Color> Colors => _colors;
    public int Count => _colors.Count;
    public Color AverageColor { get; private set; }

    public void AddColor(Color color)
    {
        _colors.Add(color);
        _sum += color.ToVector();
        SetAverageColor();
    }

    /// <summary>
    /// With no colours the divisor is 1, which avoids dividing by zero.
    /// </summary>
    public void SetAverageColor() => AverageColor = Color.From(_sum / Math.Max(1, Count));
}
