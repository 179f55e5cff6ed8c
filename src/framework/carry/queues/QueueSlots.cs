namespace Velmora.Carry;

public readonly record struct CQueuePosition(int RowPosition, int ColumnPosition);

/// <summary>Where the members of a queue stand: in rows along a line, column 0 on it and the others to either side in turn.</summary>
public static class QueueSlots
{
    public static Vector3 Find(Spline line, int index, int columns, float rowGap, float columnGap, out Vector3 toFront)
    {
        var (row, column) = Math.DivRem(index, Math.Max(1, columns));
        return GetQueuePosition(line, new CQueuePosition(row, column), rowGap, columnGap, out toFront);
    }

    private static Vector3 GetQueuePosition(Spline line, CQueuePosition place, float rowGap, float columnGap, out Vector3 toFront)
    {
        Vector3 onLine = line.PointAtDistance(rowGap * place.RowPosition);
        CSplineHelper.GetVecsFast(line, onLine, out SSplineVecs axes);
        toFront = -axes.Tangent;
        int side = int.IsOddInteger(place.ColumnPosition) ? -1 : 1;
        return onLine + axes.Right * (side * ((place.ColumnPosition + 1) / 2) * columnGap);
    }
}
