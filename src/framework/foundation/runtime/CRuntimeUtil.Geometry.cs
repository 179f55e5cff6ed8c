namespace Velmora.Foundation;

public enum EDirection
{
    Forward,
    Backward,
    Left,
    Right,
    ForwardRight,
    ForwardLeft,
    BackwardRight,
    BackwardLeft,
}

// Sizes, directions and small sums.
public static partial class CRuntimeUtil
{
    public static bool IsNumberPowerOfTwo(int number) => int.IsPow2(number);

    public static bool CheckRange(int val, int lower, int upper) =>
        CMath.CheckRangeLowerInclusiveUpperInclusive(val, lower, upper);

    public static Box GetBoundingBoxOfMesh(Node obj) => obj.Get<MeshRenderer>().Mesh.Bounds;

    public static Vector3 GetSize(Node obj) => GetBoundingBoxOfMesh(obj).Size * obj.LocalScale;

    /// <summary>The height of the node's top, when its mesh is centred on it.</summary>
    public static float GetYPosition(Node obj) => obj.Position.Y + GetSize(obj).Y * 0.5f;

    public static Vector3 VectoredListAverage(IReadOnlyList<Vector3> vecs) => vecs.Aggregate(Vector3.Add) / vecs.Count;

    /// <summary>The polyline with evenly spaced points added to each leg.</summary>
    public static List<Vector3> ResampleList(IReadOnlyList<Vector3> vec, int pointInsertPerLeg)
    {
        List<Vector3> points = [vec[0]];
        for (int leg = 1; leg < vec.Count; leg++)
        {
            for (int k = 1; k <= pointInsertPerLeg; k++)
            {
                points.Add(Vector3.Mix(vec[leg - 1], vec[leg], k / (pointInsertPerLeg + 1f)));
            }

            points.Add(vec[leg]);
        }

        return points;
    }

    /// <summary>Without a real solution the roots are left untouched.</summary>
    public static bool SolveQuadraticEquation(float a, float b, float c, ref float root1, ref float root2)
    {
        float discriminant = b * b - 4f * a * c;
        if (discriminant < 0f)
        {
            return false;
        }

        root1 = (-b + MathF.Sqrt(discriminant)) / (2f * a);
        root2 = (-b - MathF.Sqrt(discriminant)) / (2f * a);
        return true;
    }

    /// <summary>Where the other node lies as seen from the first; never plain left or right.</summary>
    public static EDirection GetDirection(Node refTr, Node otherTr) =>
        CMath.AngleBetweenVectors360(refTr.Forward, (otherTr.Position - refTr.Position).Normalized, Vector3.Up) switch
        {
            <= 15f => EDirection.Forward,
            <= 90f => EDirection.ForwardRight,
            <= 165f => EDirection.BackwardRight,
            <= 195f => EDirection.Backward,
            <= 270f => EDirection.BackwardLeft,
            <= 350f => EDirection.ForwardLeft,
            _ => EDirection.Forward,
        };
}
