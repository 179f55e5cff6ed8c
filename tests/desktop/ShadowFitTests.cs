/*
 * Checks the rectangle of the shadow map that ShadowFit chooses for a camera and a range of
 * heights. The constructor builds one camera and its frame matrices, which both tests use. One
 * test throws random points into the view and requires each visible one to land inside the
 * rectangle; the other bounds the rectangle's area, so that choosing the whole map would not pass.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>The part of the shadow map drawn each frame must hold every look-up that the view makes.</summary>
public class ShadowFitTests : EngineTest
{
    private readonly FrameUniforms _frame;

    public ShadowFitTests()
    {
        // As the camera stands over the full cabin of the largest plane.
        Camera camera = World.Add(new Node("Camera") { LocalPosition = new(2.1f, 12.1f, -19.6f) }).Add(new Camera());
        camera.Node.Face(new Vector3(2.1f, 0f, -8.9f));
        _frame = new FrameUniforms(camera, pixelRows: 960);
    }

    [Theory]
    [InlineData(-0.3f, 4.6f)]
    [InlineData(-24f, 4.6f)]
    [InlineData(0f, 0f)]
    public void EveryPointInSightBetweenTheHeightsFallsInsideThePart(float lowest, float highest)
    {
        var fit = new ShadowFit();
        fit.Fit(_frame.WorldToClip, _frame.WorldToShadow, lowest, highest, ShadowMap.Size);
        Assert.True(Matrix4x4.Invert(_frame.WorldToClip, out Matrix4x4 clipToWorld));
        // The fixed seed gives the same points on every run, so a failure can be repeated.
        var random = new Random(5);
        int looked = 0;
        for (int i = 0; i < 20000; i++)
        {
            // Within 60 m of the eye, across the view and often at its edge, between the two heights and often at one.
            var across = new Vector2(Edgy(random), Edgy(random)) * 2f - Vector2.One;
            // Runs from the near plane towards the far one, through the first 15 percent of that
            // line.
            Vector3 point = Vector3.Lerp(Unproject(across, -1f, clipToWorld), Unproject(across, 1f, clipToWorld), random.NextSingle() * 0.15f);
            // Changing the height moves the point off its line of sight, so it may leave the view
            // and must be tested again below.
            point.Y = Scalar.Lerp(lowest, highest, Edgy(random));
            Vector3 onMap = Vector4.Transform(new Vector4(point, 1f), _frame.WorldToShadow).AsVector3();
            if (!IsInSight(point) || MathF.Max(MathF.Abs(onMap.X), MathF.Max(MathF.Abs(onMap.Y), MathF.Abs(onMap.Z))) > 1f)
            {
                continue;
            }

            looked++;
            // Turns -1..1 into texels: -1 becomes 0, 0 the middle and 1 the full size.
            Vector2 texel = (onMap.AsVector2() * 0.5f + new Vector2(0.5f)) * ShadowMap.Size;
            // A texel to spare for the filter's neighbour, except at the map's own edge.
            (int x, int y, int width, int height) = fit.Part;
            // A part starting at 100 and 200 wide, away from the edges, must hold the look-up
            // within 101 to 299.
            Assert.InRange(texel.X, x == 0 ? 0f : x + 1f, x + width == ShadowMap.Size ? ShadowMap.Size : x + width - 1f);
            Assert.InRange(texel.Y, y == 0 ? 0f : y + 1f, y + height == ShadowMap.Size ? ShadowMap.Size : y + height - 1f);
        }

        // Skipped points prove nothing, so enough must have been checked for the pass to count.
        Assert.True(looked > 500, $"Only {looked} points were in sight.");
    }

    [Fact]
    public void TheCabinLooksUpLessThanTheWholeMapAndAnEmptyViewNoneOfIt()
    {
        var fit = new ShadowFit();
        fit.Fit(_frame.WorldToClip, _frame.WorldToShadow, -0.3f, 4.6f, ShadowMap.Size);
        Assert.InRange(fit.Part.Width * fit.Part.Height, 1, ShadowMap.Size * ShadowMap.Size * 3 / 4);

        // A lowest height above the highest stands for a view with nothing in it, and must give an
        // empty part.
        fit.Fit(_frame.WorldToClip, _frame.WorldToShadow, float.MaxValue, float.MinValue, ShadowMap.Size);
        Assert.Equal(0, fit.Part.Width * fit.Part.Height);
    }

    /// <summary>
    /// Gives exactly 0 or exactly 1 a third of the time each, otherwise a value between them.
    /// </summary>
    private static float Edgy(Random random) => random.Next(3) switch { 0 => 0f, 1 => 1f, _ => random.NextSingle() };

    private static Vector3 Unproject(Vector2 across, float depth, in Matrix4x4 clipToWorld)
    {
        Vector4 world = Vector4.Transform(new Vector4(across, depth, 1f), clipToWorld);
        return world.AsVector3() / world.W;
    }

    private bool IsInSight(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(new Vector4(point, 1f), _frame.WorldToClip);
        // Comparing with W spares the division; W above zero rules out points behind the eye.
        return clip.W > 0f && MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && MathF.Abs(clip.Z) <= clip.W;
    }
}
