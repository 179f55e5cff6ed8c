namespace Velmora.Content.Hud;

/// <summary>How widgets move. A clip moves the node that plays it, unless it says otherwise.</summary>
public static class UiMotion
{
    /// <summary>The name of the panel inside a screen-filling dialog.</summary>
    public const string Card = "Card";

    private const float PopSec = 0.28f;

    /// <summary>Springs from nothing.</summary>
    public static AnimationClip Pop { get; } = AnimationClip.Once(PopSec, t => Pose.Rest.Scale(Pose.Self, Ease.OutBack.At(t)));

    /// <summary>Pops the descendant named <see cref="Card"/>, and leaves the scrim behind it alone.</summary>
    public static AnimationClip OpenDialog { get; } =
        AnimationClip.Once(PopSec, t => Pose.Rest.Scale(Card, 0.6f + 0.4f * Ease.OutBack.At(t)));

    /// <summary>Swells once.</summary>
    public static AnimationClip Bump { get; } = AnimationClip.Once(0.25f, t => Pose.Rest.Scale(Pose.Self, 1f + 0.25f * Waves.Swell(t)));

    /// <summary>Swells and sinks for ever, to ask for attention.</summary>
    public static AnimationClip Beat { get; } = AnimationClip.Loop(0.9f, t => Pose.Rest.Scale(Pose.Self, 1f + 0.1f * Waves.Swell(t)));

    public static AnimationClip Tap { get; } = AnimationClip.Loop(0.8f, t => Pose.Rest.Move(Pose.Self, y: -36f * Waves.Swell(t)));

    public static AnimationClip Float { get; } = AnimationClip.Loop(
        2.4f, t => Pose.Rest.Move(Pose.Self, y: 10f * Waves.Swing(t)).Turn(Pose.Self, z: 2f * Waves.Swing(t, lag: 0.25f)));

    public static AnimationClip Spin { get; } = AnimationClip.Loop(18f, t => Pose.Rest.Turn(Pose.Self, z: -360f * t));

    /// <summary>For a <see cref="TweenPlayer"/>: grows its node to full size from the scale it has.</summary>
    public static Tween Grow(Node node) => node.ScaleTo(1f, PopSec).From(Vector3.Zero).Eased(Ease.OutBack).InRealTime();
}
