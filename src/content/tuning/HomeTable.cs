namespace Velmora.Content.Tuning;

/// <summary>What the flat can be furnished with, in the order in which it is offered, and each thing's price.</summary>
public static class HomeTable
{
    public static IReadOnlyList<(string Name, int Price)> Furnishings { get; } =
    [
        ("Plant", 150),
        ("Lamp", 450),
        ("Bookcase", 800),
        ("Fish tank", 3000),
        ("Cat", 5000),
    ];
}
