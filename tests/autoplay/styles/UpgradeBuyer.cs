namespace Velmora.Autoplay;

/// <summary>
/// Buys an upgrade on the upgrade panel as a player would: opens the panel with its button, picks the tab, presses buy
/// and closes the panel again.
/// </summary>
public sealed class UpgradeBuyer(Finger finger, Action<string> note)
{
    private const float PatienceSec = 8f;

    private List<CUpgradeButton> _buttons = [];
    private List<CUpgradeTab> _tabs = [];
    private CProductSpecificGamePlayUI? _searched;
    private CUpgradeButton? _wanted;
    private int _levelBefore;
    private float _busySec;

    public bool IsBusy => _wanted is not null;

    /// <summary>The cheapest upgrade that the coins pay for, if any.</summary>
    public CUpgradeButton? Cheapest()
    {
        Search();
        int coins = GameView.Coins;
        CUpgradeButton? cheapest = null;
        int cheapestCost = int.MaxValue;
        foreach (CUpgradeButton button in _buttons)
        {
            if (UpgradeOf(button) is { } upgrade && !upgrade.IsFull() && upgrade.GetCost() <= coins && upgrade.GetCost() < cheapestCost)
            {
                (cheapest, cheapestCost) = (button, upgrade.GetCost());
            }
        }

        return cheapest;
    }

    /// <summary>What a button sells: a button that has not been shown yet learns it only when it shows.</summary>
    public static CUpgradableObjectBase? UpgradeOf(CUpgradeButton button) =>
        button.Upgradable ?? CUpgradableObjectContainer.Instance?.GetUpgradable((int)button.ItemType);

    public void Start(CUpgradeButton button) =>
        (_wanted, _levelBefore, _busySec) = (button, UpgradeOf(button)?.GetLevel() ?? 0, 0f);

    /// <summary>Takes the next step of the purchase under way; answers what it does.</summary>
    public string Continue(CProductSpecificGamePlayUI screen)
    {
        CUpgradeButton wanted = _wanted!;
        CUpgradeUI panel = screen.UpgradableUIContainer.FindBelow<CUpgradeUI>(includeInactive: true)!;
        if (UpgradeOf(wanted) is not { } upgrade || upgrade.GetLevel() != _levelBefore || (_busySec += Playthrough.FrameSec) > PatienceSec)
        {
            if (UpgradeOf(wanted)?.GetLevel() is int level && level != _levelBefore)
            {
                note($"Upgraded {wanted.ItemType} to level {level + 1}.");
            }

            _wanted = null;
            return Tap(panel.CloseButton, "closing the upgrades");
        }

        if (!panel.Node.ActiveInHierarchy)
        {
            return Tap(screen.UpgradeButton.Node, "opening the upgrades");
        }

        if (!wanted.BuyButton.ActiveInHierarchy && _tabs.Find(tab => wanted.Node.IsWithin(tab.UpgradePanel)) is { } shut)
        {
            return Tap(shut.Node, "choosing the " + shut.TabType + " tab");
        }

        return Tap(wanted.BuyButton, "upgrading " + wanted.ItemType);
    }

    private string Tap(Node button, string chore)
    {
        if (finger.IsReady && button.Find<Widget>() is { } widget)
        {
            finger.Tap(widget);
        }

        return chore;
    }

    /// <summary>The buttons are searched for once in each level, since the search visits the whole scene.</summary>
    private void Search()
    {
        if (GameView.Screen is { } screen && screen != _searched)
        {
            _searched = screen;
            _buttons = World.FindAll<CUpgradeButton>(includeInactive: true);
            _tabs = World.FindAll<CUpgradeTab>(includeInactive: true);
        }
    }
}
