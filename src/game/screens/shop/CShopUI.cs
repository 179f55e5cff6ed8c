/*
 * Collects the outfit cards below it and keeps their selection exclusive by listening to the event
 * that a card publishes when it becomes selected. That event leads through UpdateObserver to
 * OnShopButtonClicked, which saves the outfit and deselects the other cards. On begin, the saved
 * outfit's card is selected the same way.
 */
namespace Velmora.Screens;

/// <summary>The outfit shop's panel. It keeps one outfit selected, and saves which.</summary>
public class CShopUI : ClosablePanel, IObserver
{
    public Widget? ScrollableContent;

    public List<CShopUIButton> ShopUIButtons { get; private set; } = [];

    public List<CShopUIButton> GetShopUIButtons() => ShopUIButtons;

    public void OnShopButtonClicked(CShopUIButton selected)
    {
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.LastSelectedOutFit, (int)selected.ItemType);
        foreach (CShopUIButton other in ShopUIButtons.Where(button => button != selected))
        {
            // Deselecting a card publishes nothing, so this loop does not lead back into
            // UpdateObserver.
            other.SetAsSelected(false);
        }
    }

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args is CShopButtonClickObsArgs { ShopUIButton: { } button })
        {
            OnShopButtonClicked(button.Get<CShopUIButton>());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShopUIButtons = Node.FindAllBelow<CShopUIButton>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ScrollableContent?.Node.Position = ScrollableContent.Node.Position.WithY(0f);
        CSOA.Subscribe(CGameSubjects.OnShopButtonClicked, this, true);
    }

    protected override void OnBegin()
    {
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.LastSelectedOutFit, out int worn, (int)EStackableObjectType.SkinPink);
        foreach (CShopUIButton button in ShopUIButtons.Where(button => (int)button.ItemType == worn))
        {
            // The card announces this selection like a click, so a subscribed panel saves the same
            // outfit again, which changes nothing.
            button.SetAsSelected(true);
        }
    }
}
