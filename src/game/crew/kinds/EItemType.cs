namespace Velmora.Crew;

/// <summary>The kind of a meal or supply. The names are part of the stock's save keys.</summary>
public enum EItemType
{
    SolidFood = 0,
    Beverage = 1,
    Medicine = 2,
    TouiletSupplies = 3,
    None = 1000,
}
