/*
 * Checks stopwatches, ramps and a level clamp against the simulated clock, which the tests advance
 * with RunFor and RunUntil. These objects measure time between their own calls, so the moment of
 * each Update or wait call decides the result. Tolerances leave room for the length of a frame.
 */
namespace Velmora.Tests.FoundationTests;

public class TimingTests : EngineTest
{
    [Fact]
    public void StopwatchesStandStillWhileTheGameIsFrozen()
    {
        var (watch, real) = (new CTickTock(), new CUnscaledTimeTf(1f, isClamp: true));
        RunFor(0.5f);
        Clock.Scale = 0f;
        RunFor(1f);

        // The stopwatch saw only the half second before the freeze. The unscaled timer saw 1.5
        // seconds and is clamped to 1.
        Assert.Equal(0.5f, watch.Tock(), 1e-3f);
        Assert.Equal(1f, real.GetTf());
        watch.CreatedSinceTheBegining();
        // After CreatedSinceTheBegining even a huge period counts as elapsed. That success
        // restarts the watch, so a short period is not yet over.
        Assert.True(watch.TockPeriodic(1e9f));
        Assert.False(watch.TockPeriodic(0.1f));
    }

    [Fact]
    public void ARandomWaitIsTrueOncePerWait()
    {
        var watch = new CTickTock();
        // The wait begins with the first RandomWait call, not when the watch is created, so it
        // ends at 5 + 2 = 7.
        RunFor(5f);
        RunUntil(() => watch.RandomWait(2f, 2f));

        Assert.Equal(7f, Clock.Now, 0.03f);
        Assert.False(watch.RandomWait(2f, 2f));
    }

    [Fact]
    public void TimedRampsStopOnTheirTargetAndFallAtTheirOwnRate()
    {
        var plain = new CRampGeneric { TargetVal = 10f, RampRate = 4f };
        var twoRates = new CRampAccelDecel { TargetVal = 10f, RampRateAccel = 2f, RampRateDecel = 8f };
        RunFor(1f);
        Assert.Equal(4f, plain.Update(), 1e-3f);
        RunFor(2f);
        Assert.Equal(10f, plain.Update());
        // The first update of this ramp covers all three seconds: 3 * 2 = 6. Falling then uses the
        // other rate: 6 - 0.5 * 8 = 2.
        Assert.Equal(6f, twoRates.Update(), 1e-3f);

        twoRates.SetTargetVal(0f);
        RunFor(0.5f);
        Assert.Equal(2f, twoRates.Update(), 1e-3f);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 1f)]
    public void TheTwoPhaseRampClimbsToItsStartWhereTheClassicOneJumps(bool classic, float seconds)
    {
        CRamp ramp = classic ? new CRampClassic() : new CRamp();
        // At a rate of 5 the fall from 5 to 0 takes one second; climbing to 5 first takes another,
        // while the classic ramp starts there at once.
        ramp.Set(5f, 0f, 5f);

        RunUntil(() => ramp.Update() == 0f && !ramp.En);

        Assert.Equal(seconds, Clock.Now, 0.11f);
    }

    [Fact]
    public void AClampHoldsItsLevelForThePeriodAndKeepsItWhenNothingFits()
    {
        var clamp = new CClamp();
        clamp.AddLevel(1, 0f, 10f, 1f);
        clamp.AddLevel(2, 10f, 20f, 1f);
        clamp.Update(5f);
        // 15 belongs to level 2, but level 1 has not yet been held for its second.
        clamp.Update(15f);
        Assert.Equal(1, clamp.GetNormalizedValue());

        RunFor(1.1f);
        clamp.Update(15f);
        RunFor(1.1f);
        clamp.Update(25f);

        ExpectError("Clamp Entry Not Found");
        Assert.Equal(2, clamp.GetNormalizedValue());
    }
}
