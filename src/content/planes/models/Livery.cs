/*
 * Gives each plane its colours, propellers and engine count, which Of looks up by plane number in
 * one fixed, shared list.
 */
namespace Velmora.Content.Planes;

/// <summary>What gives a plane its character.</summary>
internal sealed record Livery(Color Main, Color Accent, Color Runner)
{
    private static readonly Livery[] s_fleet =
    [
        new(Palette.Livery, Palette.Gold, Color.Hex(0x5577B0)) { HasPropellers = true },
        new(Color.Hex(0x2F8BF0), Palette.Gold, Color.Hex(0x4C7FC4)),
        new(Color.Hex(0x18B894), Palette.Livery, Color.Hex(0x467F9E)),
        new(Palette.Vip, Palette.Gold, Color.Hex(0x6669B5)) { EnginesPerWing = 2 },
    ];

    public bool HasPropellers { get; private init; }

    public int EnginesPerWing { get; private init; } = 1;

    /// <summary>
    /// Numbers start at 1, so plane 4 takes index 3; a number beyond the list throws.
    /// </summary>
    public static Livery Of(CabinPlan plan) => s_fleet[plan.Number - 1];
}
