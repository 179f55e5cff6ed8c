/*
 * Shows a promotion bonus and pays it on the claim. SetMoney must run before the click, because
 * the sum paid is the one it stored; the panel is hidden only after the payout has been started
 * from its node.
 */
namespace Velmora.Screens;

/// <summary>The panel that pays the bonus for a promotion.</summary>
public class CPromotionMoneyRewardUI : Component
{
    public required Label MoneyText;

    public ClipPlayer mAnimaton { get; private set; } = null!;
    public int CurrentMoney { get; private set; }

    public void SetMoney(int money) => (MoneyText.Text, CurrentMoney) = (money.InDigits(), money);

    public void OnClaimButtonClicked()
    {
        GameSignals.Announce(CProductSpecificGameSubjects.OnClaimRewardButtonClicked);
        Purchases.PayOut(CurrentMoney, Node);
        EHapticTypes.SoftImpact.Play();
        Node.Active = false;
    }

    protected override void OnCreate() => mAnimaton = Node.Get<ClipPlayer>();

    protected override void OnActivate() => mAnimaton.Play();
}
