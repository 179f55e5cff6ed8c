/*
 * Moves, scales and shakes nodes over time. Each public motion method starts an iterator on the
 * executor and hands the routine back. The bulging moves and the jump leave their frame loop to
 * Play, which passes the elapsed share to a local drawing function; slides, bounces, taps and
 * shakes run loops of their own. An iterator that reaches its end writes the exact final value
 * before it calls onComplete. Running motions aren't tracked, so two on one node both write to it
 * until the caller stops one.
 */
namespace Velmora.Foundation;

public delegate void FlowProgressDelegate();

/// <summary>
/// Short scripted motions in game time. Each runs as a routine of the executor: its first step at once, and no further
/// (nor its completion) once the executor's node is deactivated or the returned routine is stopped.
/// </summary>
public sealed class CFlowUtil
{
    private CFlowUtil()
    {
    }

    public static CFlowUtil Instance { get; } = new();

    public static CFlowUtil GetInstance() => Instance;

    /// <summary>A straight move that bulges upwards by the given distance at its middle.</summary>
    public Routine Move(
        Component executor, Node obj, Vector3 from, Vector3 to, float sinMaxDistance, float duration,
        FlowProgressDelegate? onComplete = null, FlowProgressDelegate? onUpdate = null) =>
        executor.StartRoutine(MoverCo(obj, from, to, sinMaxDistance, duration, onComplete, onUpdate));

    /// <summary>The same between two nodes, which may move meanwhile.</summary>
    public Routine Move(
        Component executor, Node obj, Node from, Node to, float sinMaxDistance, float duration,
        FlowProgressDelegate? onComplete = null, FlowProgressDelegate? onUpdate = null) =>
        executor.StartRoutine(MoverTransformCo(obj, from, to, sinMaxDistance, duration, onComplete, onUpdate));

    /// <summary>Slides an item in a straight line, and completes in the step in which it arrives.</summary>
    public Routine Move(
        Component executor, Component obj, Vector3 from, Vector3 to, float duration, FlowProgressDelegate? onComplete = null) =>
        executor.StartRoutine(SlideCo(obj.Node, from, to, duration, onComplete));

    public Routine MoveAndScale(
        Component executor, Node obj, Vector3 from, Vector3 to, float sinMaxDistance, Vector3 fromScale, Vector3 toScale,
        float sinMaxScale, float duration, FlowProgressDelegate? onComplete = null, FlowProgressDelegate? onUpdate = null) =>
        executor.StartRoutine(
            MoverScaleCo(obj, from, to, sinMaxDistance, fromScale, toScale, sinMaxScale, duration, onComplete, onUpdate));

    /// <summary>Throws the node to an apex above a moving target and drops it there. A jump reports no updates.</summary>
    /// <param name="jumpPosTf">How far across the apex lies, 0 to 1.</param>
    /// <param name="jumpDurationTf">The share of the duration spent rising.</param>
    public Routine Jump(
        Component executor, Node obj, Node from, Node to, Vector3 toOffset, float jumpHeight, float jumpPosTf,
        float jumpDurationTf,
        float duration, FlowProgressDelegate? onComplete = null, FlowProgressDelegate? onUpdate = null) =>
        executor.StartRoutine(
            JumpCo(obj, from.Position, to, toOffset, jumpHeight, jumpPosTf, jumpDurationTf, duration, onComplete));

    /// <summary>
    /// Grows from initScale to initScale times bounceScale and back, half the duration each way.
    /// The rest size comes from the caller, not from the node, so a bounce begun during another
    /// still ends at that size.
    /// </summary>
    public Routine Bounce(
        Component executor, Node target, Vector3 initScale, float bounceScale, float duration,
        FlowProgressDelegate? onComplete = null, FlowProgressDelegate? onUpdate = null) =>
        executor.StartRoutine(BounceStream(target, initScale, initScale * bounceScale, duration * 0.5f, onComplete, onUpdate));

    /// <summary>Taps a spot: draws the pointer back against its direction and brings it down again, several times.</summary>
    public Routine PointLocation(
        Component executor, Node pointer, Vector3 pointLocation, Vector3 pointDir, float maxH, float eachPointDuration,
        int pointCount,
        FlowProgressDelegate? onComplete = null, FlowProgressDelegate? onUpdate = null) =>
        executor.StartRoutine(
            PointCo(pointer, pointLocation, pointDir * maxH, eachPointDuration * 0.5f, pointCount, onComplete, onUpdate));

    /// <summary>Swells the node wherever the curve is below 1, with noise on top. A shake reports no updates.</summary>
    public Routine ShakeScaleWithSymetricCurve(
        Component executor, Node obj, Curve scaleCurve, float scaleNoise, float duration, float amplitude, float speedMultiplier,
        FlowProgressDelegate? onComplete = null, FlowProgressDelegate? onUpdate = null) =>
        executor.StartRoutine(
            ShakeScaleWithSymetricCurveCo(obj, scaleCurve, scaleNoise, duration, amplitude, speedMultiplier, onComplete));

    /// <summary>
    /// Shows the elapsed share of the duration once a frame, ending on exactly 1; what follows runs a frame later.
    /// </summary>
    private static IEnumerator<Wait> Play(float duration, Action<float> show, FlowProgressDelegate? onUpdate = null)
    {
        // Progress is measured from the start time, not summed from frame deltas, so uneven frames
        // don't add up to drift.
        double start = Clock.PreciseNow;
        for (float tf = 0f; tf < 1f;)
        {
            tf = ShareSince(start, duration);
            show(tf);
            onUpdate?.Invoke();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Subtracts in double before narrowing, so a clock that has run for long doesn't cost the
    /// short difference its precision.
    /// </summary>
    private static float ShareSince(double start, float duration) => CMath.Progress((float)(Clock.PreciseNow - start), duration);

    private static IEnumerator<Wait> MoverCo(
        Node obj, Vector3 from, Vector3 to, float bulge, float duration, FlowProgressDelegate? onComplete,
        FlowProgressDelegate? onUpdate)
    {
        yield return Wait.For(
            Play(duration, tf => obj.Position = CMath.SinusoidalPathSamplingParametricDist(from, to, bulge, tf), onUpdate));
        obj.Position = to;
        onComplete?.Invoke();
    }

    private static IEnumerator<Wait> MoverTransformCo(
        Node obj, Node from, Node to, float bulge, float duration, FlowProgressDelegate? onComplete,
        FlowProgressDelegate? onUpdate)
    {
        yield return Wait.For(Play(duration, Show, onUpdate));
        obj.Position = to.Position;
        onComplete?.Invoke();

        // Both nodes are read again at each step, so the path bends with them as they move.
        void Show(float tf) => obj.Position = CMath.SinusoidalPathSamplingParametricDist(from.Position, to.Position, bulge, tf);
    }

    private static IEnumerator<Wait> MoverScaleCo(
        Node obj, Vector3 from, Vector3 to, float bulge, Vector3 fromScale, Vector3 toScale, float swell, float duration,
        FlowProgressDelegate? onComplete, FlowProgressDelegate? onUpdate)
    {
        yield return Wait.For(Play(duration, Show, onUpdate));
        (obj.Position, obj.LocalScale) = (to, toScale);
        onComplete?.Invoke();

        void Show(float tf)
        {
            obj.Position = CMath.SinusoidalPathSamplingParametricDist(from, to, bulge, tf);
            // The half sine is 0 at both ends and 1 in the middle: with swell 0.2, halfway adds
            // 0.2 to each axis. At tf 1 the float sine is merely close to 0, so the iterator
            // writes toScale afterwards.
            obj.LocalScale = Vector3.Mix(fromScale, toScale, tf) + new Vector3(MathF.Sin(MathF.PI * tf) * swell);
        }
    }

    private static IEnumerator<Wait> SlideCo(Node obj, Vector3 from, Vector3 to, float duration, FlowProgressDelegate? onComplete)
    {
        double start = Clock.PreciseNow;
        // The share is tested before drawing, so on reaching 1 the loop ends without the extra
        // frame that Play waits.
        while (ShareSince(start, duration) is < 1f and var tf)
        {
            obj.Position = Vector3.Mix(from, to, tf);
            yield return Wait.Frame;
        }

        obj.Position = to;
        onComplete?.Invoke();
    }

    private static IEnumerator<Wait> JumpCo(
        Node obj, Vector3 start, Node to, Vector3 toOffset, float height, float apexTf, float riseTf, float duration,
        FlowProgressDelegate? onComplete)
    {
        // Shared by the two local functions: Rise recomputes it at each step, and its last call,
        // at share 1, leaves the apex that Fall starts from.
        Vector3 apex = start;
        // A duration of 2 with riseTf 0.25 rises for 0.5 seconds and falls for 1.5.
        yield return Wait.For(Play(riseTf * duration, Rise));
        yield return Wait.For(Play(duration - riseTf * duration, Fall));
        obj.Position = to.Position + toOffset;
        onComplete?.Invoke();

        void Rise(float tf)
        {
            // Uses the target's present position, so the apex follows it during the rise. Its
            // height is measured from the landing height, not from the start.
            apex = Vector3.Mix(start, to.Position, apexTf).WithY(to.Position.Y + toOffset.Y + height);
            // The height follows a quarter circle, quick at first and level at the apex: at tf 0.5
            // it has covered sqrt(0.75), about 87%, of the climb, while the sideways move is at
            // 50%.
            obj.Position =
                Vector3.Mix(start, apex, tf).WithY(Scalar.Lerp(start.Y, apex.Y, MathF.Sqrt(1f - (tf - 1f) * (tf - 1f))));
        }

        // The sideways move keeps following the target, while the height drops on a cosine from
        // the apex as Rise left it: at tf 0.5 about 29% of height is gone, at 1 the whole of it.
        void Fall(float tf) =>
            obj.Position =
                Vector3.Mix(apex, to.Position + toOffset, tf).WithY(apex.Y - (1f - MathF.Cos(tf * MathF.PI / 2f)) * height);
    }

    private static IEnumerator<Wait> BounceStream(
        Node target, Vector3 rest, Vector3 peak, float half, FlowProgressDelegate? onComplete, FlowProgressDelegate? onUpdate)
    {
        yield return Wait.For(Stretch(rest, peak, Easing.InCubic));
        yield return Wait.For(Stretch(peak, rest, Easing.OutCubic));
        // The last step of a stretch can pass half, so the rest scale is written outright.
        target.LocalScale = rest;
        onComplete?.Invoke();

        IEnumerator<Wait> Stretch(Vector3 from, Vector3 to, Func<float, float> ease)
        {
            // A half of 0 skips the loop, and with it a division by zero.
            for (float time = 0f; time < half;)
            {
                time += Clock.Delta;
                target.LocalScale = Vector3.Mix(from, to, ease(time / half));
                onUpdate?.Invoke();
                yield return Wait.Frame;
            }
        }
    }

    private static IEnumerator<Wait> PointCo(
        Node pointer, Vector3 spot, Vector3 reach, float strokeSec, int count, FlowProgressDelegate? onComplete,
        FlowProgressDelegate? onUpdate)
    {
        for (int i = 0; i < count; i++)
        {
            // reach points along the tap direction, so subtracting it draws the pointer away from
            // the spot.
            yield return Wait.For(Stroke(spot, spot - reach));
            yield return Wait.For(Stroke(spot - reach, spot));
        }

        // A count of 0 gets here at once, without moving the pointer.
        onComplete?.Invoke();

        IEnumerator<Wait> Stroke(Vector3 from, Vector3 to)
        {
            double start = Clock.PreciseNow;
            while (Easing.OutQuartic(ShareSince(start, strokeSec)) is < 1f and var eased)
            {
                pointer.Position = Vector3.Mix(from, to, eased);
                onUpdate?.Invoke();
                yield return Wait.Frame;
            }

            pointer.Position = to;
        }
    }

    private static IEnumerator<Wait> ShakeScaleWithSymetricCurveCo(
        Node obj, Curve curve, float noise, float duration, float amplitude, float speed, FlowProgressDelegate? onComplete)
    {
        // Offsets are added to this starting scale, not to the last frame's, so they don't
        // accumulate. A routine stopped midway leaves the node at its last shaken scale.
        Vector3 initial = obj.LocalScale;
        // Stops before a frame that would pass the duration; a duration shorter than one frame
        // goes straight to completion.
        for (float elapsed = 0f; elapsed + Clock.Delta <= duration;)
        {
            // A curve value of 0.4 with amplitude 0.5 adds (1 - 0.4) * 0.5 = 0.3 to each axis.
            // speed multiplies the curve's time, so 2 runs through it twice as fast.
            float swell = (1f - curve.Evaluate(CMath.Progress(elapsed, duration) * speed)) * amplitude;
            obj.LocalScale =
                initial + new Vector3(swell) + CRuntimeUtil.GetRandomVectorInBetween(new Vector3(-noise), new Vector3(noise));
            elapsed += Clock.Delta;
            yield return Wait.Frame;
        }

        obj.LocalScale = initial;
        onComplete?.Invoke();
    }
}
