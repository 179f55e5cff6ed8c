namespace Velmora.Engine.Time;

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    PhysicsStep,
    EndOfFrame,
    Condition,
    Steps,
    Routine,
}

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Resumes after this frame's late callbacks and layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs the steps as part of this routine: they start at once and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Waits for a routine that was started on its own, and that goes on if this one is stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}
