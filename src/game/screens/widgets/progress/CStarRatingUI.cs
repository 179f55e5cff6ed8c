namespace Velmora.Screens;

/// <summary>Plays a stored star rating as soon as it is enabled, and then disables itself.</summary>
public class CStarRatingUI : Component
{
    private const int NoRating = -1;

    public required ClipPlayer BackgroundAnimation;
    public ClipPlayer[] StarAnimations = [];
    public int TestRating;

    /// <summary>Set it to have <see cref="TestRating"/> played once.</summary>
    public bool Test;

    static CStarRatingUI() => Runtime.ResetBetweenRuns(() => Rating = 0);

    public static CStarRatingUI? Instance { get => field.OrNull(); private set; }

    /// <summary>The rating that waits to be played; negative when none does.</summary>
    public static int Rating { get; private set; }

    public static void PlayStarRating(int rating) => Rating = rating;

    public void PlayStarRating(int rating, bool enable) => (Rating, Enabled) = (rating, enable);

    public void PlayStarAnimations(int rating) => StartRoutine(CrPlayStarAnimations(rating));

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (Test)
        {
            (Test, Rating) = (false, TestRating);
        }

        if (Rating >= 0)
        {
            PlayStarAnimations(Rating);
            PlayStarRating(NoRating, enable: false);
        }
    }

    private IEnumerator<Wait> CrPlayStarAnimations(int rating)
    {
        yield return Wait.Seconds(0.75f);
        BackgroundAnimation.Play();
        yield return Wait.Seconds(2f);
        yield return Wait.For(StarSequence.Play(StarAnimations, rating));
    }
}
