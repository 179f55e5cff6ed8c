namespace Velmora.Carry;

/// <summary>Where a stack's unloader drops its items.</summary>
public interface IStackObjectUnloadImplementor
{
    bool HasRoomForNewObject();

    bool CanProcessObject(int itemType, CMarkerBase marker);

    /// <summary>The world point that the item flies to; asking reserves it.</summary>
    Vector3 GetObjectDestination(CStackabeObjectBase item, CMarkerBase? marker);

    /// <summary>The item has arrived.</summary>
    void OnObjectUnloadedFromStack(CStackabeObjectBase item);

    CEntityProcessorBase GetEntityProcessor();
}
