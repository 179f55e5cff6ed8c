namespace Velmora.Flight;

/// <summary>The deeds that can be worth experience.</summary>
public enum EActions
{
    CompleteTicketCheck = 0,
    CompleteTicketCheckVIP = 1,
    CollectGarbage = 2,
    GivingFood = 3,
    LoadLuggage = 4,
    SuccesfullLanding = 5,
    SuccesfullTakeOff = 6,
    GivingVomitBag = 7,
    GivingToiletPaper = 8,
    StartFlight = 9,
    GreetingPassenger = 10,
}

public enum EExtraRewards
{
    None = 0,
    UnlockContinent = 1,
}

/// <summary>What one deed is worth.</summary>
public class CExperienceEntity
{
    public EActions Action;
    public int ExperiencePoint;
}

/// <summary>One career level. Its number and name come from its place in the table.</summary>
public class CExperienceLevelEntity
{
    public string EditorName = "";
    public int Level;
    public int ExperiencePointsNeededToGetLevelUp = 100;
    public Texture? BadgeIcon;
    public Texture? ShowroomBadgeIcon;
    public int RewardPrice;
    public int SeniorLevel;

    /// <summary>Granted on leaving this level.</summary>
    public EExtraRewards ExtraReward;
}

public class CPlayerEarnXPObsArgs : CObserverArgs
{
    public int EarnedXPAmount;
}

public class CExperienceLevelObsArgs : CObserverArgs
{
    public int Level;
}
