namespace Velmora.Screens;

/// <summary>The side button and the panel that sell the next level of the menu.</summary>
public class CFoodUpgradeUI : ScreenButton
{
    private const float FirstRefreshSec = 3f;

    public required Image CurrentFoodImage;
    public required Image NextFoodImage;
    public Image? ButtonIcon;
    public required Label UpgradeCostText;
    public required Label ProfitText;
    public required Node UpgradeUIContainer;
    public required TweenPlayer EnableAnim;
    public required Node OpenButton;
    public required Node TutorialHand;

    public int CurrentUpgradeCost { get; private set; }

    /// <summary>With the last level owned, the whole widget goes.</summary>
    public void SetUI()
    {
        CFoodContainer menu = CFoodContainer.Instance;
        if (menu.GetIfCurrentLevelReachTheMaxLevel())
        {
            Node.Active = false;
            return;
        }

        CurrentUpgradeCost = menu.GetNextFoodUnlockCost();
        CurrentFoodImage.Texture = menu.GetCurrentUnlockIcon();
        NextFoodImage.Texture = menu.GetNextUnlockIconSilhoutte();
        UpgradeCostText.Text = CurrentUpgradeCost.InDigits();
        ProfitText.Text = "%" + menu.GetProfit().InDigits();
    }

    public void EnableButton(bool enabled)
    {
        bool taught = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance is { UpgradeFoodTutorialCompleted: true };

        // With the last dish owned there is nothing to sell: the button would show until the first refresh put it away.
        bool onSale = CFoodContainer.Instance?.GetIfCurrentLevelReachTheMaxLevel() != true;
        OpenButton.Active = taught && enabled && onSale;
        if (!enabled)
        {
            // A menu bought in the air would have passengers ask for food that is not aboard.
            UpgradeUIContainer.Active = TutorialHand.Active = false;
        }
    }

    public void ActivateTutorialHand(bool active) => TutorialHand.Active = active;

    public void OnOpenButtonClicked()
    {
        SetUI();
        EnableAnim.GrowIn(UpgradeUIContainer);
        ActivateTutorialHand(false);
        GameSignals.Announce(Pressed);
    }

    public void OnUpgradeButtonClicked()
    {
        SetUI();
        if (Node.Active && Purchases.TryBuy(CurrentUpgradeCost, CProductSpecificGameSubjects.OnFoodUpgraded))
        {
            OnCloseButtonClicked();
            SetUI();
        }
    }

    public void OnCloseButtonClicked() => UpgradeUIContainer.Active = false;

    protected override void OnBegin()
    {
        OnCloseButtonClicked();
        Tween.After(FirstRefreshSec, SetUI).OwnedBy(this);
    }
}
