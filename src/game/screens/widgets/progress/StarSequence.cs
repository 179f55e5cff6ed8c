namespace Velmora.Screens;

/// <summary>Lights the stars of a rating one after another.</summary>
internal static class StarSequence
{
    private const float StarIntervalSec = 0.5f;

    public static IEnumerator<Wait> Play(IEnumerable<ClipPlayer> stars, int rating)
    {
        foreach (ClipPlayer star in stars.Take(rating))
        {
            star.Play();
            yield return Wait.Seconds(StarIntervalSec);
        }
    }
}
