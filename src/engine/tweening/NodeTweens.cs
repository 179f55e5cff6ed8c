/*
 * Builds tweens that write a node's position, rotation or scale through a getter and setter pair.
 * The tween's constructor enters it in TweenRunner, so a call here is enough to make it play from
 * the next tick, and the caller can still chain delays, loops or an ease before then. Goals are
 * fixed at the call, but the start is read when the tween first runs, unless From gave one, so a
 * delayed move sets out from wherever the node is by then.
 */
namespace Velmora.Engine.Tweening;

/// <summary>Tweens of a node's pose. Durations are seconds; turns take the shortest way.</summary>
public static class NodeTweens
{
    /// <summary>Ends every tween whose target is this node or component, where it stands or at its end.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => TweenRunner.EndAllOn(target, complete);

    extension(Node node)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tween.Of(node, () => node.Position, value => node.Position = value, position, duration);

        public ValueTween<Vector3> MoveLocalTo(Vector3 position, float duration) =>
            Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration);

        /// <summary>Moves in arcs that rise this high above the straight way.</summary>
        public Tween JumpTo(Vector3 position, float height, float duration, int jumps = 1) =>
            Jump(node, () => node.Position, value => node.Position = value, position, height, duration, jumps);

        public Tween JumpLocalTo(Vector3 position, float height, float duration, int jumps = 1) =>
            Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, position, height, duration, jumps);

        public ValueTween<Quaternion> RotateTo(Quaternion rotation, float duration) =>
            new(node, () => node.Rotation, value => node.Rotation = value, rotation, duration, Quaternion.Slerp);

        // The angles become a single rotation before the tween is made, so whole turns are lost: a
        // full turn about one axis is the same pose as none, and the node does not spin.
        public ValueTween<Quaternion> RotateTo(Vector3 angles, float duration) =>
            node.RotateTo(Quaternion.FromAngles(angles), duration);

        public ValueTween<Quaternion> RotateLocalTo(Quaternion rotation, float duration) =>
            new(node, () => node.LocalRotation, value => node.LocalRotation = value, rotation, duration, Quaternion.Slerp);

        public ValueTween<Quaternion> RotateLocalTo(Vector3 angles, float duration) =>
            node.RotateLocalTo(Quaternion.FromAngles(angles), duration);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tween.Of(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        /// <summary>Springs the node from nothing to this scale.</summary>
        public Tween PopIn(Vector3 scale, float duration = 1f, float amplitude = 1f, float period = 0.4f) =>
            node.ScaleTo(scale, duration).From(Vector3.Zero).Eased(Ease.Elastic(amplitude, period));

        /// <summary>Swells by the punch and rings back. Vibrato is swings per second.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            WobbleScale(node, WobbleTween.Punch(punch, duration, vibrato, elasticity), duration);

        public Tween ShakeScale(float strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            WobbleScale(node, WobbleTween.Shake(new Vector3(strength), duration, vibrato, randomness, fadeOut), duration);

        /// <summary>Shakes the local position, by at most the strength on each axis.</summary>
        public Tween ShakePosition(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        {
            // The dice are rolled here, once, so loops and restarts replay the same shake. At 10
            // swings per second over 0.5 seconds there are 4 peaks, fading through 1, 0.75, 0.5
            // and 0.25 of the strength, and a fifth swing home.
            Vector3[] offsets = WobbleTween.Shake(strength, duration, vibrato, randomness, fadeOut);
            return new WobbleTween(node, () => node.LocalPosition, value => node.LocalPosition = value, offsets, duration);
        }
    }

    /// <summary>
    /// Offsets are added to the scale read at the start, not multiplied: a punch of 0.2 takes a
    /// scale of 1 to 1.2, but a scale of 5 only to 5.2.
    /// </summary>
    private static WobbleTween WobbleScale(Node node, Vector3[] offsets, float duration) =>
        new(node, () => node.LocalScale, value => node.LocalScale = value, offsets, duration);

    private static Tween Jump(
        Node node, Func<Vector3> get, Action<Vector3> set, Vector3 goal, float height, float duration, int jumps)
    {
        // Linear replaces the default OutQuad, which would make the first hops quick and the last
        // ones slow.
        return new ValueTween<Vector3>(node, get, set, goal, duration, Arc).Eased(Ease.Linear);

        Vector3 Arc(Vector3 from, Vector3 to, float share)
        {
            // Each hop runs from 0 to 1 along a parabola, and the factor 4 makes its top exactly
            // the height. With 2 jumps, a share of 0.25 gives hop 0.5 and the full height; a share
            // of 0.375 gives hop 0.75 and three quarters of it.
            float hop = Scalar.Wrap(share * jumps, 1f);
            return Vector3.Lerp(from, to, share) + Vector3.Up * (4f * height * hop * (1f - hop));
        }
    }
}
