/*
 * Passes readiness and values straight through from the analytics service, with nothing cached, so
 * a caller can ask GetIsReady first and then read a value as text by its key.
 */
namespace Velmora.App;

public interface IRemoteConfigProvider
{
    bool GetIsReady();

    string GetValue(string key);
}

/// <summary>Reads the analytics service's remote values directly.</summary>
public class CStatsHubRemoteConfigProvider : Component, IRemoteConfigProvider
{
    public static CStatsHubRemoteConfigProvider? Instance { get => field.OrNull(); private set; }

    public bool GetIsReady() => AnalyticsService.RemoteValuesReady;

    public string GetValue(string key) => AnalyticsService.RemoteValue(key);

    protected override void OnCreate() => Instance = this;
}
