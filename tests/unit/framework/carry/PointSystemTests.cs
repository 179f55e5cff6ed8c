/*
 * Checks that a score is the distance rounded up to a multiple of MinPoint, as 7 gives 10, and
 * held between MinPoint and 100.
 */
namespace Velmora.Tests.CarryTests;

public class PointSystemTests
{
    [Theory]
    [InlineData(5, 0f, 5)]
    [InlineData(5, 1f, 5)]
    [InlineData(5, 7f, 10)]
    [InlineData(5, 50f, 50)]
    [InlineData(5, 250f, 100)]
    [InlineData(5, -3f, 5)]
    [InlineData(0, 50f, 0)]
    public void AScoreRisesWithTheDistanceInStepsOfTheLowest(int minPoint, float distance, int score) =>
        Assert.Equal(score, new CPointSystems { MinPoint = minPoint }.CalculatePoint(distance));
}
