/*
 * Holds the running routines in one shared list. Start adds a routine and runs its first steps at
 * once, Resume offers each phase to those still running, and stopped ones stay listed until the
 * end of a Resume pass.
 */
namespace Velmora.Engine.Time;

internal enum RoutinePhase
{
    Start,
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Steps every running routine, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_running = [];

    static Routines() => Runtime.ResetBetweenRuns(s_running.Clear);

    public static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        // Raised before the activity check, because Stop lowers it again on the refused path.
        host.RoutineCount++;
        if (!host.Node.ActiveInHierarchy)
        {
            Log.Warning($"{host.Node.Path}: a routine cannot start on an inactive node.");
            routine.Stop();
            return routine;
        }

        s_running.Add(routine);
        routine.Resume(RoutinePhase.Start);
        return routine;
    }

    public static void StopAll(Component host)
    {
        for (int i = 0; host.RoutineCount > 0 && i < s_running.Count; i++)
        {
            if (s_running[i].Host == host)
            {
                s_running[i].Stop();
            }
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so routines started during this pass are first offered
        // the next one.
        for (int i = 0, count = s_running.Count; i < count; i++)
        {
            if (s_running[i].IsRunning)
            {
                s_running[i].Resume(phase);
                Callbacks.FlushBegins();
            }
        }

        s_running.RemoveAll(static routine => !routine.IsRunning);
    }
}
