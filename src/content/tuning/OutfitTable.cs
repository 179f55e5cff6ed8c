namespace Velmora.Content.Tuning;

/// <summary>What the uniforms cost, in the order of their item types; the first is worn from the start.</summary>
public static class OutfitTable
{
    /// <summary>Coins. The second is meant to be affordable by the third flight.</summary>
    public static IReadOnlyList<int> Prices { get; } = [0, 150, 350, 700, 1400, 2800, 5000];

    public static EStackableObjectType TypeOf(int index) => EStackableObjectType.SkinPink + index;
}
