/*
 * Puts the values it is handed on the flight display and keeps no flight state of its own. The
 * fill and the plane move together from one progression value, while the landing notice and the
 * timer are separate nodes and labels. Both countdowns go through a ShownNumber, so they can be
 * set every frame and still build text only when the whole second changes.
 */
using System.Globalization;

namespace Velmora.Screens;

/// <summary>The flight bar: a plane between two city codes, the time left, and the landing notice.</summary>
public class CFlightUI : Component
{
    public required Label ArrivedLocationText;
    public required Label TakeOffLocationText;
    public required Widget PlaneIcon;
    public required Image FillImage;
    public required Node ProgressUIObject;
    public float PlaneBeginningXMinAnchor;
    public float PlaneEndingXMinAnchor;
    public float PlaneAnchorWidth;
    public required Label LandingText;
    public required Node LandingUI;
    public required Node DigitalTimer;
    public required Label MinuteText;
    public required Label SecondsText;

    /// <summary>
    /// These two must not become readonly: ChangesTo writes into the struct, and on a readonly
    /// field it would write into a copy and report a change on each call.
    /// </summary>
    private ShownNumber _landingSeconds;
    private ShownNumber _secondsLeft;

    public void SetLocationsText(string arrival, string takeOff) =>
        (ArrivedLocationText.Text, TakeOffLocationText.Text) = (arrival, takeOff);

    public void EnableProgressUI(bool enabled) => ProgressUIObject.Active = enabled;

    public void SetProgression(float progression)
    {
        FillImage.FillAmount = progression;
        // With anchors from 0.1 to 0.8 and a width of 0.1, a progression of 0.5 puts the plane
        // between 0.45 and 0.55. Both anchors move by the same amount, so its width holds.
        float left = Scalar.Lerp(PlaneBeginningXMinAnchor, PlaneEndingXMinAnchor, progression);
        PlaneIcon.AnchorMin = PlaneIcon.AnchorMin with { X = left };
        PlaneIcon.AnchorMax = PlaneIcon.AnchorMax with { X = left + PlaneAnchorWidth };
    }

    public void ActivateLandingText(bool active) => LandingUI.Active = active;

    public void SetLandingText(int seconds)
    {
        if (_landingSeconds.ChangesTo(seconds))
        {
            LandingText.Text = "Landing in " + seconds.InDigits() + " sec.";
        }
    }

    public void SetDigitalTimer(float secondsLeft)
    {
        // Rounds down and stops at zero: 125.9 shows 02 and 05, and -0.5 shows 00 and 00. Minutes
        // are not carried into hours, so 3600 shows 60.
        int whole = Math.Max(0, Scalar.FloorInt(secondsLeft));
        if (_secondsLeft.ChangesTo(whole))
        {
            MinuteText.Text = (whole / 60).ToString("00", CultureInfo.InvariantCulture);
            SecondsText.Text = (whole % 60).ToString("00", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The timer shows for as long as the bar does, whatever is asked.</summary>
    public void SetDigitalTimeActive(bool active) { }
}
