/*
 * Hands the same Width, Height and Length to the size and the random points; the default Height of
 * 0 keeps both flat.
 */
namespace Velmora.Carry;

/// <summary>A box about the marker's origin.</summary>
public class CPrismMarkerShape : CMarkerShapeBase
{
    public float Width = 1f;
    public float Length = 1f;
    public float Height;

    public override Vector3 GetSize() => new(Width, Height, Length);

    public override Vector3 GetRandomPointInsiderMarker() =>
        CRuntimeUtil.GetRandomVectorInsideRectangularPrism(Width, Height, Length);
}
