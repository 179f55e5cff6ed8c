namespace Velmora.Screens;

/// <summary>The onboarding steps. The numbers are part of their save keys.</summary>
public enum ETutorialJobIds
{
    GoFlights = 1,
    TicketCollect = 2,
    MoneyTakeAfterTicketCheck = 3,
    SitDownTutorialBeforeTakeOff = 4,
    TakeFood = 5,
    SitDownTutorialBeforeLanding = 6,
    CleanPlane = 7,
    UnlockVIPLine = 8,
    GetToiletPaper = 9,
    LoadToiletPaper = 10,
    SlapBotHostess = 11,
    RefillTutorial = 12,
    UpgradeFoodTutorial = 13,
    UpgradePlaneTutorial = 14,
    HomeButtonTutorial = 15,
    UpgradeUIButtonTutorial = 16,
}
