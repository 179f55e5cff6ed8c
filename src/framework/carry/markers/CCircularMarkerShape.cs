/*
 * Scales a random point of the unit circle, so a RadiusMeter of 2 scatters points within 2 metres.
 */
namespace Velmora.Carry;

/// <summary>A disc on the floor.</summary>
public class CCircularMarkerShape : CMarkerShapeBase
{
    public float RadiusMeter;

    public override Vector3 GetSize() => new(RadiusMeter, 0f, RadiusMeter);

    public override Vector3 GetRandomPointInsiderMarker() => CRuntimeUtil.GetRandomVectorInsideUnitCircle() * RadiusMeter;
}
