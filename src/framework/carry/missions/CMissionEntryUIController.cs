/*
 * Holds the labels, images and buttons of one mission and leaves claiming to its Owner, the
 * window. The window calls SetOwner, pushes in texts, fill and sprites, and picks one of three
 * button set-ups, which all end in ShowControls. Presses go back to the window with this row as
 * the argument; before SetOwner they lead to no claim.
 */
namespace Velmora.Carry;

/// <summary>One row of the mission window.</summary>
public class CMissionEntryUIController : CJobBase
{
    public required Image MissionImage;
    public required Label MissionText;
    public required Image RewardImageIncomplete;
    public required Image RewardImageMissionDoneButNotClaimed;
    public required Image CheckMarkImage;
    public required Label RewardTextIncomplete;
    public required Label RewardTextMissionDoneButNotClaimed;
    public required Node Bar;
    public required Label BarText;
    public required Image BarFill;
    public required Node ButtonInComplete;
    public required Node ButtonComplete;
    public required Node ButtonClaimable;
    public required Node ButtonAdClaimable;

    /// <summary>
    /// The prize that the reward texts now show, or null when they were last set by other means.
    /// </summary>
    private int? _shownPrize;

    public CDailyMissionUIController? Owner { get; private set; }

    public void ClaimButtonClicked()
    {
        CVibrationManager.Instance.Haptic(EHapticTypes.LightImpact);
        Owner?.OnClaimButtonClicked(this);
    }

    public void ClaimAdButtonClicked() => Owner?.OnClaimAdButtonClicked(this);

    public void SetOwner(CDailyMissionUIController owner) => Owner = owner;

    public void SetMissionText(string text) => MissionText.Text = text;

    public string GetMissionText() => MissionText.Text;

    public void SetRewardText(string text)
    {
        RewardTextIncomplete.Text = RewardTextMissionDoneButNotClaimed.Text = text;
        // Forgets the prize, since the text may now be anything. Otherwise ShowPrize(50) after a
        // foreign text could take 50 as still shown and skip it.
        _shownPrize = null;
    }

    public void SetProgressFillPercent(float percent) => BarFill.FillAmount = percent * 0.01f;

    public void SetProgressBarText(string text) => BarText.Text = text;

    public void SetMissionSprite(Texture sprite) => MissionImage.Texture = sprite;

    public void SetRewardSpriteIncomplete(Texture sprite) => RewardImageIncomplete.Texture = sprite;

    public void SetRewardImageMissionDoneButNotClaimed(Texture sprite) => RewardImageMissionDoneButNotClaimed.Texture = sprite;

    public void SetButtonCofigurationAsMissionIncomplete()
    {
        CheckMarkImage.Node.Active = false;
        ShowControls(bar: true);
    }

    public void SetButtonCofigurationAsMissionComplete()
    {
        CheckMarkImage.Node.Active = true;
        ShowControls(complete: true);
    }

    /// <summary>
    /// Leaves the check mark as it is; PopulateEntry switches it on beforehand.
    /// </summary>
    public void SetButtonCofigurationAsMissionDoneButNotClaimed() => ShowControls(claimable: true);

    internal void ShowPrize(int prize)
    {
        if (prize != _shownPrize)
        {
            SetRewardText(CRuntimeUtil.FormatNumberAsKM(prize));
            // Must follow SetRewardText, which resets the field. In the other order the prize
            // would be formatted again at every call.
            _shownPrize = prize;
        }
    }

    /// <summary>
    /// An argument left out is false, so a set-up names only what it shows and the rest is hidden.
    /// The two claim buttons appear and vanish together.
    /// </summary>
    private void ShowControls(bool bar = false, bool complete = false, bool claimable = false)
    {
        Bar.Active = bar;
        ButtonInComplete.Active = false;
        ButtonComplete.Active = complete;
        ButtonClaimable.Active = ButtonAdClaimable.Active = claimable;
    }
}
