/*
 * Tests two pieces of a runner level without launching one: a gate that changes a number when
 * passed, and a row of end platforms that places and labels its sections. Both are built by hand
 * from bare nodes, so the references they read must be filled in here before they are used.
 */
namespace Velmora.Tests.AppTests;

public sealed class RunnerPieceTests : EngineTest
{
    [Theory]
    [InlineData(EMathOperator.Division, 0.25f, "X 4", true, 132f)]
    [InlineData(EMathOperator.Multiply, 0.3f, "/ 3.3", false, 10f)]
    [InlineData(EMathOperator.Addition, -5f, "- 5", false, 28f)]
    [InlineData(EMathOperator.Substraction, -5f, "+ 5", true, 38f)]
    [InlineData(EMathOperator.Division, 0f, "/ 0", false, 33f)]
    public void AGateIsNormalisedAndAppliesOnce(EMathOperator op, float operand, string label, bool upgrade, float result)
    {
        Node node = Node.Spawn("Gate");
        CGate gate = node.Add(new CGate
        {
            UpgradeGate = node.AddChild("Up"),
            DowngradeGate = node.AddChild("Down"),
            TextValue = node.Add(new Label()),
            Operator = op,
            Operand = operand,
        });

        // Turns an operator that works against its sign or size into its opposite: dividing by
        // 0.25 becomes X 4, so 33 gives 132. The operand is rounded as on the label: multiplying
        // by 0.3 becomes / 3.3, and 33 gives 10, not 9.9. Division by 0 leaves the value at 33.
        gate.CorrectOperator();

        Assert.Equal((label, upgrade, !upgrade), (gate.TextValue.Text, gate.UpgradeGate.Active, gate.DowngradeGate.Active));
        Assert.Equal(result, gate.ComputeParameterWhenGatePassed(33f), 0.001f);
        // A gate that has been passed hands back its input unchanged.
        Assert.Equal(33f, gate.ComputeParameterWhenGatePassed(33f));
    }

    [Fact]
    public void PlatformSectionsAreLaidEndToEndWithRisingMultipliers()
    {
        Node row = Node.Spawn("Row");
        row.Add(new CLevelEndPlatformCreatorBase { AlignDirection = Vector3.Forward * 3f, BeginningEndSectionValue = 1f });
        CLevelEndPlatformSectionBase[] sections = [Section(row, 2f), Section(row, 4f), Section(row, 2f)];

        Step();

        // Neighbours are half of each length apart: 2 / 2 + 4 / 2 = 3, then 4 / 2 + 2 / 2 = 3
        // again. The direction has length 3 but must not scale these distances.
        Assert.Equal(
            [(0f, "x1.0"), (3f, "x1.2"), (6f, "x1.4")], sections.Select(s => (s.Node.Position.Z, s.LevelCountText.Text)));
    }

    private static CLevelEndPlatformSectionBase Section(Node row, float length)
    {
        Node node = row.AddChild("Section");
        node.Add(new BoxCollider { Size = new Vector3(1f, 1f, length) });
        return node.Add(new CLevelEndPlatformSectionBase
        {
            PassiveMaterial = Material.Plain,
            ActiveMaterial = Material.Plain,
            LevelCountText = node.Add(new Label()),
            Platform = new MeshRenderer { Mesh = null! },
            Prefix = "x",
        });
    }
}
