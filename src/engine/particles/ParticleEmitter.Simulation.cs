/*
 * Keeps an emitter's particles packed at the front of one array and advances them frame by frame.
 * Step moves the old ones and drops the dead, then adds the stream's births, and last advances the
 * cycle, which fires bursts and may end the emission. Positions and velocities are kept in Space,
 * so NewParticle converts what the shape draws from the node's frame.
 */
namespace Velmora.Engine.Particles;

// The particles themselves: when they are born and how they move.
public sealed partial class ParticleEmitter
{
    private const float LeastDuration = 0.01f;

    private Particle[] _particles = [];
    private float _cycleTime;
    private float _owed;
    private Vector3? _lastPosition;

    public int Count { get; private set; }

    /// <summary>The live particles, oldest first, to read and to change in place. Not to be kept beyond the call.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, Count);

    private ParticleFrame Source => ParticleFrame.Of(Node, UnitScale);

    private ParticleFrame Space =>
        CustomSpace.Exists() ? ParticleFrame.Of(CustomSpace) : LocalSpace ? Source : ParticleFrame.World;

    /// <summary>
    /// In local space the source is the space itself, so the conversion is the identity.
    /// </summary>
    private ParticleFrame SourceInSpace =>
        LocalSpace && !CustomSpace.Exists() ? ParticleFrame.World : Source.Within(Space);

    /// <summary>Adds particles at once, whether it is emitting or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Emit(NewParticle(SourceInSpace));
        }
    }

    /// <summary>Adds this very particle, with its whole lifetime before it.</summary>
    public void Emit(Particle particle)
    {
        // At the limit the newcomer is dropped; no older particle makes room.
        if (Count >= MaxParticles)
        {
            return;
        }

        if (Count == _particles.Length)
        {
            // Resizing moves the particles to a new array, so a span taken from Particles earlier
            // no longer reaches them.
            Array.Resize(ref _particles, Math.Max(16, Count * 2));
        }

        _particles[Count++] = particle with { Remaining = particle.Lifetime };
    }

    private void StartCycle()
    {
        // A one-shot that is still emitting starts over. Forgetting the last position keeps a move
        // made between plays from counting as travel.
        if (!(IsEmitting && Looping))
        {
            (IsEmitting, _cycleTime, _owed, _lastPosition) = (true, 0f, 0f, null);
        }
    }

    private void Step()
    {
        float seconds = UseRealTime ? Clock.RealDelta : Clock.Delta;
        if (IsPlaying && seconds > 0f)
        {
            // Comes before the births, because EmitStream gives newcomers their own share of this
            // frame's motion.
            MoveParticles(seconds);
            if (IsEmitting)
            {
                // With 0.1 seconds of a one-shot left, a frame of 0.3 streams for only 0.1.
                EmitStream(Looping ? seconds : MathF.Min(seconds, Duration - _cycleTime));
                AdvanceCycle(seconds);
            }
        }
    }

    private void MoveParticles(float seconds)
    {
        float scale = SourceInSpace.Scale;
        Vector3 fall = Space.Rotation.Inverted * Vector3.Down * (Gravity * scale * seconds);
        // Exponential, so two steps of 0.5 seconds keep as much as one of 1; a Drag of 1 keeps
        // about 37% per second.
        float retained = MathF.Exp(-Drag * seconds);
        int kept = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Remaining -= seconds;
            if (particle.Remaining > 0f)
            {
                particle.Velocity = (particle.Velocity + fall) * retained;
                particle.Position += (Wander == 0f ? particle.Velocity : particle.Velocity + Drift(particle) * scale) * seconds;
                particle.Angle += particle.Spin * seconds;
                // Survivors close the gaps in order. The write index never passes the slot being
                // read, so nothing unread is lost.
                _particles[kept++] = particle;
            }
        }

        Count = kept;
    }

    private Vector3 Drift(in Particle particle) =>
        Vector3.Sin(new Vector3(3.1f, 2.3f, 2.7f) * particle.Age + new Vector3(41f, 67f, 97f) * particle.Quirk) * Wander;

    /// <summary>Births are spread over the frame and over the way the node went in it, so that a stream has no clumps.</summary>
    private void EmitStream(float seconds)
    {
        Vector3 way = Node.Position - (_lastPosition ?? Node.Position);
        _lastPosition = Node.Position;
        // Travel counts in the emitter's own units: at scale 2, a way of 4 counts as 2.
        float due = Rate * seconds + RatePerMeter * way.Length() / MathF.Max(Source.Scale, Scalar.Tiny);
        _owed += MathF.Min(due, MaxParticles);
        for (; _owed >= 1f; _owed--)
        {
            // The share of the frame since this birth fell due: with 0.5 carried over and 2 due,
            // the births get 0.75 and 0.25, and 0.5 is carried on.
            float earlier = Scalar.Saturate((_owed - 1f) / MathF.Min(due, MaxParticles));
            bool carried = LocalSpace || CustomSpace.Exists();
            Particle particle = NewParticle(SourceInSpace);
            // The node is already at the end of its way, so a particle in world space is set back
            // to where the node was at its birth.
            particle.Position += particle.Velocity * (seconds * earlier) - (carried ? Vector3.Zero : way * earlier);
            Emit(particle);
        }
    }

    private void AdvanceCycle(float seconds)
    {
        // A looping cycle of length 0 would never use up the time, and the loop below would not
        // end.
        float duration = MathF.Max(Duration, LeastDuration);
        float until = _cycleTime + seconds;
        for (; IsEmitting && until >= duration; until -= duration)
        {
            // Fires the rest of the cycle's bursts, even those timed past its end. With a duration
            // of 1, a frame of 0.3 from 0.9 fires those from 0.9 on, then the next cycle's before
            // 0.2.
            EmitBursts(float.PositiveInfinity);
            (_cycleTime, IsEmitting) = (0f, Looping);
        }

        if (IsEmitting)
        {
            EmitBursts(until);
            _cycleTime = until;
        }
    }

    private void EmitBursts(float until)
    {
        foreach (Burst burst in Bursts)
        {
            if (burst.Time >= _cycleTime && burst.Time < until)
            {
                Emit(burst.Count);
            }
        }
    }

    private Particle NewParticle(in ParticleFrame source)
    {
        var (position, direction) = Shape.Draw();
        return new Particle
        {
            Position = source.ToOuterPoint(position),
            Velocity = source.ToOuterVector(direction) * ParticleChance.Within(Speed),
            Color = ParticleChance.Pick(Colors),
            Size = ParticleChance.Within(Size) * source.Scale,
            Lifetime = ParticleChance.Within(Lifetime),
            Angle = ParticleChance.Within(Angle),
            Spin = ParticleChance.Within(Spin),
            Quirk = ParticleChance.Fraction,
        };
    }
}
