/*
 * Slides a widget between its authored place and a place outside it. OnCreate measures both
 * places, OnBegin parks the widget at the outer one, and SlideIn and SlideOut start routines that
 * move it between them. ButtonState decides whether a routine does anything, and it changes only
 * when a slide has finished.
 */
namespace Velmora.Screens;

/// <summary>A button that waits out of view, springs in and slides out again.</summary>
public class CSlideInButton : WidgetComponent
{
    private const float SlideInSec = 0.5f;
    private const float SlideOutSec = 1f / 3f;

    public enum EButtonState
    {
        Enabled,
        Disabled,
    }

    /// <summary>Where it waits, in its own widths and heights.</summary>
    public Vector2 SlideVector = Vector2.UnitX;

    public bool TestIn;
    public bool TestOut;

    public Widget SlideInTransform => Widget;
    public Vector3 InPosition { get; private set; }
    public Vector3 OutPosition { get; private set; }
    public Vector2 Size { get; private set; }
    public EButtonState ButtonState { get; private set; } = EButtonState.Disabled;

    public void SlideIn() => StartRoutine(CrSlideIn());

    public void SlideOut() => StartRoutine(CrSlideOut());

    protected override void OnCreate()
    {
        (InPosition, Size) = (Node.Position, SlideInTransform.Size);
        // With InPosition (100, 50), Size (200, 80) and SlideVector (1, 0), the widget waits at
        // (300, 50), with z set to 0.
        OutPosition = (InPosition.XY + Size * SlideVector).WithZ(0f);
    }

    /// <summary>
    /// OnCreate must have read the authored position by now, since this overwrites it.
    /// </summary>
    protected override void OnBegin() => Node.Position = OutPosition;

    protected override void OnFrame()
    {
        if (TestIn)
        {
            TestIn = false;
            SlideIn();
        }

        if (TestOut)
        {
            TestOut = false;
            SlideOut();
        }
    }

    private IEnumerator<Wait> CrSlideIn()
    {
        if (ButtonState == EButtonState.Disabled)
        {
            yield return Phase.Over(SlideInSec, t =>
                Node.Position = Vector3.Lerp(OutPosition, InPosition, Easing.ElasticOutSmall(t)));
            // Set after the last step of the slide, so a SlideOut started while the button is
            // still coming in finds Disabled and does nothing.
            ButtonState = EButtonState.Enabled;
        }
    }

    private IEnumerator<Wait> CrSlideOut()
    {
        if (ButtonState == EButtonState.Enabled)
        {
            yield return Phase.Over(SlideOutSec, t => Node.Position = Vector3.Lerp(InPosition, OutPosition, Easing.InCubic(t)));
            ButtonState = EButtonState.Disabled;
        }
    }
}
