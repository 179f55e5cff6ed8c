/*
 * Listens on the event bus and hands purchase and restore requests to whichever store implementor
 * is set. The keys come from the creator, so the publishers must use the same ones. Until
 * SetStoreImplementor is called, requests are dropped without an error.
 */
namespace Velmora.App;

/// <summary>Relays purchase requests from the event bus to a store, for as long as the level scene lasts.</summary>
public class CStoreManager : IObserver
{
    public CStoreManager(int purchaseKey, int productsRetrievedKey, int restoreKey)
    {
        // The keys are stored before subscribing, because UpdateObserver compares incoming events
        // with them.
        PurshaseProductSOAKeyId = purchaseKey;
        StoreProductRetrivedSOAKeyId = productsRetrievedKey;
        RestorePurchaseSOAKeyId = restoreKey;
        CSOA.Subscribe(purchaseKey, this, true);
        CSOA.Subscribe(productsRetrievedKey, this, true);
        CSOA.Subscribe(restoreKey, this, true);
    }

    public IStoreImplementor? StoreImplementor { get; private set; }
    public int PurshaseProductSOAKeyId { get; }
    public int StoreProductRetrivedSOAKeyId { get; }
    public int RestorePurchaseSOAKeyId { get; }

    public IStoreImplementor? GetStoreImplementor() => StoreImplementor;

    public void SetStoreImplementor(IStoreImplementor? value) => StoreImplementor = value;

    public void Init() => StoreImplementor?.Init();

    public void SetStoreProductAccessor(IStoreProductAccessor accessor) => StoreImplementor?.SetStoreProductAccessor(accessor);

    public void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == PurshaseProductSOAKeyId)
        {
            // An event under the purchase key must carry CProductPurchaseArgs, or the cast throws.
            // With no implementor the argument is not evaluated, so the cast is skipped too.
            StoreImplementor?.PurchaseProduct(((CProductPurchaseArgs)args).Product);
        }
        else if (args.Key == RestorePurchaseSOAKeyId)
        {
            StoreImplementor?.RestorePurchase();
        }
    }
}
