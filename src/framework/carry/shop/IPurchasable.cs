namespace Velmora.Carry;

/// <summary>A shop item as the shop's screens see it.</summary>
public interface IPurchasable
{
    int GetItemType();

    List<CPurchaseCost> GetPurchaseCostList();

    bool CanPurchase(int currencyId);

    bool Purchase(int currencyId);

    bool GetIsPurchased();

    bool GetIsLocked();

    int GetUnlockLevel();
}
