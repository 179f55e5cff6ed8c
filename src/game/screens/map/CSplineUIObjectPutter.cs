namespace Velmora.Screens;

/// <summary>A city's dot on the map.</summary>
public class CCityPointUI : Component
{
    public ECities City;
}

/// <summary>Draws a route between two city dots as evenly spaced dashes along a spline.</summary>
public class CSplineUIObjectPutter : Component
{
    /// <summary>From each end of the route to the middle of its dash.</summary>
    private const float EndInset = 10f;

    public required Spline Spline;
    public required Node FirstControlPoint;
    public required Node SecondControlPoint;
    public List<CCityPointUI> CityPointUIs = [];

    /// <summary>An inactive dash. Its picture is a child, because placing a dash zeroes its own rectangle.</summary>
    public required Node ObjectTemplate;

    public float WidthOfSection = 22f;

    /// <summary>For the authoring tool: draws or clears the route once.</summary>
    public bool Draw, Delete;

    public float DistanceBetweenObjects { get; private set; }
    public List<Node> Points { get; } = [];

    public void Set(ECities city1, ECities city2)
    {
        foreach (CCityPointUI dot in CityPointUIs.Where(dot => dot.City == city1 || dot.City == city2))
        {
            dot.Node.Active = true;
            (dot.City == city1 ? FirstControlPoint : SecondControlPoint).Position = dot.Node.Position;
        }

        StopRoutines();
        StartRoutine(DrawNextFrame());
    }

    public void DrawRoute()
    {
        float length = Spline.Length;
        float margin = EndInset + WidthOfSection / 2f;
        AddDash(EndInset);
        AddDash(length - EndInset);
        int dashes = CalculateDistanceBetweenPoints(length - 2f * margin);
        for (int i = 0; i < dashes; i++)
        {
            AddDash(margin + DistanceBetweenObjects + WidthOfSection / 2f + i * (DistanceBetweenObjects + WidthOfSection));
        }
    }

    /// <summary>Adds dashes until the gap is at most half a dash, or would vanish. Answers how many fit.</summary>
    public int CalculateDistanceBetweenPoints(float distance)
    {
        DistanceBetweenObjects = float.MaxValue;
        int dashes = 0;
        while (WidthOfSection > 0f && DistanceBetweenObjects > WidthOfSection / 2f
            && (distance - WidthOfSection * (dashes + 1)) / (dashes + 2) is > 0f and var gap)
        {
            DistanceBetweenObjects = gap;
            dashes++;
        }

        return dashes;
    }

    public void LocateObject(Node dash, float distance)
    {
        dash.Active = true;
        dash.SetParent(Node, keepWorldPose: false);
        dash.LocalScale = Vector3.One;
        Widget.Of(dash).ResetAllRectTransformProperties();
        dash.Position = Spline.PointAtDistance(distance);

        // Turned in the screen's plane: the shortest turn to a tangent that points left would flip the dash over.
        Vector3 tangent = Spline.LocalTangentAt(Spline.FractionAt(distance));
        dash.Angles = new Vector3(0f, 0f, MathF.Atan2(tangent.Y, tangent.X) * Scalar.ToDegrees);
    }

    public void ClearAllPoints()
    {
        Points.ForEach(static dash => dash.Destroy());
        Points.Clear();
    }

    public void DisableAllPoints() => CityPointUIs.ForEach(static dot => dot.Node.Active = false);

    protected override void OnCreate()
    {
        WidthOfSection = ObjectTemplate.Get<Widget>().Width;
        ObjectTemplate.Active = false;
    }

    protected override void OnFrame()
    {
        if (!CRuntimeUtil.IsEditMode())
        {
            return;
        }

        if (Draw)
        {
            DrawRoute();
        }

        if (Delete)
        {
            ClearAllPoints();
        }

        Draw = Delete = false;
    }

    private IEnumerator<Wait> DrawNextFrame()
    {
        yield return Wait.Frame;
        DrawRoute();
    }

    private void AddDash(float distance)
    {
        Node dash = ObjectTemplate.Clone(Node);
        LocateObject(dash, distance);
        Points.Add(dash);
    }
}
