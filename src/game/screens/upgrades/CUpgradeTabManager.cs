namespace Velmora.Screens;

/// <summary>Switches between the tabs below it. The panel always opens on the first.</summary>
public class CUpgradeTabManager : Component
{
    public List<CUpgradeTab> UpgradeTabs { get; private set; } = [];

    /// <summary>The activation at load, which leaves the tabs as they were authored.</summary>
    public bool FirstTime { get; private set; } = true;

    public void OnTabClicked(CUpgradeTab tab)
    {
        if (tab.TabType == ETabType.Hostess && !CTerminalBase.Instance.CurrentPlane.GetIfAnyBotHostessIsUnlocked())
        {
            ScreenText.Refuse("NOT ACTIVE YET");
            return;
        }

        DeActivateAllTabs();
        ActivateTab(tab);
    }

    public void ActivateTab(CUpgradeTab tab) => tab.ShowThisTabAsActive(true);

    public void DeActivateAllTabs() => UpgradeTabs.ForEach(static tab => tab.ShowThisTabAsActive(false));

    protected override void OnCreate() => UpgradeTabs = Node.FindAllBelow<CUpgradeTab>();

    protected override void OnActivate()
    {
        if (!FirstTime && UpgradeTabs.Count > 0)
        {
            DeActivateAllTabs();
            ActivateTab(UpgradeTabs[0]);
        }

        FirstTime = false;
    }
}
