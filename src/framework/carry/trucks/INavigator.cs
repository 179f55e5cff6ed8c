namespace Velmora.Carry;

public enum ENavigatorMode
{
    Ok,
    Skip,
    Wait,
    Failed,
}

/// <summary>A tour's gatekeeper. After each wait it may hold the tour, skip the next stop or end the run.</summary>
public interface INavigator
{
    ENavigatorMode Can(CNavigationWayPointEntry entry);

    void OnArrived(CNavigationWayPointEntry entry);

    void OnMotionStarted(CNavigationWayPointEntry entry);
}
