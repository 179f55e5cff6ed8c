namespace Velmora.App;

public interface IAppReview
{
    void AskForReview();

    void AskForReviewNow();
}

/// <summary>The operating system's review prompt. A desktop has none, so asking shows nothing.</summary>
public class CNativeAppReviewImplementor : Component, IAppReview
{
    public void AskForReview() => RequestStoreRating();

    public void AskForReviewNow() => RequestStoreRating();

    public void RequestStoreRating() => StoreReviewService.Request();
}
