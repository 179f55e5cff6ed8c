namespace Velmora.Flight;

/// <summary>The hand that traces the first wire, again and again, until the player starts to draw.</summary>
public class CBombDefuseUITutorial : Component
{
    private const float LegSec = 0.5f;

    public required Node Hand;

    public Routine? MoveRoutine { get; private set; }

    public void StartTutorial(List<Vector3> worldPoints)
    {
        MoveRoutine?.Stop();
        MoveRoutine = StartRoutine(Trace(worldPoints));
    }

    public void EndTutorial()
    {
        MoveRoutine?.Stop();
        Node.Active = false;
    }

    private static Vector3 OnScreen(Vector3 point) => Camera.Main?.WorldToScreen(point).WithZ(0f) ?? default;

    /// <summary>Both ends of a leg are projected every frame: the camera is still closing in when the hint starts.</summary>
    private IEnumerator<Wait> Trace(List<Vector3> points)
    {
        while (points.Count > 0)
        {
            Hand.Position = OnScreen(points[0]);
            for (int i = 1; i < points.Count; i++)
            {
                for (float start = Clock.Now, progress = 0f; progress < 1f;)
                {
                    progress = CMath.Progress(Clock.Now - start, LegSec);
                    Hand.Position = Vector3.Mix(OnScreen(points[i - 1]), OnScreen(points[i]), progress);
                    yield return Wait.Frame;
                }
            }

            yield return Wait.Frame;
        }
    }
}
