/*
 * Checks when routines advance and what ends them, and how the clock and pointer treat a very long
 * frame. Count is the endless routine under test: it raises _steps on starting and again after
 * each wait, so the number shows how often it ran. The probe hosts the routines.
 */
namespace Velmora.Tests.EngineTests;

public class RoutineTests : EngineTest
{
    private readonly Probe _host;
    private int _steps;

    public RoutineTests() => _host = Node.Spawn("host").Add(new Probe());

    [Fact]
    public void ARoutineStartsAtOnceStepsOnceAFrameAndEndsWithItsNodeNotItsComponent()
    {
        // Starting from inside the begin callback shows that the first step runs at once and is
        // not followed by a second in the same frame.
        _host.During = callback => _ = callback == "begin" ? _host.StartRoutine(Count(Wait.Frame)) : null;
        Step();
        Assert.Equal(1, _steps);

        _host.Enabled = false;
        Step(2);
        // Disabling the component let two more steps through, giving 3. Deactivating the node ends
        // the routine, and reactivating does not revive it.
        _host.Node.Active = false;
        _host.Node.Active = true;
        Step(2);
        Assert.Equal(3, _steps);
    }

    [Theory]
    [InlineData(1f, false, 3)]
    [InlineData(0f, false, 1)]
    [InlineData(0f, true, 3)]
    public void WaitsFollowGameTimeOrRealTime(float scale, bool real, int steps)
    {
        Clock.Scale = scale;
        // Steps fall at 0, 0.5 and 1 second, making 3. At scale 0 game time stands still, so just
        // the first one happens.
        _host.StartRoutine(Count(real ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        RunFor(1f);
        Assert.Equal(steps, _steps);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void StoppingEndsNestedStepsButNotAChildStartedOnItsOwn(bool ownRoutine, int steps)
    {
        IEnumerator<Wait> Outer()
        {
            yield return ownRoutine ? Wait.For(_host.StartRoutine(Count(Wait.Frame))) : Wait.For(Count(Wait.Frame));
        }

        // Outer has already run up to its wait when Stop is called, so Count stands at 1 in both
        // cases.
        _host.StartRoutine(Outer()).Stop();
        Step(2);
        Assert.Equal(steps, _steps);
    }

    [Fact]
    public void AStallIsCappedAndAClickShorterThanAFrameStillCounts()
    {
        Pointer.QueuePress(new(1, 2));
        Pointer.QueueRelease(new(3, 4));
        Runtime.Step(60f);
        // The release waits a frame, otherwise the press would be over before a game could see it.
        Assert.Equal((Clock.MaxDelta, true, false, new Vector2(1, 2)), (Clock.Now, Pointer.Pressed, Pointer.Released, Pointer.Position));
        Step();
        Assert.Equal((false, true), (Pointer.Held, Pointer.Released));
    }

    private IEnumerator<Wait> Count(Wait between)
    {
        while (true)
        {
            _steps++;
            yield return between;
        }
    }
}
