namespace Velmora.Tests.ScreensTests;

public class GuidePathTests
{
    public static TheoryData<float[], float[]> Paths => new()
    {
        // A long leg is cut into even steps that end at its far end; the path's end is added once more.
        { [0f, 1.2f], [0.6f, 1.2f, 1.2f] },
        { [0f, 0.4f], [0f, 0.4f] },
        { [0f, 0.4f, 1.4f], [0f, 0.9f, 1.4f, 1.4f] },
        { [0f, 1f, 1.2f], [0.5f, 1f, 1f, 1.2f] },
        { [3f], [3f] },
        { [], [] },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void TheGuidePathIsResampledAtItsSpacing(float[] corners, float[] drawn)
    {
        List<Vector3> points = CGenericTutorialManager.GenerateVerticesWithDistance(
            [.. corners.Select(x => new Vector3(x, 0f, 0f))], 0.5f);

        Assert.Equal(drawn, points.Select(point => MathF.Round(point.X, 3)));
    }
}
