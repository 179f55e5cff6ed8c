/*
 * Checks rotations, curves, distances from a line and screen projection, mostly at inputs where
 * the usual formula breaks down: vertical or opposite directions, a line without length, times
 * past a curve's end.
 */
namespace Velmora.Tests.EngineTests;

public class MathsTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(20, 200, 310)]
    [InlineData(300, 45, 10)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesRoundTrip(float x, float y, float z) => AssertNear(new(x, y, z), Quaternion.FromAngles(x, y, z).Angles, 0.05f);

    [Fact]
    public void TheSpaceIsLeftHandedAndDegenerateDirectionsAreAccepted()
    {
        // With Y up, a quarter turn that takes forward to right is what makes the space
        // left-handed.
        AssertNear(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        // Up and Down are parallel to the usual up vector, so a cross product with it gives no
        // sideways axis.
        foreach (Vector3 direction in new[] { Vector3.Back, Vector3.Up, Vector3.Down, new Vector3(1, 2, 3).Normalized })
        {
            AssertNear(direction, Quaternion.Facing(direction) * Vector3.Forward);
            // Opposite directions have no single axis between them; any half turn that reverses
            // the vector will do.
            AssertNear(-direction, Quaternion.Between(direction, -direction) * direction);
        }
    }

    [Theory]
    [InlineData(CurveWrap.Clamp, 0.25f, 0.5f)]
    [InlineData(CurveWrap.Clamp, 9f, 2f)]
    [InlineData(CurveWrap.Loop, 1.25f, 0.5f)]
    [InlineData(CurveWrap.Zigzag, 1.25f, 1.5f)]
    public void CurvesWrapBeyondTheirEnds(CurveWrap wrap, float time, float value) =>
        Assert.Equal(value, new Curve(Curve.Linear((0, 0), (1, 2)).Keys) { After = wrap }.Evaluate(time), 1e-4f);

    [Theory]
    [InlineData(1f, 5f, 1f, 0f, 0f, 1f)] // beside the middle: straight across, the height left out
    [InlineData(-2f, 0f, 1f, -2f, 0f, 1f)] // before the start: from the start
    [InlineData(4f, 0f, -1f, 1f, 0f, -1f)] // beyond the end: from the end
    [InlineData(1.5f, 5f, 0f, 0f, 0f, 0f)] // right over the line
    public void AnOffsetFromALineSeenFromAboveComesFromItsNearestPoint(float x, float y, float z, float offX, float offY, float offZ)
    {
        AssertNear(new(offX, offY, offZ), new Vector3(x, y, z).FlatOffLine(new(0f, 2f, 0f), new(3f, -1f, 0f)));
        // Start and end coincide, so the offset is taken from that one point and no division by
        // the line's length may spoil it.
        AssertNear(new(x, 0f, z - 2f), new Vector3(x, y, z).FlatOffLine(new(0f, 0f, 2f), new(0f, 0f, 2f)));
    }

    [Fact]
    public void ScreenAndWorldPointsConvertBothWays()
    {
        Camera camera = Node.Spawn("camera").Add(new Camera());
        camera.Node.Position = new(0, 10, -10);
        camera.Node.Face(Vector3.Zero);
        var point = new Vector3(2, 0, 3);

        Vector3 pixel = camera.WorldToScreen(point);

        Assert.True(pixel is { X: > 540, Y: > 960, Z: > 0 });
        AssertNear(point, camera.ScreenToWorld(pixel));
        // This point is behind the camera, which the sign of Z has to tell.
        Assert.True(camera.WorldToScreen(new(0, 10, -20)).Z < 0);
    }
}
