namespace Velmora.Screens;

/// <summary>The side button for the outfit shop. Its dot says that an outfit is affordable, until any side button is pressed.</summary>
public class CShopUIButton1 : ScreenButton
{
    public required Node DotUI;

    public void OnButtonClicked() => GameSignals.Announce(Pressed);

    public void ActivateDOTUI(bool active) => DotUI.Active = active && CCurrencyManagerBase.Instance.CanConsume(
        CProductSpecificCCurrencyIdsBase.Coin, CProductSpecificShopManager.ProductSpecificShopManagerInstance.GetCheapestCost());

    public override void UpdateObserver(CObserverArgs args) => DotUI.Active &= args.Key != Pressed;
}
