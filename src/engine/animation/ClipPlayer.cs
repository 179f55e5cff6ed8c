namespace Velmora.Engine.Animation;

/// <summary>Plays one clip on a prop or a widget, and leaves the nodes alone while it is not playing.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    public required AnimationClip Clip;
    public bool PlayOnActivate;

    private Skeleton? _skeleton;
    private AnimationClip? _boundClip;
    private double _time;
    private double _eventsRaisedUpTo;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start, unless it is already playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            Restart();
        }
    }

    /// <summary>Shows the first pose at once, so that a panel is never drawn at rest before it pops in.</summary>
    public void Restart()
    {
        (IsPlaying, _time, _eventsRaisedUpTo) = (true, 0, -1e-6);
        Show();
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnCreate() => Bind();

    protected internal override void OnActivate()
    {
        base.OnActivate();
        if (PlayOnActivate)
        {
            Restart();
        }
    }

    protected internal override void OnDeactivate()
    {
        // Cut short, a pulse would leave its widget swollen for the next showing.
        if (IsPlaying && !Clip.Loops)
        {
            _time = 1;
            Show();
        }

        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        _time += seconds / Clip.Length;
        if (!Clip.Loops && _time >= 1 - 1e-5)
        {
            (_time, IsPlaying) = (1, false);
        }

        Show();
        (double after, _eventsRaisedUpTo) = (_eventsRaisedUpTo, _time);
        Clip.RaiseEvents(Node, after, _time);
    }

    private Skeleton Bind()
    {
        if (_skeleton is null || _boundClip != Clip)
        {
            (_skeleton, _boundClip) = (new Skeleton(Node, [Clip]), Clip);
        }

        return _skeleton;
    }

    private void Show()
    {
        Skeleton skeleton = Bind();
        Span<JointPose> pose = stackalloc JointPose[skeleton.JointCount];
        skeleton.Blend(Clip, _time, 1f, pose);
        skeleton.Write(pose);
        skeleton.WriteValues(Clip, _time);
    }
}
