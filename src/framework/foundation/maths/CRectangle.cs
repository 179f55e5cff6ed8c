namespace Velmora.Foundation;

/// <summary>An axis-aligned rectangle on the ground; the size's y runs along the world's z.</summary>
public class CRectangle(Vector3 center, Vector2 size)
{
    public Vector3 Center = center;
    public Vector2 Size = size;

    /// <summary>Touching edges do not count.</summary>
    public bool IsIntersect(CRectangle rectOther) =>
        Vector2.LessThanAll(Vector2.Abs((Center - rectOther.Center).XZ), (Size + rectOther.Size) * 0.5f);
}
