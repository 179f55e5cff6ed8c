/*
 * Drives the running game through bin visits and a counter shutdown, then checks the state left
 * behind. Each test calls Launch first, since the player and plane are looked up through static
 * instances, then alternates triggers with simulated time.
 */
namespace Velmora.Tests.GameTests;

/// <summary>The galley's counters and the bin as the airline level wires them.</summary>
public class CabinStationTests : EngineTest
{
    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;

    private static CPlane Plane => CTerminalBase.Instance.CurrentPlane;

    [Fact]
    public void TheBinsLidOpensToTheSameAngleHoweverOftenSomeoneStepsOn()
    {
        Launch();
        CGarbageCanEntityProcessor bin = Plane.GarbageCan;
        CProductSpecificMarker pad = bin.Node.FindBelow<CProductSpecificMarker>(includeInactive: true)!;
        // Measured from the stored first rotation, not the current one, so any drift built up over
        // the three visits fails the check.
        Quaternion open = bin.FirstRotationOfCover * Quaternion.Around(Vector3.Right, -80f);

        for (int visit = 0; visit < 3; visit++)
        {
            bin.ProcessInputMarkerEnter(pad, Player.Node);
            RunFor(0.6f);
            Assert.True(bin.Cover.LocalRotation.AngleTo(open) < 1f, $"Visit {visit} left the lid at the wrong angle.");
            bin.ProcessInputMarkerExit(pad, Player.Node);
            RunFor(0.6f);
        }

        Assert.True(bin.Cover.LocalRotation.AngleTo(bin.FirstRotationOfCover) < 1f, "The lid stayed open.");
    }

    [Fact]
    public void ACounterWhoseOutputIsSwitchedOffForgetsWhoStoodOnIt()
    {
        Launch();
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.TakeFoodTutorialCompleted = true;
        CFoodItemGenerator counter = Plane.GetFoodGenerators()[0];
        counter.ActivateVisuals(true);
        counter.EnableOutput(true, overrideTutorial: false);
        RunFor(1f);
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunFor(0.5f);
        // Proves the player was registered; without this, the final empty check could pass
        // trivially.
        Assert.Contains(Player.Node, counter.CollidedObjects);

        // The player is not moved off the marker, so switching off must do the clearing.
        counter.EnableOutput(false, overrideTutorial: true);
        Step();

        Assert.Equal((0, null), (counter.CollidedObjects.Count, counter.CurrentTriggerPlayer));
    }

    /// <summary>
    /// While the manager instance is null, the comparison is false and the wait continues.
    /// </summary>
    private void Launch()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }
}
