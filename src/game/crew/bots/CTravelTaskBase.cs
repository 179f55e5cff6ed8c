namespace Velmora.Crew;

public delegate bool TravelTaskDelegate(CTravelTasksJob job);

/// <summary>One stop of a round, with the callbacks that decide when to set off and when it is done.</summary>
public class CTravelTaskBase
{
    public required Node Destination;
    public bool IsStackUnloadingAllowed;

    /// <summary>At every attempt to set off.</summary>
    public TravelTaskDelegate? OnStartedCallback;

    /// <summary>False keeps the walker where it stands.</summary>
    public TravelTaskDelegate? PreTaskCallback;

    /// <summary>At every update on the way. False leaves the job's state alone, as after redirecting it.</summary>
    public TravelTaskDelegate? OnUpdateCallback;

    public TravelTaskDelegate? DestinationReached;

    /// <summary>True holds the walker at the destination; false on the way there cuts the walk short.</summary>
    public TravelTaskDelegate? PauseCheckerCallback;

    /// <summary>A task without one never ends.</summary>
    public TravelTaskDelegate? CompletionCheckerCallback;

    public virtual void OnReachedDestination(CTravelTasksJob job) => DestinationReached?.Invoke(job);

    public virtual void OnUpdate(CTravelTasksJob job) { }

    public virtual void OnStarted(CTravelTasksJob job) => OnStartedCallback?.Invoke(job);
}
