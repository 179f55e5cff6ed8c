/*
 * Passes every SDK request on to OutsideServices as a record, and keeps one flag, cleared between
 * runs, that tells whether Initialize has been called.
 */
namespace Velmora.Engine.Services;

/// <summary>Stands in for the social and attribution SDK.</summary>
public static class SocialService
{
    public const string Name = "social";

    static SocialService() => Runtime.ResetBetweenRuns(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    public static void Initialize(Action onComplete)
    {
        // Set before the callback runs, so code inside onComplete already sees the service as
        // initialised.
        IsInitialized = true;
        OutsideServices.Record(new(Name, "initialize"));
        onComplete();
    }

    public static void ActivateApp() => OutsideServices.Record(new(Name, "activate"));

    public static void EnableAdvertiserTracking() => OutsideServices.Record(new(Name, "advertiser tracking"));

    public static void EnableAutomaticEvents() => OutsideServices.Record(new(Name, "automatic events"));
}
