/*
 * Turns the pointer into press, hold and release calls, and a quick press and release into swipes.
 * GetInputs advances MouseState by one step per call and runs the OnMouse methods, which store
 * TouchStart and TouchEnd and pass the event on to LevelProcessor if there is one. On release, a
 * touch short enough to be a flick goes through ClassifySwipe to the empty swipe hooks, which
 * subclasses can override. The hint methods share KeepHint, which polls a condition on the pointer
 * or the last touch to decide when to hide an indicator.
 */
namespace Velmora.App;

/// <summary>When, in game seconds, and where, in screen pixels, the pointer was pressed or released.</summary>
public readonly record struct SMouseData(float Time, Vector3 Position);

// Touches, swipes and the hints that teach them. Swipe angles are degrees clockwise from straight up.
public partial class CGameManagerBase
{
    private const float MinFlickSec = 0.001f;
    private const float MaxFlickSec = 0.25f;
    private const float MinSwipePixels = 50f;
    private const float DragHintPollSec = 0.5f;

    public bool GamePlayTouchAnalyticsLogEnabled = true;
    public bool MainMenuTouchAnalyticsLogEnabled = true;

    public EMouseState MouseState { get; protected set; }
    public SMouseData TouchStart { get; private set; }
    public SMouseData TouchEnd { get; private set; }

    protected Vector3 MousePosRef { get; set; }
    protected Vector3 MousePrevPos { get; set; }
    protected float MouseDownTime { get; set; }

    private static SMouseData PointerNow => new(Clock.Now, Pointer.Position.WithZ(0f));

    private Routine? HorizontalDragIndicatorCrHandle { get; set; }
    /// <summary>
    /// While the pointer is held, TouchStart is newer than TouchEnd, so the difference is negative
    /// and this stays false until OnMouseUp has stored the release. A touch of exactly 0.25 s still
    /// counts.
    /// </summary>
    private bool LastTouchWasFlick => TouchEnd.Time - TouchStart.Time is > MinFlickSec and <= MaxFlickSec;

    public virtual void GetInputs()
    {
        // MouseState changes after the handlers have run, so they still see the previous state.
        // The press call runs both OnMouseDownStart and OnMouseDown, the release call runs
        // OnMouseUp alone, and Up lasts for one call before Idle.
        switch (MouseState)
        {
            case EMouseState.Idle when Pointer.Pressed:
                OnMouseDownStart();
                OnMouseDown();
                MouseState = EMouseState.Down;
                break;
            case EMouseState.Down when Pointer.Released:
                OnMouseUp();
                MouseState = EMouseState.Up;
                break;
            case EMouseState.Down:
                OnMouseDown();
                break;
            case EMouseState.Up:
                MouseState = EMouseState.Idle;
                break;
        }
    }

    public virtual void OnMouseDownStart()
    {
        TouchStart = PointerNow;
        LevelProcessor?.OnMouseDownStart();
    }

    public virtual void OnMouseDown() => LevelProcessor?.OnMouseDown();

    public virtual void OnMouseUp()
    {
        // Stored before the test below, which compares it with TouchStart. The swipe hooks run
        // before the level processor hears of the release.
        TouchEnd = PointerNow;
        if (LastTouchWasFlick)
        {
            ClassifySwipe((TouchEnd.Position - TouchStart.Position).XY);
        }

        LevelProcessor?.OnMouseUp();
    }

    /// <summary>Every flick, however short.</summary>
    public virtual void OnSwipe(float angle) { }

    public virtual void OnSwipeUp(float angle) { }

    public virtual void OnSwipeDown(float angle) { }

    public virtual void OnTurnRight(float deltaX) { }

    public virtual void OnTurnLeft(float deltaX) { }

    public void StartHorizontalDragIndicator(float duration, bool exitOnFirstTouch)
    {
        Screen.ShowHorizontalDragIndicator();
        HorizontalDragIndicatorCrHandle = StartRoutine(KeepHint(
            duration, Wait.Seconds(DragHintPollSec), () => exitOnFirstTouch && Pointer.Held, Screen.HideHorizontalDragIndicator));
    }

    public void StartHorizontalSwipeIndicator(float duration, bool exitOnFirstTouch)
    {
        Screen.ShowHorizontalSwipeIndicator();
        StartRoutine(
            KeepHint(duration, Wait.Frame, () => exitOnFirstTouch && LastTouchWasFlick, Screen.HideHorizontalSwipeIndicator));
    }

    public void StartTapAndDragIndicator(float duration, bool exitOnFirstTouch)
    {
        Screen.ShowTapAndDragIndicator();
        StartRoutine(KeepHint(duration, Wait.Frame, () => exitOnFirstTouch && Pointer.Held, Screen.HideTapAndDragIndicator));
    }

    private static IEnumerator<Wait> KeepHint(float duration, Wait pause, Func<bool> dismissed, Action hide)
    {
        // The pause comes before the test, so a hint can outlast its duration: 2.2 s polled every
        // 0.5 s ends after about 2.5 s.
        float start = Clock.Now;
        while (Clock.Now - start < duration)
        {
            yield return pause;
            if (dismissed())
            {
                break;
            }
        }

        hide();
    }

    private static void ReportTouch(bool inMainMenu)
    {
        if (!(Pointer.Pressed || Pointer.Released) || CAnalyticsManager.AnalyticsManagerInstance is not { } analytics)
        {
            return;
        }

        // The guard above lets through presses and releases alone, so not Pressed means a release
        // here.
        Action<int> report = (inMainMenu, Pointer.Pressed) switch
        {
            (true, true) => analytics.LogMainMenuScreenTouchStart,
            (true, false) => analytics.LogMainMenuScreenTouchEnd,
            (false, true) => analytics.LogGamePlayScreenTouchStart,
            (false, false) => analytics.LogGamePlayScreenTouchEnd,
        };
        report(analytics.GetSceenTouchZone(Pointer.Position));
    }

    /// <summary>A sideways swipe counts as upwards; one that dips by at most 15 degrees is levelled first.</summary>
    private static float? UpwardAngleOfSidewaysSwipe(float angle) => angle switch
    {
        <= 90f or >= 270f => angle,
        <= 105f => 90f,
        >= 255f => -90f,
        _ => null,
    };

    private void ClassifySwipe(Vector2 drag)
    {
        // Atan2 counts anticlockwise from the right, so subtracting it from 90 gives clockwise
        // from up: a drag of (10, 10) gives 45, and (-10, 10) gives 90 - 135 = -45, which the next
        // line turns into 315. No movement gives 90, as Atan2(0, 0) is 0.
        float angle = 90f - MathF.Atan2(drag.Y, drag.X) * Scalar.ToDegrees;
        angle += angle < 0f ? 360f : 0f;
        OnSwipe(angle);
        if (drag.Y > MinSwipePixels)
        {
            OnSwipeUp(angle);
        }
        else if (drag.Y < -MinSwipePixels)
        {
            OnSwipeDown(angle);
        }
        else if (drag.Length() > MinSwipePixels && UpwardAngleOfSidewaysSwipe(angle) is { } upward)
        {
            // Reached when the drag is longer than 50 pixels but goes at most 50 up or down. (80,
            // -10) has an angle of about 97 and is passed on as 90; (20, -48) has about 157, gives
            // null and is reported by OnSwipe alone.
            OnSwipeUp(upward);
        }
    }

    private void StopHorizontalDragIndicator()
    {
        if (HorizontalDragIndicatorCrHandle is { } hint)
        {
            // A stopped routine does not reach its own hide call, so the indicator is hidden here.
            hint.Stop();
            Screen.HideHorizontalDragIndicator();
            HorizontalDragIndicatorCrHandle = null;
        }
    }
}
