/*
 * Lists the tag strings in two forms: plain names, and paths under "Locations/" for the ground,
 * the plane, its stair and the shop. Each must match the node's tag exactly.
 */
namespace Velmora.Screens;

/// <summary>The tags by which the game recognises what touches a volume or lies under someone's feet.</summary>
public class CProductSpecificItemTags : CItemTags
{
    public const string MainPlayer = "MainPlayer";
    public const string PlaneDoor = "PlaneDoor";
    public const string Passenger = "Passenger";
    public const string Vacuum = "Vacuum";
    public const string Garbage = "Garbage";
    public const string GarbageCan = "GarbageCan";
    public const string Ground = "Locations/Ground";
    public const string Plane = "Locations/Plane";
    public const string PlaneStair = "Locations/PlaneStair";
    public const string Truck = "Truck";
    /// <summary>
    /// The value ends in "Tag", unlike the constant's name, so use the constant and don't retype
    /// the name.
    /// </summary>
    public const string BotHostess = "BotHostessTag";
    public const string Barmen = "Barmen";
    public const string CollectableMoney = "CollectableMoney";
    public const string Shop = "Locations/Shop";
    public const string TaserGun = "TaserGun";
}
