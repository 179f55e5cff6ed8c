/*
 * Builds three meshes on first use and keeps them for later figures; Figures hangs them on the
 * right hand's node, so heights count from the hand.
 */
namespace Velmora.Content.Characters;

/// <summary>What some people never put down. The origin is the middle of the hand.</summary>
internal static class HandProps
{
    public static Mesh Cutlass => field ??= Sculpt.Make(nameof(Cutlass), s =>
    {
        s.Cone(new Vector3(0f, 0.05f, 0f), 0.1f, 0.04f, Palette.Gold, sides: 6);
        using Sculpt.Frame upright = s.At(Vector3.Zero, new Vector3(-90f, 0f, 0f));
        // The frame's quarter turn stands the outline up: its second number becomes height, so the
        // blade runs from 0.07 to 0.62.
        Vector2[] blade = Outlines.Of((-0.03f, 0.07f), (0.035f, 0.07f), (0.12f, 0.4f), (0.02f, 0.62f), (-0.02f, 0.42f));
        s.Slab(blade, -0.012f, 0.012f, Palette.Hull, withBottom: true);
    });

    /// <summary>
    /// Five points make four bands: the base and the side up to 0.2 are steel, the upper two gold.
    /// </summary>
    public static Mesh Shaker => field ??= Sculpt.Make(nameof(Shaker), s => s.Lathe(
        new Vector3(-0.04f, -0.09f, 0.05f), band => band < 2 ? Palette.Steel : Palette.Gold, 6,
        (0f, 0f), (0.06f, 0f), (0.085f, 0.2f), (0.04f, 0.27f), (0f, 0.32f)));

    public static Mesh Stamp => field ??= Sculpt.Make(nameof(Stamp), s => s.Lathe(
        new Vector3(0f, -0.13f, 0.02f), Palette.Warning, 6, (0f, 0f), (0.085f, 0f), (0.085f, 0.04f), (0f, 0.09f)));
}
