/*
 * Runs two advertisement flows as steps of the app's state machine, where each Step method checks
 * the clock and the flags and returns the state to go on in. The interstitial flow leads from
 * StepWaitLevelFinishAd to the result display, by way of StepWaitLevelFinishAdClose if an
 * advertisement is ready. The rewarded flow starts with a click, waits for the video, pays the
 * coins and moves on through ProcessesRewardCollect. Provider answers reach OnAdStatus, which
 * changes AppState for the rewarded video but only sets flags for the interstitial. Both waits for
 * an advertisement to show up have a time limit, so a silent provider does not hold the player.
 */
using System.Globalization;

namespace Velmora.App;

// The interstitial at a level's end, and the rewarded video that multiplies its coins. Times are game seconds.
public partial class CAppBase
{
    /// <summary>
    /// The spelling is part of the saved data; correcting it would lose the stored time.
    /// </summary>
    private const string LastInterstitialKey = "LastIntersitialTime";
    /// <summary>
    /// Leaves the coins time for their flight to the counter before the next level is called for.
    /// </summary>
    private const float RewardDeliverySec = 3f;

    /// <summary>How long the rewarded video may take to show up.</summary>
    public float AdsShowupTimeAfterAdRequest = 3f;

    /// <summary>How long to wait for the game to be ready for the interstitial.</summary>
    public float WaitDurationForLevelEndAdDisplayTimeSec = 1.101f;

    /// <summary>How long the interstitial may take to show up.</summary>
    public float MaxLevelEndAdShowupWaitDurationSec = 2f;

    /// <summary>
    /// Only the whole part counts, and the coins already collected are one share of it: at 3, 40
    /// collected coins bring 80 more, while 2.5 acts as 2 and brings 40.
    /// </summary>
    public float RewardedCoinMultiplier = 3f;

    private bool NextLevelWithWithMultipliedCoinClicked { get; set; }
    private float RewardedAdShowupRefTimeSec { get; set; }
    private float RewardedAdCoinDeliveryRefTimeSec { get; set; }
    /// <summary>
    /// Set by a request and cleared by MarkAdDisplayTime, so each request stores the time at most
    /// once.
    /// </summary>
    private bool LevelEndAdShowRequested { get; set; }
    private bool LevelFinishAdShowed { get; set; }
    private bool LevelFinishAdClosed { get; set; }
    private float LevelEndAdDisplayRefTimeSec { get; set; }
    private float LevelEndAdShowupRequestTimeRefSec { get; set; }

    /// <summary>A game may enforce a least interval between interstitials here.</summary>
    public virtual bool CheckIntersitialAdInterval(float lastInterstitialTime) => true;

    /// <summary>
    /// Three placements are reported by name and others by number, formatted the same in every
    /// language so that the analytics keys do not vary.
    /// </summary>
    public virtual string GetRewardVideoAnalyticsPlacementId(int placement) => (EPlacementId)placement
        is EPlacementId.CoinMultiplierRewardedVideo or EPlacementId.ItemUpgradeRewardedVideo
            or EPlacementId.SpecialSceneRewardedVideo
        ? ((EPlacementId)placement).ToString()
        : placement.ToString(CultureInfo.InvariantCulture);

    public virtual void OnWatchVideoAndGetRewardClicked() { }

    /// <summary>Acts once in a scene.</summary>
    public virtual void OnNextLevelWithWithMultipliedCoinClicked()
    {
        if (NextLevelWithWithMultipliedCoinClicked)
        {
            return;
        }

        NextLevelWithWithMultipliedCoinClicked = true;
        if (CAdsManager.Instance is { AdsEnabled: true } ads)
        {
            // The state comes first, since a provider may answer inside the request.
            AppState = EAppState.WaitForRewardedAdShowUp;
            RewardedAdShowupRefTimeSec = Clock.Now;
            ads.ShowCoinMultiplierRewardedVideoAd();
        }
        else
        {
            // Without advertisements there is no video to earn the extra coins, so the game moves
            // on at once and delivers none.
            AppState = ProcessesRewardCollect(false);
        }
    }

    /// <summary>Moves on to the next level, and answers the state to go on in.</summary>
    public virtual EAppState ProcessesRewardCollect(bool deliver)
    {
        // NextLevel comes first, so with deliver set the reward is computed from CoinCollected as
        // it stands after that call.
        LevelManager.NextLevel();
        if (deliver)
        {
            DeliverRewardedCoins();
        }

        GameManager.ReturnedToMainMenu();
        // In the instant launch mode the separate state shows the menu without going through
        // StartLevelBehindMenu again.
        return GetIsLaunchModeInstantGameplayLoad() ? EAppState.MainMenuAfterSkip : EAppState.MainMenu;
    }

    public virtual void DeliverRewardedCoins() =>
        OnReceivedRewardedCoin(GameManager.CoinCollected * ((int)RewardedCoinMultiplier - 1));

    /// <summary>The coins are credited by their flight to the counter.</summary>
    public virtual void OnReceivedRewardedCoin(int coins) =>
        GameManager.CollectReward(Vector3.Zero, coins, Vector3.Zero, true, CGameManagerBase.DefaultMoveDecreaseFactor);

    public void ShowLevelEndAd()
    {
        if (CAdsManager.Instance is { } ads)
        {
            LevelEndAdShowRequested = true;
            // Cleared before the request, because a provider may answer inside it and its flags
            // would be wiped out.
            LevelFinishAdShowed = LevelFinishAdClosed = false;
            ads.ShowLevelEndIntersitialAd();
        }
    }

    public void MarkAdDisplayTime()
    {
        if (LevelEndAdShowRequested)
        {
            Preferences.SetFloat(LastInterstitialKey, Clock.Now);
            LevelEndAdShowRequested = false;
        }
    }

    private void OnAdStatus(CAdsObserverArgs ad)
    {
        EAdsDeliveryStatus status = ad.AdsDeliveryStatus;
        // Answers count only while the app is waiting, so one that arrives after the timeout no
        // longer changes the state.
        if (AppState is EAppState.WaitForRewardedAdShowUp or EAppState.WaitRewardedVideoClose
            && ad.PlacementId == (int)EPlacementId.CoinMultiplierRewardedVideo)
        {
            // Delivery is accepted in either waiting state, so a missing Displayed answer does not
            // cost the player the reward. Statuses not listed keep the state.
            AppState = status switch
            {
                EAdsDeliveryStatus.Displayed => EAppState.WaitRewardedVideoClose,
                EAdsDeliveryStatus.Failed => EAppState.RewardedAdFailed,
                EAdsDeliveryStatus.SuccessfullyDelivered => EAppState.RewardedAdCompleteRewardReceived,
                _ => AppState,
            };
        }

        if (ad.AdType == EAdType.Intersitial)
        {
            // The flags only gather: once shown or closed, a later status does not undo it. A
            // failure counts as closed and so ends the wait without the time limit.
            LevelFinishAdShowed |= status == EAdsDeliveryStatus.Displayed;
            LevelFinishAdClosed |= status
                is EAdsDeliveryStatus.SuccessfullyDelivered or EAdsDeliveryStatus.Failed or EAdsDeliveryStatus.Hidden;
        }
    }

    private EAppState StepWaitLevelFinishAd()
    {
        // Waits until the game is ready or the time has run out, whichever comes first.
        if (!GameManager.GetGameIsReadyToShowInterstitialAd()
            && Clock.Now - LevelEndAdDisplayRefTimeSec < WaitDurationForLevelEndAdDisplayTimeSec)
        {
            return EAppState.WaitLevelFinishAd;
        }

        // Checked before the request, since showing an advertisement can change whether one is
        // available.
        bool ready = CAdsManager.Instance is { } ads && ads.GetHasIntersitialAd()
            && CheckIntersitialAdInterval(Preferences.GetFloat(LastInterstitialKey));
        ShowLevelEndAd();
        LevelEndAdShowupRequestTimeRefSec = Clock.Now;
        return ready ? EAppState.WaitLevelFinishAdClose : EAppState.ResultDisplay;
    }

    /// <summary>An interstitial that has shown up is waited for until it closes.</summary>
    private EAppState StepWaitLevelFinishAdClose()
    {
        // With a limit of 2 s, an advertisement that has not shown up is given up after that time,
        // while one shown at 0.8 s is waited for however long it runs.
        bool givenUp = !LevelFinishAdShowed && Clock.Now - LevelEndAdShowupRequestTimeRefSec > MaxLevelEndAdShowupWaitDurationSec;
        if (!LevelFinishAdClosed && !givenUp)
        {
            return EAppState.WaitLevelFinishAdClose;
        }

        // The time stored is the moment the wait ends, so an interval check counts from there and
        // not from the display.
        MarkAdDisplayTime();
        return EAppState.ResultDisplay;
    }

    private EAppState StepWaitForRewardedAd() => Clock.Now - RewardedAdShowupRefTimeSec > AdsShowupTimeAfterAdRequest
        ? EAppState.RewardedAdShowUpTimeout
        : EAppState.WaitForRewardedAdShowUp;

    private EAppState StepRewardReceived()
    {
        // Paid in a state that is left at once, so the coins are credited a single time.
        DeliverRewardedCoins();
        RewardedAdCoinDeliveryRefTimeSec = Clock.Now;
        return EAppState.RewardedAdDeliverRewardedCoins;
    }

    private EAppState StepDeliverRewardedCoins() => Clock.Now - RewardedAdCoinDeliveryRefTimeSec >= RewardDeliverySec
        ? ProcessesRewardCollect(false)
        : EAppState.RewardedAdDeliverRewardedCoins;
}
