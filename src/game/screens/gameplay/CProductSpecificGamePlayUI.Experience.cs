/*
 * Drives the experience bar, the rank badge and the floating experience texts. The widgets are
 * optional, so calls go through null-conditional access and do nothing where a widget is absent.
 * Floating texts are cloned from the pool and placed with the screen's shared helpers, while the
 * badge animation keeps its tween in a property so that it cannot be started twice at once.
 */
namespace Velmora.Screens;

// The experience bar and the rank badge. A level that awards no experience leaves these widgets out.
public partial class CProductSpecificGamePlayUI
{
    private const float BadgeStartScale = 10f;
    private const float BadgePopSec = 0.4f;

    /// <summary>A template with a <see cref="CAddedXPTextUI"/>.</summary>
    public Node? ExperienceText;

    public CExperienceProgressBar? ExperienceProgressBar;
    public Image? BadgeIcon;
    public Label? NewAirWaysText;

    public Tween? CurrentBadgeScaleTweener { get; private set; }

    public void ActivateExperienceProgressBar(bool active) => ExperienceProgressBar?.Node.Active = active;

    public void SetExperienceProgressBar(float progress) => ExperienceProgressBar?.Set(progress);

    public void SetXPProgressBarLevel(int level) => ExperienceProgressBar?.SetLevelText(level);

    public void SetIconImageAtXPProgress(Texture? icon) => ExperienceProgressBar?.SetIconImage(icon);

    public void ShowXPCountOnExperienceProgress(int added) => ExperienceProgressBar?.ShowXPCount(added);

    public void StartPromotingOnExperienceBar() => ExperienceProgressBar?.StartPromoting();

    /// <summary>
    /// Ends the promotion and hides the bar as well; a caller that wants the bar afterwards must
    /// activate it again.
    /// </summary>
    public void ResetPromotingOnExperienceBar()
    {
        ExperienceProgressBar?.ResetPromote();
        ActivateExperienceProgressBar(false);
    }

    public void CreateXPTextInScreen(Vector3 worldPosition, int xp)
    {
        // Without a clone the method ends here, and no text appears.
        if (CRuntimeUtil.CloneFromPool(ExperienceText, true)?.Get<CAddedXPTextUI>() is { } text)
        {
            text.SetText(xp);
            // The text is placed before it starts moving, so its motion begins at the projected
            // point.
            PutOnPanel(text.Node, ScreenPointOf(worldPosition));
            text.StartMoving();
        }
    }

    public void SetShowroomBadgeIcon(Texture? badge) => BadgeIcon?.Texture = badge;

    /// <summary>
    /// The label is hidden whichever flag is passed; it comes back only through ScaleUpBadgeIcon,
    /// so call this one first.
    /// </summary>
    public void ActivateBadgeIcon(bool active)
    {
        BadgeIcon?.Node.Active = active;
        NewAirWaysText?.Node.Active = false;
    }

    public void ScaleUpBadgeIcon()
    {
        // A second call during the pop is dropped, which keeps the badge from jumping back to its
        // large starting size.
        if (CurrentBadgeScaleTweener is { IsPlaying: true })
        {
            return;
        }

        int seniority = CExperienceManager.Instance.GetSeniorLevel();
        NewAirWaysText?.Node.Active = true;
        // A level above zero is written after the word; zero empties the label, so no earlier rank
        // stays in it.
        NewAirWaysText?.Text = seniority > 0 ? "SENIOR " + seniority.InDigits() : "";
        // Shrinks the badge from ten times its size to one in 0.4 seconds, then shakes the camera
        // and plays the haptic as it lands. Without a badge the whole chain is skipped: no shake,
        // no haptic, and the tween stays null.
        CurrentBadgeScaleTweener = BadgeIcon?.Node.ScaleTo(1f, BadgePopSec).From(new Vector3(BadgeStartScale))
            .Eased(Ease.InOutFlash)
            .Then(static () =>
            {
                CGameManagerBase.Instance.CameraShakeWithProfile(ECameraShakeProfile.Level2);
                EHapticTypes.RigidImpact.Play();
            });
    }

    public void OnPromoteClaimButtonClicked(Node button)
    {
        // The button is hidden before the signal goes out, so observers already find it gone.
        button.Active = false;
        GameSignals.Announce(CProductSpecificGameSubjects.OnPromoteClaimButtonClicked);
        EHapticTypes.SoftImpact.Play();
    }

    // The experience system reports its rewards through these; this screen shows no panel for them.
    public void SetMoneyPromotionMoneyRewardUI(int money) { }

    public void ActivatePromotionRewardUI(bool active) { }

    public void ActivatePromotionRewardUI() { }

    public void SetLevelUpRewardUI(int reward) { }

    public void ActivateLevelUpRewardUI(bool active) { }

    public void SetCarreerEearningPercent(float percent) { }
}
