/*
 * Answers questions about cities and continents and keeps the current city. OnBegin loads the
 * unlock states of the continents, then those of their cities, and last restores the current city,
 * which is null until then unless SetCurrentCity has run. Lookups by city run over all continents:
 * GetCityEntity returns null for an unlisted city, while the methods built on Known throw.
 * Changing the current city saves its Id; unlock states are saved by the entities themselves.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>The continents with their cities, and the city that the airline is in.</summary>
[CallOrder(CallOrders.Managers)]
public class CContinentContainer : Component
{
    public List<CContinentEntity> ContinentEntities = [];

    /// <summary>The airline's base.</summary>
    public ECities BeginningCity = ECities.LosAngeles;

    /// <summary>Set it to see the scenery of <see cref="City"/> without flying there.</summary>
    public bool ChangeCity;

    public ECities City;

    public static CContinentContainer Instance { get => field.OrNull()!; private set; }

    public CCityEntitiy CurrentCityEntity { get; private set; } = null!;

    private IEnumerable<CCityEntitiy> Cities => ContinentEntities.SelectMany(continent => continent.CityEntities);

    public ECities GetCurrentCity() => CurrentCityEntity.City;

    public ECities GetBeginningCity() => BeginningCity;

    public bool GetIfLocatedIsCityIsTheBase() => GetCurrentCity() == BeginningCity;

    public void SetCurrentCity(ECities city)
    {
        CurrentCityEntity = Known(city);
        // Saves the Id, which OnBegin looks up again; if two cities shared an Id, the first in the
        // list would be restored.
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentCity, CurrentCityEntity.Id);
    }

    public CCityEntitiy? GetCityEntity(ECities city) => Cities.FirstOrDefault(record => record.City == city);

    public CCityEntitiy? GetCityEntity(int id) => Cities.FirstOrDefault(record => record.Id == id);

    public string GetFullName(ECities city) => Known(city).FullName;

    public string GetCityShorteningName(ECities city) => Known(city).ShorteningName;

    public int GetCityUnlockCost(ECities city) => Known(city).UnlockCost;

    public bool GetCityIsUnlocked(ECities city) => Known(city).IsUnlocked;

    public bool UnlockCity(ECities city) => Known(city).Unlock();

    public CContinentEntity? GetContinentEntity(EContinents continent) =>
        ContinentEntities.Find(record => record.Continent == continent);

    public bool GetIsUnlocked(EContinents continent) => GetContinentEntity(continent) is { IsUnlocked: true };

    public int GetLevelOfContinent(EContinents continent) => GetContinentEntity(continent)?.Id ?? 0;

    /// <summary>
    /// Takes the first locked continent in list order, so the order of ContinentEntities is the
    /// order of unlocking; with none locked it does nothing.
    /// </summary>
    public void UnlockNextContinent() => ContinentEntities.Find(continent => !continent.IsUnlocked)?.SetIsUnlocked();

    protected override void OnCreate() => Instance = this;

    protected override void OnBegin()
    {
        ContinentEntities.ForEach(continent => continent.Load());
        ContinentEntities.ForEach(continent => continent.LoadAllCityEntities());
        int savedId = Preferences.GetInt(CPrefStoreKey.CurrentCity, -1);
        // A missing or negative id, or one that no city has, falls back to the base, which must be
        // listed or Known throws.
        CurrentCityEntity = (savedId < 0 ? null : GetCityEntity(savedId)) ?? Known(BeginningCity);
    }

    protected override void OnFrame()
    {
        if (ChangeCity)
        {
            ChangeCity = false;
            CSOA.Publish(Subjects.OnCityChange, new CCityChangeObsArgs { City = City });
        }
    }

    private CCityEntitiy Known(ECities city) =>
        GetCityEntity(city) ?? throw new ArgumentException($"No continent lists {city}.", nameof(city));
}
