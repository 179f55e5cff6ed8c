namespace Velmora.Carry;

/// <summary>The outline of a marker, for scattering things inside it.</summary>
public abstract class CMarkerShapeBase : Component
{
    public abstract Vector3 GetSize();

    /// <summary>An offset from the marker's origin.</summary>
    public abstract Vector3 GetRandomPointInsiderMarker();
}
