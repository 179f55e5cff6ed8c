namespace Velmora.Engine.Animation;

/// <summary>
/// A component that poses its node's joints in the frame's animation phase, after tweens and before late callbacks.
/// </summary>
public abstract class AnimationPlayer : Component
{
    private static readonly LiveList<AnimationPlayer> s_live = new();

    /// <summary>A factor on the playback rate.</summary>
    public float Speed = 1f;

    /// <summary>Goes on while the game is frozen, as a fail panel must.</summary>
    public bool UseRealTime;

    internal static void StepAll()
    {
        for (int i = 0, count = s_live.Sweep(); i < count; i++)
        {
            if (s_live[i] is { IsLive: true } player)
            {
                float seconds = (player.UseRealTime ? Clock.RealDelta : Clock.Delta) * MathF.Max(0f, player.Speed);
                player.Call(static (component, delta) => ((AnimationPlayer)component).Advance(delta), seconds);
                Callbacks.FlushBegins();
            }
        }
    }

    protected internal override void OnActivate() => s_live.Add(this);

    private protected abstract void Advance(float seconds);
}
