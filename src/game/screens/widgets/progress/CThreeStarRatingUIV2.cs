/*
 * Runs the opening clip, then the stars through StarSequence, and then publishes the completion
 * subject, all in one routine.
 */
namespace Velmora.Screens;

/// <summary>Plays a star rating once, and announces when it is over.</summary>
public class CThreeStarRatingUIV2 : Component
{
    public required ClipPlayer BeginningAnim;
    public List<ClipPlayer> StarAnimations = [];

    public bool IsPlayed { get; private set; }

    public void PlayThreeStarRating(int rating)
    {
        if (rating < 0)
        {
            Log.Error("Rating is smaller than 0!!!");
        }
        else if (!IsPlayed)
        {
            // Set before the routine starts and never cleared, so a second call does nothing, even
            // mid-play; a negative rating doesn't use up the one play.
            IsPlayed = true;
            StartRoutine(ShowStars(rating));
        }
    }

    private IEnumerator<Wait> ShowStars(int rating)
    {
        BeginningAnim.Play();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(StarSequence.Play(StarAnimations, rating));
        CSOA.Publish(CGameSubjects.OnThreeStarUIShowUpComplete, new CObserverArgs());
    }
}
