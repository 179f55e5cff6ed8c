/*
 * Guards the review prompt with a saved flag, so that the player is asked at most once until the
 * data is reset. Both request methods go through Ask, which checks the flag, forwards to the
 * review component and then sets the flag. OnCreate writes the flag on the first run, and a reset
 * event from the bus clears it again.
 */
namespace Velmora.App;

/// <summary>Asks the player for a store review, once.</summary>
public class CAppReview : Component, IObserver
{
    /// <summary>0 while the player may still be asked, 1 afterwards.</summary>
    public const string AppRatedKey = "AppRatedKey";

    public IAppReview? AppReviewComponent;

    public static CAppReview Instance { get => field.OrNull()!; private set; }

    public IAppReview? AppReview { get; private set; }

    /// <summary>
    /// A missing key reads as -1 and so means no; OnCreate has to write the 0 first.
    /// </summary>
    public bool CanReview() => Preferences.GetInt(AppRatedKey, fallback: -1) == 0;

    public void AskForReview() => Ask(prompt => prompt.AskForReview());

    public void AskForReviewNow() => Ask(prompt => prompt.AskForReviewNow());

    public void OnAppReviewed() => Preferences.SetInt(AppRatedKey, 1);

    public void ResetNonvolatileData() => Preferences.SetInt(AppRatedKey, 0);

    public void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == CGameSubjects.ResetAllNonvolatileData)
        {
            ResetNonvolatileData();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        AppReview = AppReviewComponent;
        if (!Preferences.Has(AppRatedKey))
        {
            ResetNonvolatileData();
        }
    }

    protected override void OnBegin() => CSOA.Subscribe(CGameSubjects.ResetAllNonvolatileData, this, true);

    protected override void OnFrame()
    {
        if (Keyboard.Held(Key.LeftShift) && Keyboard.Held(Key.O) && Keyboard.Pressed(Key.P))
        {
            AskForReview();
        }
    }

    private void Ask(Action<IAppReview> request)
    {
        // Without a review component nothing is asked and the flag stays at 0, so the chance is
        // kept.
        if (AppReview is not null && CanReview())
        {
            request(AppReview);
            OnAppReviewed();
        }
    }
}
