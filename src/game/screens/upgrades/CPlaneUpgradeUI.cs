/*
 * Offers the next plane through a side button and a panel. SetUI fills the panel from the fleet:
 * progress while seats are missing, the buy button once they are complete. EnableButton chooses
 * between an open button, a greyed one and none, and lights the dot when a purchase is possible.
 * Both depend on Fleet.CurrentPlaneUnlocker and hide the buttons when it is null. Buying goes
 * through Purchases under the plane upgrade subject, and the panel then closes.
 */
namespace Velmora.Screens;

/// <summary>The side button and the panel that sell the next plane, once every seat of this one is bought.</summary>
public class CPlaneUpgradeUI : Component, IObserver
{
    private const float FirstRefreshSec = 3f;

    public required Image CurrentPlaneImage;
    public required Image NextPlaneImage;
    public required Image ButtonIcon;
    public required Label UpgradeCostText;
    public required Node UpgradeUIContainer;
    public required TweenPlayer EnableAnim;
    public required Node OpenButton;
    public required Node InActiveButton;
    public required Node TutorialHand;
    public required Node DotUI;
    public required Node ProgressUIContainer;
    public required Image ProgressFill;
    public required Label ProgressPercent;
    public required Node UpgradeButton;

    public int CurrentUpgradeCost { get; private set; }

    private static CPlaneContainer Fleet => CPlaneContainer.Instance;

    public void SetUI()
    {
        // Without an unlocker there is no cost to show, so the buttons and the panel are all put
        // away.
        if (Fleet.CurrentPlaneUnlocker is not { } unlocker)
        {
            EnableButton(false, hideInactive: true);
            return;
        }

        float seats = Fleet.CurrentPlane.GetSeatProgression();
        // The buy button and the progress bar swap places at full seats: at 0.5 the bar is half
        // filled and the button hidden, at 1 only the button is left.
        UpgradeButton.Active = seats >= 1f;
        ProgressUIContainer.Active = seats < 1f;
        ProgressFill.FillAmount = seats;
        ProgressPercent.Text = seats.AsPercent();
        CurrentUpgradeCost = unlocker.CurrentUnlockCost;
        UpgradeCostText.Text = CurrentUpgradeCost.InDigits();
        CurrentPlaneImage.Texture = Fleet.CurrentPlane.UnlockIcon;
        NextPlaneImage.Texture = ButtonIcon.Texture = Fleet.GetNextLockPlane()?.UnlockIcon;
    }

    /// <summary>A disabled button is greyed, unless it is to be hidden.</summary>
    public void EnableButton(bool enabled, bool hideInactive)
    {
        // Put out first, so that the early returns below leave no dot behind.
        DotUI.Active = false;
        // Until the plane tutorial is completed the widget stays hidden, whatever the arguments
        // say.
        if (hideInactive || CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance is not { UpgradePlaneTutorialCompleted: true })
        {
            OpenButton.Active = InActiveButton.Active = UpgradeUIContainer.Active = false;
            return;
        }

        if (Fleet.CurrentPlaneUnlocker is not { } unlocker)
        {
            OpenButton.Active = InActiveButton.Active = false;
            return;
        }

        // The dot promises a purchase that would go through now: button enabled, seats complete
        // and enough coins for the unlock cost.
        DotUI.Active = enabled && Fleet.CurrentPlane.GetSeatProgression() >= 1f
            && CCurrencyManagerBase.Instance.CanConsume(CProductSpecificCCurrencyIdsBase.Coin, unlocker.CurrentUnlockCost);
        OpenButton.Active = enabled;
        InActiveButton.Active = !enabled;
        if (!enabled)
        {
            TutorialHand.Active = UpgradeUIContainer.Active = false;
        }
    }

    public void ActivateTutorialHand(bool active) => TutorialHand.Active = active;

    public void OnOpenButtonClicked()
    {
        SetUI();
        // SetUI has just hidden everything in this case; going on would grow the panel back in.
        if (Fleet.CurrentPlaneUnlocker is null)
        {
            return;
        }

        EnableAnim.GrowIn(UpgradeUIContainer);
        TutorialHand.Active = DotUI.Active = false;
        GameSignals.Announce(CProductSpecificGameSubjects.OnScreenUIButtonClicked);
    }

    public void OnUpgradeButtonClicked()
    {
        // The price is the one SetUI last stored, which opening the panel refreshes. A purchase
        // that fails leaves the panel open.
        if (Purchases.TryBuy(CurrentUpgradeCost, CProductSpecificGameSubjects.OnPlaneUpgradeButtonClicked))
        {
            OnCloseButtonClicked();
        }
    }

    public void OnDisabledButtonClicked() => ScreenText.Refuse("COMPLETE CURRENT FLIGHT", EHapticTypes.RigidImpact);

    public void OnCloseButtonClicked() => UpgradeUIContainer.Active = false;

    /// <summary>The panel does not subscribe by itself: its dot is meant to outlast a look into the other screens.</summary>
    public virtual void UpdateObserver(CObserverArgs args) =>
        DotUI.Active &= args.Key != CProductSpecificGameSubjects.OnScreenUIButtonClicked;

    protected override void OnBegin()
    {
        OnCloseButtonClicked();
        Tween.After(FirstRefreshSec, SetUI).OwnedBy(this);
    }
}
