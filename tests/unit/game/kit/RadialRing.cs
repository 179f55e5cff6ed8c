using Velmora.Samples;

namespace Velmora.Tests.GameTests;

/// <summary>
/// The kit's radial colour ring: a band one metre across lying face up, whose uv is its x and z, centred on (0.5, 0.5),
/// painted by the ring shading of the desktop renderer.
/// </summary>
public static class RadialRing
{
    public const string Shading = "radial";

    private const int Sides = 72;
    private const float InnerRadius = 0.33f;

    public static Mesh Band => field ??= Sculpt.Make("Radial ring", sculpt =>
    {
        static Vector3 At(float radius, int side) =>
            (Quaternion.FromAngles(0f, 360f * side / Sides, 0f) * Vector3.Forward * radius).WithY(0f);
        for (int side = 0; side < Sides; side++)
        {
            sculpt.Face(Vector3.Up, Color.White, At(InnerRadius, side), At(0.5f, side), At(0.5f, side + 1), At(InnerRadius, side + 1));
        }
    });

    /// <summary>A fresh material for one ring: unlit, so that its colours read as they are.</summary>
    public static Material Paint() => new()
    {
        Name = "Radial ring",
        Shading = Shading,
        Unlit = true,
        TextureOffset = new Vector2(0.5f),
    };

    /// <summary>A ring standing upright, facing -z, that sweeps <paramref name="colors"/> round one after another.</summary>
    public static CRadialSegmentController Build(Node parent, Vector3 position, Color[] colors, float fillRatePerSec, Color background)
    {
        Node ring = parent.AddModel(Band, position, castsShadow: false);
        ring.LocalAngles = new Vector3(-90f, 0f, 0f);
        MeshRenderer band = ring.Get<MeshRenderer>();
        band.Material = Paint();
        return ring.Add(new CRadialSegmentController
        {
            MainRenderer = band,
            Colors = colors,
            TotalColorCount = colors.Length,
            SegmentFillRatePerSec = fillRatePerSec,
            InitialBackgroundColor = background,
        });
    }
}
