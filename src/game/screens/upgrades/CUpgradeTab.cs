namespace Velmora.Screens;

public enum ETabType
{
    Player = 0,
    Hostess = 1,
    Vacuum = 2,
}

/// <summary>A tab of the upgrade panel: its two looks and its group of buttons.</summary>
public class CUpgradeTab : Component
{
    public required Node ActiveTab;
    public required Node PassiveTab;
    public required Node UpgradePanel;
    public ETabType TabType;

    public void ShowThisTabAsActive(bool active)
    {
        ActiveTab.Active = UpgradePanel.Active = active;
        PassiveTab.Active = !active;
    }
}
