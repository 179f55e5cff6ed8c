/*
 * Builds small scenes, draws them in a real window and checks pixel colours, draw calls, triangle
 * counts or logged errors. The constructor gives each test a fresh stage and camera. A test fills
 * the stage with models, or with a Sketch that paints flat quads and text, then calls Capture on a
 * GameWindow for pixels or Draw for counts. To check a world point, the camera projects it to a
 * screen point, which the letterbox turns into a pixel of the frame.
 */
using SkiaSharp;
using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>Real frames, judged by their pixels. The camera looks down on the origin from 12 m, as it does in the game.</summary>
public class RenderingTests : EngineTest
{
    /// <summary>
    /// An unbevelled unit cube centred on its origin: at y 0.5 it stands on the ground plane, at y
    /// -0.5 its top lies in it. The triangle counts build on its 12 triangles, and sharing the one
    /// mesh lets its copies be instanced.
    /// </summary>
    private static readonly Mesh s_cube = Sculpt.Make("Cube", sculpt => sculpt.Box(default, Vector3.One, Color.White, bevel: 0f));

    private readonly Camera _camera;
    private readonly Node _stage;

    public RenderingTests()
    {
        _stage = Node.Spawn("Stage");
        // Standing on the -z side and facing the origin, the camera shows +z as up the picture.
        _camera = World.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new(0f, 9.2f, -7.7f) }).Add(new Camera());
        _camera.Node.Face(Vector3.Zero);
    }

    [ScreenFact]
    public void TheWorldIsLitShadowedAndBlendedWhereTheCameraSaysItIs()
    {
        Cube(new(0f, -0.5f, 0f), Color.White, new(40f, 1f, 40f));
        Cube(new(2f, 0.5f, 2f), Color.Red);
        // A scale of -1 mirrors the cube and reverses its winding, yet its top must still show.
        Cube(new(-2f, 0.5f, 2f), Color.Green, new(-1f, 1f, 1f));
        Cube(new(0f, 1f, -3f), Color.Blue.WithAlpha(0.5f));
        // Scaled to nothing, it must leave no black at the origin, where the white floor is
        // expected.
        Cube(Vector3.Zero, Color.Black, Vector3.Zero);
        Vector3 shaded = new(2f, 0f, -2f);
        // Set back 20 m against the sun's direction, this cube throws its shadow on the shaded
        // point, leaving the white floor there only the sky's fill light.
        Cube(shaded - _camera.Atmosphere.SunDirection * 20f, Color.White);

        using var window = new GameWindow((270, 480));
        using SKBitmap frame = window.Capture();

        AssertColor(Color.White, frame, Vector3.Zero);
        AssertColor(Color.Red, frame, new Vector3(2f, 1f, 2f));
        AssertColor(Color.Green, frame, new Vector3(-2f, 1f, 2f));
        // Half blue over the white floor: 0.5 × (0, 0, 1) + 0.5 × (1, 1, 1).
        AssertColor(new Color(0.5f, 0.5f, 1f), frame, new Vector3(0f, 1.5f, -3f));
        AssertColor(_camera.Atmosphere.SkyFill, frame, shaded);
    }

    [ScreenFact]
    public void ACrowdTakesFewCallsAndWhatIsOutOfViewTakesNone()
    {
        // A hundred separate meshes, each placed four times, so that the parts cannot go out as
        // copies of one mesh.
        Mesh[] parts = [.. Enumerable.Range(0, 100).Select(_ => Sculpt.Make("Part", sculpt => sculpt.Add(s_cube, scale: 0.1f)))];
        for (int i = 0; i < 400; i++)
        {
            _stage.AddModel(parts[i % 100], new Vector3(i % 20 * 0.2f - 2f, 0f, i / 20 * 0.2f));
            Cube(new Vector3(i % 20 * 0.2f - 2f, 0f, i / 20 * -0.1f), new Color(i / 400f, 0f, 0f), new Vector3(0.1f));
            // From x = 100 outwards these are out of view; sent, they would add 4800 triangles and
            // break the upper bound.
            _stage.AddModel(s_cube, new Vector3(100f + i, 0f, 0f));
        }

        // One mesh 600 m long and partly in view, so it has to be cut down within itself: whole,
        // it has 7200 triangles.
        var avenue = new Sculpt();
        for (int z = 0; z < 600; z++)
        {
            avenue.Add(s_cube, new Vector3(0f, 0f, z));
        }

        _stage.AddModel(avenue.ToMesh());

        using var window = new GameWindow((270, 480));
        FrameStats stats = window.Draw();

        // The 400 copies of one cube are instanced and sent whole; of the 400 small parts merged, only the two or three
        // faces turned to the camera are; and of the avenue, the stretch in view.
        int crowd = 400 * s_cube.TriangleCount;
        (int fewest, int most) = (crowd + 400 * 4 + 25 * s_cube.TriangleCount, crowd + 400 * 6 + 100 * s_cube.TriangleCount);
        Assert.InRange(stats.DrawCalls, 1, 8);
        // With 12 triangles to a cube the range is 6700 to 8400: 4800 for the crowd, 1600 to 2400
        // for the parts and 300 to 1200 for the avenue.
        Assert.InRange(stats.Triangles, fewest, most);
    }

    /// <summary>
    /// Of a small shape, merged with others, only the faces turned to the camera are sent, the card culling the rest all
    /// the same; a mirrored one is wound the other way, and a translucent one loses its far side too.
    /// </summary>
    [ScreenFact]
    public void OnlyTheFacesOfASmallShapeThatAreTurnedToTheCameraAreSent()
    {
        using var window = new GameWindow((270, 480));
        // What an empty stage costs is measured first and taken off the later count.
        int empty = window.Draw().Triangles;
        Cube(new(1.5f, 0.5f, 0f), Color.Red);
        Cube(new(-1.5f, 0.5f, 0f), Color.Green, new(-1f, 1f, 1f));
        Cube(new(0f, 0.5f, 2f), Color.Blue.WithAlpha(0.5f));
        Step();

        // Top, front and the inner side of the first two; top and front of the one straight ahead.
        Assert.Equal(3 * 2 + 3 * 2 + 2 * 2, window.Draw().Triangles - empty);
        // Keeps the count above meaningful: three whole cubes would be 36 triangles, against the
        // 16 expected.
        Assert.Equal(12, s_cube.TriangleCount);
    }

    /// <summary>
    /// Land fading in or out is blended, and a mirrored mesh is merged with its neighbours like any small one; either way
    /// only its stretch in view is drawn.
    /// </summary>
    [ScreenTheory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, -1f)]
    public void AnAvenueDrawnAmongOthersIsDrawnOnlyWhereItIsInView(float opacity, float sideways)
    {
        var avenue = new Sculpt();
        for (int z = 0; z < 600; z++)
        {
            avenue.Add(s_cube, new Vector3(0f, 0f, z));
        }

        Node street = _stage.AddModel(avenue.ToMesh());
        // The avenue is centred on x = 0, so mirroring turns its winding but leaves it in the same
        // place.
        street.LocalScale = new Vector3(sideways, 1f, 1f);
        street.Find<MeshRenderer>()!.OwnMaterial.Color = Color.White.WithAlpha(opacity);

        using var window = new GameWindow((270, 480));
        int triangles = window.Draw().Triangles;

        // That is 60 to 1200 of the avenue's 7200 triangles.
        Assert.InRange(triangles, 5 * s_cube.TriangleCount, 100 * s_cube.TriangleCount);
    }

    [ScreenFact]
    public void PicturesAndTextAreUprightSharpAndClippedInsideTheLetterbox()
    {
        var flag = new Picture(
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <rect width="100" height="50" fill="#f00"/><rect y="50" width="100" height="50" fill="#fff" opacity="0.5"/>
            </svg>
            """, 100, 100);
        _stage.Add(new Sketch
        {
            Paint = screen =>
            {
                Quad(screen, null, new Rect(0f, 0f, 1080f, 1920f), Color.Blue);
                // Added before the clip is set, so only the flag is cut off at x = 600.
                screen.AddText(new TextLine("L".AsMemory(), Matrix4x4.Identity, 800f, Color.White, Color.Green, 40f));
                screen.Clip = new Rect(0f, 0f, 600f, 1920f);
                Quad(screen, flag, new Rect(0f, 1000f, 800f, 800f), Color.White);
            },
        });

        using var window = new GameWindow((800, 480));
        using SKBitmap frame = window.Capture();

        // The flag spans y 1000 to 1800, so its colours meet at 1400. At a quarter scale, six
        // units either side is only 1.5 pixels, which a blurred or flipped picture would fail.
        AssertColor(Color.Red, frame, new Vector2(300f, 1406f));
        AssertColor(new Color(0.5f, 0.5f, 1f), frame, new Vector2(300f, 1394f));
        AssertColor(Color.Blue, frame, new Vector2(610f, 1600f));
        // These three points climb at one x: the foot of the L, its green edge, then the empty
        // space beside the stem. An L upside down would miss them.
        AssertColor(Color.White, frame, new Vector2(350f, 50f));
        AssertColor(Color.Green, frame, new Vector2(350f, 122f));
        AssertColor(Color.Blue, frame, new Vector2(350f, 500f));
        // Left of the screen's own area, in the bar that the wide window leaves.
        AssertColor(Palette.Ink, frame, new Vector2(-10f, 900f));
    }

    [ScreenFact]
    public void PostEffectsBendTheWorldOnlyWhileSwitchedOn()
    {
        Cube(Vector3.Zero, Color.Red, new(4f, 0.01f, 4f));
        PostEffects effects = _camera.Node.Add(new PostEffects { DistortionAmount = 1f, BlurAmount = 1f });
        using var window = new GameWindow((270, 480));
        // Counted with the effects present and their amounts set but switched off, as the base for
        // the one extra call expected later.
        int plainCalls = window.Draw().DrawCalls;

        effects.DistortionOn = true;
        using SKBitmap frame = window.Capture();

        // The red sheet ends at x = 2, so red at 2.4 shows that the picture was bent.
        AssertColor(Color.Red, frame, new Vector3(2.4f, 0f, 0f));
        Assert.Equal(plainCalls + 1, window.Draw().DrawCalls);
    }

    [ScreenFact]
    public void APictureThatCannotBeParsedIsNamedInTheLog()
    {
        var torn = new Picture("<svg", 10, 10) { Name = "torn" };
        _stage.Add(new Sketch { Paint = screen => Quad(screen, torn, new Rect(0f, 0f, 99f, 99f), Color.White) });
        using var window = new GameWindow((270, 480));

        window.Draw();

        // The draw has to return normally; the error expected after it carries the picture's name
        // in quotes.
        ExpectError("\"torn\"");
    }

    [ScreenTheory]
    [InlineData(0.25f, true, false, false, false)]
    [InlineData(0.75f, true, true, true, false)]
    [InlineData(0f, false, false, false, false)]
    public void ARingShadingSweepsItsColourClockwiseFromTwelveByItsNamedValues(float amount, params bool[] sweptQuarters)
    {
        Node ring = _stage.AddModel(RadialRing.Band);
        ring.LocalScale = new Vector3(4f);
        Material paint = ring.Get<MeshRenderer>().Material = RadialRing.Paint();
        // The keys must match the shading's parameter names exactly: this one is the swept colour,
        // the next the swept share of the circle, the last the colour of the rest.
        paint.SetParameter("Color_270d2bd84afc4be5b7cae2cb1f9454ee", Color.Red.ToVector());
        paint.SetParameter("Vector1_cb494984b5e14a7196e413b1087ab0b0", new Vector4(amount));
        paint.SetParameter("Color_66e600c8333549f2a1d6bf7046a522fc", Color.Blue.ToVector());

        using var window = new GameWindow((270, 480));
        using SKBitmap frame = window.Capture();

        // Seen from above, +z is twelve o'clock and a growing yaw turns clockwise. Each point is in the middle of the band.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            Vector3 point = Quaternion.FromAngles(0f, 45f + 90f * quarter, 0f) * Vector3.Forward * 1.66f;
            // The points lie at 45, 135, 225 and 315 degrees. An amount of 0.75 sweeps 270, so the
            // first three are red and the last is blue.
            AssertColor(sweptQuarters[quarter] ? Color.Red : Color.Blue, frame, point);
        }
    }

    [ScreenFact]
    public void AShadingThatTheRendererDoesNotKnowDrawsPlainAndIsNamedInTheLog()
    {
        Cube(Vector3.Zero, Color.Red, new(4f, 0.01f, 4f));
        _stage.FindBelow<MeshRenderer>()!.OwnMaterial.Shading = "marbled";

        using var window = new GameWindow((270, 480));
        using SKBitmap frame = window.Capture();

        AssertColor(Color.Red, frame, Vector3.Zero);
        ExpectError("\"marbled\"");
    }

    /// <summary>The upper sheet's centre lies farther from the eye than the lower's, as a runway's does on wide grass.</summary>
    [ScreenFact]
    public void SheetsLaidOnOneAnotherBlendFromTheLowestLayerUp()
    {
        Cube(new(0f, -0.5f, 0f), Color.White, new(40f, 1f, 40f));
        Cube(new(0f, 0.01f, 0f), Color.Blue.WithAlpha(0.5f), new(30f, 0.01f, 30f), layer: -2);
        // Reaching from z = -9 to 21, this sheet covers the origin although its centre is 6 m
        // beyond it; sorting by distance of centres would draw it too early.
        Cube(new(0f, 0.02f, 6f), Color.Red.WithAlpha(0.5f), new(4f, 0.01f, 30f), layer: -1);

        using var window = new GameWindow((270, 480));
        using SKBitmap frame = window.Capture();

        // White under half blue is (0.5, 0.5, 1), and half red over that gives the expected
        // colour. The other order would give (0.5, 0.25, 0.75).
        AssertColor(new Color(0.75f, 0.25f, 0.5f), frame, new Vector3(0f, 0.03f, 0f));
    }

    private static void Quad(FlatLayer layer, Texture? texture, Rect area, Color color)
    {
        // One pair (u, v) picks both the corner of the area and the point of the texture, with v =
        // 0 at the bottom.
        FlatVertex At(float u, float v) => new((area.Min + area.Size * new Vector2(u, v)).WithZ(0f), new Vector2(u, v), color);
        layer.AddQuad(texture, At(0f, 0f), At(1f, 0f), At(1f, 1f), At(0f, 1f));
    }

    private static void AssertColor(Color expected, SKBitmap frame, Vector2 screenPoint)
    {
        Vector2 pixel = Letterbox.Fit(frame.Width, frame.Height).ToWindow(screenPoint);
        // The letterbox counts rows from the bottom and the bitmap from the top: in a frame 480
        // high, y 351.5 is cut to 351 and read from row 128.
        SKColor found = frame.GetPixel((int)pixel.X, frame.Height - 1 - (int)pixel.Y);
        // Alpha is ignored, and the tolerance of 0.06 is about 15 steps of 255.
        AssertNear(expected.ToVector().AsVector3(), new Vector3(found.Red, found.Green, found.Blue) / 255f, 0.06f);
    }

    /// <summary>
    /// The projection drops the depth, so the point must lie on the surface nearest the camera or
    /// another colour is read.
    /// </summary>
    private void AssertColor(Color expected, SKBitmap frame, Vector3 worldPoint) =>
        AssertColor(expected, frame, _camera.WorldToScreen(worldPoint).XY);

    private void Cube(Vector3 position, Color color, Vector3? scale = null, int layer = 0)
    {
        Node cube = _stage.AddModel(s_cube, position);
        cube.LocalScale = scale ?? Vector3.One;
        // The renderer's own material is changed, so colour and layer stay with this cube while
        // the mesh is shared.
        Material material = cube.Find<MeshRenderer>()!.OwnMaterial;
        (material.Color, material.Layer) = (color, layer);
    }

    private sealed class Sketch : Renderer
    {
        public required Action<FlatLayer> Paint;

        protected override void Draw(DrawList list)
        {
            // The group is opened before Paint runs, so a test's delegate can add quads and text
            // straight away.
            list.Screen.BeginGroup(0);
            Paint(list.Screen);
        }
    }
}
