/*
 * Times the player's safety instructions and raises IsStarted when the hold is complete. Entry
 * records the time and sets Init, whatever the state was; OnFrame then moves on to Loading, where
 * StepLoading fills the marker until Loaded. Leaving during Loading goes through Failed back to
 * Waiting. End comes from a caller of SetFlightStartLocationState and makes the next frame hide
 * the pad and return it to Waiting.
 */
namespace Velmora.Flight;

public enum EFlightStartLocationStates
{
    Waiting = 0,
    Init = 1,
    Loading = 2,
    Loaded = 3,
    Failed = 4,
    End = 5,
}

/// <summary>The pad on which the player gives the safety instructions.</summary>
public class CFlightStartLocation : HoldPad
{
    public float LoadDurationInSeconds = 2f;

    public EFlightStartLocationStates FlightStartLocationState { get; private set; }
    public float TriggerRefTime { get; private set; }
    public bool IsStarted { get; private set; }

    public bool GetIsCompleted() => IsStarted;

    public void SetIsStarted(bool started) => IsStarted = started;

    public EFlightStartLocationStates GetFlightStartLocationState() => FlightStartLocationState;

    public void SetFlightStartLocationState(EFlightStartLocationStates state) => FlightStartLocationState = state;

    /// <summary>
    /// Neither direction touches IsStarted: a completed hold stays readable through GetIsCompleted
    /// until the next Init frame or SetIsStarted clears it.
    /// </summary>
    public void Activate(bool isActive)
    {
        if (isActive)
        {
            FlightStartLocationState = EFlightStartLocationStates.Waiting;
        }
        else
        {
            // StopPlayerActing reaches the player through CurrentPlayer, so it has to come before
            // the reference is cleared.
            StopPlayerActing();
            CurrentPlayer = null;
        }

        ShowVisual(isActive);
    }

    protected override void OnPlayerEnter(CArcadeIdlePlayerBase player)
    {
        TriggerRefTime = Clock.Now;
        CurrentPlayer = player;
        FlightStartLocationState = EFlightStartLocationStates.Init;
    }

    protected override void OnPlayerExit()
    {
        // Once Loaded, stepping off changes neither the state nor IsStarted.
        if (FlightStartLocationState == EFlightStartLocationStates.Loading)
        {
            FlightStartLocationState = EFlightStartLocationStates.Failed;
        }
    }

    protected override bool StartActing(CArcadeIdlePlayerBase player)
    {
        if (player.GetPlayerState() == EArcadeIdlePlayerStates.GivingFlightInstructions)
        {
            return false;
        }

        player.GiveInstructions();
        return true;
    }

    protected override void StopPlayerActing() => CurrentPlayer?.StopGivingInstructions();

    protected override void OnFrame()
    {
        switch (FlightStartLocationState)
        {
            case EFlightStartLocationStates.Init:
                EProductSpecificDataId.StartFlightEnter.Count();
                FlightStartLocationState = EFlightStartLocationStates.Loading;
                IsStarted = false;
                break;
            case EFlightStartLocationStates.Loading:
                StepLoading();
                break;
            case EFlightStartLocationStates.Failed:
                EProductSpecificDataId.StartFlightExit.Count();
                Empty();
                break;
            case EFlightStartLocationStates.End:
                Activate(false);
                // Activate(false) leaves the state as it is; Empty sets Waiting, without which
                // this case would run again on each frame.
                Empty();
                break;
        }
    }

    private void StepLoading()
    {
        if (Fill(TriggerRefTime, LoadDurationInSeconds))
        {
            IsStarted = true;
            EProductSpecificDataId.StartFlightComplete.Count();
            FlightStartLocationState = EFlightStartLocationStates.Loaded;
        }

        // Runs on the completing frame too. From then on OnFrame no longer calls it, and this pad
        // lets the instructions go on until the player leaves or it is turned off.
        DirectPlayer();
    }

    private void Empty()
    {
        InputMarker.SetMarkerFillPercent(0f);
        FlightStartLocationState = EFlightStartLocationStates.Waiting;
    }
}
