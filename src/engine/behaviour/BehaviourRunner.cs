namespace Velmora.Engine.Behaviour;

/// <summary>Takes one character through a behaviour tree, a tick every frame. Finished tasks chain within the tick.</summary>
public sealed class BehaviourRunner : Component
{
    public required BehaviourTree Tree;

    private object? _owner;
    private bool _resetAsked;

    /// <summary>Running until the root ends; after that nothing is ticked before a <see cref="Reset"/>.</summary>
    public Outcome Outcome { get; private set; }

    /// <summary>The task being run, or the last one that was.</summary>
    public string TaskName { get; private set; } = "";

    /// <summary>What that task has reported so far.</summary>
    public Outcome TaskOutcome { get; private set; }

    internal int[] Progress { get; private set; } = [];

    /// <summary>A task has reset the tree or switched the character off: the rest of this tick must run nothing.</summary>
    private bool Interrupted => _resetAsked || !IsLive;

    /// <summary>Reports for the task being run. It counts when the task returns, and the last report holds.</summary>
    public void Succeed() => TaskOutcome = Outcome.Succeeded;

    public void Fail() => TaskOutcome = Outcome.Failed;

    /// <summary>The next tick starts from the root. Called from inside a task, it also voids that task's report.</summary>
    public void Reset() => (_resetAsked, Outcome, TaskName) = (true, Outcome.Running, "");

    internal Outcome RunTask(Action<object> task, string name)
    {
        if (Interrupted)
        {
            return Outcome.Running;
        }

        (TaskName, TaskOutcome) = (name, Outcome.Running);
        task(_owner!);
        return _resetAsked ? Outcome.Running : TaskOutcome;
    }

    internal Outcome Test(Func<object, bool> condition) =>
        Interrupted ? Outcome.Running : condition(_owner!) ? Outcome.Succeeded : Outcome.Failed;

    protected internal override void OnFrame()
    {
        Branch root = Tree.Root;
        if (_owner is null)
        {
            _owner = Tree.FindOwner(Node);
            Progress = new int[Tree.SlotCount];
        }

        if (_resetAsked)
        {
            _resetAsked = false;
            Array.Clear(Progress);
        }

        if (Outcome == Outcome.Running)
        {
            Outcome = root.Tick(this);
        }
    }
}
