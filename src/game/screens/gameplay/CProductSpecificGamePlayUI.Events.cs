/*
 * Puts the event widgets behind one set of methods, so that game code talks to the screen and not
 * to each widget. Most methods pass a flag or value straight on. Those that start something, such
 * as the tutorial, the fail animation and the event result, switch the node on first and then hand
 * it its data.
 */
namespace Velmora.Screens;

// The warnings and panels of the in-flight events.
public partial class CProductSpecificGamePlayUI
{
    public const string FailTrigger = "Play";

    /// <summary>
    /// Being required, these must be supplied when the screen is constructed, which is why the
    /// methods below use them without null tests.
    /// </summary>
    public required Node TurbulanceUI;
    public required Node FightHappeningUI;
    public required Label TapToShootText;
    public required CBombDefuseUI BombDefuseUI;
    public required CBombDefuseUITutorial BombDefuseUITutorial;
    public required CHeartMassageUI HeartMassageUI;
    public required CFallingPlaneUI FallingPlaneUI;
    public required CEventEndUI EventEndUI;
    public required Animator FailUI;
    public required Label EndGameFailReasonMessage;

    public CHeartMassageUI GetHeartMassageUI() => HeartMassageUI;

    public CFallingPlaneUI GetFallingPlaneUI() => FallingPlaneUI;

    public void ActivateTurbulanceUI(bool active) => TurbulanceUI.Active = active;

    public void ActivateFightHappeningUI(bool active) => FightHappeningUI.Active = active;

    public void ActivateTapToShoot(bool active) => TapToShootText.Node.Active = active;

    public void ActivateBombDefuseUI(bool active) => BombDefuseUI.Node.Active = active;

    public void ActivateReturnButtonInBombDefuse(bool active) => BombDefuseUI.ActivateReturnButton(active);

    public void ActivateDefuseBombtext(bool active) => BombDefuseUI.ActivateDefuseBombUIText(active);

    public void SetBombTimer(float seconds) => BombDefuseUI.SetTimer(seconds);

    public void StartBombDefuseUITutorial(List<Vector3> points)
    {
        BombDefuseUITutorial.Node.Active = true;
        BombDefuseUITutorial.StartTutorial(points);
    }

    /// <summary>
    /// Leaves the tutorial's node as it is; only the tutorial itself is told to end.
    /// </summary>
    public void EndBombDefuseUITutorial() => BombDefuseUITutorial.EndTutorial();

    public void SetFailReasonText(string reason) => EndGameFailReasonMessage.Text = reason;

    /// <summary>
    /// The reason text is not touched here, so SetFailReasonText has to be called as well for the
    /// message to match this failure.
    /// </summary>
    public void ShowFailUI()
    {
        FailUI.Node.Active = true;
        FailUI.SetTrigger(FailTrigger);
    }

    public void ShowEventEndUI(EPlaneInsideEvents planeEvent, int price)
    {
        EventEndUI.Node.Active = true;
        EventEndUI.SetUI(planeEvent, price);
    }
}
