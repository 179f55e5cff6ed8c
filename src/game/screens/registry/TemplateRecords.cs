/*
 * Ties each kind of food, supply or passenger to the nodes that serve as its templates. The food
 * and passenger records also draw a random node from a list of their own, garbage or luggage.
 */
namespace Velmora.Screens;

/// <summary>The templates of one food or drink.</summary>
public class CFoodTemplateEntity
{
    public string Name = "";
    public EStackableObjectType FoodType;
    public required Node FoodTemplate;
    /// <summary>
    /// The package nodes may be null, whereas FoodTemplate must be set by whoever creates the
    /// record.
    /// </summary>
    public Node? FoodPackageTemplate;
    public Node? FoodPackageVisual;

    /// <summary>What a passenger may drop after having it.</summary>
    public List<Node> Garbages = [];

    public Node GetRandomGarbage() => CRuntimeUtil.PickRandomObjectInList(Garbages);
}

public class CSupplyTemplateEntity
{
    public string Name = "";
    public EStackableObjectType SupplyType;
    public required Node ItemTemplate;
    public Node? PackageTemplate;
    public Node? PackageVisualTemplate;
}

public class CPassengerTemplateEntity
{
    public EPassengerTemplateTypes PassengerTemplateType;
    public required Node PassengerTemplate;
    public List<Node> Luggages = [];
    public bool IsVIP;

    public Node GetRandomLuggage() => CRuntimeUtil.PickRandomObjectInList(Luggages);
}
