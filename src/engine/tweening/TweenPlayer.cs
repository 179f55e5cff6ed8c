namespace Velmora.Engine.Tweening;

/// <summary>A tween that content sets up and code only plays: a door's swing, a panel's pop.</summary>
public sealed class TweenPlayer : Component
{
    /// <summary>Makes the tween for this component's node, afresh for each play.</summary>
    public required Func<Node, Tween> Recipe;

    public bool PlayOnActivate;

    private Tween? _tween;

    public bool IsPlaying => _tween is { IsPlaying: true };

    /// <summary>Plays unless it is already playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            _tween = Recipe(Node);
        }
    }

    /// <summary>Plays from the start; a play that is under way is undone first, so that repeated pulses do not drift.</summary>
    public void Restart()
    {
        if (IsPlaying)
        {
            _tween!.Rewind();
        }

        Play();
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => _tween?.Kill();

    protected internal override void OnActivate()
    {
        if (PlayOnActivate)
        {
            Restart();
        }
    }

    protected internal override void OnTeardown() => Stop();
}
