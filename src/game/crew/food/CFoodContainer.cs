namespace Velmora.Crew;

/// <summary>One item of the menu.</summary>
public class CFoodContainerEntity
{
    public EStackableObjectType FoodType;

    /// <summary>The food level at which it is served.</summary>
    public int Level;

    /// <summary>The notes that a passenger pays for it.</summary>
    public int SellMoneyCount;

    public int StoreSellPrice;
    public Texture? StoreIcon;
    public EItemType MealType;

    /// <summary>The price of reaching this level; the drink's record holds it.</summary>
    public int UnlockCost;

    public Texture? UnlockIcon;
    public Texture? UnlockIconSilhoutte;
}

/// <summary>The menu, and the airline's food level, which decides what of it is served. A lookup takes the first match.</summary>
[CallOrder(CallOrders.Managers)]
public class CFoodContainer : Component
{
    private const int NoteValue = 5;

    public List<CFoodContainerEntity> FoodContainerEntities = [];

    public static CFoodContainer Instance { get => field.OrNull()!; private set; }

    public int CurrentFoodLevel { get; private set; } = 1;

    public int GetFoodLevel() => CurrentFoodLevel;

    public virtual int GetSuitableLevelForTerminal() => 1;

    public int GetMaxLevel()
    {
        int highest = 0;
        foreach (CFoodContainerEntity record in FoodContainerEntities)
        {
            highest = Math.Max(highest, record.Level);
        }

        return highest;
    }

    public bool GetIfCurrentLevelReachTheMaxLevel() => CurrentFoodLevel >= GetMaxLevel();

    public void UpdateFoodLevel()
    {
        CurrentFoodLevel = Scalar.Clamp(CurrentFoodLevel + 1, 1, GetMaxLevel());
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.FoodLevel, CurrentFoodLevel);
    }

    /// <summary>A negative level stands for any.</summary>
    public CFoodContainerEntity? GetFoodContainerEntity(EItemType mealType, int level) => Find(
        (mealType, level), static (record, key) => record.MealType == key.mealType && (key.level < 0 || record.Level == key.level));

    /// <summary>What the next level gains, going by the drinks.</summary>
    public float GetProfit() => (Drink(CurrentFoodLevel), Drink(CurrentFoodLevel + 1)) is ({ SellMoneyCount: > 0 } now, { } next)
        ? (next.SellMoneyCount - now.SellMoneyCount) * NoteValue / (float)now.SellMoneyCount * NoteValue
        : 0f;

    public int GetNextFoodUnlockCost() => Drink(CurrentFoodLevel + 1)?.UnlockCost ?? 0;

    public Texture? GetIcon(EStackableObjectType type) => OfType(type)?.StoreIcon;

    public Texture? GetIcon(EItemType mealType, int level) => GetFoodContainerEntity(mealType, level)?.StoreIcon;

    public int GetSellPrice(EStackableObjectType type) => OfType(type)?.SellMoneyCount ?? 0;

    public int GetStoreSellPrice(EStackableObjectType type) => OfType(type)?.StoreSellPrice ?? 0;

    public int GetLevel(EStackableObjectType type) => OfType(type)?.Level ?? 1;

    public Texture? GetUnlockIcon(int level) => OfLevel(level)?.UnlockIcon;

    public Texture? GetUnlockIconSilhoutte(int level) => OfLevel(level)?.UnlockIconSilhoutte;

    public Texture? GetCurrentUnlockIcon() => GetUnlockIcon(CurrentFoodLevel);

    public Texture? GetNextUnlockIcon() => GetUnlockIcon(CurrentFoodLevel + 1);

    public Texture? GetNextUnlockIconSilhoutte() => GetUnlockIconSilhoutte(CurrentFoodLevel + 1);

    protected override void OnCreate() => Instance = this;

    /// <summary>A saved level that the menu does not have would leave the galley with nothing to serve.</summary>
    protected override void OnBegin() =>
        CurrentFoodLevel = Scalar.Clamp(Preferences.GetInt(CPrefStoreKey.FoodLevel, 1), 1, Math.Max(1, GetMaxLevel()));

    private CFoodContainerEntity? Drink(int level) => GetFoodContainerEntity(EItemType.Beverage, level);

    private CFoodContainerEntity? OfType(EStackableObjectType type) => Find(type, static (record, key) => record.FoodType == key);

    private CFoodContainerEntity? OfLevel(int level) => Find(level, static (record, key) => record.Level == key);

    private CFoodContainerEntity? Find<TKey>(TKey key, Func<CFoodContainerEntity, TKey, bool> matches)
    {
        foreach (CFoodContainerEntity record in FoodContainerEntities)
        {
            if (matches(record, key))
            {
                return record;
            }
        }

        return null;
    }
}
