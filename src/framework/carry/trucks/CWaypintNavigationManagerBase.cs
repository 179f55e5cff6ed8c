/*
 * Sends a vehicle along a list of waypoints, one destination at a time. StartNavigation begins a
 * tour, called from outside or by OnUpdate when ExternalStartEn is set. Each arrival is reported,
 * then Advance moves both indices on, and ResumeNavigation serves the wait of the stop just
 * reached before the next drive. After a wait CheckNavigator asks the navigator about the next
 * waypoint; without a navigator the answer is Ok.
 */
namespace Velmora.Carry;

public delegate void NavigationManagerDelegate(CNavigationWayPointEntry? entry);

/// <summary>Sends a vehicle from waypoint to waypoint. It needs at least one.</summary>
public class CWaypintNavigationManagerBase : CJobBase
{
    private const float ArrivalMargin = 0.5f;
    private const float SkippedWaitScale = 0.01f;

    /// <summary>Implements <see cref="INavigator"/>.</summary>
    public Component? NavigatorComp;

    public List<CNavigationWayPointEntry> Waypoints = [];

    /// <summary>Starts by itself.</summary>
    public bool ExternalStartEn;

    public bool IsLoopEnabled;
    public required CNavmeshBasedMotionController MotionController;

    private NavigationManagerDelegate? WaypointArrivedDelegate;
    private NavigationManagerDelegate? PathEndReachedDelegate;

    public INavigator? Navigator => NavigatorComp as INavigator;

    /// <summary>The one being driven to.</summary>
    public int CurrentWaypoint { get; private set; }

    /// <summary>
    /// The stop whose wait ResumeNavigation serves. StartNavigation leaves it alone, so the first
    /// tour begins with the wait of waypoint 0, and a later one with that of the stop last reached
    /// or skipped.
    /// </summary>
    public int PrevWaypoint { get; private set; }

    private CNavigationWayPointEntry Current => Waypoints[CurrentWaypoint];

    public List<CNavigationWayPointEntry> GetWaypoints() => Waypoints;

    public CNavigationWayPointEntry AddEntry(Vector3 pos, int key, object? userArgs)
    {
        CNavigationWayPointEntry entry = World.Add(new Node("Waypoint") { LocalPosition = pos }).Add(new CNavigationWayPointEntry
        {
            Key = key,
            NavigationEntryFollowMode = ENavigationEntryFollowMode.FixedPosition,
            FixedPosition = pos,
            UserArgs = userArgs,
        });
        Waypoints.Add(entry);
        return entry;
    }

    public void RemoveEntry(CNavigationWayPointEntry entry)
    {
        Waypoints.Remove(entry);
        // Keeps both indices inside the shortened list: with 3 stops and index 2, removing one
        // gives 1. An emptied list gives 0, which points to a stop again only after AddEntry.
        int last = Math.Max(0, Waypoints.Count - 1);
        (CurrentWaypoint, PrevWaypoint) = (Math.Min(CurrentWaypoint, last), Math.Min(PrevWaypoint, last));
    }

    public void StartNavigation(
        CNavmeshBasedMotionController motionController, NavigationManagerDelegate? waypointArrived, NavigationManagerDelegate? pathEnd)
    {
        (CurrentWaypoint, MotionController) = (0, motionController);
        (WaypointArrivedDelegate, PathEndReachedDelegate) = (waypointArrived, pathEnd);
        ResumeNavigation(1f);
    }

    /// <summary>Goes on after this share of the last stop's wait.</summary>
    public void ResumeNavigation(float waitScale)
    {
        // An earlier wait has to end first, or it would later give its own drive order beside the
        // new one.
        StopRoutines();
        if (Waypoints[PrevWaypoint] is { WaitEnabled: true } stop)
        {
            StartRoutine(WaitAt(stop, stop.WaitDurationSec * waitScale));
        }
        else
        {
            Drive();
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Switched off counts as Wait, so nothing starts. Wait and Failed leave ExternalStartEn as
        // it is, and a start that is due is tried again at the next update; Ok and Skip clear it,
        // so the tour starts once.
        ENavigatorMode verdict = ExternalStartEn ? Navigator?.Can(Waypoints[0]) ?? ENavigatorMode.Ok : ENavigatorMode.Wait;
        if (verdict is ENavigatorMode.Wait or ENavigatorMode.Failed)
        {
            return;
        }

        (ExternalStartEn, CurrentWaypoint) = (false, 0);
        if (verdict == ENavigatorMode.Skip)
        {
            StartRoutine(CheckNavigator());
        }
        else
        {
            StartNavigation(MotionController, null, null);
        }
    }

    private void Drive() => MotionController.SetDestination(Current.GetPosition(), ArrivalMargin, OnArrivedDelegate);

    /// <summary>The listeners hear of the waypoint, then of the end of the path, and the gatekeeper last.</summary>
    private void OnArrivedDelegate(object? args)
    {
        WaypointArrivedDelegate?.Invoke(Current);
        ReportPathEndAtLast();
        Navigator?.OnArrived(Current);
        Advance(1f);
    }

    private void ReportPathEndAtLast()
    {
        if (CurrentWaypoint == Waypoints.Count - 1)
        {
            PathEndReachedDelegate?.Invoke(Current);
        }
    }

    /// <summary>
    /// With 3 stops, index 2 wraps to 0 even when the tour ends there. After the last stop the
    /// scale is ignored: a looping tour that skips all its waypoints still serves that stop's full
    /// wait once a round, if it has one. Elsewhere a skipped 5 second stop waits 0.05 seconds.
    /// </summary>
    private void Advance(float waitScale)
    {
        bool isLast = CurrentWaypoint == Waypoints.Count - 1;
        (PrevWaypoint, CurrentWaypoint) = (CurrentWaypoint, (CurrentWaypoint + 1) % Waypoints.Count);
        if (!isLast || IsLoopEnabled)
        {
            ResumeNavigation(isLast ? 1f : waitScale);
        }
    }

    private IEnumerator<Wait> WaitAt(CNavigationWayPointEntry stop, float seconds)
    {
        float start = Clock.Now;
        do
        {
            // Yields before the test, so a wait of 0 seconds, or one aborted before it began,
            // still takes a frame.
            yield return Wait.Frame;
        }
        while (Clock.Now - start < seconds && !stop.IsAborted);

        stop.SetIsAborted(false);
        yield return Wait.For(CheckNavigator());
    }

    private IEnumerator<Wait> CheckNavigator()
    {
        ENavigatorMode verdict;
        while ((verdict = Navigator?.Can(Current) ?? ENavigatorMode.Ok) == ENavigatorMode.Wait)
        {
            yield return Wait.Frame;
        }

        // Failed matches neither branch: the routine ends, and no new destination is set until
        // navigation is started or resumed.
        if (verdict == ENavigatorMode.Ok)
        {
            Navigator?.OnMotionStarted(Current);
            Drive();
        }
        else if (verdict == ENavigatorMode.Skip)
        {
            ReportPathEndAtLast();
            Advance(SkippedWaitScale);
        }
    }
}
