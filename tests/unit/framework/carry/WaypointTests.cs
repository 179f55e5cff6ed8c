/*
 * Drives a van round three stops and checks the order in which the navigation manager reports to
 * its two kinds of listener. The constructor builds the van, its gatekeeper and the stops, which
 * are keyed 1 to 3. The callbacks given to StartNavigation and the gatekeeper write to one shared
 * list, so a single comparison covers the order across both. Verdicts may be changed during a run
 * to hold the van or let it go.
 */
namespace Velmora.Tests.CarryTests;

public class WaypointTests : CarryTest
{
    private readonly List<string> _heard = [];
    private readonly Gatekeeper _gate;
    private readonly CWaypintNavigationManagerBase _tour;
    private readonly CNavigationWayPointEntry[] _stops;

    public WaypointTests()
    {
        Node van = Level.AddChild("Van", new Vector3(-8f, 0f, -8f));
        van.Add(new NavAgent());
        _gate = van.Add(new Gatekeeper(_heard));
        _tour = van.Add(new CWaypintNavigationManagerBase
        {
            MotionController = van.Add(new CNavmeshBasedMotionController()),
            NavigatorComp = _gate,
        });
        _stops = [Stop(1, new(-8f, 0f, 0f)), Stop(2, new(0f, 0f, 8f)), Stop(3, new(8f, 0f, 8f))];
        Step(2);
    }

    private Vector3 Van => _tour.Node.Position;

    [Fact]
    public void AWaitEndsWhenAbortedTheGatekeeperHoldsTheRunAndTheLastStopEndsIt()
    {
        (_stops[1].WaitEnabled, _stops[1].WaitDurationSec) = (true, 30f);
        _gate.Verdicts[3] = ENavigatorMode.Wait;
        _tour.StartNavigation(_tour.MotionController, stop => _heard.Add($"at {stop!.Key}"), stop => _heard.Add($"end {stop!.Key}"));
        RunUntil(() => _heard.Contains("gate saw 2"));

        _stops[1].SetIsAborted(true);
        RunFor(2f);
        AssertNear(_stops[1].GetPosition(), Van, 0.6f);
        // The flag is cleared once it has taken effect, so the same stop can wait again on a later
        // pass.
        Assert.False(_stops[1].IsAborted);

        _gate.Verdicts[3] = ENavigatorMode.Ok;
        RunUntil(() => _heard.Contains("gate saw 3"));
        RunFor(2f);

        // On the last arrival the end callback comes between the arrival callback and the
        // gatekeeper's notice. The 2 s before this would reveal any further report.
        Assert.Equal(["at 1", "gate saw 1", "at 2", "gate saw 2", "starts for 3", "at 3", "end 3", "gate saw 3"], _heard);
        AssertNear(_stops[2].GetPosition(), Van, 0.6f);
    }

    [Fact]
    public void ASkippedStopIsPassedByAndALoopGoesRoundAgain()
    {
        _tour.IsLoopEnabled = true;
        (_stops[0].WaitEnabled, _stops[0].WaitDurationSec) = (true, 0.2f);
        _gate.Verdicts[2] = ENavigatorMode.Skip;
        _tour.StartNavigation(_tour.MotionController, stop => _heard.Add($"at {stop!.Key}"), null);

        RunUntil(() => _heard.Count(line => line == "at 1") == 2, 30f);

        // Stop 2 leaves no trace, neither an arrival nor a notice to the gatekeeper, and after
        // stop 3 the loop leads back to stop 1.
        Assert.Equal(["starts for 1", "at 1", "gate saw 1", "at 3", "gate saw 3", "at 1", "gate saw 1"], _heard);
    }

    private CNavigationWayPointEntry Stop(int key, Vector3 position) => _tour.AddEntry(position, key, null);

    private sealed class Gatekeeper(List<string> heard) : Component, INavigator
    {
        public Dictionary<int, ENavigatorMode> Verdicts { get; } = [];

        /// <summary>
        /// A stop without a verdict gets the enum's zero value, and the tests rely on that value
        /// letting the van through.
        /// </summary>
        public ENavigatorMode Can(CNavigationWayPointEntry entry) => Verdicts.GetValueOrDefault(entry.Key);

        public void OnArrived(CNavigationWayPointEntry entry) => heard.Add($"gate saw {entry.Key}");

        public void OnMotionStarted(CNavigationWayPointEntry entry) => heard.Add($"starts for {entry.Key}");
    }
}
