namespace Velmora.Engine.Tweening;

/// <summary>
/// A change spread over time. It starts by itself at the next tween tick, never inside the call that made it, so it can
/// be set up in a chain. It outlives deactivation, and ends silently when its target is destroyed or its scene unloads.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Frame times that add up to a duration on paper fall short of it by rounding.</summary>
    private const double Slack = 1e-5;

    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _loop;
    private bool _yoyo;
    private bool _started;
    private Action? _stepped;
    private Action? _completed;

    private protected Tween(SceneObject? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
        TweenRunner.Add(this);
    }

    public SceneObject? Target { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True from its making, through any delay, until it completes or is killed.</summary>
    public bool IsPlaying { get => field && Target is not { IsDestroyed: true }; private set; } = true;

    internal bool UsesRealTime { get; private set; }
    internal bool InRunner { get; set; }
    internal bool InSequence { get; set; }
    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>
    /// A delayed call. It waits in real time, so it also fires while the game is frozen; see <see cref="InGameTime"/>.
    /// </summary>
    public static Tween After(float seconds, Action call) => new Interval(seconds).InRealTime().Then(call);

    /// <summary>Hands a number that runs from one value to another to the setter.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => Of(null, () => from, set, to, duration);

    /// <summary>Tweens any number of a target, from what the getter reads when the tween starts.</summary>
    public static ValueTween<float> Of(SceneObject? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, to, duration, float.Lerp);

    public static ValueTween<Vector2> Of(
        SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(target, get, set, to, duration, Vector2.Lerp);

    public static ValueTween<Vector3> Of(
        SceneObject? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(target, get, set, to, duration, Vector3.Lerp);

    public static ValueTween<Color> Of(SceneObject? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(target, get, set, to, duration, Color.Mix);

    /// <summary>Without this a tween slows into its end (<see cref="Ease.OutQuad"/>).</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Eased(Curve curve) => Eased(Ease.Along(curve));

    public Tween Delayed(float seconds)
    {
        _delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays this many times, or <see cref="Forever"/>. With yoyo every second loop runs backwards.</summary>
    public Tween Looped(int count, bool yoyo = false)
    {
        (_loops, _yoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo);
        return this;
    }

    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween InGameTime()
    {
        UsesRealTime = false;
        return this;
    }

    /// <summary>Ties the tween to a node or component: it ends with it, and survives a scene load if that does.</summary>
    public Tween OwnedBy(SceneObject target)
    {
        Target = target;
        return this;
    }

    /// <summary>Called on every tick after the delay, once the value is written.</summary>
    public Tween EachStep(Action call)
    {
        _stepped += call;
        return this;
    }

    /// <summary>Called on completion, when <see cref="IsPlaying"/> is already false.</summary>
    public Tween Then(Action call)
    {
        _completed += call;
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion. Harmless once it has ended.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion now. An endless tween has no end, and is killed.</summary>
    public void Complete()
    {
        if (IsPlaying && _loops != Forever)
        {
            Show(TotalDuration);
            Finish();
        }
        else
        {
            Kill();
        }
    }

    /// <summary>Stops the tween and puts back the value it started from.</summary>
    public void Rewind()
    {
        Kill();
        if (_started && Target is not { IsDestroyed: true })
        {
            Apply(0f);
        }

        (_elapsed, _loop) = (0, 0);
    }

    /// <summary>Plays again from the value it first started from, also after it has ended.</summary>
    public void Restart()
    {
        Rewind();
        IsPlaying = true;
        TweenRunner.Add(this);
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed + Slack < _delay)
        {
            return;
        }

        Show(_elapsed);
        _stepped?.Invoke();
        if (IsPlaying && _elapsed + Slack >= TotalDuration)
        {
            Finish();
        }
    }

    /// <summary>Lets a sequence move this tween to any moment, forwards or back.</summary>
    internal void Seek(double elapsed, bool completes)
    {
        if (IsPlaying && (_started || elapsed + Slack >= _delay))
        {
            Show(elapsed);
            _stepped?.Invoke();
            if (completes)
            {
                _completed?.Invoke();
            }
        }
    }

    /// <summary>Once, before the first <see cref="Apply"/>: the moment to read where the motion starts.</summary>
    private protected virtual void Start() { }

    /// <param name="progress">0 to 1 through one loop, not yet eased.</param>
    private protected abstract void Apply(float progress);

    /// <summary>A loop has ended, and the next one starts from the beginning or, for a yoyo, from this end.</summary>
    private protected virtual void TurnOver(float reached, float resumes) { }

    private void Show(double elapsed)
    {
        if (!_started)
        {
            _started = true;
            Start();
        }

        bool ended = elapsed + Slack >= TotalDuration;
        double loopsRun = ended ? _loops : Duration > 0f ? Math.Max(0, elapsed - _delay) / Duration : 0;
        int loop = ended ? _loops - 1 : (int)loopsRun;
        for (; _loop < loop; _loop++)
        {
            TurnOver(Directed(_loop, 1f), Directed(_loop + 1, 0f));
        }

        _loop = loop;
        Apply(Directed(loop, (float)(loopsRun - loop)));
    }

    private float Directed(int loop, float progress) => _yoyo && loop % 2 == 1 ? 1f - progress : progress;

    private void Finish()
    {
        Kill();
        _completed?.Invoke();
    }
}

/// <summary>A tween that only lets time pass.</summary>
internal sealed class Interval(float seconds) : Tween(null, seconds)
{
    private protected override void Apply(float progress) { }
}
