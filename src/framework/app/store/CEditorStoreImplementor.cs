/*
 * Answers each purchase request with a random result published on the event bus, without
 * contacting any store.
 */
namespace Velmora.App;

/// <summary>A pretend store for development, in which every other purchase fails.</summary>
public class CEditorStoreImplementor(int resultKey) : IStoreImplementor
{
    public bool ProductPurchaseStat { get; set; }
    public IStoreProductAccessor? StoreProductAccessor { get; private set; }
    public int PurchaseProductResultSOAKeyId { get; } = resultKey;

    public void Init() { }

    public void RestorePurchase() { }

    /// <summary>
    /// A roll of 50 succeeds and 49 fails. Rolls are independent, so several failures in a row can
    /// happen. The result is published before this call returns the control to its caller.
    /// </summary>
    public void PurchaseProduct(CProductDescriber product) => CSOA.Publish(
        PurchaseProductResultSOAKeyId, new CPurchaseProductResultArgs { Product = product, IsSuccess = Dice.Between(0, 100) >= 50 });

    public void SetStoreProductAccessor(IStoreProductAccessor accessor) => StoreProductAccessor = accessor;

    /// <summary>
    /// The same answer goes for all products: the value set in ProductPurchaseStat, which a
    /// successful purchase does not change.
    /// </summary>
    public bool IsProductPurchased(CProductDescriber product) => ProductPurchaseStat;
}
