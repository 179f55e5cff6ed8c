/*
 * Shows the day's missions in a fixed set of rows and turns presses on their buttons into claims.
 * PopulateUI orders the missions, fills the rows and records in EntryMissionMap which row shows
 * which mission; Claim looks the mission up there and does nothing for a row without one. A plain
 * claim goes straight to Claim, while a video claim leaves its row in AdsMissionInfoEntry until
 * UpdateObserver hears that the ad was delivered. OnCreate has to fill the two picture
 * dictionaries before rows are populated.
 */
namespace Velmora.Carry;

public class CMissionClassMissionSpriteMapper
{
    public EMissionClass MissionClass;
    public required Texture Sprite;
}

public class CMissionRewardSpriteMapper
{
    public EMissionRewardType MissionRewardType;
    public required Texture Sprite;
}

/// <summary>The mission window: a row for each mission of the day, and the time left until the next.</summary>
public class CDailyMissionUIController : CJobBase
{
    /// <summary>Tells this window's rewarded video from the others.</summary>
    private const int AdItemType = 10;

    public required Label RemainTimeText;
    public CMissionEntryUIController[] Entries = [];
    public CMissionClassMissionSpriteMapper[] MissionClassMissionSpriteMapper = [];
    public CMissionRewardSpriteMapper[] MissionRewardSpriteMapper = [];
    public int DailyMissionUIControllerDataId;
    public int DailyMissionUIControllerCloseDataId;
    public Node? RedDot;

    /// <summary>
    /// The whole second last written to the label, or null before the first. It spares formatting
    /// the same text at each update.
    /// </summary>
    private int? _shownSeconds;

    public CDictionaryOfCollection<CMissionClassMissionSpriteMapper> MissionClassMissionSpriteMapperDict { get; } = new();
    public CDictionaryOfCollection<CMissionRewardSpriteMapper> MissionRewardSpriteMapperDict { get; } = new();
    public Dictionary<CMissionEntryUIController, CMissionInfo> EntryMissionMap { get; } = [];

    /// <summary>The order of the last sorted fill, which the rows keep while the window stays open.</summary>
    public List<CMissionInfo> LastSortedMission { get; } = [];

    /// <summary>
    /// The time left at the moment held in TimeRefForRemaingTime. It is not counted down itself;
    /// UpdateRemaingTime subtracts the time passed since.
    /// </summary>
    public float RemainingTimeSec { get; private set; }
    public float TimeRefForRemaingTime { get; private set; }

    /// <summary>The row whose video is being watched.</summary>
    public CMissionEntryUIController? AdsMissionInfoEntry { get; private set; }

    public ColumnLayout? LayoutGroup { get; private set; }

    /// <summary>Sorting puts claimable missions first, then open ones, then claimed ones.</summary>
    public virtual void PopulateUI(int day, IEnumerable<CMissionInfo> missions, float remainingTimeSec, bool sort)
    {
        EntryMissionMap.Clear();
        (RemainingTimeSec, TimeRefForRemaingTime) = (remainingTimeSec, Clock.Now);
        if (sort)
        {
            // The list is emptied before the argument is read, so the caller must not pass
            // LastSortedMission itself.
            LastSortedMission.Clear();
            // False sorts before true: a claimable mission gives (false, false), an open one
            // (false, true) and a claimed one (true, true). The sort is stable, so missions of
            // equal rank keep the order they came in.
            LastSortedMission.AddRange(missions.OrderBy(mission => mission.IsClaimed).ThenBy(mission => !mission.IsClaimable));
        }

        // Rows are filled from LastSortedMission even when sort is false, and the argument is then
        // not read. The first fill therefore has to sort, or each row would be hidden. With 5 rows
        // and 3 missions, the last 2 rows are hidden; missions beyond the number of rows are not
        // shown.
        for (int i = 0; i < Entries.Length; i++)
        {
            Entries[i].Node.Active = i < LastSortedMission.Count;
            if (i < LastSortedMission.Count)
            {
                PopulateEntry(Entries[i], LastSortedMission[i]);
                EntryMissionMap[Entries[i]] = LastSortedMission[i];
            }
        }
    }

    public void PopulateEntry(CMissionEntryUIController entry, CMissionInfo mission)
    {
        entry.SetOwner(this);
        entry.SetMissionText(mission.Description);
        entry.ShowPrize(mission.PrizeAmount);
        entry.SetProgressFillPercent(mission.ProgressPercent);
        entry.SetProgressBarText(mission.ProgressText);
        ShowPictures(entry, mission);
        // Tested before IsDone, because a claimable mission is done as well and would otherwise be
        // drawn as already claimed.
        if (mission.IsClaimable)
        {
            // Not by way of the complete set-up: switching a button off and on at every update would lose its press.
            entry.CheckMarkImage.Node.Active = true;
            entry.SetButtonCofigurationAsMissionDoneButNotClaimed();
        }
        else if (mission.IsDone)
        {
            entry.SetButtonCofigurationAsMissionComplete();
        }
        else
        {
            entry.SetButtonCofigurationAsMissionIncomplete();
        }
    }

    public virtual void SetMissionRemaingDuration(float val) { }

    public void CloseWindow()
    {
        Node.Active = false;
        CMissionManager.Instance?.OnMissionUIClosed(this);
        CDataRegistryManager.Instance?.NotifyDataIncrement(DailyMissionUIControllerCloseDataId, 1);
    }

    public void OnClaimButtonClicked(CMissionEntryUIController entry) => Claim(entry, afterVideo: false);

    /// <summary>A second request replaces the first. Without an ads manager no video can come, so none is waited for.</summary>
    public void OnClaimAdButtonClicked(CMissionEntryUIController entry)
    {
        if (CAdsManager.Instance is { } ads)
        {
            // Stored before the ad is requested, so that a result arriving during the call already
            // finds its row.
            AdsMissionInfoEntry = entry;
            ads.ShowItemUseRewardedVideoAd(AdItemType);
        }
    }

    public void UpdateRemaingTime()
    {
        // With 3725 s stored at clock 100, clock 160 leaves 3665 s, which is written as "1h 1m
        // 5s".
        int seconds = (int)(RemainingTimeSec - (Clock.Now - TimeRefForRemaingTime));
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            RemainTimeText.Text = FormattableString.Invariant($"{seconds / 3600}h {seconds % 3600 / 60}m {seconds % 60}s");
        }
    }

    public override void OnUpdate()
    {
        UpdateRemaingTime();
        base.OnUpdate();
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        if (args is CAdsObserverArgs { Key: CGameSubjects.AdsStatus, ItemType: AdItemType } ad
            && ad.AdsDeliveryStatus == EAdsDeliveryStatus.SuccessfullyDelivered
            && AdsMissionInfoEntry is { } entry)
        {
            // Cleared before the claim, so a repeated delivery message finds no waiting row and
            // claims nothing more.
            AdsMissionInfoEntry = null;
            Claim(entry, afterVideo: true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LayoutGroup = Node.FindBelow<ColumnLayout>();
        // Both dictionaries are keyed by the enum's number, because missions carry their class and
        // reward type as raw numbers and ShowPictures looks them up by these.
        Array.ForEach(
            MissionClassMissionSpriteMapper,
            picture => MissionClassMissionSpriteMapperDict.Add((int)picture.MissionClass, picture));
        Array.ForEach(
            MissionRewardSpriteMapper,
            picture => MissionRewardSpriteMapperDict.Add((int)picture.MissionRewardType, picture));
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CSOA.Subscribe(CGameSubjects.AdsStatus, this, true);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CMissionManager.Instance?.OnMissionUIOped(this);
        CDataRegistryManager.Instance?.NotifyDataIncrement(DailyMissionUIControllerDataId, 1);
    }

    private void Claim(CMissionEntryUIController entry, bool afterVideo)
    {
        if (EntryMissionMap.TryGetValue(entry, out CMissionInfo? mission))
        {
            // A plain claim passes a factor of 1, a video claim the mission's own
            // RewardedMultiplier, which is 2 unless set otherwise.
            CMissionManager.Instance?.ClaimMission(mission, afterVideo ? mission.RewardedMultiplier : 1f);
            // Refills just this row from the mission's new state, so it keeps its place until the
            // next sorted fill.
            PopulateEntry(entry, mission);
        }
    }

    private void ShowPictures(CMissionEntryUIController entry, CMissionInfo mission)
    {
        // A class without a picture leaves the row's present sprite in place; only a missing
        // reward picture is logged.
        if (MissionClassMissionSpriteMapperDict.GetItemAt(mission.RawMissionClass, 0) is { } classPicture)
        {
            entry.SetMissionSprite(classPicture.Sprite);
        }

        if (MissionRewardSpriteMapperDict.GetItemAt(mission.RawRewardType, 0) is { } rewardPicture)
        {
            entry.SetRewardSpriteIncomplete(rewardPicture.Sprite);
            entry.SetRewardImageMissionDoneButNotClaimed(rewardPicture.Sprite);
        }
        else
        {
            Log.Error("Assign reward sprite entry");
        }
    }
}
