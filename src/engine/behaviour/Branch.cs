/*
 * Evaluates a tree by recursion: the runner ticks the root, composites tick their children, and
 * leaves call back into the runner to run a task or test a condition. Running passes up and ends
 * the tick; progress slots let the next one resume there. Branches hold no progress, so runners
 * can share them.
 */
namespace Velmora.Engine.Behaviour;

public enum Outcome
{
    /// <summary>
    /// Must stay zero, so that a new runner's outcomes start as Running.
    /// </summary>
    Running,
    Succeeded,
    Failed,
}

/// <summary>
/// One part of a behaviour tree. What it must remember lives in its slot of the runner's progress, which is zero whenever
/// the branch is not running.
/// </summary>
public abstract class Branch
{
    private protected Branch() { }

    internal abstract Outcome Tick(BehaviourRunner runner);

    /// <summary>Forgets the progress of a running branch.</summary>
    internal virtual void Abort(BehaviourRunner runner) { }
}

internal sealed class TaskBranch(Action<object> task, string name) : Branch
{
    internal override Outcome Tick(BehaviourRunner runner) => runner.RunTask(task, name);
}

internal sealed class CheckBranch(Func<object, bool> condition) : Branch
{
    internal override Outcome Tick(BehaviourRunner runner) => runner.Test(condition);
}

internal sealed class SeriesBranch(int slot, Branch[] children, Outcome goesOnAfter) : Branch
{
    internal override Outcome Tick(BehaviourRunner runner)
    {
        ref int current = ref runner.Progress[slot];
        // Stands when there are no children: an empty Sequence succeeds, which Try relies on.
        Outcome outcome = goesOnAfter;
        while (current < children.Length && (outcome = children[current].Tick(runner)) == goesOnAfter)
        {
            current++;
        }

        // Back to 0 at the end, so the next run starts afresh and Abort never indexes past the
        // last child.
        current = outcome == Outcome.Running ? current : 0;
        return outcome;
    }

    internal override void Abort(BehaviourRunner runner)
    {
        if (children.Length > 0)
        {
            children[runner.Progress[slot]].Abort(runner);
            runner.Progress[slot] = 0;
        }
    }
}

internal sealed class LoopBranch(int slot, Branch child) : Branch
{
    internal override Outcome Tick(BehaviourRunner runner)
    {
        bool passBeganEarlier = runner.Progress[slot] != 0;
        Outcome outcome = child.Tick(runner);
        // A pass from an earlier frame that ends now gives way to a new one in this tick. One
        // begun in this tick waits, or a child that ends at once would repeat without end.
        if (outcome != Outcome.Running && passBeganEarlier)
        {
            outcome = child.Tick(runner);
        }

        runner.Progress[slot] = outcome == Outcome.Running ? 1 : 0;
        return Outcome.Running;
    }

    internal override void Abort(BehaviourRunner runner)
    {
        child.Abort(runner);
        runner.Progress[slot] = 0;
    }
}

internal sealed class GuardBranch(Branch condition, Branch child) : Branch
{
    internal override Outcome Tick(BehaviourRunner runner)
    {
        Outcome verdict = condition.Tick(runner);
        if (verdict == Outcome.Failed)
        {
            // Harmless if the child is not running, as its slots are already zero.
            child.Abort(runner);
        }

        return verdict == Outcome.Succeeded ? child.Tick(runner) : verdict;
    }

    internal override void Abort(BehaviourRunner runner) => child.Abort(runner);
}

internal sealed class PauseBranch(int slot) : Branch
{
    /// <summary>
    /// The slot flips 0 to 1 and reports Running, then 1 to 0 and succeeds.
    /// </summary>
    internal override Outcome Tick(BehaviourRunner runner) =>
        (runner.Progress[slot] ^= 1) == 0 ? Outcome.Succeeded : Outcome.Running;

    internal override void Abort(BehaviourRunner runner) => runner.Progress[slot] = 0;
}
