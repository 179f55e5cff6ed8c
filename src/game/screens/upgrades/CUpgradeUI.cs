/*
 * Points the upgrade buttons of one item type at the object they are to upgrade, and switches the
 * gameplay screen's upgrade button on again when the panel is closed.
 */
namespace Velmora.Screens;

/// <summary>The upgrade panel.</summary>
public class CUpgradeUI : ClosablePanel
{
    public List<CUpgradeButton> UpgradeButtons = [];

    public List<CUpgradeButton> GetUpgradeButtons() => UpgradeButtons;

    public void SetUpgradableObjectBase(CUpgradableObjectBase upgradable, EUpgradeItemType itemType)
    {
        // Buttons of other item types keep the object they had.
        foreach (CUpgradeButton button in UpgradeButtons.Where(button => button.ItemType == itemType))
        {
            button.Upgradable = upgradable;
        }
    }

    public override void OnExitButtonClicked()
    {
        base.OnExitButtonClicked();
        CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.ActivateUpgrdeButton(true);
    }
}
