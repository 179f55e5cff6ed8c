/*
 * Keeps running totals of play events, such as packages, check-ins, falls and button clicks, each
 * held in a public field and paired with one preference key. Load copies the stored totals into
 * the fields; the class's OnBegin calls it, and it has to run before any Add method, because those
 * raise the field and store the result. Most Add methods go through Count, which reports to
 * analytics at an interval. Take-offs and landings go through CountAsLevel, and Terminal 3
 * take-offs through Increment alone. A new statistic needs a key, a field, a method and a Load
 * line.
 */
namespace Velmora.Flight;

// The counters, their save keys and the analytics events that they raise.
public partial class CDataManager
{
    /// <summary>
    /// These strings name the stored totals, so changing a value makes Load look under a new name
    /// and leaves the old total behind. Each must differ from the others, or two counters would
    /// overwrite one another.
    /// </summary>
    public const string KeyPackageCount = "PackageCount";
    public const string KeyTotalFoodTakenCount = "FoodTakenCount";
    public const string KeyTotalGarbageCount = "GarbageCount";
    public const string KeyTotalIntentionalGarbageCount = "IntentionalGarbageCount";
    public const string KeyTotalPlaneTakeOffCount = "PlaneTakeOffCount";
    public const string KeyTotalCheckInCountRegular = "CheckInCountRegular";
    public const string KeyTotalPlaneLandingCount = "PlaneLandingCount";
    public const string KeyTotalCheckInCountVIP = "CheckInCountVIP";
    public const string KeyTotalVacuumTakenCount = "VacuumTakenCount";
    public const string KeyTotalVacuumDroppedCount = "VacuumDroppedCount";
    public const string KeyTotalCartDroppedCount = "TotalCartDroppedCount";
    public const string KeyTotalCartTakenCount = "TotalCartTakenCount";
    public const string KeyTotalCheckInCompleteCount = "TotalCheckInCompleteCount";
    public const string KeyTotalLuggageCompleteCount = "TotalLuggageCompleteCount";
    public const string KeyTotalPlayerFallCount = "TotalPlayerFallCount";
    public const string KeyTotalPlayerSuccesfullSitCount = "TotalPlayerSuccesfullSitCount";
    /// <summary>
    /// The stored text is not always the constant's name without its prefix: this one lacks the
    /// word Count, so copy the value, not the name, when looking up a save.
    /// </summary>
    public const string KeyTotalUpgradeButtonClickedCount = "TotalUpgradeButtonClicked";
    public const string KeyTotalUpgradePorttEnteredCount = "TotalUpgradePortEntered";
    public const string KeyTotalNoThanksButtonClickCount = "TotalNoThanksButtonClick";
    public const string KeyTotalBonusClaimButtonClickCount = "TotalBonusClaimButtonClick";
    public const string KeyTotalTerminalThreeTakeOffCount = "TotalTerminal3TakeOffCount";

    /// <summary>
    /// The fields start at 0 and get their real values in Load. Raise them through the methods
    /// below, since a direct assignment is neither stored nor reported.
    /// </summary>
    [Transient] public int TotalPackageCount;
    [Transient] public int TotalFoodTakenCount;
    [Transient] public int TotalGarbageCount;
    [Transient] public int TotalIntentionalGarbageCount;
    /// <summary>
    /// CFlightContainer reads this field to decide on events, vomiting and the special passenger
    /// type, so a change in when it is raised shifts those too.
    /// </summary>
    [Transient] public int TotalPlaneTakeOffCount;
    [Transient] public int TotalCheckInCountRegular;
    [Transient] public int TotalPlaneLandingCount;
    [Transient] public int TotalCheckInCountVIP;
    [Transient] public int TotalVacuumTakenCount;
    [Transient] public int TotalVacuumDroppedCount;
    [Transient] public int TotalCartDroppedCount;
    [Transient] public int TotalCartTakenCount;
    [Transient] public int TotalCheckInCompleteCount;
    [Transient] public int TotalLuggageCompleteCount;
    [Transient] public int TotalPlayerFallCount;
    [Transient] public int TotalPlayerSuccesfullSitCount;
    [Transient] public int TotalUpgradeButtonClickedCount;
    [Transient] public int TotalUpgradePortEnteredCount;
    [Transient] public int TotalNoThanksButtonClickCount;
    [Transient] public int TotalBonusClaimButtonClickCount;
    [Transient] public int TotalTerminal3TakeOffCount;

    /// <summary>
    /// Reports the 1st, 6th, 11th package and so on, while each one is stored.
    /// </summary>
    public void AddTotalPackage() =>
        Count(ref TotalPackageCount, KeyPackageCount, "totalpackage", "totalpackagecnt", reportEvery: 5);

    /// <summary>
    /// With a step of 10 the 1st, 11th and 21st are reported; the 2nd to 10th only reach the
    /// preferences.
    /// </summary>
    public void AddTotalFoodTaken() =>
        Count(ref TotalFoodTakenCount, KeyTotalFoodTakenCount, "totalfoodtaken", "totalfoodtakencnt", reportEvery: 10);

    public void AddTotalGarbage() => Count(ref TotalGarbageCount, KeyTotalGarbageCount, "garbage", "garbagecnt", reportEvery: 10);

    public void AddTotalIntentionalTotalGarbage() =>
        Count(ref TotalIntentionalGarbageCount, KeyTotalIntentionalGarbageCount, "garbageintentional", "garbageintentionalcnt", reportEvery: 5);

    /// <summary>
    /// Has no reporting interval: CountAsLevel makes two analytics calls for every take-off, the
    /// first passing the new total as the level number.
    /// </summary>
    public void AddTotalPlaneTakeOff() =>
        CountAsLevel(ref TotalPlaneTakeOffCount, KeyTotalPlaneTakeOffCount, "takeoff", "takeoffcnt");

    public void AddTotalCheckInStandard() =>
        Count(ref TotalCheckInCountRegular, KeyTotalCheckInCountRegular, "totalcheckinreg", "totalcheckinregcnt", reportEvery: 5);

    /// <summary>
    /// Landings pass their own total to the same level call, so the 5th take-off and the 5th
    /// landing both send level 5.
    /// </summary>
    public void AddTotalPlaneLandingCount() =>
        CountAsLevel(ref TotalPlaneLandingCount, KeyTotalPlaneLandingCount, "landing", "landingcnt");

    public void AddTotalCheckInVIP() =>
        Count(ref TotalCheckInCountVIP, KeyTotalCheckInCountVIP, "totalcheckinvip", "totalcheckinvipcnt", reportEvery: 5);

    /// <summary>
    /// Leaves out reportEvery, so its default of 1 applies; any number modulo 1 is 0, and every
    /// call is reported.
    /// </summary>
    public void AddTotalVacuumTakenCount() =>
        Count(ref TotalVacuumTakenCount, KeyTotalVacuumTakenCount, "vacuumtaken", "vacuumtakencnt");

    public void AddTotalVacuumDroppedCount() =>
        Count(ref TotalVacuumDroppedCount, KeyTotalVacuumDroppedCount, "vacuumdropped", "vacuumdroppedcnt");

    public void AddTotalCartDroppedCount() =>
        Count(ref TotalCartDroppedCount, KeyTotalCartDroppedCount, "cartdropped", "cartdroppedcnt");

    public void AddTotalCartTakenCount() => Count(ref TotalCartTakenCount, KeyTotalCartTakenCount, "carttaken", "carttakencnt");

    public void AddTotalCheckInCompleteCount() =>
        Count(ref TotalCheckInCompleteCount, KeyTotalCheckInCompleteCount, "checkincomplete", "checkincompletecnt");

    public void AddTotalLuggageCarryingComplete() =>
        Count(ref TotalLuggageCompleteCount, KeyTotalLuggageCompleteCount, "luggagecomplete", "luggagecompletecnt");

    public void AddTotalPlayerFallCount() => Count(ref TotalPlayerFallCount, KeyTotalPlayerFallCount, "fallcount", "fallcnt");

    public void AddTotalPlayerSitCount() =>
        Count(ref TotalPlayerSuccesfullSitCount, KeyTotalPlayerSuccesfullSitCount, "sitcount", "sitcnt");

    public void AddTotalUpgradeButtonClicked() =>
        Count(ref TotalUpgradeButtonClickedCount, KeyTotalUpgradeButtonClickedCount, "upgbuttoncount", "upgbuttoncnt");

    public void AddTotalUpgradePortEntered() =>
        Count(ref TotalUpgradePortEnteredCount, KeyTotalUpgradePorttEnteredCount, "upgportcount", "upgportcnt");

    public void AddTotalNoThanksButtonClick() =>
        Count(ref TotalNoThanksButtonClickCount, KeyTotalNoThanksButtonClickCount, "nothnkscount", "nothnkscnt");

    public void AddTotalBonusClaimButtonClick() =>
        Count(ref TotalBonusClaimButtonClickCount, KeyTotalBonusClaimButtonClickCount, "bonusclaimcount", "bonusclaimcnt");

    /// <summary>
    /// Stores the total without an analytics event. It does not touch TotalPlaneTakeOffCount, so a
    /// take-off that should count in both totals needs both calls.
    /// </summary>
    public void IncrementTerminal3TakeOffCount() => Increment(ref TotalTerminal3TakeOffCount, KeyTotalTerminalThreeTakeOffCount);

    /// <summary>
    /// Replaces each counter with its stored value, since the fields are passed as out arguments.
    /// Counting before this would start from 0: with 40 stored, the first Add would store 1 over
    /// it.
    /// </summary>
    public void Load()
    {
        CPrefKeyManager.GetKeyVal(KeyPackageCount, out TotalPackageCount);
        CPrefKeyManager.GetKeyVal(KeyTotalFoodTakenCount, out TotalFoodTakenCount);
        CPrefKeyManager.GetKeyVal(KeyTotalGarbageCount, out TotalGarbageCount);
        CPrefKeyManager.GetKeyVal(KeyTotalIntentionalGarbageCount, out TotalIntentionalGarbageCount);
        CPrefKeyManager.GetKeyVal(KeyTotalPlaneTakeOffCount, out TotalPlaneTakeOffCount);
        CPrefKeyManager.GetKeyVal(KeyTotalCheckInCountRegular, out TotalCheckInCountRegular);
        CPrefKeyManager.GetKeyVal(KeyTotalPlaneLandingCount, out TotalPlaneLandingCount);
        CPrefKeyManager.GetKeyVal(KeyTotalCheckInCountVIP, out TotalCheckInCountVIP);
        CPrefKeyManager.GetKeyVal(KeyTotalVacuumTakenCount, out TotalVacuumTakenCount);
        CPrefKeyManager.GetKeyVal(KeyTotalVacuumDroppedCount, out TotalVacuumDroppedCount);
        CPrefKeyManager.GetKeyVal(KeyTotalCartDroppedCount, out TotalCartDroppedCount);
        CPrefKeyManager.GetKeyVal(KeyTotalCartTakenCount, out TotalCartTakenCount);
        CPrefKeyManager.GetKeyVal(KeyTotalCheckInCompleteCount, out TotalCheckInCompleteCount);
        CPrefKeyManager.GetKeyVal(KeyTotalLuggageCompleteCount, out TotalLuggageCompleteCount);
        CPrefKeyManager.GetKeyVal(KeyTotalPlayerFallCount, out TotalPlayerFallCount);
        CPrefKeyManager.GetKeyVal(KeyTotalPlayerSuccesfullSitCount, out TotalPlayerSuccesfullSitCount);
        CPrefKeyManager.GetKeyVal(KeyTotalUpgradeButtonClickedCount, out TotalUpgradeButtonClickedCount);
        CPrefKeyManager.GetKeyVal(KeyTotalUpgradePorttEnteredCount, out TotalUpgradePortEnteredCount);
        CPrefKeyManager.GetKeyVal(KeyTotalNoThanksButtonClickCount, out TotalNoThanksButtonClickCount);
        CPrefKeyManager.GetKeyVal(KeyTotalBonusClaimButtonClickCount, out TotalBonusClaimButtonClickCount);
        CPrefKeyManager.GetKeyVal(KeyTotalTerminalThreeTakeOffCount, out TotalTerminal3TakeOffCount);
    }
}
