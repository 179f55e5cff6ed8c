/*
 * Maps the game's placement ids to the names that a provider expects. OnCreate copies the
 * configured Entries into Dict, and CAdsManager looks names up through GetPlacement.
 */
namespace Velmora.App;

/// <summary>
/// The gaps leave room for item types, which are added to the id for analytics.
/// </summary>
public enum EPlacementId
{
    Invalid = 0,
    LevelEndIntersitial = 1,
    IngamePeriodicIntersitial = 5,
    GenericBanner = 20,
    CoinMultiplierRewardedVideo = 40,
    ItemUpgradeRewardedVideo = 60,
    SpecialSceneRewardedVideo = 80,
    ItemUseRewardedVideo = 100,
    NextInvalid = 150,
}

public record CPlacementIdEntry(EPlacementId Id, string Placement);

/// <summary>The provider's own name for each placement.</summary>
public class CPlacementIdContainer : Component
{
    public List<CPlacementIdEntry> Entries = [];

    public static CPlacementIdContainer? Instance { get => field.OrNull(); private set; }

    public CDictionaryOfCollectionKeyed<EPlacementId, string> Dict { get; } = new();

    /// <summary>
    /// Reads position 0 under the id, so a lookup must come after OnCreate has filled Dict.
    /// </summary>
    public string? GetPlacement(EPlacementId id) => Dict.GetItemAt(id, 0);

    protected override void OnCreate()
    {
        Instance = this;
        Entries.ForEach(entry => Dict.Add(entry.Id, entry.Placement));
    }
}
