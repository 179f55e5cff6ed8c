/*
 * Draws random numbers, vectors, list items and enum values, with Dice as the source of chance.
 * The int GetRandomRange underlies the unique-number, list and weighted draws, and the unweighted
 * enum draws go through the list picks. Methods with a ref result report success by their return
 * value and leave the argument alone on failure.
 */
namespace Velmora.Foundation;

// Random draws. Every range here includes its maximum.
public static partial class CRuntimeUtil
{
    private const int EnumDrawAttempts = 101;

    public delegate bool PickListQueryer<in T>(T item);

    /// <summary>
    /// Dice leaves out the upper end for whole numbers, hence the + 1: 0 to 2 becomes Between(0,
    /// 3). The maximum must stay below int.MaxValue, where the sum overflows.
    /// </summary>
    public static int GetRandomRange(int min, int maxInclusive) => Dice.Between(min, maxInclusive + 1);

    public static float GetRandomRange(float min, float maxInclusive) => Dice.Between(min, maxInclusive);

    public static int GetRandomSign() => Dice.Fraction >= 0.5f ? 1 : -1;

    public static bool IsWithinRandomPercent(float percent) => percent / 100f >= Dice.Fraction;

    /// <summary>
    /// A val of 200 with percent 10 is multiplied by 0.9 to 1.1, giving 180 to 220.
    /// </summary>
    public static float RandomTolerance(float val, float percent) => val * Dice.Between(1f - percent / 100f, 1f + percent / 100f);

    public static Vector3 GetRandomVectorInBetween(Vector3 vec1, Vector3 vec2) =>
        new(Dice.Between(vec1.X, vec2.X), Dice.Between(vec1.Y, vec2.Y), Dice.Between(vec1.Z, vec2.Z));

    /// <summary>
    /// Flattening shortens the direction, so it is normalized again; otherwise points could fall
    /// inside the inner radius. The distance is drawn rather than the area, which crowds points
    /// towards the inner edge.
    /// </summary>
    public static Vector3 GetRandomVectorInsideCirclarZone(float innerRadius, float outerRadius) =>
        Dice.Direction.Flat.Normalized * Dice.Between(innerRadius, outerRadius);

    public static Vector3 GetRandomVectorInsideSphereZone(float innerRadius, float outerRadius) =>
        Dice.Direction * Dice.Between(innerRadius, outerRadius);

    public static Vector3 GetRandomVectorInsideRectangularPrism(float width, float height, float length)
    {
        Vector3 half = new Vector3(width, height, length) * 0.5f;
        return GetRandomVectorInBetween(-half, half);
    }

    public static Vector3 GetRandomVectorInsideUnitCircle() => Dice.PointInDisc.AtHeight(0f);

    /// <summary>Upwards, in the x-y plane.</summary>
    public static Vector3 GetRandomJumpVelocity(float minSpeed, float maxSpeed)
    {
        Vector2 point = Dice.PointInDisc;
        // Normalizing discards how far from the centre the point lay, so the speed depends on the
        // second draw alone.
        return new Vector3(point.X, MathF.Abs(point.Y), 0f).Normalized * Dice.Between(minSpeed, maxSpeed);
    }

    public static Vector3 GetRandomPositionWithinBounds(Node groundPlane)
    {
        Vector3 size = GetSize(groundPlane);
        Vector3 center = groundPlane.Position + GetBoundingBoxOfMesh(groundPlane).Center;
        return center + GetRandomVectorInsideRectangularPrism(size.X, size.Y, size.Z);
    }

    /// <summary>A point at y = 0, with the height of the node's top beside it.</summary>
    public static Vector3 GetRandomPositionWithinBounds(Node groundPlane, out float height)
    {
        height = GetYPosition(groundPlane);
        return GetRandomPositionWithinBounds(groundPlane).Flat;
    }

    /// <summary>Different numbers of the range, in random order.</summary>
    public static List<int> GetUniqueRandonNumbers(int rangeMin, int rangeMax, int count)
    {
        // With more numbers asked for than the range holds, the loop below would never end.
        RequireRoomFor(count, rangeMin, rangeMax);
        HashSet<int> drawn = [];
        while (drawn.Count < count)
        {
            // The set ignores repeats, so a nearly full range costs extra draws: taking all of 10
            // numbers needs about 29 on average.
            drawn.Add(GetRandomRange(rangeMin, rangeMax));
        }

        return [.. drawn];
    }

    /// <summary>
    /// Neighbours around a random start: the start, one below, one above and so on. The last argument only selects this form.
    /// </summary>
    public static List<int> GetUniqueRandonNumbers(int rangeMin, int rangeMax, int count, bool group)
    {
        RequireRoomFor(count, rangeMin, rangeMax);
        List<int> run = [];
        int start = GetRandomRange(rangeMin, rangeMax);
        // In the range 1 to 5 with start 4 and count 4, the run is 4, 3, 5, 2. Once one side
        // passes its limit, the other goes on alone.
        for (int above = start, below = start - 1; run.Count < count; above++, below--)
        {
            if (above <= rangeMax)
            {
                run.Add(above);
            }

            if (below >= rangeMin && run.Count < count)
            {
                run.Add(below);
            }
        }

        return run;
    }

    public static T PickRandomObjectInArray<T>(T[] objects) => PickRandomObjectInList(objects);

    /// <summary>
    /// The list must not be empty, as no index would be valid.
    /// </summary>
    public static T PickRandomObjectInList<T>(IReadOnlyList<T> objects) => objects[GetRandomRange(0, objects.Count - 1)];

    /// <summary>The default value when the filter accepts nothing.</summary>
    public static T? PickRandomObjectInList<T>(IReadOnlyList<T> objects, PickListQueryer<T>? querier)
    {
        if (querier is null)
        {
            return PickRandomObjectInList(objects);
        }

        List<T> accepted = [.. objects.Where(querier.Invoke)];
        return accepted.Count == 0 ? default : PickRandomObjectInList(accepted);
    }

    /// <summary>A random selection that keeps its order.</summary>
    public static List<T> PickRandomObjectInList<T>(IReadOnlyList<T> objects, int maxCount)
    {
        List<T> survivors = [.. objects];
        while (survivors.Count > Math.Max(maxCount, 0))
        {
            survivors.RemoveAt(GetRandomRange(0, survivors.Count - 1));
        }

        return survivors;
    }

    /// <summary>
    /// GetValues lists a value once per name, so one with two names is drawn twice as often as one
    /// with a single name.
    /// </summary>
    public static T ChooseRandomInEnum<T>()
        where T : struct, Enum => PickRandomObjectInArray(Enum.GetValues<T>());

    /// <summary>Gives up, leaving the result untouched, when draw after draw hits the exceptions.</summary>
    public static bool ChooseRandomInEnum<T>(ICollection<T> exceptionList, ref T ret)
        where T : struct, Enum
    {
        // False does not prove that nothing was left to choose: with one allowed value in four,
        // all 101 draws miss about twice in ten trillion calls.
        for (int attempt = 0; attempt < EnumDrawAttempts; attempt++)
        {
            T drawn = ChooseRandomInEnum<T>();
            if (!exceptionList.Contains(drawn))
            {
                ret = drawn;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Draws by percentages. The excepted values and their share are left out of the draw; weights that add up to less
    /// than 100 leave a chance of false.
    /// </summary>
    public static bool ChooseRandomInEnumWithProbabilites<T>(
        ICollection<T> exceptionList, IReadOnlyDictionary<T, int> probabs, ref T ret)
        where T : struct, Enum
    {
        int exceptedShare = probabs.Where(entry => exceptionList.Contains(entry.Key)).Sum(entry => entry.Value);
        // With A 50, B 30, C 20 and B excepted, the draw is 1 to 70: up to 50 takes A, the rest C.
        // Starting at 1 keeps a weight of 0 from being chosen.
        int draw = GetRandomRange(1, Math.Max(1, 100 - exceptedShare));
        foreach (var (value, percent) in probabs.Where(entry => !exceptionList.Contains(entry.Key)))
        {
            draw -= percent;
            if (draw <= 0)
            {
                ret = value;
                return true;
            }
        }

        return false;
    }

    private static void RequireRoomFor(int count, int rangeMin, int rangeMax)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        // Widened to long because the full int range holds more numbers than an int can count. A
        // reversed range has room for none.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Math.Max(0, (long)rangeMax - rangeMin + 1), nameof(count));
    }
}
