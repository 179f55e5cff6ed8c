namespace Velmora.Content.Characters;

/// <summary>
/// Holds an animator's flag up while its own node is showing, so that a sign or a tool brings its pose with it.
/// </summary>
public sealed class AnimatorFlag : Component
{
    public required Animator Animator;
    public required string Flag;

    protected override void OnActivate() => Animator.SetBool(Flag, true);

    protected override void OnDeactivate() => Animator.SetBool(Flag, false);
}
