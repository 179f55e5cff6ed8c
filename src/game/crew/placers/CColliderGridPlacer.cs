namespace Velmora.Crew;

/// <summary>Lays as many items as fit into a rectangle, each in the middle of its cell, layer above layer.</summary>
public class CColliderGridPlacer : CObjectPlacerRectangularShape
{
    /// <summary>Taken off each side of the size collider.</summary>
    public Vector3 Margins;

    protected override Vector3 PlaceInCell(Vector3 cellSize) => cellSize.Flat * 0.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (UseSizeCollider && SizeCollider is not null)
        {
            (Width, Length) = (Width - 2f * Margins.X, Length - 2f * Margins.Z);
        }
    }
}
