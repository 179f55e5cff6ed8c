/*
 * Tests the arrow that bounces above a node and reports back when it is done. Point creates an
 * indicator over the player whose callback counts completions, and the tests step frames while
 * watching the arrow's height and that count.
 */
namespace Velmora.Tests.CarryTests;

public class IndicatorTests : CarryTest
{
    private int _completions;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AnIndicatorBouncesThenCallsBackAndReturnsItsArrow(int bounces)
    {
        CLocationIndicatiorEntry entry = Point(bounces);
        float highest = 0f;
        // The limit of 100 frames turns an indicator that never completes into a failed check
        // instead of an endless loop.
        for (int frame = 0; frame < 100 && _completions == 0; frame++)
        {
            Step();
            highest = MathF.Max(highest, entry.ClonedArrow.Position.Y - Player.Position.Y);
        }

        // The arrow rises to the offset of 2 passed in Point; without bounces it stays level with
        // the player.
        Assert.Equal(bounces > 0 ? 2f : 0f, highest, 0.05f);
        Assert.Equal((1, false), (_completions, entry.ClonedArrow.Active));
        Assert.Empty(CLocationIndicatorManager.Instance.Entries);
    }

    [Fact]
    public void ACancelledIndicatorStopsAtOnceAndNeverCallsBack()
    {
        CLocationIndicatiorEntry entry = Point(3);
        Step(3);

        CLocationIndicatorManager.Instance.RemoveEntry(entry);
        // Removing an entry a second time must do no harm.
        CLocationIndicatorManager.Instance.RemoveEntry(entry);
        Vector3 leftAt = entry.ClonedArrow.Position;
        RunFor(2f);

        Assert.Equal((0, leftAt), (_completions, entry.ClonedArrow.Position));
    }

    private CLocationIndicatiorEntry Point(int bounces) =>
        CLocationIndicatorManager.Instance.CreateIndicator(Player, 2f, Vector3.Down, 0.5f, bounces, () => _completions++);
}
