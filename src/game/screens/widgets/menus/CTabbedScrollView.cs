/*
 * Shows one of several item lists at a time and reports selections as a tab and an item. OnCreate
 * collects the lists, hides them and makes a button for each. A press on such a button leads to
 * OnTabSelectedHandler, which hides the old list and shows the new one. SelectedTab ties the two
 * together: it picks the list to hide next and is the tab number sent with an item's id.
 */
namespace Velmora.Screens;

/// <summary>Several lists of items, of which a row of tab buttons shows one at a time.</summary>
public class CTabbedScrollView : Component
{
    public Node? TabButtonTemplate;
    public required Node TabButtonContainer;

    /// <summary>Each of its children is a tab.</summary>
    public required Node ScrollViewContainer;

    public int InitialTab;
    public int InitialItem;

    [Transient] public Action<int>? OnTabSelected;

    /// <summary>Gets the tab and the item.</summary>
    [Transient] public Action<int, int>? OnTabbedItemSelected;

    public CShowcasedScrollview[] Tabs { get; private set; } = [];
    public CTabButton[] TabButtons { get; private set; } = [];
    public int SelectedTab { get; private set; } = -1;

    public void SetInitialTab(int tab) => InitialTab = tab;

    /// <summary>
    /// Works only after OnCreate has filled Tabs and before the list's own OnBegin reads its
    /// InitialItem. With a single tab it does nothing.
    /// </summary>
    public void SetInitialTabItem(int tab, int item)
    {
        if (Tabs.Length > 1)
        {
            Tabs[tab].SetInitialItem(item);
        }
    }

    public void SetSelectedTabItem(int tab, int item) => Tabs[tab].SetSelectedItem(item);

    public void SetOnTabSelectedCallback(Action<int> callback) => OnTabSelected += callback;

    public void SetOnTabItemSelectedCallback(Action<int, int> callback) => OnTabbedItemSelected += callback;

    public void OnTabItemSelectedHandler(int item) => OnTabbedItemSelected?.Invoke(SelectedTab, item);

    public void OnTabSelectedHandler(int tab)
    {
        // SelectedTab is -1 until the first selection, when there is no list to hide.
        if (SelectedTab >= 0)
        {
            // TabButtons is empty without a template or with a single tab, hence the lookup that
            // tolerates a missing button.
            TabButtons.ElementAtOrDefault(SelectedTab)?.SetInteractable(true);
            Tabs[SelectedTab].Hide();
        }

        SelectedTab = tab;
        Tabs[tab].Show();
        // A single tab is shown without a button change, a callback or a log entry.
        if (Tabs.Length > 1)
        {
            TabButtons.ElementAtOrDefault(tab)?.SetInteractable(false);
            OnTabSelected?.Invoke(tab);
            CLog.Instance.Log(FormattableString.Invariant($"{Tabs[tab].ViewName} Tab ({tab}) selected."));
        }
    }

    protected override void OnCreate()
    {
        if (TabButtonContainer.Find<RowLayout>() is null)
        {
            TabButtonContainer.Add(
                new RowLayout
                {
                    Spacing = 10f,
                    Alignment = Alignment.Center,
                    SizesWidth = true,
                    SizesHeight = true,
                    FillsWidth = true,
                });
        }

        Tabs = [.. ScrollViewContainer.Children.Select(child => child.Get<CShowcasedScrollview>())];
        foreach (CShowcasedScrollview view in Tabs)
        {
            // The lists report only an item id; the handler adds SelectedTab to it.
            view.SetOnItemSelectedCallback(OnTabItemSelectedHandler);
            view.Hide();
        }

        TabButtons = TabButtonTemplate is not null && Tabs.Length > 1 ? [.. Tabs.Select(CreateTabButton)] : [];
    }

    /// <summary>
    /// Each activation goes back to the first tab, so at least one tab must exist. OnBegin then
    /// selects InitialTab.
    /// </summary>
    protected override void OnActivate() => OnTabSelectedHandler(0);

    protected override void OnBegin() => OnTabSelectedHandler(InitialTab);

    private CTabButton CreateTabButton(CShowcasedScrollview view, int tab)
    {
        CTabButton button = TabButtonTemplate!.Clone(TabButtonContainer).Get<CTabButton>();
        (button.Id, button.ButtonText.Text) = (tab, view.ViewName);
        // The button reports its id, which was set to the tab's index, so the handler can take it
        // as the tab to show.
        button.SetOnButtonClickedCallback(OnTabSelectedHandler);
        return button;
    }
}
