/*
 * Builds citizens by drawing an entry from one of two arrays and a name from that entry's list for
 * the gender. The draws read the arrays directly, while GetCountryFlag reads CountryDict, which
 * Init builds when the component is created. Entries changed later reach the dictionary only
 * through another Init.
 */
namespace Velmora.Foundation;

public enum EGender
{
    Male,
    Female,
}

public record CCitizen(ECountryCode Country, Texture? FlagOfCountry, string Name);

/// <summary>A country's flag and first names.</summary>
public class CCountryEntry
{
    public ECountryCode CountryCode;
    public Texture? Flag;
    public string[] MaleNames = [];
    public string[] FemaleNames = [];

    public string[] GetNamesByGender(EGender gender) => gender == EGender.Female ? FemaleNames : MaleNames;

    /// <summary>
    /// An empty list for the gender falls back to the fixed name.
    /// </summary>
    public string GetRandomName(EGender gender) =>
        GetNamesByGender(gender) is { Length: > 0 } names ? CRuntimeUtil.PickRandomObjectInArray(names) : "Corin";
}

/// <summary>Hands out random citizens, each with a country, its flag and a first name.</summary>
public class CCountries : Component
{
    /// <summary>The home countries.</summary>
    public CCountryEntry[] OwnInfo = [];

    public CCountryEntry[] CountryEntries = [];

    public Dictionary<ECountryCode, CCountryEntry> CountryDict { get; private set; } = [];

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy keeps the first entry of each country
    /// code. The copies carry no names, so GetRandomName on them gives the fallback.
    /// </summary>
    public void Init() => CountryDict = CountryEntries.DistinctBy(entry => entry.CountryCode)
        .ToDictionary(entry => entry.CountryCode, entry => new CCountryEntry { CountryCode = entry.CountryCode, Flag = entry.Flag });

    public Texture? GetCountryFlag(ECountryCode code) => CountryDict.GetValueOrDefault(code)?.Flag;

    public CCitizen PickARandomCountry(EGender gender) => CitizenOf(CRuntimeUtil.PickRandomObjectInArray(CountryEntries), gender);

    public CCitizen GetOwnInfoRandom(EGender gender) => GetOwnFlagRandom(Dice.Between(0, OwnInfo.Length), gender);

    public CCitizen GetOwnFlagRandom(int ind, EGender gender) => CitizenOf(OwnInfo[ind], gender);

    protected override void OnCreate() => Init();

    private static CCitizen CitizenOf(CCountryEntry country, EGender gender) =>
        new(country.CountryCode, country.Flag, country.GetRandomName(gender));
}
