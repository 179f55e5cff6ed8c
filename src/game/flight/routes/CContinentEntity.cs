/*
 * Holds a continent's cities and its unlocked state. CContinentContainer calls Load and then
 * LoadAllCityEntities at the start. It calls SetIsUnlocked when the next continent is due, which
 * also unlocks and saves each city in the group.
 */
namespace Velmora.Flight;

public enum EContinents
{
    NorthAmerica = 0,
    SouthAmerica = 1,
    European = 2,
    Asia = 3,
    Africa = 4,
    Australia = 5,
}

/// <summary>A group of cities. All continents share one save key: once one is unlocked, all load as unlocked.</summary>
public class CContinentEntity
{
    public string ContinentName = "";
    public EContinents Continent;
    public List<CCityEntitiy> CityEntities = [];
    public bool InitiallyUnlocked;

    /// <summary>The continent's level.</summary>
    public int Id;

    public bool IsUnlocked { get; private set; }

    public bool GetIsUnlocked() => IsUnlocked;

    public CCityEntitiy? GetCityEntity(ECities city) => CityEntities.Find(record => record.City == city);

    /// <summary>
    /// Returns null when this continent lacks the id, which is what GetIfContinentContainsThisCity
    /// tests.
    /// </summary>
    public CCityEntitiy? GetCityEntity(int id) => CityEntities.Find(record => record.Id == id);

    public bool GetIfContinentContainsThisCity(ECities city) => GetCityEntity(city) is not null;

    public bool GetIfContinentContainsThisCity(int id) => GetCityEntity(id) is not null;

    public void Load()
    {
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.ContinentUnlockCondition, out bool unlocked, InitiallyUnlocked);
        IsUnlocked = unlocked;
    }

    public void LoadAllCityEntities() => CityEntities.ForEach(city => city.Load());

    public void UnlockAllCities() => CityEntities.ForEach(city => city.SetIsUnlocked());

    public void SetIsUnlocked()
    {
        IsUnlocked = true;
        // Each city saves its own key, at no cost in coins, since SetIsUnlocked bypasses the
        // payment in Unlock.
        UnlockAllCities();
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.ContinentUnlockCondition, true);
    }
}
