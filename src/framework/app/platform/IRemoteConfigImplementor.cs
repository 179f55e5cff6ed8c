namespace Velmora.App;

public delegate void RemoteConfigInitCallback();

/// <summary>A service that loads the remote configuration.</summary>
public interface IRemoteConfigImplementor
{
    /// <param name="callback">Called when the data is there.</param>
    void StartLoad(RemoteConfigInitCallback callback);

    void LoadRemoteConfigData(CRemoteConfigParamBase existing);

    string GetImplementorSpecificExperimentName();
}
