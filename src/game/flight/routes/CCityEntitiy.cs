namespace Velmora.Flight;

/// <summary>One city of the route map.</summary>
public class CCityEntitiy
{
    /// <summary>The short code on the map and the flight bar.</summary>
    public string ShorteningName = "";

    public string FullName = "";
    public ECities City;
    public bool InitiallyUnlocked;
    public int UnlockCost;

    /// <summary>What is saved as the current city.</summary>
    public int Id;

    public bool IsUnlocked { get; private set; }

    private string SaveKey => CPrefStoreKey.CityUnlockCondition + City;

    public bool GetIsUnlocked() => IsUnlocked;

    public void Load()
    {
        CPrefKeyManager.GetKeyVal(SaveKey, out bool unlocked, InitiallyUnlocked);
        IsUnlocked = unlocked;
    }

    /// <summary>Buys the city, if the coins suffice.</summary>
    public bool Unlock()
    {
        bool paid = CCurrencyManagerBase.Instance.Consume(CProductSpecificCCurrencyIdsBase.Coin, UnlockCost);
        if (paid)
        {
            SetIsUnlocked();
        }

        return paid;
    }

    public void SetIsUnlocked()
    {
        IsUnlocked = true;
        CPrefKeyManager.SetKeyVal(SaveKey, true);
    }
}
