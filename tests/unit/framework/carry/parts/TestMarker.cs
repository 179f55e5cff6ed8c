/*
 * Accepts an item by its type alone, and none while the list is empty.
 */
namespace Velmora.Tests.CarryTests;

internal sealed class TestMarker : CMarkerBase
{
    public override bool CanProcess(int itemType) => AllowedTypes.Contains(itemType);
}
