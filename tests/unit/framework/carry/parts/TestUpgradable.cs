/*
 * Takes its item type from Kind, which must be set before SetItemType runs.
 */
namespace Velmora.Tests.CarryTests;

internal sealed class TestUpgradable : CUpgradableObjectBase
{
    public int Kind;

    public override void SetItemType() => ItemType = Kind;
}
