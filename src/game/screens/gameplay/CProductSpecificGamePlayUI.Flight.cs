/*
 * Passes flight progress, landing texts, belt signs, cabin cleaning and city names on to their
 * widgets. Some state stays here: the two city names, and whether the end-of-flight screen is
 * wanted. The names reach the flight panel only when ActivateFlightUI runs, so destinations should
 * be set before the panel is activated.
 */
namespace Velmora.Screens;

// What the screen says about the flight, the city and the cabin.
public partial class CProductSpecificGamePlayUI
{
    private const float DefaultFlightSec = 20f;

    public required CFlightUI FlightUI;
    public required CBelt BeltUI;
    public required CIndicatedCityText IndicatedCityText;
    public required CGenericProgressUI PlaneCleanProgress;
    public required Label CleaningCompletedText;
    public Label? RequestingModeText;

    /// <summary>
    /// These two names are shown until SetFlightUIDestinations replaces them.
    /// </summary>
    public string CurrentTakeOffLocationName { get; private set; } = "LA";
    public string CurrentArrivedLocationName { get; private set; } = "NY";
    /// <summary>
    /// Only stored here; no method in this part of the screen acts on it, so a caller has to read
    /// it before showing the end screen.
    /// </summary>
    public bool EndFlightUIShouldBeShowed { get; private set; } = true;

    /// <summary>
    /// The names are written even when the panel is being hidden, and before its node is switched,
    /// so it does not appear with old names.
    /// </summary>
    public void ActivateFlightUI(bool active)
    {
        FlightUI.SetLocationsText(CurrentArrivedLocationName, CurrentTakeOffLocationName);
        FlightUI.Node.Active = active;
    }

    /// <summary>
    /// Arrival comes first and take-off second, the same order as SetLocationsText; both are
    /// strings, so a swap would compile unnoticed. A panel already on screen keeps its old text
    /// until the next ActivateFlightUI.
    /// </summary>
    public void SetFlightUIDestinations(string arrival, string takeOff) =>
        (CurrentArrivedLocationName, CurrentTakeOffLocationName) = (arrival, takeOff);

    /// <summary>
    /// Falls back to 20 seconds when no flight is selected.
    /// </summary>
    public float GetCurrentFlightDuration() => CFlightContainer.Instance.GetSelectedFlight()?.DurationInSeconds ?? DefaultFlightSec;

    public void SetFlightUI(float progression) => FlightUI.SetProgression(progression);

    public void EnableProgressUI(bool enabled) => FlightUI.EnableProgressUI(enabled);

    public void SetLandingText(int seconds) => FlightUI.SetLandingText(seconds);

    public void ActivateLandingText(bool active) => FlightUI.ActivateLandingText(active);

    public void SetDigitalTimerActive(bool active) => FlightUI.SetDigitalTimeActive(active);

    public void SetDigitalFlightTime(float secondsLeft) => FlightUI.SetDigitalTimer(secondsLeft);

    public void SetEndFlightUIShouldBeShowed(bool show) => EndFlightUIShouldBeShowed = show;

    public void ActivateBeltUI(bool active) => BeltUI.Node.Active = active;

    public void ActivateBeltImage(bool active) => BeltUI.ActivateBeltImage(active);

    public void ActivatePlaneCleanProgressUI(bool active) => PlaneCleanProgress.Node.Active = active;

    /// <summary>
    /// The completed text follows the flag and not the progress, so a full bar passed with clean as
    /// false does not show it.
    /// </summary>
    public void SetPlaneCleanProgressUI(float progress, bool clean)
    {
        CleaningCompletedText.Node.Active = clean;
        PlaneCleanProgress.SetProgress(progress);
    }

    public void ChangeIndicatedCityText(string city) => IndicatedCityText.SetCityText(city);

    public void ActivateIndicatedCityText(bool active) => IndicatedCityText.Node.Active = active;

    public void ActivateGoodByeWelcomeText(bool active) => IndicatedCityText.ActivateGoodbyeWelcomeText(active);

    /// <summary>
    /// Switches the greeting on as well, so callers need no separate ActivateGoodByeWelcomeText
    /// call; to hide it they do.
    /// </summary>
    public void SetIndicatedCityAsGoodbye(bool goodbye)
    {
        ActivateGoodByeWelcomeText(true);
        IndicatedCityText.SetAsGoodBye(goodbye);
    }

    public void SetRequestingModetext(string mode) => RequestingModeText?.Text = mode;

    public void ActivateRequestingModeText(bool active) => RequestingModeText?.Node.Active = active;
}
