namespace Velmora.App;

/// <summary>Carries the master configuration from the host scene through every level scene.</summary>
[CallOrder(CallOrders.HostServices)]
public class CMasterAppConfigurationManager : Component
{
    public required CMasterAppConfigurationConfigAsset MasterAppConfiguration;

    public static CMasterAppConfigurationManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The configuration, if there is one and its switch is on.</summary>
    public static CMasterAppConfigurationConfigAsset? InForce =>
        Instance is { } manager && manager.GetIsEnabled() ? manager.MasterAppConfiguration : null;

    public bool GetIsEnabled() => MasterAppConfiguration.MasterAppConfigurationEnabled;

    protected override void OnCreate()
    {
        Instance = this;
        World.KeepAcrossScenes(Node);
    }
}
