namespace Velmora.Crew;

/// <summary>Lays items side by side by their own size: row after row, column after column, layer above layer.</summary>
public class CStackedObjectPlacer : CObjectPlacerBase
{
    public int RowCount;
    public int ColumnCount;

    /// <summary>The first slot.</summary>
    public required Node StackBeginningLocation;

    private int _nextSlot;

    public int CurrentRow => (int)NextCell.X;
    public int CurrentColumn => (int)NextCell.Z;
    public int CurrentLayer => (int)NextCell.Y;

    private Vector3 NextCell => CellOf(_nextSlot, RowCount, ColumnCount);

    /// <summary>Asking reserves the slot.</summary>
    public override Vector3 GetPlacement(CStackabeObjectBase item)
    {
        Vector3 slot = StackBeginningLocation.Position + Node.ToWorldDirection(item.GetSize() * NextCell);
        IncrementIndex();
        return slot;
    }

    public void IncrementIndex() => _nextSlot++;

    public void DecrementIndex()
    {
        if (PlacedObjects.Count > 0)
        {
            StepBack();
        }
    }

    /// <summary>However an item leaves, its slot is given back.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        AddCallbackWhenObjectRemoved(_ => StepBack());
    }

    private void StepBack() => _nextSlot = Math.Max(0, _nextSlot - 1);
}
