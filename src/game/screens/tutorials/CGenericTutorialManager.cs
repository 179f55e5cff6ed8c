namespace Velmora.Screens;

/// <summary>The payload of <see cref="CGameSubjects.TutorialOnboardingStatus"/>.</summary>
public class CTutorialOnboardingStatus : CAdsObserverArgs
{
    public bool IsComplete;
}

/// <summary>
/// Runs a chain of tutorial steps and draws their guidance: an arrow over the guided character, one over the target,
/// and the walkable path between them.
/// </summary>
[CallOrder(CallOrders.Managers)]
public class CGenericTutorialManager : CJobManagerBase
{
    private const float ArrowLift = 2f;

    /// <summary>Metres: a path stopped short of its target and shorter than this would be a stray dash by her feet.</summary>
    private const float ShortestStoppedPath = 0.5f;

    public required Node FromArrow;
    public required Node ToArrow;

    /// <summary>The guided character.</summary>
    public required Node Owner;

    public NavAgent? mAgent;
    public CLineRenderer? mLineRenderer;

    /// <summary>Metres between the points of the drawn path.</summary>
    public float PathDistanceInterval = 0.5f;

    /// <summary>Metres short of the target where the drawn path stops, so that it ends at a pad's rim, clear of its words.</summary>
    public float PathEndGap;

    public bool DrawPathAsGizmos;
    public bool PathShowEnabled = true;
    public string OnboardingcompleteKey = "onboardingcomplete";

    private readonly List<Vector3> _drawnPath = [];

    public static CGenericTutorialManager GenericTutorialManagerInstance { get => field.OrNull()!; private set; }

    public CFromArrowUIController FromArrowUIController { get; private set; } = null!;
    public CVisitLocationTutorial UnlockCoinGenerator { get; private set; } = null!;
    public NavPath? Path { get; private set; }
    public List<Vector3> LastPath { get; } = [];
    public Vector3 TutorialBeginingPos { get; protected set; }
    public Vector3 TutorialTargetPos { get; protected set; }
    public bool IsOnboardingComplete { get; private set; }

    /// <summary>A long leg becomes evenly spaced points up to its far end; a short one contributes its start.</summary>
    public static List<Vector3> GenerateVerticesWithDistance(List<Vector3> points, float spacing) =>
        Resample(points, spacing, []);

    public override void Setup()
    {
        base.Setup();
        Path = new NavPath();
        UnlockCoinGenerator = Node.Add(new CVisitLocationTutorial());
    }

    public override void OnDisabled()
    {
        base.OnDisabled();
        HideArrows();
    }

    public virtual void SetToArrowPosition(Vector3 point) => TutorialTargetPos = point.Flat;

    public virtual void SetFromArrowPosition(Vector3 point) => TutorialBeginingPos = point.Flat;

    public void GuideArrow(Vector3 from, Vector3 to)
    {
        ShowArrows();
        SetFromArrowPosition(from);
        SetToArrowPosition(to);
        if (PathShowEnabled)
        {
            ComputePath(from, to);
        }
    }

    /// <summary>The path starts at the agent, wherever the guidance starts. Without a way, the line stays as it was.</summary>
    public void ComputePath(Vector3 from, Vector3 to)
    {
        if (Path is null || mAgent is null)
        {
            return;
        }

        if (!mAgent.Enabled)
        {
            mLineRenderer?.DontShow();
            return;
        }

        mAgent.FindPath(to, Path);
        LastPath.Clear();
        LastPath.AddRange(Path.Corners);
        Resample(LastPath, PathDistanceInterval, _drawnPath);
        if (StopShort(_drawnPath, PathEndGap))
        {
            mLineRenderer?.Show(_drawnPath);
        }
        else
        {
            mLineRenderer?.DontShow();
        }
    }

    public void ShowArrows() => (FromArrow.Active, ToArrow.Active) = (true, true);

    public void HideArrows()
    {
        (FromArrow.Active, ToArrow.Active) = (false, false);
        mLineRenderer?.DontShow();
    }

    public void ShowFromArrow(bool shown) => FromArrow.Active = shown;

    public void ShowToArrow(bool shown) => ToArrow.Active = shown;

    public void ShowPath(bool shown) => PathShowEnabled = shown;

    public void SetFromArrowText(string text) => FromArrowUIController.SetText(text);

    public void ForceCurrentTutorialComplete() => ForceCompleteCurrentJob();

    public Node GetOwner() => Owner;

    public bool GetIsOnBoardingComplete() => IsOnboardingComplete;

    public void SetIsOnBoardingComplete(bool done)
    {
        IsOnboardingComplete = done;
        CPrefKeyManager.SetKeyVal(OnboardingcompleteKey, done);
        if (done)
        {
            CSOA.Publish(CGameSubjects.TutorialOnboardingStatus, new CTutorialOnboardingStatus { IsComplete = true });
            CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEvent("onboardingcomplete", 0f, "complete", "true");
        }
    }

    public void UpdateArrowTransforms()
    {
        FromArrow.Position = TutorialBeginingPos + Vector3.Up * ArrowLift;
        ToArrow.Position = TutorialTargetPos + Vector3.Up * ArrowLift;
        Vector3 direction = (TutorialTargetPos - TutorialBeginingPos).Flat.Normalized;
        if (direction != Vector3.Zero)
        {
            FromArrow.Forward = direction;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GenericTutorialManagerInstance = this;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        FromArrowUIController = FromArrow.GetBelow<CFromArrowUIController>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateArrowTransforms();
        if (DrawPathAsGizmos)
        {
            MarkPathCorners();
        }

        if (Keyboard.Held(Key.RightShift) && Keyboard.Pressed(Key.B))
        {
            ForceCompleteCurrentJob();
        }
    }

    private static List<Vector3> Resample(List<Vector3> points, float spacing, List<Vector3> result)
    {
        result.Clear();
        for (int i = 0; i + 1 < points.Count; i++)
        {
            float length = Vector3.Distance(points[i], points[i + 1]);
            if (length <= spacing)
            {
                result.Add(points[i]);
                continue;
            }

            int count = (int)(length / spacing);
            for (int j = 1; j <= count; j++)
            {
                result.Add(Vector3.Mix(points[i], points[i + 1], (float)j / count));
            }
        }

        if (points.Count > 0)
        {
            result.Add(points[^1]);
        }

        return result;
    }

    /// <summary>
    /// Drops the points within the gap of the last one and ends the path on the gap's rim. Answers false when nothing
    /// worth drawing is left, because the walker is inside the gap or just outside it.
    /// </summary>
    private static bool StopShort(List<Vector3> points, float gap)
    {
        if (gap <= 0f || points.Count == 0)
        {
            return true;
        }

        Vector3 target = points[^1];
        int kept = points.Count - 1;
        while (kept > 0 && Vector3.Distance(points[kept - 1], target) <= gap)
        {
            kept--;
        }

        if (kept == 0)
        {
            points.Clear();
            return false;
        }

        Vector3 outside = points[kept - 1];
        points.RemoveRange(kept, points.Count - kept);
        points.Add(target + (outside - target).Normalized * gap);
        float length = 0f;
        for (int i = 1; i < points.Count; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        return length >= ShortestStoppedPath;
    }

    private void MarkPathCorners()
    {
        foreach (Vector3 corner in LastPath)
        {
            foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
            {
                DebugLines.Add(corner - axis * 0.5f, corner + axis * 0.5f, Color.Red);
            }
        }
    }
}
