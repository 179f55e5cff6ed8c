/*
 * Exercises CObjectPoolingSystem, largely through the static CRuntimeUtil calls: clones of a
 * template are taken, returned, trimmed and destroyed. StartPool builds the pool from a table of
 * entries and has to run before Take, which asks for an active clone of the shared template. A
 * Step lets a pending return or destroy take effect before the result is checked. ExpectError
 * names the message a deliberate misuse must log.
 */
namespace Velmora.Tests.FoundationTests;

public class PoolTests : EngineTest
{
    private readonly Node _template = new("Cup");

    [Fact]
    public void AnEmptyPoolIsToppedUpAndItsClonesAreReused()
    {
        // The first Take uses up the single stocked clone. The second finds the pool empty, so two
        // more are made, one handed out and one left as a spare.
        CObjectPoolingSystem pool = StartPool(new CSourceObjectInfo { SourceObject = _template, PoolCount = 1, RepoolCount = 2 });
        Node first = Take();
        Node second = Take();
        Assert.Equal(("cloned Cup", true), (second.Name, second.Active));

        CRuntimeUtil.DestroyRepoolable(first);
        Step();

        Assert.False(first.Active);
        // The pool is first in, first out: the spare has rested longer than the returned clone, so
        // it leaves first.
        Assert.NotSame(first, Take());
        Assert.Same(first, Take());
        Assert.Empty(pool.ObjectsPool[_template.Id]);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void ATrimKeepsTheTableSizeWithTheClonesOutAndTheLongestRestingClones(int inUse, int kept)
    {
        // Two stocked clones and top-ups of one mean that five Takes leave the pool empty, so it
        // later holds just the four returned ones.
        CObjectPoolingSystem pool = StartPool(new CSourceObjectInfo { SourceObject = _template, PoolCount = 2, RepoolCount = 1 });
        Node[] returned = [Take(), Take(), Take(), Take()];
        Node held = Take();
        foreach (Node cup in returned)
        {
            CRuntimeUtil.DestroyRepoolable(cup);
        }

        // What stays is the table size of 2 less the clones said to be in use, never below zero: 0
        // keeps two, 1 keeps one, 3 keeps none.
        pool.TrimPool(_template, inUse);
        Step();

        // The oldest returns stay and the later ones are destroyed, while the clone still held is
        // untouched.
        Assert.Equal(returned[..kept], pool.ObjectsPool[_template.Id]);
        Assert.All(returned[kept..], cup => Assert.True(cup.IsDestroyed));
        Assert.True(held.ActiveInHierarchy);
        // A template without a table entry must pass without an exception.
        pool.TrimPool(new Node("Unlisted"));
    }

    [Fact]
    public void ASecondReturnIsReportedAndHarmsNothing()
    {
        // Added to the template before the pool starts, so the clones carry the counter too.
        _template.Add(new ReturnCounter());
        StartPool(new CSourceObjectInfo { SourceObject = _template, PoolCount = 1 });
        Node cup = Take();

        CRuntimeUtil.DestroyRepoolable(cup);
        CRuntimeUtil.DestroyRepoolable(cup);
        Step();

        ExpectError("possible previosly repooled object");
        Assert.Equal(1, cup.Get<ReturnCounter>().Returns);
        // Were the cup queued twice, two users would be given the same node; the second Take must
        // yield another one.
        Assert.Same(cup, Take());
        Assert.NotSame(cup, Take());
    }

    [Fact]
    public void WhatIsNotRecycledIsFreed()
    {
        CObjectPoolingSystem pool = StartPool(new CSourceObjectInfo { SourceObject = _template });
        Node parked = Take();
        Node plain = CRuntimeUtil.CloneFromPool(new Node("Unlisted"), isActive: true);

        // Destroy frees even a clone that came from the pool, while DestroyRepoolable has no pool
        // to return an unlisted clone to and frees it with an error.
        CRuntimeUtil.Destroy(parked, pool);
        CRuntimeUtil.DestroyRepoolable(plain);
        Step();

        ExpectError("Returning nonpooled object: cloned Unlisted");
        Assert.True(parked.IsDestroyed && plain.IsDestroyed);
        Assert.Empty(pool.DestroyedObjects);
    }

    [Fact]
    public void ACloneDestroyedWithItsLastParentIsNeverHandedOut()
    {
        StartPool(new CSourceObjectInfo { SourceObject = _template, PoolCount = 1 });
        Node tray = Node.Spawn("Tray");
        // The clone is returned while still a child of the tray, and no Step runs before the tray
        // is destroyed with everything under it. The next Take has to pass over the dead clone.
        CRuntimeUtil.DestroyRepoolable(tray.AddChild(Take()));

        tray.DestroyNow();

        Assert.True(Take().ActiveInHierarchy);
    }

    [Fact]
    public void AFaultyTableIsReportedAndFallsBackToPlainClones()
    {
        // The table holds an entry without a source, one with neither stock nor refill, and a
        // duplicate. The earlier entry wins over the duplicate, so the pool has nothing to give.
        CObjectPoolingSystem pool = StartPool(
            new CSourceObjectInfo(),
            new CSourceObjectInfo { SourceObject = _template, PoolCount = 0, Repool = false },
            new CSourceObjectInfo { SourceObject = _template });
        ExpectError("Multiple Object Pool Entry, Only one entry is enough Cup");

        Node clone = pool.GetNodeFromPool(_template, Vector3.One, Quaternion.Identity);

        ExpectError("No Cached object: Cup");
        // Without the tag the clone is a plain one that does not belong to the pool, yet it still
        // gets the requested position.
        Assert.Null(clone.Find<CPooledObjectTag>());
        Assert.Equal(Vector3.One, clone.Position);
        Assert.Null(CRuntimeUtil.CloneFromPool(null, isActive: true));
        ExpectError("Null Object");
    }

    /// <summary>
    /// The initializer sets the table before Add receives the component.
    /// </summary>
    private static CObjectPoolingSystem StartPool(params CSourceObjectInfo[] table) =>
        Node.Spawn("Pool").Add(new CObjectPoolingSystem { SourceObjectInfo = table });

    private Node Take() => CRuntimeUtil.CloneFromPool(_template, isActive: true);

    private sealed class ReturnCounter : Component, IObjectPoolable
    {
        public int Returns { get; private set; }

        public void OnRepooled(Node obj) => Returns++;
    }
}
