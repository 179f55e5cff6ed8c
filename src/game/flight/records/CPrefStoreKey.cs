/*
 * Names the preference entries of the game, some read through Preferences and others through
 * CPrefKeyManager. Some serve as prefixes: the caller appends an enum name, so one constant covers
 * many entries. The stored text is the value on the right, which can differ from the constant's
 * name.
 */
namespace Velmora.Flight;

/// <summary>The game's preference keys and key prefixes. Existing saves depend on every letter.</summary>
public static class CPrefStoreKey
{
    public const string TutorialShowedUp = "TutorialShowedUp";
    public const string FirstPackageTAken = "FirstPackageTaken";
    public const string FoodGeneratorFoodCount = "FoodGeneratorFoodCount";
    public const string FoodLevel = "FoodLevel";
    public const string CurrentPlane = "CurrentPlane";
    public const string LastLocationChosen = "LastLocationChosen";
    public const string SupplyCount = "SupplyCount";
    public const string FirstFlightHappened = "FirstFlightHappened";
    public const string FlightNo = "FlightNo";
    /// <summary>
    /// Holds the career level. The text differs from the constant's name by one letter, and
    /// changing it would make CExperienceManager start from its default of 1.
    /// </summary>
    public const string CurrentLevel = "CurrenLevel";
    public const string CurrentProgressionOfExperience = "CurrentProgressOfXP";
    public const string CurrentLevelOfPlaneModel = "LevelOfPlayMode";
    /// <summary>
    /// CCityEntitiy appends the city's enum name, as in CityUnlockConditionLosAngeles, so renaming
    /// an ECities member also changes its key.
    /// </summary>
    public const string CityUnlockCondition = "CityUnlockCondition";
    public const string CurrentCity = "CurrentCity";
    public const string ContinentUnlockCondition = "ContinentUnlockCondition";
    public const string ContinentUnlockIsShowedOnMap = "ContinentUnlockIsShowedOnMap";
    public const string CurrentTerminal = "CurrentTerminal";
    public const string FlightUnlockCondition = "FlightUnlockCondition";
    public const string LastSelectedOutFit = "LastSelectedOutFit";
    public const string DOTShowedForFirst50MoneyEarn = "DotShowedForFirst50MoneyEarn";
    public const string DOTShowedForFirst500MoneyEarn = "DotShowedForFirst500MoneyEarn";
    public const string PassiveIncomeEarnedMoney = "PassiveIncomeEarnedMoney";
    public const string PassiveInconeUnlockPercent = "PassiveIncomeUnlockPercent";
    public const string PlayerSeatShowedInTurbulance = "PlayerSeatShowedInTurbulance";
    public const string ShopTutorialShowed = "ShopTutorialShowed";
    public const string TerminalButtonUIShowed = "TerminalButtonUIShowed";
    public const string EventIndex = "EventIndex";
    public const string BombIndex = "BombIndex";
}
