/*
 * Drives an iterator by hand: Resume asks IsDue whether the current wait is over in this phase,
 * and Advance then runs steps until one yields a wait to sit out. Yielding Steps enters an inner
 * iterator while its caller waits on a stack, so nested sequences run as one routine.
 */
namespace Velmora.Engine.Time;

/// <summary>A running iterator, hosted by a component. It ends silently when the host's node is deactivated.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _due;
    private int _lastFrame;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    public void Stop()
    {
        // Stopping twice must not lower the host's count twice.
        if (IsRunning)
        {
            IsRunning = false;
            Host.RoutineCount--;
        }
    }

    /// <summary>Runs the next step if what the routine waits for has come. An exception ends only this routine.</summary>
    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (IsDue(phase))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Host.Node);
        }
    }

    /// <summary>
    /// The order of the arms matters: the third turns away other phases, and a second advance in
    /// the same frame, before the time, condition and routine waits below it are looked at.
    /// </summary>
    private bool IsDue(RoutinePhase phase) => phase == RoutinePhase.Start || _wait.Kind switch
    {
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || _lastFrame == Clock.Frame => false,
        WaitKind.Seconds => Clock.PreciseNow >= _due,
        WaitKind.RealSeconds => Clock.PreciseRealNow >= _due,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => true,
    };

    private void Advance()
    {
        const double RoundingSlack = 1e-6;
        _lastFrame = Clock.Frame;
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is { Count: > 0 })
                {
                    // The caller goes on at once, without losing a frame between the inner
                    // sequence and its own next step.
                    _steps = _callers.Pop();
                    continue;
                }

                Stop();
            }
            else if (_steps.Current.Kind == WaitKind.Steps)
            {
                (_callers ??= []).Push(_steps);
                _steps = (IEnumerator<Wait>)_steps.Current.Subject!;
            }
            else
            {
                _wait = _steps.Current;
                // Counted from the moment of the yield, less the slack for rounding in summed
                // frame times: 0.5 seconds yielded at 2.0 falls due at 2.499999.
                _due = (_wait.Kind == WaitKind.RealSeconds ? Clock.PreciseRealNow : Clock.PreciseNow) + _wait.Duration - RoundingSlack;
                return;
            }
        }
    }
}
