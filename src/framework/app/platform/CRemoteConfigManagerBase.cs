/*
 * Keeps an initial, a current and a simulated parameter record and publishes the current one to
 * observers. OnCreate fills the records from the initial one, and OnBegin hands LoadRemoteData to
 * the provider as its callback. PublishRemoteData sends only while publishing is allowed;
 * otherwise it raises a flag that makes OnFrame try again. Pushing simulated data first copies it
 * over the current record and then takes the same path.
 */
namespace Velmora.App;

/// <summary>The values that a remote service may set. Games derive from it to add their own.</summary>
public class CRemoteConfigParamBase
{
    public int CustomDimension1 = -1;
    public int CustomDimension2 = -1;
    public int CustomDimension3 = -1;
}

public class CRemoteConfigObserverArgs : CObserverArgs
{
    public string ExperimentName = "";
    /// <summary>
    /// Refers to the manager's record and not to a copy, so observers that keep it see later
    /// changes.
    /// </summary>
    public CRemoteConfigParamBase? RemoteConfigParamBase;
}

/// <summary>Holds the remote configuration and announces it as soon as a scene is ready to hear it.</summary>
public class CRemoteConfigManagerBase : Component
{
    public bool RemoteConfingEnabled;
    public IRemoteConfigImplementor? RemoteConfigProvider;

    /// <summary>Set it to push the simulated record once.</summary>
    public bool SimulateConfigDataUpdate;

    public CRemoteConfigParamBase InitialRemoteConfigParam = new();
    public CRemoteConfigParamBase CurrentRemoteConfigParam = new();
    public CRemoteConfigParamBase SimulatedRemoteConfigParam = new();

    public static CRemoteConfigManagerBase? Instance { get => field.OrNull(); private set; }

    public IRemoteConfigImplementor? RemoteConfigImplementorIF { get; private set; }
    public bool CanPublishRemoteConfigData { get; private set; }

    /// <summary>A publish was refused and is tried again every frame.</summary>
    public bool EnableLateRemoteDataPublish { get; private set; }

    public virtual CRemoteConfigParamBase GetRemoteConfigParam() => CurrentRemoteConfigParam;

    public virtual CRemoteConfigParamBase GetSimulatedRemoteConfigParam() => SimulatedRemoteConfigParam;

    /// <summary>A subclass copies the fields that it adds to the record.</summary>
    public virtual void CopyFromTo(CRemoteConfigParamBase from, CRemoteConfigParamBase to) { }

    public virtual string GenerateExperimentName(CRemoteConfigParamBase param) => "";

    public virtual void ResetConfigParamsToDefaults()
    {
        // The order matters: the simulated record is filled from the current one, which must hold
        // the defaults by then.
        CopyFromTo(InitialRemoteConfigParam, CurrentRemoteConfigParam);
        CopyFromTo(CurrentRemoteConfigParam, SimulatedRemoteConfigParam);
    }

    public virtual void LoadRemoteData() => ResetConfigParamsToDefaults();

    public virtual void CopySimulatedConfigParamsToRemoteConfigParam() => CopyFromTo(SimulatedRemoteConfigParam, CurrentRemoteConfigParam);

    /// <summary>
    /// Does not publish by itself. If an earlier publish was refused, the next frame sends it.
    /// </summary>
    public void SetCanPublishRemoteConfigData(bool value) => CanPublishRemoteConfigData = value;

    public bool PublishRemoteData()
    {
        bool allowed = CanPublishRemoteConfigData;
        if (allowed)
        {
            CRemoteConfigParamBase param = GetRemoteConfigParam();
            CSOA.Publish(
                CGameSubjects.RemoteConfigDataLoaded,
                new CRemoteConfigObserverArgs { RemoteConfigParamBase = param, ExperimentName = GenerateExperimentName(param) });
        }

        // Set again at each attempt. A refusal turns it on, OnFrame then retries, and the first
        // publish that is allowed turns it off.
        EnableLateRemoteDataPublish = !allowed;
        return allowed;
    }

    public void HandleLateRemoteDataPublish() => PublishRemoteData();

    public void PublishSimulatedData()
    {
        CopySimulatedConfigParamsToRemoteConfigParam();
        PublishRemoteData();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Without a provider the node is not kept across scenes and the records stay as they were
        // constructed.
        if (RemoteConfigProvider is not null)
        {
            RemoteConfigImplementorIF = RemoteConfigProvider;
            ResetConfigParamsToDefaults();
            World.KeepAcrossScenes(Node);
        }
    }

    protected override void OnBegin()
    {
        // LoadRemoteData is virtual, so the provider calls a subclass's override. Enabling this
        // without a provider throws.
        if (RemoteConfingEnabled)
        {
            (RemoteConfigImplementorIF ?? throw new InvalidOperationException("Remote configuration is enabled without a provider."))
                .StartLoad(LoadRemoteData);
        }
    }

    protected override void OnFrame()
    {
        if (SimulateConfigDataUpdate)
        {
            // If this push is refused, the simulated values are already in the current record, so
            // the retry below sends them.
            PublishSimulatedData();
            SimulateConfigDataUpdate = false;
        }

        if (EnableLateRemoteDataPublish)
        {
            HandleLateRemoteDataPublish();
        }
    }
}
