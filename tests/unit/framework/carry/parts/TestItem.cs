/*
 * Reports whatever type its field holds, so one class serves for apples and pears.
 */
namespace Velmora.Tests.CarryTests;

internal sealed class TestItem : CStackabeObjectBase
{
    public int Type;

    public override int GetStackObjectType() => Type;
}
