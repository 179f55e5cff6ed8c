/*
 * Takes the cabin through one spell of turbulence, one state at a time. Each update passes through
 * StateMachine, which goes from Idle by way of Init to the warning, the storm, the end and back to
 * Idle. Warn gathers everything that reacts, and the three notify methods tell those objects about
 * each phase. Enter stamps RefTime, from which the length of both timed phases is measured, so a
 * timed phase has to be begun through it.
 */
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

    /// <summary>The camera's tremor through the warning, from its first moment to its last: well below the storm's.</summary>
    private const float TremorFrom = 0.25f;
    private const float TremorTo = 1.2f;
    private const float TremorFrequency = 3f;

    /// <summary>Each frame's tremor fades over this many seconds, so the next frame's takes over without a gap.</summary>
    private const float TremorHoldSec = 0.2f;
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

    /// <summary>
    /// Also true during the warning and the closing step, not only while the cabin shakes.
    /// </summary>
    public bool GetTurbulanceActive() => TurbulanceState != ETurbulanceStates.Idle;

    /// <summary>
    /// Does not look for duplicates: an object added twice is notified twice.
    /// </summary>
    public void AddTurbulate(ITurbulent turbulent) => TurbulentObjects.Add(turbulent);

    public void AddTurbulates(IEnumerable<ITurbulent> turbulents) => TurbulentObjects.AddRange(turbulents);

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so an object must not add or remove
    /// entries from within its notification. The same holds for the two methods below.
    /// </summary>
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
            // Has to stand before the plain Preparation case, which takes every update until the
            // time is up.
            case ETurbulanceStates.Preparation when Clock.Now - RefTime > PreparationDurationInSeconds:
                Shake();
                break;
            case ETurbulanceStates.Preparation:
                Tremble();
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
        // The list must be full before the notification at the end of this method, or the plane,
        // the player and the seats would miss the warning.
        AddTurbulate(CurrentPlane);
        AddTurbulate(Player);
        AddTurbulates(CurrentPlane.SeatContainer.GetTurbulents());
        Hud.ActivateBeltImage(true);
        After(PanelDelaySec, static () => Hud.ActivateTurbulanceUI(true));
        Enter(ETurbulanceStates.Preparation, PreparationDurationInSeconds, longestBuzzGapSec: 0.2f);
        NotifyTurbulentObjectsForPreparation();
    }

    /// <summary>A tremor that grows through the warning, so that the storm comes on out of it rather than out of nothing.</summary>
    private void Tremble()
    {
        float grown = Scalar.Fraction(0f, PreparationDurationInSeconds, Clock.Now - RefTime);
        // Squaring keeps the start gentle: halfway through, 0.25 of the rise is reached, an
        // amplitude of about 0.49, and the full 1.2 comes only at the end.
        float amplitude = TremorFrom + (TremorTo - TremorFrom) * grown * grown;
        CGameManagerBase.Instance.CameraShakeCustom(amplitude, TremorFrequency, TremorHoldSec);
    }

    private void Shake()
    {
        Hud.ActivateBeltImage(false);
        NotifyTurbulentObjectsForHappeningStarted();
        Enter(ETurbulanceStates.Happening, TurbulanceDuration, longestBuzzGapSec: 0.15f);
        // Asked for once for the whole storm, unlike the tremor, which is renewed on every update
        // because its strength keeps changing.
        CGameManagerBase.Instance.CameraShakeCustom(3f, ShakeFrequency, TurbulanceDuration);
    }

    private void CalmDown()
    {
        Hud.ActivateTurbulanceUI(false);
        NotifyTurbulanceObjectsForEnding();
        // The clearing up waits for the next update, after the objects have been told that it is
        // over.
        TurbulanceState = ETurbulanceStates.End;
    }

    private void Finish()
    {
        // Warn adds the plane, the player and the seats on every run, so entries left here would
        // be notified twice next time.
        TurbulentObjects.Clear();
        SetCompleteSignalReceived(true);
        AutoStartEnabled = false;
        OfferPrize();
        // From Idle, the next update that reaches StateMachine begins a new run.
        TurbulanceState = ETurbulanceStates.Idle;
    }

    private void Enter(ETurbulanceStates phase, float seconds, float longestBuzzGapSec)
    {
        (TurbulanceState, RefTime) = (phase, Clock.Now);
        // The buzz lasts exactly as long as the phase, so no one has to stop it when the state
        // moves on.
        StartRoutine(Rumble.For(seconds, longestBuzzGapSec));
    }
}
