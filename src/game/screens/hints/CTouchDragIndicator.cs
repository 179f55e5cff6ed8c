/*
 * Plays a looped tap-and-drag demonstration by steering the emitter's first particle by hand.
 * OnBegin fits the emitter's times to the gesture, and OnLateFrame watches the particle count and
 * starts Gesture when a particle appears. Gesture runs its moves in order and then ends the
 * particle, so that the count falls to zero and the next particle can start a new round.
 */
namespace Velmora.Screens;

/// <summary>
/// Shows a tap and a drag between four points of the world. The hand is the single particle of a looping emitter on the node,
/// which simulates in world space; each new particle brings a new gesture.
/// </summary>
public class CTouchDragIndicator : Component
{
    private const float ReleaseSec = 0.2f;
    private const float SpareLifeSec = 1f;

    public required Node StartPosition;
    public required Node TapPosition;
    public required Node DragPosition;
    public required Node EndPosition;
    public float EnterDuration = 1f;
    public float HoldDuration = 0.5f;
    public float DragDuration = 1f;
    public float ExitDuration = 0.5f;
    public float WaitDuration = 1f;
    public float ScaleDuration = 0.3f;

    /// <summary>The pressed hand's size: authored as a factor, and from the begin on a size.</summary>
    public float ScaleSize = 0.7f;

    public ParticleEmitter HandParticleSystem { get; private set; } = null!;
    public float StartSize { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Indexing a span gives a reference, so the writes to Position, Size and Remaining land in the
    /// element itself and not in a copy.
    /// </summary>
    private Span<Particle> HandParticle => HandParticleSystem.Particles;

    protected override void OnCreate() => HandParticleSystem = Node.Get<ParticleEmitter>();

    protected override void OnBegin()
    {
        // With the default durations this is 3.6 seconds, which makes both the lifetime and the
        // loop 4.6. The release pause of 0.2 is not in the sum; the spare second of life covers
        // it.
        float gesture = EnterDuration + HoldDuration + DragDuration + ExitDuration + 2f * ScaleDuration;
        HandParticleSystem.Lifetime = gesture + SpareLifeSec;
        HandParticleSystem.Duration = gesture + WaitDuration;
        StartSize = HandParticleSystem.Size.Max;
        // Turns the factor into a size: with a largest size of 2, 0.7 becomes 1.4. It multiplies
        // in place, so it may run only once.
        ScaleSize *= StartSize;
        Log.Info(FormattableString.Invariant($"{StartSize}"));
    }

    protected override void OnLateFrame()
    {
        // The comparison with zero binds first, so this returns while IsPlaying already agrees
        // with whether a particle exists. Only a change gets past it, which gives one Gesture to
        // each appearance.
        if (!HandParticleSystem.IsPlaying || IsPlaying == HandParticleSystem.Count > 0)
        {
            return;
        }

        IsPlaying = !IsPlaying;
        if (IsPlaying)
        {
            StartRoutine(Gesture());
        }

        CLog.Instance.Log(IsPlaying ? "Started" : "Stopped");
    }

    private IEnumerator<Wait> Gesture()
    {
        yield return Move(EnterDuration, Easing.InOutCubic, (StartPosition, 0f), (TapPosition, StartSize));
        yield return Move(ScaleDuration, Easing.InCubic, (TapPosition, StartSize), (TapPosition, ScaleSize));
        yield return Wait.Seconds(HoldDuration);
        yield return Move(DragDuration, Easing.InOutCubic, (TapPosition, ScaleSize), (DragPosition, ScaleSize));
        yield return Move(ScaleDuration, Easing.InOutCubic, (DragPosition, ScaleSize), (DragPosition, StartSize));
        yield return Wait.Seconds(ReleaseSec);
        yield return Move(ExitDuration, Easing.InCubic, (DragPosition, StartSize), (EndPosition, 0f));
        // The particle would otherwise live on after the hand has shrunk to nothing, and
        // OnLateFrame has to see an empty emitter before it can start the next gesture.
        if (!HandParticle.IsEmpty)
        {
            HandParticle[0].Remaining = 0f;
        }
    }

    private Wait Move(float seconds, Func<float, float> ease, (Node Place, float Size) from, (Node Place, float Size) to) =>
        Phase.Over(seconds, t =>
        {
            // The particle may be gone before a phase ends. The places are read anew at each step,
            // so the hand follows points that move.
            if (!HandParticle.IsEmpty)
            {
                HandParticle[0].Position = Vector3.Mix(from.Place.Position, to.Place.Position, ease(t));
                HandParticle[0].Size = Scalar.Lerp(from.Size, to.Size, ease(t));
            }
        });
}
