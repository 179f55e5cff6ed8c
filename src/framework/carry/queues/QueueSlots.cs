namespace Velmora.Carry;

public readonly record struct CQueuePosition(int RowPosition, int ColumnPosition);

/// <summary>Where the members of a queue stand: in rows along a line, column 0 on it and the others to either side in turn.</summary>
public static class QueueSlots
{
    /// <summary>A leaver stops this many metres short of the exit line's end.</summary>
    private const float ExitMargin = 1f;

    public static Vector3 Find(Spline line, int index, int columns, float rowGap, float columnGap, out Vector3 toFront)
    {
        var (row, column) = Math.DivRem(index, Math.Max(1, columns));
        return GetQueuePosition(line, new CQueuePosition(row, column), rowGap, columnGap, out toFront);
    }

    /// <summary>Walks a leaver along the exit line, if there is one, at this speed in metres a second; one step a frame.</summary>
    public static IEnumerator<Wait> WalkOut(IQueuable member, Spline? exitLine, float speed)
    {
        member.OnMoving();
        if (exitLine is null)
        {
            yield break;
        }

        for (float walked = 0f; walked < exitLine.Length - ExitMargin;)
        {
            member.SetPosition(exitLine.PointAtDistance(walked));
            member.SetDirection(exitLine.TangentAtDistance(walked));
            member.OnMoving();
            yield return Wait.Frame;
            float onwards = walked + Clock.Delta * speed;
            walked = member.MayStepTo(exitLine.PointAtDistance(onwards)) ? onwards : walked;
        }
    }

    private static Vector3 GetQueuePosition(Spline line, CQueuePosition place, float rowGap, float columnGap, out Vector3 toFront)
    {
        // Past the line's end the rows run on the way it points, rather than heaping on its last point.
        float along = rowGap * place.RowPosition;
        float beyond = MathF.Max(0f, along - line.Length);
        Vector3 onLine = line.PointAtDistance(along - beyond) + line.TangentAtDistance(line.Length) * beyond;
        CSplineHelper.GetVecsFast(line, onLine, out SSplineVecs axes);
        toFront = -axes.Tangent;
        int side = int.IsOddInteger(place.ColumnPosition) ? -1 : 1;
        return onLine + axes.Right * (side * ((place.ColumnPosition + 1) / 2) * columnGap);
    }
}
