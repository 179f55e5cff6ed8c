/*
 * Checks particle emitters through the engine's own stepping: bursts and rates, steering single
 * particles, and drawing them in a widget. A test builds an emitter on a node, lets Step or RunFor
 * move time on, then compares counts, positions or drawn vertices with figures worked out by hand.
 * The expected numbers hang on the durations, rates and lifetimes set at the top of each test, so
 * change them together.
 */
namespace Velmora.Tests.ParticleTests;

public class ParticleTests : EngineTest
{
    [Fact]
    public void APooledEffectBurstsWhereItWasPlacedAndLivesUntilItsLastChildParticleDies()
    {
        // The smoke bursts at 0.2 s and lives 1 s, so the whole effect ends at 1.2 s, between the
        // checks near 1.1 s and 1.3 s. The second use shows that switching the node on restarts
        // it.
        var template = new Node("explosion");
        template.Add(new ParticleEmitter { Bursts = [new(20)], Duration = 0.1f, Lifetime = 0.3f });
        template.AddChild("smoke").Add(new ParticleEmitter { Bursts = [new(5, 0.2f)], Duration = 0.3f, Lifetime = 1f });
        ParticleEmitter effect = template.Clone().Get<ParticleEmitter>();

        for (int use = 1; use <= 2; use++)
        {
            effect.Node.Active = true;
            effect.Node.Position = Vector3.Right * use;
            Assert.True(effect.IsAlive);
            Step();
            Assert.Equal(20, effect.Count);
            AssertNear(Vector3.Right * use, effect.Particles[0].Position);

            RunFor(1.1f);
            Assert.True(effect is { IsPlaying: false, IsAlive: true });
            RunFor(0.2f);
            Assert.False(effect.IsAlive);
            effect.Node.Active = false;
        }
    }

    [Fact]
    public void ALoopKeepsItsRateAndLeavesTheGamesChanceAlone()
    {
        Dice.Seed(5);
        float next = Dice.Fraction;
        Dice.Seed(5);
        ParticleEmitter emitter = Spawn(new() { Looping = true, Duration = 0.5f, Rate = 15f, Bursts = [new(10)], Lifetime = 9f });

        for (int frame = 0; frame < 95; frame++)
        {
            // Playing an emitter that already plays must not restart it, or the opening burst
            // would come again every frame.
            emitter.Play();
            Step();
        }

        emitter.Stop();
        RunFor(1f);
        // At 0.02 s a step, 95 frames make 1.9 s: 15 * 1.9 = 28.5 gives 28 whole particles, and
        // loops begun at 0, 0.5, 1 and 1.5 s give four bursts.
        Assert.Equal(28 + 4 * 10, emitter.Count);
        Assert.Equal(next, Dice.Fraction);
    }

    [Fact]
    public void SingleParticlesCanBeEmittedSteeredAndEnded()
    {
        ParticleEmitter emitter = Spawn(new ParticleEmitter { PlayOnActivate = false, LocalSpace = true, Gravity = 2f });
        emitter.Node.Angles = new Vector3(0f, 0f, 180f);
        emitter.Emit(new Particle { Lifetime = 5f });
        emitter.Particles[0].Velocity = Vector3.Right;

        RunFor(1f);
        // Turned half round about z, the node sees world down as its own up, so gravity adds 0.5 *
        // 2 * 1² = 1 to local y.
        AssertNear(new Vector3(1f, 1f, 0f), emitter.Particles[0].Position, 0.03f);

        emitter.Particles[0].Remaining = 0f;
        Step();
        Assert.Equal(0, emitter.Count);
    }

    [Theory]
    [InlineData(false, 100f)]
    [InlineData(true, 400f)]
    public void InAWidgetParticlesAreScaledToPixelsAndFollowOnlyInLocalSpace(bool local, float expectedX)
    {
        Node node = Node.Spawn("canvas").Add(new ScreenCanvas()).Node.AddChild("sparkle");
        node.Add(new ParticleWidget { Scale = 200f });
        node.Add(new ParticleEmitter { Bursts = [new(1)], Size = 0.5f, Speed = 0f, LocalSpace = local });
        node.Position = new Vector3(100f, 300f, 0f);
        Step();
        node.Position = new Vector3(400f, 300f, 0f);

        var list = new DrawList();
        Runtime.Draw(list);

        // Size 0.5 at scale 200 is 100 pixels, so corners lie 50 either side of the centre.
        AssertNear(new Vector3(expectedX - 50f, 250f, 0f), list.Screen.Vertices[0].Position);
        AssertNear(new Vector3(expectedX + 50f, 350f, 0f), list.Screen.Vertices[2].Position);
    }

    private static ParticleEmitter Spawn(ParticleEmitter emitter) => Node.Spawn("emitter").Add(emitter);
}
