/*
 * Looks up a supply's icon and store price by type in a list of records, through the instance that
 * registers itself in OnCreate.
 */
namespace Velmora.Crew;

public class CSupplyItemEntity
{
    public string Name = "";
    public EStackableObjectType Type;
    public Texture? Icon;
    public int StoreBuyPrice;
}

/// <summary>The catalogue of supplies.</summary>
[CallOrder(CallOrders.Managers)]
public class CSupplyItemContainer : Component
{
    public List<CSupplyItemEntity> SupplyItemEntities = [];

    public static CSupplyItemContainer? Instance { get => field.OrNull(); private set; }

    public Texture? GetIcon(EStackableObjectType type) => Find(type)?.Icon;

    public int GetStoreBuyPrice(EStackableObjectType type) => Find(type)?.StoreBuyPrice ?? 0;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The first match wins, so a second record of one type has no effect; an unknown type has no
    /// icon and costs 0.
    /// </summary>
    private CSupplyItemEntity? Find(EStackableObjectType type) => SupplyItemEntities.Find(record => record.Type == type);
}
