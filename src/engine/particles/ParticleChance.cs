namespace Velmora.Engine.Particles;

/// <summary>
/// The particles' own chance, kept apart from <see cref="Dice"/> so that adding an effect never changes a game.
/// </summary>
internal static class ParticleChance
{
    private static Random s_source = new(0);

    static ParticleChance() => Runtime.ResetBetweenRuns(() => s_source = new Random(0));

    public static float Fraction => s_source.NextSingle();

    /// <summary>-1 to 1.</summary>
    public static float Signed => Fraction * 2f - 1f;

    public static float Within(Spread spread) => spread.Min + (spread.Max - spread.Min) * Fraction;

    public static T Pick<T>(T[] choices) => choices[s_source.Next(choices.Length)];
}
