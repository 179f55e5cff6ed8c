using System.Runtime.CompilerServices;

namespace Velmora.Engine.Behaviour;

/// <summary>The order of a character's tasks. It holds no progress and no character, so clones share it.</summary>
public abstract class BehaviourTree : Asset
{
    private protected BehaviourTree() { }

    internal Branch Root => field ??= Build();

    /// <summary>How many numbers a runner needs to remember where it is; final once <see cref="Root"/> has been read.</summary>
    internal int SlotCount { get; private protected set; }

    internal abstract object FindOwner(Node node);

    protected abstract Branch Build();
}

/// <summary>
/// Derive from this and describe the tree in <c>Build</c>. Tasks are called on the <typeparamref name="TOwner"/> that shares
/// a node with the runner. A branch may be used in several places of its tree.
/// </summary>
public abstract class BehaviourTree<TOwner> : BehaviourTree
    where TOwner : Component
{
    internal override object FindOwner(Node node) => node.Get<TOwner>();

    /// <summary>Calls the task once a frame until it reports through <see cref="BehaviourRunner.Succeed"/> or Fail.</summary>
    protected Branch Do(Action<TOwner> task, [CallerArgumentExpression(nameof(task))] string name = "") =>
        new TaskBranch(owner => task((TOwner)owner), name);

    /// <summary>Succeeds or fails at once.</summary>
    protected Branch Check(Func<TOwner, bool> condition) => new CheckBranch(owner => condition((TOwner)owner));

    /// <summary>Runs the steps in order and fails with the first that fails.</summary>
    protected Branch Sequence(params Branch[] steps) => new SeriesBranch(SlotCount++, steps, goesOnAfter: Outcome.Succeeded);

    /// <summary>Tries the options in order and succeeds with the first that succeeds.</summary>
    protected Branch Alternative(params Branch[] options) => new SeriesBranch(SlotCount++, options, goesOnAfter: Outcome.Failed);

    /// <summary>Succeeds when the child ends, however it ends.</summary>
    protected Branch Try(Branch child) => Alternative(child, Sequence());

    /// <summary>Repeats the child, however it ends, until a guard above aborts it. At most one pass begins in a frame.</summary>
    protected Branch Loop(Branch child) => new LoopBranch(SlotCount++, child);

    /// <summary>Tests the condition every frame; once it is false, aborts the child and fails.</summary>
    protected Branch While(Func<TOwner, bool> condition, Branch child) => new GuardBranch(Check(condition), child);

    /// <summary>Succeeds on the next frame.</summary>
    protected Branch WaitOneFrame() => new PauseBranch(SlotCount++);
}
