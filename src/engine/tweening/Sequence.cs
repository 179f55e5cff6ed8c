namespace Velmora.Engine.Tweening;

/// <summary>
/// Tweens on one timeline, played, looped and killed as one. Each reads its start when its turn first comes.
/// A sequence without an owner takes the target of its first tween.
/// </summary>
public sealed class Sequence() : Tween(null, 0f)
{
    private readonly List<(Tween Tween, float Start)> _items = [];

    /// <summary>Where the playhead was left; negative before the start, so that what lies at 0 is still ahead.</summary>
    private float _time = -1f;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Add(Tween tween) => Insert(tween, Duration);

    /// <summary>Starts together with the tween added last.</summary>
    public Sequence Alongside(Tween tween) => Insert(tween, _items.Count > 0 ? _items[^1].Start : 0f);

    public Sequence Pause(float seconds) => Add(new Interval(seconds));

    public Sequence Call(Action call) => Add(new Interval(0f).Then(call));

    private protected override void Apply(float progress)
    {
        float previous = _time;
        float time = progress * Duration;
        bool forwards = time >= previous;
        _time = forwards || time > 0f ? time : -1f;
        bool wasPlaying = IsPlaying;
        for (int i = 0; i < _items.Count && IsPlaying == wasPlaying; i++)
        {
            var (tween, start) = _items[forwards ? i : _items.Count - 1 - i];
            float end = start + tween.TotalDuration;
            if (forwards ? start <= time && end > previous : start <= previous && end >= time)
            {
                tween.Seek(time >= end ? tween.TotalDuration : time - start, completes: forwards && time >= end);
            }
        }
    }

    private protected override void TurnOver(float reached, float resumes)
    {
        Apply(reached);
        if (resumes != reached)
        {
            Apply(resumes);
        }
    }

    private Sequence Insert(Tween tween, float start)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        if (Target is null && tween.Target is { } target)
        {
            OwnedBy(target);
        }

        tween.InSequence = true;
        _items.Add((tween, start));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}
