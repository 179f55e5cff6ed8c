namespace Velmora.Content.Tuning;

/// <summary>One dish or drink of the menu; prices are in notes of 5 coins.</summary>
public sealed record MenuRow(EStackableObjectType Item, EItemType Kind, int Level, int Notes, int UnlockCost = 0);

/// <summary>
/// The menu, four levels of a meal and a drink; the drink of a level carries the price of reaching it. The bar's two
/// drinks come at level 0, which no food level serves, and the paper bag is a supply that is paid for like a dish.
/// </summary>
public static class FoodTable
{
    public static IReadOnlyList<MenuRow> Menu { get; } =
    [
        new(EStackableObjectType.Hamburger, EItemType.SolidFood, 1, Notes: 2),
        new(EStackableObjectType.Water, EItemType.Beverage, 1, Notes: 1),
        new(EStackableObjectType.Sandwich, EItemType.SolidFood, 2, Notes: 3),
        new(EStackableObjectType.Cola, EItemType.Beverage, 2, Notes: 2, UnlockCost: 80),
        new(EStackableObjectType.Lobster, EItemType.SolidFood, 3, Notes: 5),
        new(EStackableObjectType.OrangeJuice, EItemType.Beverage, 3, Notes: 3, UnlockCost: 700),
        new(EStackableObjectType.GoldenSteak, EItemType.SolidFood, 4, Notes: 8),
        new(EStackableObjectType.Coffee, EItemType.Beverage, 4, Notes: 5, UnlockCost: 4000),
        new(EStackableObjectType.Cocktail, EItemType.Beverage, 0, Notes: 6),
        new(EStackableObjectType.Milkshake, EItemType.Beverage, 0, Notes: 6),
        new(EStackableObjectType.PaperBag, EItemType.Medicine, -1, Notes: 1),
        new(EStackableObjectType.ToiletPaper, EItemType.TouiletSupplies, -1, Notes: 1),
    ];

    public static CFoodContainer Container() => new()
    {
        FoodContainerEntities =
        [
            .. Menu.Select(row => new CFoodContainerEntity
            {
                FoodType = row.Item,
                MealType = row.Kind,
                Level = row.Level,
                SellMoneyCount = row.Notes,
                UnlockCost = row.UnlockCost,
                StoreIcon = Icon(row.Item),
                UnlockIcon = Icon(row.Item),
                UnlockIconSilhoutte = Icon(row.Item),
            }),
        ],
    };

    public static CSupplyItemContainer Supplies() => new()
    {
        SupplyItemEntities =
        [
            new CSupplyItemEntity { Name = "Toilet paper", Type = EStackableObjectType.ToiletPaper, Icon = Icon(EStackableObjectType.ToiletPaper) },
            new CSupplyItemEntity { Name = "Paper bag", Type = EStackableObjectType.PaperBag, Icon = Icon(EStackableObjectType.PaperBag) },
        ],
    };

    public static Picture Icon(EStackableObjectType item) =>
        Pictures.Named("item-" + item.ToString().ToLowerInvariant());
}
