/*
 * Overrides both id hooks with empty bodies, so they leave the raw type numbers set by CarryParts
 * alone.
 */
namespace Velmora.Tests.CarryTests;

internal sealed class TestEntity : CEntityBase
{
    protected override void SetEntityId() { }

    protected override void SetUpgradableId() { }
}
