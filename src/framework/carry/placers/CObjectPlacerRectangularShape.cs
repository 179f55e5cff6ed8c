namespace Velmora.Carry;

/// <summary>Lays as many items as fit into a rectangle, starting at its corner, layer above layer.</summary>
public class CObjectPlacerRectangularShape : CObjectPlacerBase
{
    public float Width = 1f;
    public float Length = 1f;

    // A negative step stands for the item's own size along that axis.
    public float WidthStep = -1f;
    public float LengthStep = -1f;
    public float HeightStep = -1f;

    public override Vector3 GetPlacement(CStackabeObjectBase item) => GetPlacementPosition(item, PlacedObjects.Count);

    public override Vector3 GetPlacementPosition(CStackabeObjectBase item, int index)
    {
        if (OverridePlacecment)
        {
            return base.GetPlacementPosition(item, index);
        }

        var steps = new Vector3(WidthStep, HeightStep, LengthStep);
        Vector3 step = Vector3.ConditionalSelect(Vector3.LessThan(steps, Vector3.Zero), item.GetSize(), steps);
        Vector3 corner = new Vector3(Width, 0f, Length) * -0.5f + PlaceInCell(step);
        return FromCenter(corner + step * CellOf(index, SlotsAlong(Width, step.X), SlotsAlong(Length, step.Z)));
    }

    /// <summary>Where in its cell an item stands, from the cell's first corner.</summary>
    protected virtual Vector3 PlaceInCell(Vector3 cellSize) => Vector3.Zero;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (UseSizeCollider && SizeCollider is not null)
        {
            (Width, Length) = (SizeCollider.WorldBounds.Size.X, SizeCollider.WorldBounds.Size.Z);
        }
    }

    private static int SlotsAlong(float side, float step) => step > 0f ? Scalar.NearestInt(side / step + 0.5f) : 1;
}
