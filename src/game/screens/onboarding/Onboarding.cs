namespace Velmora.Screens;

/// <summary>What the onboarding steps watch and switch on.</summary>
internal static class Onboarding
{
    public static CArcadeIdleTutorialManager Guide => CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
    public static CArcadeIdleLevelProcessor Level => CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance;
    public static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
    public static CArcadeIdlePlayerBase Player => Level.MainPlayer;
    public static CPlane CurrentPlane => Level.GetActivePlane();
    public static int TakeOffs => CDataManager.Instance.TotalPlaneTakeOffCount;

    /// <summary>The desk refuses a dirty plane, so from here the game cannot go on until the vacuum is shown.</summary>
    public static bool PlaneAwaitsCleaning => PlaneIs(EPlaneStates.WaitingToCleanUp) && !CurrentPlane.GetIsClean();

    public static bool CheckInIsOpen => PlaneIs(EPlaneStates.WaitingToCompleteCheckIns);

    /// <summary>None on a plane without a toilet.</summary>
    public static CSupplyGenerator? ToiletPaperStation => CurrentPlane.GetSupplyGenerator(EEntityType.ToiletPaperSupplyGenerator);

    public static bool PlaneIs(EPlaneStates state) => CurrentPlane.PlaneState == state;

    public static void ShowToiletPaperStation()
    {
        Guide.GetToiletPaperTutorialCompleted = true;
        ToiletPaperStation?.ActivateVisuals(true);
    }
}
