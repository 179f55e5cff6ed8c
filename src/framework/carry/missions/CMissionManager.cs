/*
 * Runs a rota of daily missions: registry updates bring progress in, claims pay prizes out, and
 * the clock moves the rota on. UpdateObserver feeds NotifyMission, which counts on Today, the set
 * the catalogue holds for CurrentDay. OnUpdate compares the clock with MissionStartDate, steps to
 * the next day when time is up, then refreshes the open window and the current-mission display.
 * The day, its start time and the wrapped flag are saved under MissionManagerKey, and InitOnce
 * must load them before OnUpdate relies on them. Until AddMission has filled the catalogue,
 * OnUpdate leaves the day alone.
 */
using System.Globalization;

namespace Velmora.Carry;

/// <summary>
/// Keeps a set of missions for each day, counts progress on the current day's and pays their prizes. Days follow the wall
/// clock.
/// </summary>
[CallOrder(CallOrders.Managers)]
public class CMissionManager : CJobBase
{
    private const string DayParam = "currentday";
    private const string StartTimeParam = "missionstarttime";
    private const string AllCompleteParam = "isallmissioncomplete";
    private const int MoneyIconCount = 20;
    private const float RewardDistanceFromCamera = 3f;
    private const int FramesPerDisplayUpdate = 5;

    public CKeys MissionManagerKey = new();

    /// <summary>The scale of the gem icons in the reward ring.</summary>
    public float GemScale = 1f;

    /// <summary>
    /// Length of a day in seconds: 36,000 is 10 hours, so a day begun at 08:00 has 3,600 left at
    /// 17:00.
    /// </summary>
    public int MissionDurationSec = 36_000;

    /// <summary>
    /// Stands in for a day without missions, so that loops over Today need no null check. It is
    /// shared and must stay empty.
    /// </summary>
    private readonly HashSet<CMissionInfo> _noMissions = [];

    public static CMissionManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The catalogue, by day from 0; see <see cref="AddMission"/>.</summary>
    public CDictionaryOfCollection<CMissionInfo> MissionDictByDay { get; } = new();

    public int CurrentDay { get; private set; }
    /// <summary>
    /// Set only by NotifyMission and cleared by IncrementDay. It is not saved, so after a restart
    /// it is false until a notification finds the day done.
    /// </summary>
    public bool IsCurrentDayComplete { get; private set; }
    public DateTime MissionStartDate { get; private set; }

    /// <summary>The days have wrapped around at least once.</summary>
    public bool IsAllMissionComplete { get; private set; }

    /// <summary>The window that is open, or was last.</summary>
    public CDailyMissionUIController? Controller { get; private set; }

    public bool IsMissionUIActive { get; private set; }

    /// <summary>
    /// Counts the days that have missions, so the catalogue must number them from 0 without gaps.
    /// With days 0, 1 and 3 the count is 3: day 2 comes up empty and day 3 is not reached.
    /// </summary>
    private int DayCount => MissionDictByDay.Dict.Count;
    private HashSet<CMissionInfo> Today => MissionDictByDay.GetItems(CurrentDay) ?? _noMissions;

    /// <summary>Enters a mission in the catalogue, with its saved progress. Call it once the level's entities exist.</summary>
    public void AddMission(CMissionInfo mission)
    {
        mission.Init();
        MissionDictByDay.Add(mission.Day, mission);
    }

    public void NotifyMission(int missionId, int increment)
    {
        foreach (CMissionInfo mission in Today)
        {
            if (mission.RawMissionClass == missionId)
            {
                mission.Notify(increment);
                // Once the whole day is done, the missions still ahead in the loop need no more
                // counting.
                if (CheckCurrentDayMissionComplete())
                {
                    IsCurrentDayComplete = true;
                    return;
                }
            }
        }
    }

    /// <summary>Pays the prize once; false for a mission that is not done or was claimed before.</summary>
    public bool ClaimMission(CMissionInfo mission, float rewardMultipler)
    {
        if (!mission.IsClaimable)
        {
            return false;
        }

        ProcessReward(mission, rewardMultipler);
        // Marked only after the payment has returned, so a prize whose payment throws can still be
        // claimed.
        mission.SetIsClaimed(true);
        return true;
    }

    public virtual void ProcessReward(CMissionInfo mission, float rewardMultipler)
    {
        // The multiplier is applied before rounding, so a prize of 7 at 1.2 gives 8.4 and pays 8.
        int amount = Scalar.NearestInt(mission.PrizeAmount * rewardMultipler);
        switch (mission.GetRewardType())
        {
            case EMissionRewardType.CurrencyMoney:
                // Coins fly as 20 icons whatever the amount, while gems get one icon each.
                ScatterReward(amount, MoneyIconCount, CCurrencyIdsBase.Coin, 1f);
                OnCurrencyAdded(CCurrencyIdsBase.Coin, amount);
                break;
            case EMissionRewardType.CurrencyGem:
                ScatterReward(amount, amount, CCurrencyIdsBase.Gem, GemScale);
                OnCurrencyAdded(CCurrencyIdsBase.Gem, amount);
                break;
            // A ticket prize is paid out in gems.
            case EMissionRewardType.Ticket:
                OnCurrencyAdded(CCurrencyIdsBase.Gem, amount);
                ScatterReward(amount, amount, CCurrencyIdsBase.Gem, GemScale);
                break;
        }
    }

    /// <summary>
    /// A hook for subclasses, empty here. The amount already includes the multiplier, and a ticket
    /// prize arrives as gems.
    /// </summary>
    public virtual void OnCurrencyAdded(int currency, int val) { }

    /// <summary>
    /// Answers false for good once the days have wrapped, even if a mission of today could be
    /// claimed.
    /// </summary>
    public bool HasNotClaimedMission() => !IsAllMissionComplete && FindToday(static mission => mission.IsClaimable) is not null;

    /// <summary>
    /// Looks for a mission that is not done, so a day without missions counts as complete.
    /// </summary>
    public bool CheckCurrentDayMissionComplete() => FindToday(static mission => !mission.IsDone) is null;

    public void OnMissionUIOped(CDailyMissionUIController? controller)
    {
        if (controller.Exists())
        {
            UpdateMissionUI(controller, true);
            IsMissionUIActive = true;
        }
    }

    public void OnMissionUIClosed(CDailyMissionUIController controller) => IsMissionUIActive = false;

    public void UpdateMissionUI(CDailyMissionUIController controller, bool sort)
    {
        controller.PopulateUI(CurrentDay, Today, ComputeMissionRemaingDuration(), sort);
        // Remembered so that OnUpdate can refresh this window each frame while it is open, and
        // NextMission can show the new day in it.
        Controller = controller;
    }

    /// <summary>Seconds left of the day; negative once it is over.</summary>
    public float ComputeMissionRemaingDuration() =>
        (float)(MissionDurationSec - (Device.LocalTime - MissionStartDate).TotalSeconds);

    public void NextMission()
    {
        IncrementDay();
        DetermineStartTime();
        SaveParams();
        OnMissionUIOped(Controller);
    }

    public void ForceCompleteCurrentDayMissions()
    {
        foreach (CMissionInfo mission in Today)
        {
            mission.ForceComplete();
        }
    }

    public override void InitOnce()
    {
        base.InitOnce();
        LoadParams();
        ReportDay();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // With an empty catalogue, an expired day would make IncrementDay wrap at once and save
        // the missions as all complete.
        if (DayCount == 0)
        {
            return;
        }

        bool dayIsOver = ComputeMissionRemaingDuration() < 0f;
        if (dayIsOver)
        {
            // Moves on by a single day however long the player was away, because the new day
            // starts now and not at the old day's end. After three missed days the rota is still
            // only one step further.
            IncrementDay();
            DetermineStartTime();
            ReportDay();
        }

        PollDebugKeys();
        if (IsMissionUIActive && Controller.Exists())
        {
            // Runs after the day change, so the window shows the new set in the same frame. Rows
            // are sorted again only then; sorting at each refresh could move them under the
            // player's finger.
            UpdateMissionUI(Controller, sort: dayIsOver);
        }

        if (Clock.Frame % FramesPerDisplayUpdate == 0)
        {
            UpdateCurrentMission();
        }
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        if (args is not CDataRegistryObserverArgs { Key: CGameSubjects.DataRegistryUpdated, Entry: var counter })
        {
            return;
        }

        foreach (CMissionInfo mission in Today)
        {
            if (mission.RawMissionClass == counter.RawLinkedMissionClass)
            {
                // An update counts as one step of progress, whatever value the counter holds.
                NotifyMission(mission.RawMissionClass, 1);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CSOA.Subscribe(CGameSubjects.DataRegistryUpdated, this, true);
    }

    private static void ScatterReward(int amount, int icons, int currency, float iconScale)
    {
        // Icons start 3 units in front of the main camera, or at the world origin when there is
        // none.
        Vector3 origin = Camera.Main?.Node is { } eye ? eye.Position + eye.Forward * RewardDistanceFromCamera : Vector3.Zero;
        CGameManagerBase.Instance.CollectRewardAnimatedWithScatteredMoney(origin, amount, icons, currency, iconScale);
    }

    /// <summary>
    /// Returns the first match in the set's own order, which is not a ranking, or null when nothing
    /// matches.
    /// </summary>
    private CMissionInfo? FindToday(Predicate<CMissionInfo> matches)
    {
        foreach (CMissionInfo mission in Today)
        {
            if (matches(mission))
            {
                return mission;
            }
        }

        return null;
    }

    /// <summary>
    /// Callers follow this with DetermineStartTime. Without it the old start time would stay, and a
    /// day that had run out would be over again at the next update.
    /// </summary>
    private void IncrementDay()
    {
        CurrentDay++;
        IsCurrentDayComplete = false;
        if (CurrentDay >= DayCount)
        {
            IsAllMissionComplete = true;
            // With 7 days, day 6 steps to 7 and wraps to 0. The Max keeps an empty catalogue from
            // dividing by zero.
            CurrentDay %= Math.Max(1, DayCount);
        }

        SaveParams();
    }

    private void DetermineStartTime()
    {
        MissionStartDate = Device.LocalTime;
        SaveParams();
    }

    /// <summary>A start time that is missing or cannot be read starts the day afresh.</summary>
    private void LoadParams()
    {
        MissionManagerKey.Load(DayParam, out int day);
        MissionManagerKey.Load(StartTimeParam, out string startTime);
        MissionManagerKey.Load(AllCompleteParam, out bool allComplete);
        (CurrentDay, IsAllMissionComplete) = (day, allComplete);
        // The day and flag are already set here, and must be: DetermineStartTime saves all three
        // values, and would otherwise overwrite the stored day with 0.
        if (DateTime.TryParse(startTime, CultureInfo.InvariantCulture, out DateTime start))
        {
            MissionStartDate = start;
        }
        else
        {
            DetermineStartTime();
        }
    }

    private void SaveParams()
    {
        MissionManagerKey.Save(DayParam, CurrentDay);
        // Written and read in the invariant culture, so a change of device language cannot make
        // the date unreadable. The format drops fractions of a second.
        MissionManagerKey.Save(StartTimeParam, MissionStartDate.ToString(CultureInfo.InvariantCulture));
        MissionManagerKey.Save(AllCompleteParam, IsAllMissionComplete);
    }

    private void ReportDay() => CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEvent(
        "dailymission", CurrentDay, "dailymissionday", CurrentDay.ToString(CultureInfo.InvariantCulture));

    private void PollDebugKeys()
    {
        if (Keyboard.Held(Key.RightShift) && Keyboard.Pressed(Key.N))
        {
            ForceCompleteCurrentDayMissions();
        }
        else if (Keyboard.Held(Key.RightShift) && Keyboard.Pressed(Key.M))
        {
            NextMission();
        }
    }

    private void UpdateCurrentMission()
    {
        if (CMissionDisplayControllerCurrentMission.Instance is not { IsEnabled: true } display)
        {
            return;
        }

        CMissionInfo? open = FindToday(static mission => !mission.IsDone);
        if (open is not null)
        {
            display.SetMissionText(open.Description);
            display.SetProgressFillPercent(open.ProgressPercent);
            display.SetProgressBarText(open.ProgressText);
        }

        // Hides the display once nothing is left to do today, and shows it again when a new day
        // brings an open mission.
        display.Node.Active = open is not null;
    }
}
