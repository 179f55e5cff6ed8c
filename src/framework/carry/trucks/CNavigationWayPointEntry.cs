/*
 * Holds one stop of a tour: where the vehicle drives to, how long it waits there, and a flag that
 * ends the wait early.
 */
namespace Velmora.Carry;

public enum ENavigationEntryFollowMode
{
    FixedPosition,
    Transform,
}

/// <summary>A stop on a tour.</summary>
public class CNavigationWayPointEntry : Component
{
    public int Key;
    public ENavigationEntryFollowMode NavigationEntryFollowMode = ENavigationEntryFollowMode.Transform;
    public Vector3 FixedPosition;
    [Transient] public object? UserArgs;
    public bool WaitEnabled;
    public float WaitDurationSec;

    /// <summary>Setting it cuts the wait at this stop short.</summary>
    public bool IsAborted { get; private set; }

    /// <summary>
    /// Worked out on each call, so in Transform mode moving the node moves the stop.
    /// </summary>
    public Vector3 GetPosition() => NavigationEntryFollowMode == ENavigationEntryFollowMode.Transform ? Node.Position : FixedPosition;

    public bool GetIsAborted() => IsAborted;

    public void SetIsAborted(bool val) => IsAborted = val;
}
