/*
 * Shows a level's reward and new earning percentage, and reports the claim. The setters fill the
 * labels, activation plays the clip and readies the button, and a click announces the event, marks
 * the claim and hides the panel. The click pays nothing itself; CurrentPrice keeps the amount for
 * others to read.
 */
namespace Velmora.Screens;

/// <summary>The panel for a new experience level.</summary>
public class CLevelUpRewardUI : Component
{
    public Node? RewardIconContainer;
    public Image? RewardIcon;
    public Node? EffectSpawnLocation;
    public required Label RewardText;
    public required Label NewEarningText;
    public required Node ClaimButton;

    public ClipPlayer mAnimation { get; private set; } = null!;
    public int CurrentPrice { get; private set; }
    public bool ClaimButtonClicked { get; private set; }

    public void SetRewardText(int reward) => (RewardText.Text, CurrentPrice) = (reward.InDigits(), reward);

    /// <summary>
    /// Expects a percentage and not a fraction: 12.4 is shown as 12%.
    /// </summary>
    public void SetEarningPercent(float percent) => NewEarningText.Text = Scalar.NearestInt(percent).InDigits() + "%";

    public void OnClaimButtonClicked()
    {
        GameSignals.Announce(CProductSpecificGameSubjects.OnCharacterUpgradeButton);
        ClaimButtonClicked = true;
        EHapticTypes.SoftImpact.Play();
        Node.Active = false;
    }

    protected override void OnCreate() => mAnimation = Node.Get<ClipPlayer>();

    protected override void OnActivate()
    {
        mAnimation.Play();
        ClaimButton.Active = true;
        ClaimButtonClicked = false;
    }
}
