/*
 * Gives each kind of upgrade an explicit number, so adding or reordering names does not shift the
 * others.
 */
namespace Velmora.Crew;

/// <summary>What an upgrade improves.</summary>
public enum EUpgradeItemType
{
    Invalid = 0,
    Width = 1,
    Magnet = 2,
    Earning = 3,
    PlayerWalkingSpeed = 4,
    PlayerStackCapacity = 5,
    Reserved = 6,
    CleaningVacuum = 7,
    BotSpeedLevelUp = 8,
    BotStaminaLevelUp = 9,
    BotStackLevelUp = 10,
    Reserved2 = 11,
    PlaneCapacity = 12,
}
