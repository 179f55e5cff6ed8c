/*
 * Names the integers by which the bus finds a subject. CSOA looks a key up in its
 * CSubjectContainer, which CSubjectCreator fills with keys 1 to 256, so using a number outside
 * that range throws. Two constants with the same number would share one subject and all its
 * subscribers, so a new key needs a free number.
 */
namespace Velmora.App;

/// <summary>The framework's event keys. A game adds its own, from 100 up, in a subclass.</summary>
public class CGameSubjects : CSubjectKeys
{
    /// <summary>
    /// Published by StartGame before the level processor starts, while the game manager's state is
    /// Wait.
    /// </summary>
    public const int GameStarted = 1;
    /// <summary>
    /// Carries a CGameEndResultObserverArgs and is published after the level processor has ended
    /// the level.
    /// </summary>
    public const int GameEnded = 2;
    public const int GamePreRunOnce = 4;
    public const int ResetAllNonvolatileData = 5;
    public const int RemoteConfigDataLoaded = 6;
    public const int AllKeyDeleted = 7;
    public const int LoadingPanelClosed = 8;

    public const int AdsStatus = 10;
    public const int AdsTestModeStatus = 11;
    public const int AdsProviderInit = 12;

    public const int CoinProduced = 15;
    public const int CoinConsumed = 16;
    public const int GlobalEarningMultiplier = 17;

    public const int UnlockableEntityRegister = 20;
    public const int UnlockableEntityUnlocked = 21;
    public const int MarkerVisibilityControl = 22;
    public const int UpgradableUpgraded = 25;
    public const int UpgradableRegister = 26;

    public const int ExecutePowerup = 30;
    public const int PowerupDeploy = 31;
    public const int CollectableSpawn = 35;
    public const int CollectableCollected = 36;
    public const int GateEnter = 40;
    public const int LevenEndPlatformSectionEnter = 45;

    public const int OnTachoSelected = 50;
    /// <summary>
    /// Carries a CCurrencyStatus, so a handler can cast the payload to read it.
    /// </summary>
    public const int CurrencyAccessStatus = 53;
    public const int OnThreeStarUIShowUpComplete = 55;
    public const int OnSequentialCollectRewardEnd = 60;
    public const int OnScoreBoardUpdated = 65;

    public const int TutorialOnboardingStatus = 70;
    public const int ForceToCompleteAllTutorials = 71;
    public const int AnimationBehaviourTriggerInstant = 75;

    public const int ItemSold = 80;
    public const int ShopPurchaseResult = 82;
    public const int ShopPurchasableStatus = 83;
    public const int OnShopButtonClicked = 84;
    public const int DataRegistryUpdated = 85;
    public const int SaveStackables = 86;
    public const int LoadStackables = 87;
}
