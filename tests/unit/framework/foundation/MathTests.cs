/*
 * Feeds fixed numbers to the math helpers and compares the results with hand-worked values,
 * covering angles, projection, polygons, easing, filters and curve search. The class does not
 * derive from EngineTest, as values go straight in and out. The PID controller and the moving
 * average keep history, so the order of calls inside their tests matters.
 */
namespace Velmora.Tests.FoundationTests;

public class MathTests
{
    /// <summary>
    /// In the last row the angle is a hair below zero. Adding 360 to it in float gives exactly 360,
    /// which must come out as 0 to stay below a full turn.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(-1e-9f, 1f, 0f)]
    public void AnglesGrowClockwiseAndStayBelowAFullTurn(float x, float z, float degrees) =>
        Assert.Equal(degrees, CMath.AngleBetweenVectors360(Vector3.Forward, new Vector3(x, 0f, z), Vector3.Up), 1e-3f);

    /// <summary>
    /// The turn is limited to 60 * 0.5 = 30 degrees. A target at 270 is nearer going backwards,
    /// giving 330; dead opposite still turns, to 30; a target at 5.71 is within the limit and is
    /// reached without overshoot.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 330f)]
    [InlineData(0f, -1f, 30f)]
    [InlineData(0.1f, 1f, 5.71f)]
    public void AFilteredDirectionTurnsTheShortWayEvenFromDeadOpposite(float x, float z, float heading)
    {
        Vector3 turned = CMath.FilterVec(Vector3.Forward, new Vector3(x, 0f, z), Vector3.Up, 60f, 0.5f);

        Assert.Equal(heading, CMath.AngleBetweenVectors360(Vector3.Forward, turned, Vector3.Up), 0.01f);
    }

    [Fact]
    public void AProjectedPointLiesOnTheRay()
    {
        var ray = new Ray(new Vector3(1f, 1f, 0f), Vector3.Forward);

        Assert.Equal(new Vector3(1f, 1f, 4f), CMath.ProjectPointOnRay(ray, new Vector3(7f, -2f, 4f)));
        // This point projects to -4 along the ray, behind its start, so the result is clamped to
        // the origin.
        Assert.Equal(ray.Origin, CMath.ProjectPointOnRay(ray, new Vector3(7f, -2f, -4f)));
    }

    [Fact]
    public void TheNotchOfAConcavePolygonIsOutside()
    {
        // The vertex (2, 2) bends inwards. (2, 3) lies between it and the tip at (2, 4), while (2,
        // 1) lies below it in the notch, inside the bounding box but outside the shape.
        Vector2[] arrowhead = [new(0f, 0f), new(2f, 2f), new(4f, 0f), new(2f, 4f)];

        Assert.True(CMath.IsPointInPolygon(new Vector2(2f, 3f), arrowhead));
        Assert.False(CMath.IsPointInPolygon(new Vector2(2f, 1f), arrowhead));
        Assert.False(CMath.IsPointInPolygon(Vector2.Zero, []));
    }

    [Fact]
    public void EveryEasingCurveRunsFromZeroToOne() =>
        Assert.All(typeof(Easing).GetMethods().Where(method => method.IsStatic), method =>
        {
            // Reflection picks up new public static methods of Easing by itself, but one that does
            // not map float to float makes CreateDelegate throw.
            var curve = method.CreateDelegate<Func<float, float>>();
            Assert.Equal((0f, 1f), (curve(0f), curve(1f)));
        });

    [Fact]
    public void ThePidControllerUsesOnlyEarlierErrorsAndSurvivesAFrozenFrame()
    {
        var pid = new CPIDController();
        pid.SetParams(kp: 0f, ki: 1f, kd: 10f);

        // The integral is the plain sum of earlier errors. The second call gives 1 + 10 * (2 - 1)
        // / 0.5 = 21; the third gives 1 + 2 = 3, with the zero time step adding no derivative
        // instead of dividing by zero.
        Assert.Equal([0f, 21f, 3f], [pid.Compute(1f, 0.5f), pid.Compute(2f, 0.5f), pid.Compute(2f, 0f)]);
        pid.ImmediateReset = true;
        Assert.Equal(0f, pid.Compute(9f, 0.5f));
    }

    [Fact]
    public void TheMovingAverageForgetsItsOldestSample()
    {
        var filter = new CMovingAverageFilter();
        filter.SetLength(3);
        Assert.Equal(Vector3.Zero, filter.Compute());

        Array.ForEach([1f, 2f, 3f, 4f], x => filter.AddSample(Vector3.Right * x));

        // With a length of 3 the sample 1 has dropped out, leaving (2 + 3 + 4) / 3 = 3.
        Assert.Equal(3f, filter.Compute().X);
    }

    /// <summary>
    /// 0.55 falls between the steps at 0.5 and 0.6; 2 is never reached by the curve, which gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 0.55f)]
    [InlineData(2f, -1f)]
    public void ACurveSearchFindsTheStepThatHoldsTheValue(float value, float time) =>
        Assert.Equal(time, CAnimationCurveHelper.FindTf(Curve.Linear((0f, 0f), (1f, 1f)), value, 0.1f, 0f), 1e-4f);
}
