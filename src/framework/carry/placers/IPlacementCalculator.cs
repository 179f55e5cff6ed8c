namespace Velmora.Carry;

/// <summary>Knows where the slots of a layout are.</summary>
public interface IPlacementCalculator
{
    /// <summary>The world position of a slot, for an item of this size.</summary>
    Vector3 GetPlacementPosition(CStackabeObjectBase item, int index);
}
