/*
 * Sets the contract between CStoreManager and a concrete store, and the lookup through which a
 * store can find a product by its ID.
 */
namespace Velmora.App;

/// <summary>A store that sells products.</summary>
public interface IStoreImplementor
{
    void Init();

    void PurchaseProduct(CProductDescriber product);

    void RestorePurchase();

    void SetStoreProductAccessor(IStoreProductAccessor accessor);

    bool IsProductPurchased(CProductDescriber product);
}

public interface IStoreProductAccessor
{
    CProductDescriber? FindProductDescriber(string productId);
}
