/*
 * Checks that a spline measures itself by length, not by point index, and that a mover travels
 * along it at its speed. Through turns positions into child nodes under a spline; the tests then
 * ask by fraction or by distance. The points stay live, so moving one changes later answers.
 */
namespace Velmora.Tests.SplineTests;

public class SplineTests : EngineTest
{
    [Fact]
    public void UnevenPointsOnALineAreMeasuredByLengthAndFollowedWhenTheyMove()
    {
        // The repeated point makes a segment of zero length, which must not disturb the answers. A
        // quarter of length 10 is 2.5, whereas a quarter of three segments would end before 0.1.
        Spline spline = Through(Vector3.Zero, new(0f, 0f, 0.1f), new(0f, 0f, 0.1f), new(0f, 0f, 10f));
        Assert.Equal(10f, spline.Length, 1e-3f);
        AssertNear(new Vector3(0f, 0f, 2.5f), spline.PointAt(0.25f));
        AssertNear(new Vector3(0f, 0f, 10f), spline.PointAtDistance(99f));
        Assert.Equal(0.7f, spline.NearestFraction(new Vector3(3f, 1f, 7f)), 1e-4f);

        spline.Points[^1].LocalPosition = new Vector3(0f, 0f, 4f);
        // The quarter turn carries local forward onto world right, so half of the new length 4
        // lies at x = 2.
        spline.Node.Angles = new Vector3(0f, 90f, 0f);

        AssertNear(new Vector3(2f, 0f, 0f), spline.PointAt(0.5f));
        AssertNear(Vector3.Right, spline.TangentAt(0f));
        AssertNear(Vector3.Forward, spline.LocalTangentAt(1f));
    }

    [Fact]
    public void AClosedSplineCurvesThroughItsPointsWithSquareAxes()
    {
        Spline spline = Through(Vector3.Right * 5f, Vector3.Forward * 5f, Vector3.Left * 5f, Vector3.Back * 5f);
        spline.Closed = true;

        // Straight chords would total 4 × 7.07 = 28.3 and a circle of radius 5 measures 31.4, so
        // the range demands a curve.
        Assert.InRange(spline.Length, 30f, 31.5f);
        Assert.All(spline.Points, point => AssertNear(point.Position, spline.NearestPoint(point.Position * 2f), 0.2f));
        for (float distance = 0.1f; distance < 30f; distance += 0.7f)
        {
            Vector3 travel = spline.PointAtDistance(distance + 0.05f) - spline.PointAtDistance(distance - 0.05f);
            AssertNear(travel * 10f, spline.TangentAtDistance(distance), 0.06f);
            AssertNear(Vector3.Up, spline.UpAt(spline.FractionAt(distance)));
            Assert.Equal(distance, spline.NearestDistance(spline.PointAtDistance(distance)), 1e-3f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WithoutLengthEveryAnswerIsTheOnePlace(int points)
    {
        Spline spline = Through(new Vector3[points]);

        Assert.Equal((0f, 0f, Vector3.Zero), (spline.Length, spline.NearestFraction(Vector3.One), spline.PointAt(0.5f)));
        Assert.Equal(Quaternion.Identity, spline.RotationAt(0.5f));
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 1f)]
    public void AMoverStopsAtTheEndOrStartsOver(bool loops, float x)
    {
        // One second at speed 5 overshoots the length of 4 by 1: the mover stops at 4, or wraps
        // round to 1.
        Spline line = Through(Vector3.Zero, Vector3.Right * 4f);
        SplineMover mover = Node.Spawn("Spark").Add(new SplineMover { Spline = line, Speed = 5f, Loops = loops });
        mover.Play();
        RunFor(1f);

        AssertNear(Vector3.Right * x, mover.Node.Position);
        AssertNear(Vector3.Right, mover.Node.Forward);
        Assert.Equal(loops, mover.IsPlaying);
    }

    private static Spline Through(params Vector3[] points)
    {
        Node node = Node.Spawn("Line");
        Array.ForEach(points, point => node.AddChild("Point", point));
        return node.Add(new Spline());
    }
}
