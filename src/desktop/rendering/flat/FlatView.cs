namespace Velmora.Desktop;

/// <summary>How a flat layer maps to the window: through the camera, or straight from the game's screen pixels.</summary>
/// <param name="DepthPlane">Its dot product with a point is that point's depth.</param>
/// <param name="PixelsPerUnit">At a clip-space w of 1.</param>
internal readonly record struct FlatView(Matrix4x4 ToClip, Vector4 DepthPlane, float PixelsPerUnit, Letterbox Box)
{
    private const float NearestDepth = 0.3f;

    public static FlatView OfScreen(Letterbox box) => new(
        Matrix4x4.CreateScale((2f * Vector2.One / Device.ScreenSize).WithZ(0f)) * Matrix4x4.CreateTranslation(-1f, -1f, 0f),
        DepthPlane: default,
        box.Scale,
        box);

    public static FlatView OfWorld(Camera camera, in Matrix4x4 worldToClip, Letterbox box) =>
        new(worldToClip, Matrix4x4.Transpose(camera.View).Z, box.Height * 0.5f / camera.HalfViewAt(1f).Y, box);

    public float DepthOf(Vector3 point) => Vector4.Dot(DepthPlane, new Vector4(point, 1f));

    /// <summary>Window pixels for each unit of the layer at this point.</summary>
    public float ScaleAt(Vector3 point) => PixelsPerUnit / MathF.Max(Vector4.Transform(point, ToClip).W, NearestDepth);
}
