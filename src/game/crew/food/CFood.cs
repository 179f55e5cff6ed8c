namespace Velmora.Crew;

/// <summary>Something that is handed to a passenger: a meal, a drink or a supply.</summary>
public class CFood : HomingItem
{
    public EItemType FoodType;

    protected override float HomingSpeed => 8f;

    public EItemType GetFoodType() => FoodType;
}
