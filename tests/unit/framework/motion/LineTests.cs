/*
 * Checks the line components through the points and material they hand to a shared LineRenderer.
 */
namespace Velmora.Tests.MotionTests;

public class LineTests : EngineTest
{
    private readonly LineRenderer _renderer;

    public LineTests() => _renderer = Node.Spawn("Line").Add(new LineRenderer());

    [Fact]
    public void TheOffsetNeverReachesTheCallersPoints()
    {
        CLineRenderer line = _renderer.Node.Add(new CLineRenderer { Offset = Vector3.Up });
        // A single point makes no line yet, so nothing is drawn until the second arrives. The
        // empty list and the single point given to Show leave the line as it was, and the offset
        // is applied once per point.
        line.ShowIncrementally([Vector3.Zero]);
        Assert.Empty(_renderer.Points);

        line.ShowIncrementally([Vector3.Right]);
        line.ShowIncrementally([]);
        line.Show([Vector3.Back]);

        Assert.Equal([Vector3.Up, Vector3.Up + Vector3.Right], _renderer.Points);
    }

    [Theory]
    [InlineData(2f, 2)]
    [InlineData(6f, 3)]
    [InlineData(20f, 4)]
    public void ALineEndsWithTheFirstLegThatMeetsAnObstacle(float obstacleAt, int shown)
    {
        // The points lie at x = 0, 4, 8 and 12. A cube at 6 blocks the second leg, so three points
        // remain; one at 20 is beyond the end and all four stay.
        Primitives.Spawn(Primitive.Cube).Position = Vector3.Right * obstacleAt;

        _renderer.Node.Add(new CLineRenderer())
            .ShowAndStopRaycastSuccessed([.. Enumerable.Range(0, 4).Select(i => Vector3.Right * 4f * i)]);

        Assert.Equal(shown, _renderer.Points.Count);
    }

    [Fact]
    public void TilesFollowTheLinesLength()
    {
        _renderer.SetPoints(Vector3.Zero, Vector3.Right * 3f);
        _renderer.Node.Add(new CLineRendererTileTexture { LineWidth = 1f });

        // The texture is fitted on a frame update: length 3 at line width 1 gives a scale of 3.
        Step();

        Assert.Equal(
            (new Vector2(3f, 1f), new Vector2(-1f, 0f)), (_renderer.Material.TextureScale, _renderer.Material.TextureOffset));
    }
}
