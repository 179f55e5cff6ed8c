/*
 * Builds each particle picture once, at type initialisation, by wrapping a few SVG shapes in one
 * shared 64 by 64 frame. White takes a multiplied tint unchanged, while greys darken it.
 */
namespace Velmora.Engine.Particles;

/// <summary>White pictures for particles to tint.</summary>
public static class ParticlePictures
{
    /// <summary>
    /// Radius 30 around the centre at 32 leaves 2 units clear on each side.
    /// </summary>
    public static Picture Disc { get; } = Draw(nameof(Disc), """<circle cx="32" cy="32" r="30"/>""");

    /// <summary>
    /// Stops are shares of the radius 31: solid to 6.2 units, 35% at 18.6, clear at the rim, so no
    /// hard edge shows.
    /// </summary>
    public static Picture Glow { get; } = Draw(nameof(Glow), """
        <radialGradient id="g">
          <stop offset="0.2" stop-color="#fff"/>
          <stop offset="0.6" stop-color="#fff" stop-opacity="0.35"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle cx="32" cy="32" r="31" fill="url(#g)"/>
        """);

    /// <summary>
    /// The stroke straddles its radius, covering 26 to 30; without the "none", the inherited white
    /// would fill the hole.
    /// </summary>
    public static Picture Ring { get; } =
        Draw(nameof(Ring), """<circle cx="32" cy="32" r="28" fill="none" stroke="#fff" stroke-width="4"/>""");

    /// <summary>
    /// Control points only 3 units off the centre in x and y pull the sides inward between the four
    /// tips.
    /// </summary>
    public static Picture Sparkle { get; } =
        Draw(nameof(Sparkle), """<path d="M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z"/>""");

    /// <summary>A small cloud with a shaded underside.</summary>
    public static Picture Puff { get; } = Draw(nameof(Puff), """
        <g fill="#e4e4e8">
          <circle cx="18" cy="38" r="16"/><circle cx="45" cy="38" r="17"/><circle cx="32" cy="46" r="15"/>
        </g>
        <circle cx="18" cy="34" r="15"/><circle cx="33" cy="22" r="18"/>
        <circle cx="45" cy="33" r="15"/><circle cx="31" cy="40" r="14"/>
        """);

    /// <summary>Pointed at both ends, for particles that face by velocity.</summary>
    public static Picture Streak { get; } = Draw(nameof(Streak), """<path d="M32 1Q92 32 32 63Q-28 32 32 1Z"/>""");

    /// <summary>
    /// Shapes without their own fill inherit the group's white. They are inserted unescaped, so
    /// they must be well-formed SVG.
    /// </summary>
    private static Picture Draw(string name, string shapes) =>
        new($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><g fill="#fff">{shapes}</g></svg>""", 128, 128)
        {
            Name = name,
        };
}
