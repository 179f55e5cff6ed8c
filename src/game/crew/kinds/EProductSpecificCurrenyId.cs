namespace Velmora.Crew;

/// <summary>The currency of a price; the same numbers as the framework's currency ids.</summary>
public enum EProductSpecificCurrenyId
{
    Dolar = 0,
    Gem = 1,
}
