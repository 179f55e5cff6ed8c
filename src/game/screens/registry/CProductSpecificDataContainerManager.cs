namespace Velmora.Screens;

/// <summary>
/// The templates of foods, supplies, people and effects. A lookup takes the first matching record; for a food or a
/// passenger record without a match it takes the first of all.
/// </summary>
public class CProductSpecificDataContainerManager : CDataContainerManagerBase
{
    public List<CPassengerTemplateEntity> PassengerTemplateEntities = [];
    public List<CFoodTemplateEntity> FoodTemplateEntities = [];
    public List<CSupplyTemplateEntity> SupplyTemplateEntities = [];
    public required Node EmojiAngry;
    public required Node HeartEffect;
    public required Node ToiletPaper;
    public required Node Pilot;
    public required Node Pirate;
    public required Node ElectricShockEffect;
    public Node? MoneyStackSpawnable;
    public Node? ArcadeIdleStone;
    public Node? ArcadeIdleBrick;
    public Node? LevelUpConfetti;
    public Node? FireballEffect;

    // Dealt rather than drawn, so that the people who follow one another into the hall all look different.
    private readonly CShuffledDeck<CPassengerTemplateEntity> _standardLooks = new();
    private readonly CShuffledDeck<CPassengerTemplateEntity> _vipLooks = new();

    public static CProductSpecificDataContainerManager ProductSpecificDataContainerManagerInstance
    {
        get => field.OrNull()!;
        private set;
    }

    public Node GetFoodTemplate(EStackableObjectType type) => Food(type).FoodTemplate;

    public Node? GetFoodPackage(EStackableObjectType type) => Food(type).FoodPackageTemplate;

    public Node? GetFoodPackageVisual(EStackableObjectType type) => Food(type).FoodPackageVisual;

    public Node GetRandomGarbageTemplate(EStackableObjectType type) => Food(type).GetRandomGarbage();

    public Node? GetSupplyTemplate(EStackableObjectType type) => Supply(type)?.ItemTemplate;

    public Node? GetSupplyPackageTemplate(EStackableObjectType type) => Supply(type)?.PackageTemplate;

    public Node? GetSupplyPackageVisualTemplate(EStackableObjectType type) => Supply(type)?.PackageVisualTemplate;

    public CPassengerTemplateEntity GetStandardPassengerTemplateEntity(EPassengerTemplateTypes type) =>
        PassengerTemplateEntities.Find(record => record.PassengerTemplateType == type) ?? PassengerTemplateEntities[0];

    public Node GetLuggageTemplate(EPassengerTemplateTypes type) => GetStandardPassengerTemplateEntity(type).GetRandomLuggage();

    public Node? GetSpecificStandardPassengerTemplate(EPassengerTemplateTypes type) => Passenger(type, vip: false);

    public Node? GetSpecificVIPPassengerTemplate(EPassengerTemplateTypes type) => Passenger(type, vip: true);

    /// <summary>Leaves out those who only come on special flights.</summary>
    public List<CPassengerTemplateEntity> GetVIPPassengerTemplateEntities() =>
        PassengerTemplateEntities.FindAll(record => record is { IsVIP: true, PassengerTemplateType: not EPassengerTemplateTypes.Musician });

    /// <summary>Leaves out those who only come on special flights.</summary>
    public List<CPassengerTemplateEntity> GetStandardPassengerTemplateEntities() => PassengerTemplateEntities.FindAll(record =>
        !record.IsVIP && record.PassengerTemplateType is not (EPassengerTemplateTypes.Musician or EPassengerTemplateTypes.BasketballPlayer));

    public Node GetRandomVIPPassenger() => _vipLooks.Deal(GetVIPPassengerTemplateEntities()).PassengerTemplate;

    public Node GetRandomPassengerTemplate() => _standardLooks.Deal(GetStandardPassengerTemplateEntities()).PassengerTemplate;

    /// <summary>
    /// Begins each flight's deals with whole rounds: a look then comes as few times as can be, which is what lets the
    /// seats keep look-alikes out of one another's rows, even in a row as wide as there are VIP looks.
    /// </summary>
    public void DealLooksAfresh()
    {
        _standardLooks.NewRound();
        _vipLooks.NewRound();
    }

    /// <summary>
    /// Each passenger's look is drawn at random, so the pool of a look grows to the most of it ever aboard at once. Called
    /// when everyone is aboard, it gives back the spare clones, so that the level does not grow flight after flight.
    /// </summary>
    public void TrimPassengerPools(List<CPassengerEntityProcessor> aboard)
    {
        foreach (CPassengerTemplateEntity record in PassengerTemplateEntities)
        {
            int inUse = 0;
            foreach (CPassengerEntityProcessor passenger in aboard)
            {
                inUse += passenger.Node.Find<CPooledObjectTag>()?.SourceObject == record.PassengerTemplate ? 1 : 0;
            }

            CObjectPoolingSystem.Instance.TrimPool(record.PassengerTemplate, inUse);
        }
    }

    /// <summary>Anger is the only emotion with a picture.</summary>
    public Node GetEmojiTemplate(EEmotions emotion) => EmojiAngry;

    public Node GetPilot() => Pilot;

    public Node GetPirate() => Pirate;

    protected override void OnCreate() => Instance = ProductSpecificDataContainerManagerInstance = this;

    private CFoodTemplateEntity Food(EStackableObjectType type) =>
        FoodTemplateEntities.Find(record => record.FoodType == type) ?? FoodTemplateEntities[0];

    private CSupplyTemplateEntity? Supply(EStackableObjectType type) => SupplyTemplateEntities.Find(record => record.SupplyType == type);

    private Node? Passenger(EPassengerTemplateTypes type, bool vip) =>
        PassengerTemplateEntities.Find(record => record.PassengerTemplateType == type && record.IsVIP == vip)?.PassengerTemplate;
}
