/*
 * Builds the onboarding's step jobs, links a run of them into one fixed sequence and holds the
 * state they share. Setup creates the jobs, gives some of them callbacks that locate their
 * targets, makes each chained step trigger the next, registers them and signals the first. The
 * steps then reach this manager through the static instance that OnCreate assigns, and raise its
 * public flags as they start, complete or are skipped. CurrentTutorial and the last completion
 * time feed GetIfTutorialIsPlaying.
 */
namespace Velmora.Screens;

/// <summary>
/// The onboarding: the first flight, then the refill, the screen's buttons and the toilet paper. Its flags let the
/// stations and buttons appear; they are not saved, since every finished step sets its own again at each launch.
/// </summary>
public partial class CArcadeIdleTutorialManager : CGenericTutorialManager
{
    private const float PauseAfterTutorialSec = 3f;

    /// <summary>Spreads the button steps over several turnarounds.</summary>
    private const float PauseAfterButtonSec = 40f;

    public CEntityUnlocker? VIPLocationUnlocker;

    /// <summary>
    /// The steps only raise these flags, often at the start and again on completion, so raising one
    /// twice must stay harmless.
    /// </summary>
    public bool ChooseFlightTutorialCompleted;
    public bool TakeFoodTutorialCompleted;
    public bool CleanPlaneTutorialCompleted;
    public bool RefillTutorialCompleted;
    public bool UpgradeUIButtonTutorialCompleted;
    public bool UpgradeFoodTutorialCompleted;
    public bool HomeButtonTutorialCompleted;
    public bool UpgradePlaneTutorialCompleted;
    public bool GetToiletPaperTutorialCompleted;
    public bool LoadToiletPaperTutorialCompleted;
    public bool UpgradeTutorialCompleted;
    public bool OpenVIPLineTutorialCompleted;
    public bool ShowMapTutorialCompleted;

    public static CArcadeIdleTutorialManager ArcadeIdleTutorialManagerInstance { get => field.OrNull()!; private set; }

    /// <summary>
    /// The step properties are null until Setup has called CreateSteps, despite their non-nullable
    /// types.
    /// </summary>
    public CGoFlightsTutorial GoFlightsTutorial { get; private set; } = null!;
    public CTicketCheckTutorial TicketSellTutorial { get; private set; } = null!;
    public CMoneyTakeTutorial MoneyTakeAfterTicketCheck { get; private set; } = null!;
    public CSitDownTutorialBeforeTakeOff SitDownTutorialBeforeTakeOff { get; private set; } = null!;
    public CSitDownTutorialBeforelanding SitDownTutorialBeforelanding { get; private set; } = null!;
    public CUnlockVIPLineTutorial UnlockVIPLineTutorial { get; private set; } = null!;
    public CTakeFoodTutorial TakeFoodTutorial { get; private set; } = null!;
    public CCleanPlaneTutorial CleanPlaneTutorial { get; private set; } = null!;
    public CRefillTutorial RefillTutorial { get; private set; } = null!;
    public CUpgradeButtonTutorial UpgradeButtonTutorial { get; private set; } = null!;
    public CFoodUpgradeTutorial FoodUpgradeTutorial { get; private set; } = null!;
    public CHomeButtonTutorial HomeButtonTutorial { get; private set; } = null!;
    public CPlaneUpgradeTutorial PlaneUpgradeTutorial { get; private set; } = null!;
    public CGetToiletPaperTutorial GetToiletPaperTutorial { get; private set; } = null!;
    public CLoadToiletPaperTutorial LoadToiletPaperTutorial { get; private set; } = null!;
    public CSlapBotHostessTutorial SlapBotHostessTutorial { get; private set; } = null!;

    public CJobBase? CurrentTutorial { get; private set; }
    /// <summary>
    /// The lowest float makes the time since the last completion huge, so the pause test in
    /// GetIfTutorialIsPlaying fails until a completion is recorded.
    /// </summary>
    public float RefTimeToLastTutorialComplete { get; private set; } = float.MinValue;

    public override void Setup()
    {
        base.Setup();
        // CreateSteps must come first, because the calls below use the step properties it fills.
        CreateSteps();
        GiveTargets();
        // The order here is the order of play, and each number is the wait after its own step:
        // once the refill is done, 5 seconds pass before the upgrade button is signalled.
        Chain(
            (GoFlightsTutorial, 0.5f),
            (TicketSellTutorial, 0f),
            (SitDownTutorialBeforeTakeOff, 1f),
            (TakeFoodTutorial, 1f),
            (SitDownTutorialBeforelanding, 1f),
            (CleanPlaneTutorial, 1f),
            (RefillTutorial, 5f),
            (UpgradeButtonTutorial, PauseAfterButtonSec),
            (FoodUpgradeTutorial, PauseAfterButtonSec),
            (HomeButtonTutorial, PauseAfterButtonSec),
            (PlaneUpgradeTutorial, 1f),
            (GetToiletPaperTutorial, 1f),
            (LoadToiletPaperTutorial, 0f));
        // The last link alone reports the whole onboarding as done, so a step appended to the
        // chain has to take this callback over.
        LoadToiletPaperTutorial.JobOnCompleteCallBack = _ => SetIsOnBoardingComplete(true);
        // Registers the same thirteen steps that Chain links. The order differs because the
        // triggers set the sequence, so a new chained step belongs in both lists.
        Run(
            GoFlightsTutorial, TicketSellTutorial, TakeFoodTutorial, CleanPlaneTutorial, SitDownTutorialBeforeTakeOff,
            SitDownTutorialBeforelanding, GetToiletPaperTutorial, LoadToiletPaperTutorial, RefillTutorial,
            FoodUpgradeTutorial, PlaneUpgradeTutorial, HomeButtonTutorial, UpgradeButtonTutorial);
        // Chain gives the first step no predecessor to signal it, so its start signal is set by
        // hand.
        GoFlightsTutorial.StartSignalReceived = true;
        IsEnabled = true;
    }

    public override void SetFromArrowPosition(Vector3 point) => TutorialBeginingPos = point + Vector3.Up * 0.5f;

    public override void SetToArrowPosition(Vector3 point) => TutorialTargetPos = point;

    /// <summary>
    /// True while the current step is started or updating, and for 3 seconds after the last
    /// completion. After a completion at 100, the time 102.9 gives 2.9 and counts as playing, while
    /// 103 gives 3 and leaves the answer to the current step. With no current step the state is
    /// null and matches neither value.
    /// </summary>
    public bool GetIfTutorialIsPlaying() =>
        Clock.Now - RefTimeToLastTutorialComplete < PauseAfterTutorialSec
        || CurrentTutorial?.JobState is EJobstate.Started or EJobstate.Updating;

    public void SetCurrentTutorial(CJobBase? job) => CurrentTutorial = job;

    public void SetRefTimeToTutorialComplete() => RefTimeToLastTutorialComplete = Clock.Now;

    public void SetAgent(NavAgent agent) => mAgent = agent;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Published at creation, because the steps reach the manager through Onboarding.Guide; a
        // later instance would replace this one.
        ArcadeIdleTutorialManagerInstance = this;
    }

    /// <summary>Each step's wait passes before it is saved and the next one is signalled.</summary>
    private static void Chain(params ReadOnlySpan<(CConditionalJob Step, float WaitSec)> links)
    {
        CConditionalJob? previous = null;
        foreach ((CConditionalJob step, float waitSec) in links)
        {
            // The first pass has no predecessor and adds no trigger. Steps A, B and C give A to B
            // and B to C, and C triggers nothing.
            previous?.AddTriggerJobWhenComplete(step, addAsPrecondition: true);
            step.PostWaitSec = waitSec;
            previous = step;
        }
    }

    private void Run(params ReadOnlySpan<CJobBase> steps)
    {
        foreach (CJobBase step in steps)
        {
            AddJob(step);
        }
    }

    private void CreateSteps()
    {
        GoFlightsTutorial = Step<CGoFlightsTutorial>(ETutorialJobIds.GoFlights, "Choose Flight");
        TicketSellTutorial = Step<CTicketCheckTutorial>(ETutorialJobIds.TicketCollect, "Sell Tickets");
        MoneyTakeAfterTicketCheck = Step<CMoneyTakeTutorial>(ETutorialJobIds.MoneyTakeAfterTicketCheck, "Collect Money");
        SitDownTutorialBeforeTakeOff = Step<CSitDownTutorialBeforeTakeOff>(ETutorialJobIds.SitDownTutorialBeforeTakeOff, "Sit");
        SitDownTutorialBeforelanding = Step<CSitDownTutorialBeforelanding>(ETutorialJobIds.SitDownTutorialBeforeLanding, "Sit");
        UnlockVIPLineTutorial = Step<CUnlockVIPLineTutorial>(ETutorialJobIds.UnlockVIPLine, "Unlock VIP Line");
        TakeFoodTutorial = Step<CTakeFoodTutorial>(ETutorialJobIds.TakeFood, "Take Food");
        CleanPlaneTutorial = Step<CCleanPlaneTutorial>(ETutorialJobIds.CleanPlane, "Clean Plane");
        RefillTutorial = Step<CRefillTutorial>(ETutorialJobIds.RefillTutorial, "Refill");
        UpgradeButtonTutorial = Step<CUpgradeButtonTutorial>(ETutorialJobIds.UpgradeUIButtonTutorial, "Upgrade Button");
        FoodUpgradeTutorial = Step<CFoodUpgradeTutorial>(ETutorialJobIds.UpgradeFoodTutorial, "Upgrade Food");
        HomeButtonTutorial = Step<CHomeButtonTutorial>(ETutorialJobIds.HomeButtonTutorial, "Home");
        PlaneUpgradeTutorial = Step<CPlaneUpgradeTutorial>(ETutorialJobIds.UpgradePlaneTutorial, "Upgrade Plane");
        GetToiletPaperTutorial = Step<CGetToiletPaperTutorial>(ETutorialJobIds.GetToiletPaper, "Get Toilet Paper");
        LoadToiletPaperTutorial = Step<CLoadToiletPaperTutorial>(ETutorialJobIds.LoadToiletPaper, "Load Toilet Paper");
        SlapBotHostessTutorial = Step<CSlapBotHostessTutorial>(ETutorialJobIds.SlapBotHostess, "Wake The Assistant");
    }

    /// <summary>
    /// Passes methods, not positions, so a step gets its target when it invokes the callback. The
    /// refill, button and toilet paper steps find their own targets instead.
    /// </summary>
    private void GiveTargets()
    {
        GoFlightsTutorial.ParamGetterCallback = GofFlightsGetter;
        TicketSellTutorial.ParamGetterCallback = TicketControllerLocationGetter;
        MoneyTakeAfterTicketCheck.ParamGetterCallback = TicketMoneyStackLocationGetter;
        SitDownTutorialBeforeTakeOff.ParamGetterCallback = SitDownBeforeTakeOffGetter;
        SitDownTutorialBeforelanding.ParamGetterCallback = SitDownBeforeLandingGetter;
        UnlockVIPLineTutorial.ParamGetterCallback = LookVIPLineGetter;
        TakeFoodTutorial.ParamGetterCallback = TakeFoodLocationGetter;
        CleanPlaneTutorial.ParamGetterCallback = CleanPlaneLocationGetter;
    }

    /// <summary>
    /// The initializer sets the id and name before Node.Add receives the job. The id is the enum's
    /// number, so two steps must not share one.
    /// </summary>
    private T Step<T>(ETutorialJobIds id, string name)
        where T : CJobBase, new() => Node.Add(new T { JobId = (int)id, JobName = name });
}
