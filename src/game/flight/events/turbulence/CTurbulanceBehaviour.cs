namespace Velmora.Flight;

public enum ETurbulanceStates
{
    Idle,
    Init,
    Preparation,
    Happening,
    End,
}

/// <summary>Turbulence: the cabin is warned, then shaken. It cannot be lost.</summary>
public class CTurbulanceBehaviour : CPlaneEventBase
{
    private const float ShakeFrequency = 5f;
    private const float PanelDelaySec = 1f;

    public float PreparationDurationInSeconds = 5f;
    public float TurbulanceDuration = 5f;

    public ETurbulanceStates TurbulanceState { get; private set; }

    /// <summary>Collected afresh for each run, since seats may have been bought.</summary>
    public List<ITurbulent> TurbulentObjects { get; } = [];

    /// <summary>When the current phase began.</summary>
    public float RefTime { get; private set; }

    public void SetTurbulanceState(ETurbulanceStates state) => TurbulanceState = state;

    public ETurbulanceStates GetTurbulanceState() => TurbulanceState;

    public bool GetTurbulanceActive() => TurbulanceState != ETurbulanceStates.Idle;

    public void AddTurbulate(ITurbulent turbulent) => TurbulentObjects.Add(turbulent);

    public void AddTurbulates(IEnumerable<ITurbulent> turbulents) => TurbulentObjects.AddRange(turbulents);

    public void NotifyTurbulentObjectsForPreparation() =>
        TurbulentObjects.ForEach(static turbulent => turbulent.OnTurbulancePreparationStarted());

    public void NotifyTurbulentObjectsForHappeningStarted() =>
        TurbulentObjects.ForEach(static turbulent => turbulent.OnTurbulanceStarted());

    public void NotifyTurbulanceObjectsForEnding() => TurbulentObjects.ForEach(static turbulent => turbulent.OnTurbulanceEnd());

    public override void OnUpdate()
    {
        base.OnUpdate();
        StateMachine();
    }

    private void StateMachine()
    {
        switch (TurbulanceState)
        {
            case ETurbulanceStates.Idle:
                TurbulanceState = ETurbulanceStates.Init;
                break;
            case ETurbulanceStates.Init:
                Warn();
                break;
            case ETurbulanceStates.Preparation when Clock.Now - RefTime > PreparationDurationInSeconds:
                Shake();
                break;
            case ETurbulanceStates.Happening when Clock.Now - RefTime > TurbulanceDuration:
                CalmDown();
                break;
            case ETurbulanceStates.End:
                Finish();
                break;
        }
    }

    private void Warn()
    {
        AddTurbulate(CurrentPlane);
        AddTurbulate(Player);
        AddTurbulates(CurrentPlane.SeatContainer.GetTurbulents());
        Hud.ActivateBeltImage(true);
        After(PanelDelaySec, static () => Hud.ActivateTurbulanceUI(true));
        Enter(ETurbulanceStates.Preparation, PreparationDurationInSeconds, amplitude: 2f, longestBuzzGapSec: 0.2f);
        NotifyTurbulentObjectsForPreparation();
    }

    private void Shake()
    {
        Hud.ActivateBeltImage(false);
        NotifyTurbulentObjectsForHappeningStarted();
        Enter(ETurbulanceStates.Happening, TurbulanceDuration, amplitude: 3f, longestBuzzGapSec: 0.15f);
    }

    private void CalmDown()
    {
        Hud.ActivateTurbulanceUI(false);
        NotifyTurbulanceObjectsForEnding();
        TurbulanceState = ETurbulanceStates.End;
    }

    private void Finish()
    {
        TurbulentObjects.Clear();
        SetCompleteSignalReceived(true);
        AutoStartEnabled = false;
        OfferPrize();
        TurbulanceState = ETurbulanceStates.Idle;
    }

    private void Enter(ETurbulanceStates phase, float seconds, float amplitude, float longestBuzzGapSec)
    {
        (TurbulanceState, RefTime) = (phase, Clock.Now);
        CGameManagerBase.Instance.CameraShakeCustom(amplitude, ShakeFrequency, seconds);
        StartRoutine(Rumble.For(seconds, longestBuzzGapSec));
    }
}
