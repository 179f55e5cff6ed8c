namespace Velmora.Screens;

/// <summary>Published when a flight is chosen on a map.</summary>
public class CFlightLocationObserverArgs : CObserverArgs
{
    /// <summary>Seconds.</summary>
    public float FlightDuration;
}

/// <summary>The screen on which the next flight is chosen: a map tab and a plane tab. It closes itself after a choice.</summary>
public class CMapAndPlaneUIController : Component, IObserver
{
    private const float CloseDelaySec = 0.5f;

    /// <summary>Each tab shows the button that leads to the other.</summary>
    public required Node MapActiveButtonObject, PlaneActiveButtonObject;

    public required CPlaneChangeUIController PlaneChangeUIController;
    public required CMapUIControllerV2 MapUIController;
    public List<CMapFlightUnlockController> MapFlightUnlockControllers = [];

    private Tween? _closing;

    public ClipPlayer mAnimation { get; private set; } = null!;

    /// <summary>The cards are built at every opening, so nothing needs preparing.</summary>
    public void InitializeMap() { }

    public void OnMapButtonClicked() => ShowTab(map: true);

    public void OnPlaneChangeButtonClicked() => ShowTab(map: false);

    public void OnExitButtonClicked()
    {
        if (!Node.Active)
        {
            return;
        }

        if (MapUIController.GetIsDestinationSelected())
        {
            GameSignals.Announce(CProductSpecificGameSubjects.OnMapClosed);
        }

        MapUIController.OnExitButtonClicked();
        Node.Active = false;
    }

    public void SetMapFlightUnlockControllerFill(float fill)
    {
        EEntityType flown = CMapFlightUnlockController.TypeOf(CTerminalBase.Instance.CurrentPlane);
        MapFlightUnlockControllers.Find(panel => panel.ProgressingPlaneType == flown)?.SetPlaneProgress(fill);
    }

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == CProductSpecificGameSubjects.OnFlightLocationChosen && Node.Active && _closing is not { IsPlaying: true })
        {
            _closing = Tween.After(CloseDelaySec, OnExitButtonClicked).OwnedBy(this);
        }
    }

    protected override void OnCreate() => mAnimation = Node.Get<ClipPlayer>();

    protected override void OnActivate()
    {
        mAnimation.Play();
        ShowJoystick(false);
        CSOA.Subscribe(CProductSpecificGameSubjects.OnFlightLocationChosen, this, true);
    }

    protected override void OnDeactivate()
    {
        _closing?.Kill();
        ShowJoystick(true);
    }

    private static void ShowJoystick(bool show)
    {
        CGameManagerBase.Instance.ShowJoystick(show);
        CGameManagerBase.Instance.Joystick.ClearInput();
    }

    private void ShowTab(bool map)
    {
        // Showing the map anew would forget a choice whose flight is already under way.
        if (_closing is not { IsPlaying: true })
        {
            MapActiveButtonObject.Active = PlaneChangeUIController.Node.Active = !map;
            PlaneActiveButtonObject.Active = MapUIController.Node.Active = map;
        }
    }
}
