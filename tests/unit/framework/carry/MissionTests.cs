/*
 * Tests daily missions from progress to payment: CMissionManager counts, saves and pays, and the
 * mission window shows the missions and starts claims. PutManager and PutWindow build the two by
 * hand, the manager first, so that the window finds missions to list. CarryTest has launched a
 * level before a test begins, so a test that needs its own calendar sets Options and relaunches. A
 * relaunch builds the level anew, and the manager and its missions must then be created again;
 * progress and claims come back from the preferences.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class MissionTests : CarryTest
{
    [Fact]
    public void AMissionPaysOnlyWhenDoneAndOnlyOnce()
    {
        CMissionInfo mission = Mission(day: 0, missionClass: 7);
        CMissionManager manager = PutManager(mission);
        manager.NotifyMission(7, 3);
        Assert.False(manager.ClaimMission(mission, 1f));

        Relaunch();
        // A fresh mission object starts without progress, so whatever it shows beyond the next
        // notification was saved by the first run.
        manager = PutManager(mission = Mission(day: 0, missionClass: 7));
        manager.NotifyMission(7, 3);
        // 3 saved and 3 new steps make 6, but the count stops at the 5 that complete the mission.
        Assert.Equal((5, true), (mission.CurrentDoneCount, manager.HasNotClaimedMission()));

        Assert.Equal([true, false], [manager.ClaimMission(mission, 2.5f), manager.ClaimMission(mission, 2.5f)]);
        RunFor(6f);
        // 5 * 2.5 = 12.5 is paid as 12 whole coins. The six seconds before give the coins time to
        // arrive.
        Assert.Equal((12, 1), (Coins, Preferences.GetInt("day0missionclass7IsClaimed")));
    }

    [Fact]
    public void DaysFollowTheWallClockAcrossRestartsAndWrapAround()
    {
        var calendar = new Calendar();
        Options = Options with { Calendar = calendar };
        (int Hours, int Day, bool Wrapped)[] launches = [(0, 0, false), (9, 0, false), (2, 1, false), (11, 0, true)];
        // The launches come 0, 9, 11 and 22 hours after the first. The results fit mission days of
        // 10 hours, not calendar days: 9 is still day 0, 11 is day 1, and 22 runs past the second
        // and last day and wraps to day 0.
        foreach (var (hours, day, wrapped) in launches)
        {
            calendar.Now += TimeSpan.FromHours(hours);
            Relaunch();
            CMissionManager manager = PutManager(Mission(0, 1), Mission(1, 1));
            Assert.Equal((day, wrapped), (manager.CurrentDay, manager.IsAllMissionComplete));
        }
    }

    [Fact]
    public void TheWindowListsClaimableMissionsFirstAndKeepsARowInPlaceWhenItIsClaimed()
    {
        var calendar = new Calendar();
        Options = Options with { Calendar = calendar };
        Relaunch();
        CMissionManager manager = PutManager(Mission(0, 1), Mission(0, 2));
        // Five steps complete class 2, which was added last, so it takes the top row only if
        // claimable missions are sorted first.
        manager.NotifyMission(2, 5);
        calendar.Now += TimeSpan.FromSeconds(90);
        CDailyMissionUIController window = PutWindow(rows: 3);
        CMissionEntryUIController top = window.Entries[0];
        // Three rows for two missions: the spare row must be hidden.
        Assert.Equal([true, true, false], window.Entries.Select(row => row.Node.Active));
        Assert.Equal(
            ("Class 2", true, "0/5"), (top.GetMissionText(), top.ButtonClaimable.Active, window.Entries[1].BarText.Text));
        // 90 seconds of the 10-hour day have passed, which leaves 9h 58m 30s. The seconds are not
        // compared.
        Assert.StartsWith("9h 58m ", window.RemainTimeText.Text);

        top.ClaimButtonClicked();
        Step(2);

        // A claimed mission is no longer claimable, but it keeps its row while the window is open,
        // so rows do not jump under the player's finger.
        Assert.Equal(("Class 2", false, true), (top.GetMissionText(), top.ButtonClaimable.Active, top.ButtonComplete.Active));
    }

    [Fact]
    public void AVideoClaimPaysDoubleForItsOwnRowOnly()
    {
        CMissionManager manager = PutManager(Mission(0, 1), Mission(0, 2));
        manager.NotifyMission(1, 5);
        manager.NotifyMission(2, 5);
        CDailyMissionUIController window = PutWindow(rows: 2);
        CMissionEntryUIController top = window.Entries[0];

        // Without an ads manager no video can come, so nothing waits for one.
        top.ClaimAdButtonClicked();
        // A claim left waiting here would be paid by whichever video came next.
        Assert.Null(window.AdsMissionInfoEntry);

        Put(new Node("Ads").Add(new CAdsManager()));
        top.ClaimAdButtonClicked();
        DeliverVideo();
        RunFor(6f);
        // The prize of 5 is doubled by the video.
        Assert.Equal(10, Coins);

        // Reopened, the window sorts the other claimable mission into the top row; a stray delivery must not pay for it.
        window.CloseWindow();
        window.Node.Active = true;
        Step(2);
        DeliverVideo();
        RunFor(6f);

        // The claim belonged to class 1 and was settled by the first video, so the second one pays
        // nothing and class 2 stays claimable.
        Assert.Equal((10, "Class 2", true), (Coins, top.GetMissionText(), top.ButtonClaimable.Active));
    }

    /// <summary>
    /// Announces a delivered video on the subject that carries ad results, with no provider
    /// involved. The placement and item type must match what the window expects, or the claim is
    /// not paid.
    /// </summary>
    private static void DeliverVideo() => CSOA.Publish(CGameSubjects.AdsStatus, new CAdsObserverArgs
    {
        AdType = EAdType.RewardedVideo,
        AdsDeliveryStatus = EAdsDeliveryStatus.SuccessfullyDelivered,
        PlacementId = (int)EPlacementId.ItemUseRewardedVideo,
        ItemType = 10,
    });

    /// <summary>
    /// Fills in the rows and the sprite before Put starts the window, which lists the missions in
    /// its first frames. The manager must therefore be in the level already.
    /// </summary>
    private CDailyMissionUIController PutWindow(int rows)
    {
        var node = new Node("Missions");
        return Put(node.Add(new CDailyMissionUIController
        {
            RemainTimeText = Widget(node, new Label()),
            Entries = [.. Enumerable.Range(0, rows).Select(_ => Row(node))],
            MissionRewardSpriteMapper = [new CMissionRewardSpriteMapper { Sprite = new PixelTexture(1, 1) }],
        }));
    }

    private static CMissionInfo Mission(int day, int missionClass) => new()
    {
        Day = day,
        RawMissionClass = missionClass,
        Description = $"Class {missionClass}",
        DoneCountToComplete = 5,
        PrizeAmount = 5,
    };

    private static CMissionEntryUIController Row(Node window)
    {
        Node row = window.AddChild("Row");
        return row.Add(new CMissionEntryUIController
        {
            MissionImage = Widget(row, new Image()),
            MissionText = Widget(row, new Label()),
            RewardImageIncomplete = Widget(row, new Image()),
            RewardImageMissionDoneButNotClaimed = Widget(row, new Image()),
            CheckMarkImage = Widget(row, new Image()),
            RewardTextIncomplete = Widget(row, new Label()),
            RewardTextMissionDoneButNotClaimed = Widget(row, new Label()),
            Bar = row.AddChild("Bar"),
            BarText = Widget(row, new Label()),
            BarFill = Widget(row, new Image()),
            ButtonInComplete = row.AddChild("Open"),
            ButtonComplete = row.AddChild("Complete"),
            ButtonClaimable = row.AddChild("Claim"),
            ButtonAdClaimable = row.AddChild("Claim with video"),
        });
    }

    /// <summary>
    /// Adds the missions before the manager joins the level, so they are known when it starts and
    /// saved progress can be matched to them.
    /// </summary>
    private CMissionManager PutManager(params CMissionInfo[] missions)
    {
        CMissionManager manager = new Node("Missions").Add(new CMissionManager());
        Array.ForEach(missions, manager.AddMission);
        return Put(manager);
    }

    private sealed class Calendar : TimeProvider
    {
        /// <summary>
        /// A fixed start makes the hours and the remaining time in the tests come out the same on
        /// every run.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 1, 15, 8, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
