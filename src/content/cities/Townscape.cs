namespace Velmora.Content.Cities;

/// <summary>How a city builds: the colours of its walls, its roofs and their accent, and how many storeys it builds to.</summary>
/// <param name="Roofs">The kinds it builds, the first the commonest.</param>
/// <param name="Accent">Domes, crowns and chimneys.</param>
public sealed record Townscape(Color[] Walls, Color RoofColor, Color Accent, Roof[] Roofs, int LeastStoreys, int MostStoreys);
