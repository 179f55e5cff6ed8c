namespace Velmora.Engine.Tweening;

/// <summary>Carries one value to a goal, from what it is when the tween starts moving.</summary>
/// <param name="mix">Blends start and goal; its share runs past 0 and 1 under an ease that overshoots.</param>
public sealed class ValueTween<T>(SceneObject? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix)
    : Tween(target, duration)
    where T : struct
{
    private T? _from;

    /// <summary>Starts from this value instead, and sets it at once.</summary>
    public Tween From(T value)
    {
        _from = value;
        set(value);
        return this;
    }

    private protected override void Start() => _from ??= get();

    private protected override void Apply(float progress)
    {
        float share = Ease.At(progress);
        set(share == 1f ? to : mix(_from.GetValueOrDefault(), to, share));
    }
}
