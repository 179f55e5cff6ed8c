/*
 * Fixes the numeric ids under which CCommonDataEntry registers its counters. Renaming a member
 * starts its counter again from 0, since the saved count stays under the old key.
 */
namespace Velmora.App;

/// <summary>The framework's counters. The member names are save keys and analytics event names.</summary>
public enum EDataId
{
    /// <summary>
    /// The registry manager ignores notifications for ids of 0 or below, so this one never counts.
    /// </summary>
    None = 0,
    ObjectAddedToMainPlayerStack = 1000,
    ObjectRemovedFromMainPlayerStack = 1001,
    Currency0 = 1002,
    Currency1 = 1003,
    Currecny2 = 1004,
    Currecny3 = 1005,
    Currecny4 = 1006,
    Currecny5 = 1007,
    IntersitialLoaded = 1008,
    IntersitialDisplayed = 1009,
    IntersitialHidden = 1010,
    IntersitialFailedToDisplay = 1011,
    IntersitialLoadError = 1012,
    IntersitialClicked = 1013,
    IntersitialLoadRequest = 1014,
    RewardedLoaded = 1015,
    RewardedDisplayed = 1016,
    RewardedHidden = 1017,
    RewardedFailedToDisplay = 1018,
    RewardedLoadError = 1019,
    RewardedClicked = 1020,
    RewardedLoadRequest = 1021,
    AnUpgrade = 1050,
}
