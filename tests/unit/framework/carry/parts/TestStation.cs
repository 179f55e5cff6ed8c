namespace Velmora.Tests.CarryTests;

/// <summary>Keeps what it is given up to its capacity, or throws it away.</summary>
internal sealed class TestStation : CStreamedEntityProcessor
{
    public int Capacity = int.MaxValue;
    public bool Disposes;

    public override bool HasRoomForNewObject() => OwnerEntity.InputMarkers[0].Placer.GetObjectCount() < Capacity;

    public override void OnObjectUnloadedFromStack(CStackabeObjectBase item)
    {
        base.OnObjectUnloadedFromStack(item);
        if (Disposes)
        {
            item.OwnerMarker?.RemoveObject(item);
            CRuntimeUtil.DestroyRepoolable(item.Node);
        }
    }
}
