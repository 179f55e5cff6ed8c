/*
 * Gives each game event its own integer key, from 100 to 149 without gaps, for publishing and
 * subscribing through CSOA. Observers tell events apart by the key in the arguments alone, so two
 * events must not share a number. Some events need a payload subclass of the arguments, as the
 * city change does, while others are announced with plain ones.
 */
namespace Velmora.Screens;

/// <summary>The game's event keys.</summary>
public class CProductSpecificGameSubjects : CGameSubjects
{
    public const int TempKey = 100;
    public const int OnGarbageThrowen = 101;
    public const int OnGarbageCollected = 102;
    public const int OnPassengerReachBaseLocation = 103;
    public const int OnVacuumTaken = 104;
    public const int OnVacuumDropped = 105;
    public const int OnMoneyEarnedFromMoneyStack = 106;
    public const int OnPlaneStoppedToRemovePassenger = 107;
    public const int OnFlightLocationChosen = 108;
    public const int OnMapClosed = 109;
    public const int OnFoodUpgraded = 110;
    public const int OnPlaneChange = 111;
    public const int OnSeatUnlocked = 112;
    public const int OnPlayerDrop = 113;
    public const int OnFirstPlaneUnlocked = 114;
    public const int OnBotHostessUnlocked = 115;
    public const int OnBotHostessSlapped = 116;
    /// <summary>
    /// The level processor casts this event's arguments to CExperienceLevelObsArgs, so it must be
    /// published with that type.
    /// </summary>
    public const int OnLevelUp = 117;
    public const int ExperienceLevelInit = 118;
    /// <summary>
    /// CLevelUpRewardUI announces this when its claim button is clicked.
    /// </summary>
    public const int OnCharacterUpgradeButton = 119;
    public const int OnPromoteClaimButtonClicked = 120;
    public const int OnClaimRewardButtonClicked = 121;
    public const int OnPlayerEarnedXP = 122;
    public const int OnPassengerPayMoney = 123;
    public const int OnFoodDistributed = 124;
    public const int OnPlayerStartGiveInstructions = 125;
    public const int OnFlightSelectedOnUI = 126;
    /// <summary>
    /// Published whenever the level shows a city, which includes its start, so an observer may
    /// receive it without a flight having been made.
    /// </summary>
    public const int OnCityChange = 127;
    /// <summary>
    /// Makes the level processor move the current city to City2 of the selected flight.
    /// </summary>
    public const int PlaneReachedNextLocation = 128;
    public const int OnVIPLineUnlocked = 129;
    public const int OnPlayerLocationChange = 130;
    public const int OnTicketSellCompleted = 131;
    public const int OnPlayerSitted = 132;
    public const int OnPassengerVomit = 133;
    public const int OnPassengerFinishActivityInPlane = 134;
    public const int OnCameraChange = 135;
    public const int OnPirateShooted = 136;
    public const int OnPilotShooted = 137;
    public const int SpriteClicked = 138;
    public const int ColorTransformationEnd = 139;
    public const int OnBombDefused = 140;
    public const int OnReturnButtonClicked = 141;
    public const int OnPlayerStartUsingHeartAttackMachine = 142;
    public const int OnElectroshockGivenToPilot = 143;
    public const int OnPassengerArrivedPilotLocation = 144;
    public const int OnPlaneEventEnded = 145;
    public const int OnPlaneUpgradeButtonClicked = 146;
    public const int OnRefillCompleted = 147;
    public const int OnHomeExitButtonClicked = 148;
    public const int OnScreenUIButtonClicked = 149;
}

/// <summary>The city that has just become the current one.</summary>
public class CCityChangeObsArgs : CObserverArgs
{
    public ECities City;
}
