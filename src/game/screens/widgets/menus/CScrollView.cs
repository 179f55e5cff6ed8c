/*
 * Collects the item buttons under Content into an array indexed by id, and keeps one of them
 * marked as selected. A click arrives at OnItemClickedHandler, which moves the mark and then tells
 * the listeners. SetSelectedItem marks an item without telling them. OnBegin connects the buttons
 * and selects InitialItem, so SetInitialItem has to be called before that.
 */
namespace Velmora.Screens;

/// <summary>A scrolling list of item buttons, one of which is selected.</summary>
public class CScrollView : Component
{
    public string ViewName = "";

    /// <summary>Its children are the item buttons, with the ids 0 to their number less one.</summary>
    public required Node Content;

    public int InitialItem;

    [Transient] public Action<int>? OnItemSelected;

    /// <summary>By id; null until <see cref="GetItems"/> has run.</summary>
    public CMenuItemButton?[]? Items { get; private set; }

    public int SelectedItem { get; private set; }
    public List<CMenuItemButton> UnlockedItems { get; private set; } = [];
    public List<CMenuItemButton> LockedItems { get; private set; } = [];

    /// <summary>
    /// Collected on first use and then kept, so buttons added to Content later are not picked up.
    /// </summary>
    public CMenuItemButton?[] GetItems() => Items ??= CollectItems();

    public void InitializeLists() => (UnlockedItems, LockedItems) = ([], []);

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void SetInitialItem(int id) => InitialItem = id;

    public void SetOnItemSelectedCallback(Action<int> callback) => OnItemSelected += callback;

    public virtual void AddOnItemClickedCallbacks()
    {
        foreach (CMenuItemButton? item in GetItems())
        {
            item?.SetOnButtonClickedCallback(OnItemClickedHandler);
        }
    }

    /// <summary>Leaves the mark of the item that was selected before.</summary>
    public virtual void SetSelectedItem(int id) => Mark(id);

    public virtual void OnItemClickedHandler(int id)
    {
        // The old mark must go before Mark overwrites SelectedItem, or the id of the old item
        // would be lost.
        ItemAt(SelectedItem)?.SetSelected(false);
        Mark(id);
        OnItemSelected?.Invoke(id);
        CLog.Instance.Log(FormattableString.Invariant($"{ViewName} {id} clicked."));
    }

    /// <summary>
    /// Null for an id outside the array as well as for an id that no button has.
    /// </summary>
    protected CMenuItemButton? ItemAt(int id) => GetItems().ElementAtOrDefault(id);

    protected override void OnCreate()
    {
        if (Content.Find<ContentFitter>() is null)
        {
            Content.Add(new ContentFitter { FitsHeight = true });
        }
    }

    protected override void OnBegin()
    {
        AddOnItemClickedCallbacks();
        SetSelectedItem(InitialItem);
    }

    private void Mark(int id)
    {
        SelectedItem = id;
        ItemAt(id)?.SetSelected(true);
    }

    private CMenuItemButton?[] CollectItems()
    {
        // One place for each child: with 3 children, ids 0 to 2 fit, and a button with id 3 would
        // make the indexing below throw.
        var items = new CMenuItemButton?[Content.Children.Count];
        foreach (CMenuItemButton button in Content.Children.SelectMany(child => child.FindAll<CMenuItemButton>().Take(1)))
        {
            // Settled here because the button's own OnCreate may not have run yet.
            int id = button.SettleId();
            if (items[id] is not null)
            {
                Log.Error(FormattableString.Invariant($"Duplicate button Id: {id} , on tab: {ViewName}"));
            }

            // Of two buttons with the same id the first keeps the place; the second is logged and
            // left out.
            items[id] ??= button;
        }

        return items;
    }
}
