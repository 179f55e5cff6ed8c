/*
 * Turns actions into experience points, moves the player up the level table and drives the
 * experience display. AddExperience looks up an action's points, adds them and, when the bar is
 * full, calls OnLevelUp, which raises and saves the level and starts the AnnounceLevelUp routine.
 * That routine waits until the player and the tutorial allow it, then publishes the level-up,
 * resets the progression and fills the reward screen. The upgrade button's message comes back
 * through UpdateObserver, which refreshes the display and ends the level-up phase after a delay.
 * Levels count from 1, by place in the table.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>The player's career level and his points towards the next. A level-up waits for a calm moment.</summary>
[CallOrder(CallOrders.Managers)]
public class CExperienceManager : Component, IObserver
{
    private const int DebugPoints = 1000;
    private const float AnnounceDelaySec = 0.2f;
    private const float PresentationSec = 2f;

    public List<CExperienceEntity> ExperienceEntities = [];

    /// <summary>Set it to have the levels renumbered.</summary>
    public bool SetLevels;

    public List<CExperienceLevelEntity> ExperienceLevelEntities = [];

    /// <summary>The badge of a level that has no record.</summary>
    public Texture? QuestionMark;

    public static CExperienceManager Instance { get => field.OrNull()!; private set; }

    public int CurrentLevel { get; private set; }
    public int CurrentProgression { get; private set; }
    public int CurrentNeededExperienceToGetLevelUp { get; private set; } = 100;
    public Routine? LevelUpRoutine { get; private set; }

    /// <summary>A level-up is pending, and points are dropped.</summary>
    public bool WaitingInFlow { get; private set; }

    /// <summary>
    /// Set together with WaitingInFlow but lasts longer: it is cleared only by the delayed call in
    /// UpdateObserver, after the upgrade button's message.
    /// </summary>
    public bool WaitingToEndLevelUp { get; private set; }

    private static CProductSpecificGamePlayUI Screen => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    public int GetCurrentLevel() => CurrentLevel;

    public int GetSeniorLevel() => Record(CurrentLevel)?.SeniorLevel ?? 0;

    public int GetRewardPrice(int level) => Record(level)?.RewardPrice ?? 0;

    public int GetXPPoint(EActions action) => ExperienceEntities.Find(record => record.Action == action)?.ExperiencePoint ?? 0;

    public int GetExperiencePointsNeedToGetLevelUp(int level) => Record(level)?.ExperiencePointsNeededToGetLevelUp ?? 0;

    public Texture? GetBadgeIcon(int level) => Record(level)?.BadgeIcon ?? QuestionMark;

    public Texture? GetBadgeIcon() => GetBadgeIcon(CurrentLevel);

    public Texture? GetShowrromBadgeIcon(int level) => Record(level)?.ShowroomBadgeIcon ?? QuestionMark;

    public Texture? GetShowrromBadgeIcon() => GetShowrromBadgeIcon(CurrentLevel);

    public bool WaitingToLevelUp() => WaitingToEndLevelUp;

    public float GetEarningUpgradePercent() =>
        CUpgradableObjectContainer.Instance?.GetUpgradable((int)EUpgradeItemType.Earning)?.GetUpgradeIncrementPercent() ?? 0f;

    public void CalculateCurrentNeededExperienceToGetLevelUp() =>
        CurrentNeededExperienceToGetLevelUp = GetExperiencePointsNeedToGetLevelUp(CurrentLevel);

    public void AddExperience(EActions action) => AddExperience(GetXPPoint(action));

    public void AddExperience(int points)
    {
        // The screen is told of the points even when a pending level-up drops them below.
        Screen.ShowXPCountOnExperienceProgress(points);
        if (WaitingInFlow)
        {
            return;
        }

        CurrentProgression += points;
        CSOA.Publish(Subjects.OnPlayerEarnedXP, new CPlayerEarnXPObsArgs { EarnedXPAmount = points });
        if (CurrentProgression < CurrentNeededExperienceToGetLevelUp)
        {
            SaveProgression();
            UpdateUI();
        }
        else
        {
            ShowProgression();
            OnLevelUp();
        }
    }

    public void UpdateUI()
    {
        ShowProgression();
        // The icon is that of the next level, so at the last record it falls back to QuestionMark.
        Screen.SetIconImageAtXPProgress(GetBadgeIcon(CurrentLevel + 1));
        Screen.SetShowroomBadgeIcon(GetShowrromBadgeIcon());
        Screen.SetXPProgressBarLevel(CurrentLevel);
    }

    public void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == Subjects.OnCharacterUpgradeButton)
        {
            UpdateUI();
            Tween.After(PresentationSec, () => WaitingToEndLevelUp = false).OwnedBy(this);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        NumberLevels();
    }

    protected override void OnActivate() => CSOA.Subscribe(Subjects.OnCharacterUpgradeButton, this, true);

    protected override void OnBegin()
    {
        // The default of 1 matches the first number that NumberLevels gives out, which has already
        // run in OnCreate.
        CurrentLevel = Preferences.GetInt(CPrefStoreKey.CurrentLevel, 1);
        CurrentProgression = Preferences.GetInt(CPrefStoreKey.CurrentProgressionOfExperience, 0);
        CalculateCurrentNeededExperienceToGetLevelUp();
        UpdateUI();
    }

    protected override void OnFrame()
    {
        if (SetLevels)
        {
            NumberLevels();
        }

        if (Keyboard.Held(Key.LeftShift) && Keyboard.Pressed(Key.P))
        {
            AddExperience(DebugPoints);
        }
    }

    private CExperienceLevelEntity? Record(int level) => ExperienceLevelEntities.Find(record => record.Level == level);

    private void NumberLevels()
    {
        // Clearing the flag makes OnFrame renumber once per request. Record looks levels up by
        // this number, so reordering the table changes which record a saved level means.
        SetLevels = false;
        foreach (var (index, record) in ExperienceLevelEntities.Index())
        {
            record.Level = index + 1;
            record.EditorName = FormattableString.Invariant($"Level{record.Level}");
        }
    }

    private void SaveProgression() => CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentProgressionOfExperience, CurrentProgression);

    private void ShowProgression() =>
        Screen.SetExperienceProgressBar(CMath.Progress(CurrentProgression, CurrentNeededExperienceToGetLevelUp));

    private void OnLevelUp()
    {
        // Reads the record of the level being left, so it must come before the increment below.
        if (Record(CurrentLevel)?.ExtraReward == EExtraRewards.UnlockContinent)
        {
            CContinentContainer.Instance.UnlockNextContinent();
        }

        if (Record(CurrentLevel + 1) is not null)
        {
            // Saved at once, before the announcement, whereas the needed points keep the old
            // level's value until AnnounceLevelUp recalculates them.
            CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentLevel, ++CurrentLevel);
            LevelUpRoutine?.Stop();
            LevelUpRoutine = StartRoutine(AnnounceLevelUp());
        }
    }

    private IEnumerator<Wait> AnnounceLevelUp()
    {
        WaitingInFlow = WaitingToEndLevelUp = true;
        // Both conditions must hold at the same check; until then WaitingInFlow stays true and
        // AddExperience drops points.
        yield return Wait.Until(static () =>
            CArcadeIdlePlayerBase.Instance.GetIfConditionIsOkToGetLevelUp()
            && !CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.GetIfTutorialIsPlaying());
        yield return Wait.Frame;
        yield return Wait.Seconds(AnnounceDelaySec);

        // Comes first because the reward screen below is given the new level's requirement.
        CalculateCurrentNeededExperienceToGetLevelUp();
        WaitingInFlow = false;
        CSOA.Publish(Subjects.OnLevelUp, new CExperienceLevelObsArgs { Level = CurrentLevel });
        // Surplus points are not carried over: with 100 needed, 95 plus 10 makes 105, and the new
        // level still starts at 0.
        CurrentProgression = 0;
        SaveProgression();
        Screen.SetLevelUpRewardUI(CurrentNeededExperienceToGetLevelUp);
        // CurrentLevel is already the new one, so subtracting 1 gives the level just completed: on
        // reaching 4, the price of record 3.
        Screen.SetMoneyPromotionMoneyRewardUI(GetRewardPrice(CurrentLevel - 1));
        Screen.SetCarreerEearningPercent(GetEarningUpgradePercent());
        Screen.ActivateUpgrdeButton(false);
        EHapticTypes.SoftImpact.Play();
    }
}
