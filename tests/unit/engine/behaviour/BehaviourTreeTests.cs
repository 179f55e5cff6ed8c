/*
 * Checks a behaviour tree through the log its tasks write. A template node, itself not put in the
 * world here, carries a traveller and a runner, and each test works on clones of it. A step runs
 * the trees; tasks log their name and report success to the runner, which moves on to the next
 * task within the same step. Setting the traveller's flags between steps steers the guards and
 * checks.
 */
namespace Velmora.Tests.BehaviourTests;

public class BehaviourTreeTests : EngineTest
{
    private readonly Node _template = new("Traveller");

    public BehaviourTreeTests()
    {
        _template.Add(new Traveller());
        _template.Add(new BehaviourRunner { Tree = new Journey() });
    }

    [Fact]
    public void FinishedTasksChainAndEachCloneKeepsItsOwnPlace()
    {
        (Traveller hungry, Traveller other) = (Spawn(), Spawn());
        hungry.Hungry = true;

        Assert.Equal("board,sit,order,eat", Tick(hungry));
        // The step inside Tick ran both clones, so the other's log is read without stepping again.
        Assert.Equal("board,sit,doze", other.TakeLog());
        Assert.Equal("eat", Tick(hungry));
        Assert.Equal("doze", other.TakeLog());

        hungry.Served = true;
        // The waiting "eat" succeeds and the loop begins a new round in the same step. That round
        // ends too, but the next one waits for the next step.
        Assert.Equal("eat,order,eat", Tick(hungry));
        Assert.Equal("order,eat", Tick(hungry));
    }

    [Fact]
    public void AGuardAbortsItsChildWhichThenStartsAfresh()
    {
        Traveller traveller = Spawn();
        traveller.Hungry = true;
        Tick(traveller);

        traveller.Calm = false;
        // The guard stops "eat" and Try lets the sequence go on to "sit"; WaitOneFrame then holds
        // back the next round.
        Assert.Equal("sit", Tick(traveller));
        traveller.Calm = true;
        // The meal begins again at "order", not at the "eat" that was cut off.
        Assert.Equal("order,eat", Tick(traveller));

        traveller.Flying = false;
        Assert.Equal("sit,leave,wave", Tick(traveller));
        Assert.Equal(("", Outcome.Succeeded), (Tick(traveller), traveller.Runner.Outcome));
    }

    [Fact]
    public void AResultReportedAfterBeingPooledDoesNotAdvanceTheResetTree()
    {
        Traveller traveller = Spawn();
        (traveller.Flying, traveller.Pooled) = (false, true);
        // Leave resets the runner and then still reports success. "wave" would show up here if
        // that late report counted.
        Assert.Equal("board,sit,sit,leave", Tick(traveller));

        (traveller.Flying, traveller.Node.Active) = (true, true);
        Assert.Equal("board,sit,doze", Tick(traveller));
    }

    private static string Tick(Traveller traveller)
    {
        Step();
        return traveller.TakeLog();
    }

    private Traveller Spawn() => _template.Clone().Get<Traveller>();

    private sealed class Journey : BehaviourTree<Traveller>
    {
        protected override Branch Build()
        {
            // The same branch is used at three places in the tree, and each use has to run on its
            // own.
            Branch sit = Sequence(Do(t => t.Act("sit")));
            Branch meal = Sequence(Check(t => t.Hungry), Do(t => t.Act("order")), Do(t => t.Act("eat", t.Served)));
            Branch pastime = Alternative(meal, Do(t => t.Act("doze")));
            Branch cruise = Sequence(Try(While(t => t.Calm, Loop(pastime))), sit, WaitOneFrame());
            return Sequence(
                Do(t => t.Act("board")),
                sit,
                Try(Do(t => t.Runner.Fail())),
                Try(While(t => t.Flying, Loop(cruise))),
                sit,
                Do(t => t.Leave()),
                Do(t => t.Act("wave")));
        }
    }

    private sealed class Traveller : Component
    {
        public bool Flying = true;
        public bool Calm = true;
        public bool Hungry;
        public bool Served;
        public bool Pooled;

        private readonly List<string> _log = [];

        public BehaviourRunner Runner => Node.Get<BehaviourRunner>();

        /// <summary>
        /// With done false nothing is reported, so the task stays current and is called again in
        /// the next step.
        /// </summary>
        public void Act(string name, bool done = true)
        {
            _log.Add(name);
            if (done)
            {
                Runner.Succeed();
            }
        }

        public void Leave()
        {
            if (Pooled)
            {
                Runner.Reset();
                Node.Active = false;
            }

            Act("leave");
        }

        public string TakeLog()
        {
            string log = string.Join(",", _log);
            _log.Clear();
            return log;
        }
    }
}
