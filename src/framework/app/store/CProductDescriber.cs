/*
 * Holds product data and the event arguments that carry it over the bus: a purchase request, the
 * result of a purchase, and a list of products.
 */
namespace Velmora.App;

/// <summary>A product as the store lists it.</summary>
public class CProductDescriber
{
    public int ProductType;
    public string ProductID = "";
    public string Name = "";
    public string Description = "";
    public int Amount;
    public string Currency = "";
    public string CurrencyCode = "";
    public string Price = "";
    public string LocalizedPrice = "";
    public bool IsConsumable;
    public bool IsOneShot;
    public bool IsOneShotProductPurchased;
}

public class CProductPurchaseArgs : CObserverArgs
{
    public required CProductDescriber Product;
}

/// <summary>
/// The product comes along with the result, so that an observer can tell which request was
/// answered.
/// </summary>
public class CPurchaseProductResultArgs : CObserverArgs
{
    public bool IsSuccess;
    public required CProductDescriber Product;
}

public class CStoreRetrivedProductsObserverArgs : CObserverArgs
{
    public List<CProductDescriber> Products = [];
}
