namespace Velmora.Carry;

/// <summary>
/// A trigger volume that counts loose items as lying on a marker, where they fell. Each item is handed over once.
/// </summary>
public class CMarkerAdaptor : Component
{
    public required CMarkerBase Marker;

    public HashSet<CStackabeObjectBase> Objects { get; } = [];

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Node.Find<CStackabeObjectBase>() is { } item && Marker.CanProcess(item.GetStackObjectType())
            && Objects.Add(item))
        {
            Marker.Placer.AddObjectExternal(item);
        }
    }
}
