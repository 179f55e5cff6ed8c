/*
 * Tests jobs and what drives them: the job runner, triggers between jobs, and the job manager with
 * its groups. A job moves through its states over several frames, so the tests step the game and
 * then compare states and counts. Probe counts its calls and runs an optional action in each
 * update. Finished persistent jobs are kept in the preferences by job id, which the last two tests
 * rely on.
 */
namespace Velmora.Tests.AppTests;

public sealed class JobTests : LevelTest
{
    [Fact]
    public void JobsStepOnlyInRunUnlessTheyAreImmediateAndEachIsToldOfThePrerunOnce()
    {
        Probe synced = new(), physics = new() { UpdatePolicy = EUpdateMethod.UpdateByJobRunnerInFixedUpdate };
        Probe immediate = new() { UpdateStartMode = EUpdateStartMode.Immediate };
        Probe hosted = new() { UpdatePolicy = EUpdateMethod.UpdatedByHost };
        Boot(scene =>
        {
            // Holds the app short of Run, so that only the immediate job may update before the
            // tap.
            scene.App.StartMode = EStartMode.TabAndReleaseToStart;
            Array.ForEach([synced, physics, immediate, hosted], job => scene.Level.Add(job));
        });
        Step(10);
        Assert.Equal((EJobstate.Init, EJobstate.Updating), (synced.JobState, immediate.JobState));

        Scene.App.OnScreenTab();
        RunUntil(() => synced.Updates > 0 && physics.Updates > 0);
        int before = synced.Updates;
        Runtime.Step(0.05f);

        Assert.Equal(before + 1, synced.Updates);
        // The frame's job gets the whole 0.05 second frame, the physics job the fixed step of
        // 0.02.
        Assert.Equal((0.05f, 0.02f), (synced.DeltaTimeSec, physics.DeltaTimeSec));
        Assert.Equal((1, 1, 0), (synced.Preruns, physics.Preruns, hosted.Preruns));
        // The runner leaves a job updated by its host alone, so nothing moves it out of Init here.
        Assert.Equal(EJobstate.Init, hosted.JobState);
    }

    [Fact]
    public void AFailingJobIsReportedAndTheOthersGoOn()
    {
        Launch();
        // Has a node of its own because the error message names it.
        Scene.Level.AddChild("Broken").Add(new Probe { Work = () => throw new InvalidOperationException("boom") });
        Probe healthy = Scene.Level.Add(new Probe());

        Step(5);

        // Of the five steps, two reach the update, and the broken job likewise reports two
        // exceptions.
        Assert.Equal(2, healthy.Updates);
        ExpectError("error:  jobBroken boom");
        Assert.Equal(2, DesignEvents.Count(id => id.StartsWith("exception:", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALoopingJobWaitsAfterEachRunUnlessForced()
    {
        Launch();
        Probe job = Scene.Level.Add(new Probe { LoopCountForJobComplete = 3, PostWaitSec = 2f });
        // Signals completion in each update, so only the wait after a run slows the loop. It is
        // set afterwards because it refers to the job itself.
        job.Work = () => job.SetCompleteSignalReceived(true);

        RunFor(2f);
        // A run is counted once its 2 second wait is over, not when the signal comes.
        Assert.Equal(0, job.TotalCompleteCount);
        RunFor(0.2f);
        Assert.Equal(1, job.TotalCompleteCount);

        job.ForceToCompleteSignalReceived = true;
        RunFor(0.3f);
        // Forcing skips the wait, so the two remaining runs fit into 0.3 seconds.
        Assert.Equal((EJobstate.LoopCompleted, 3), (job.JobState, job.TotalCompleteCount));
        Assert.False(Preferences.Has("job_0_completecount"));
    }

    [Fact]
    public void AChainResumesAfterARelaunchWithoutReportingItsFinishedStepAgain()
    {
        // Assigned in the callback, which runs again at the relaunch, so they then refer to the
        // new scene's jobs.
        CConditionalJob first = null!, second = null!;
        CJobBase plain = null!;
        Launch(scene =>
        {
            first = scene.Level.Add(new CConditionalJob { JobId = 12, JobName = "first", IsPersistent = true });
            // Already has its start signal, so only the precondition on the first job holds it
            // back.
            second = scene.Level.Add(new CConditionalJob { AutoStartEnabled = false, StartSignalReceived = true });
            plain = scene.Level.Add(new CJobBase { AutoStartEnabled = false });
            first.AddTriggerJobWhenComplete(second, addAsPrecondition: true);
            first.AddTriggerJobWhenComplete(plain, addAsPrecondition: false);
        });
        RunFor(1.5f);
        Assert.Equal(EJobstate.Idle, second.JobState);
        first.SetCompleteSignalReceived(true);
        RunUntil(second.GetIsJobUpdating, 1f);

        Relaunch();
        RunUntil(second.GetIsJobUpdating, 1f);

        Assert.True(first.IsPreviouslyCompleted);
        // The stored completion satisfies the precondition but does not fire the plain trigger a
        // second time.
        Assert.Equal(EJobstate.Idle, plain.JobState);
        Assert.Equal(1, Preferences.GetInt("job_12_completecount"));
        Assert.EndsWith("durationfirst_1", Assert.Single(DesignEvents, id => id.Contains("tutorialcmpltduration")));
    }

    [Fact]
    public void AHalfDoneGroupStartsAgainAndTheDebugKeyWakesADisabledManager()
    {
        Launch();
        // Marks job 1 as done in an earlier session while job 2 is not, which makes the group half
        // done.
        Preferences.SetInt("job_1_completecount", 1);
        CJobManagerBase manager = Scene.Level.Add(new CJobManagerBase());
        CJobGroup group = manager.CreateGroup();
        foreach (int id in (int[])[1, 2])
        {
            var job = new Probe { JobId = id, IsPersistent = true, UpdatePolicy = EUpdateMethod.UpdatedByHost };
            manager.AddJob(Scene.Level.Add(job));
            group.AddToGroup(job);
        }

        // Has to run after both jobs have joined, since it judges the group as a whole.
        group.CheckGroupedCompletion();
        Step(5);
        Assert.All(manager.ActiveJobs, job => Assert.Equal(EJobstate.Init, job.JobState));

        PressKeys(Key.RightShift, Key.T);
        Step(3);
        manager.ForceCompleteCurrentJob();
        Step(5);
        // Forcing completes only the current job 1, after which the manager moves on to job 2.
        Assert.Equal([EJobstate.LoopCompleted, EJobstate.Updating], manager.ActiveJobs.Select(job => job.JobState));
        // Job 1 was completed in this session; the stored mark no longer counts.
        Assert.False(manager.ActiveJobs[0].IsPreviouslyCompleted);
    }

    private sealed class Probe : CJobBase
    {
        public Action? Work { get; set; }
        public int Updates { get; private set; }
        public int Preruns { get; private set; }

        public override void OnPrerunOnce() => Preruns++;

        public override void OnUpdate()
        {
            // Counted before the action, so an update that throws is included.
            Updates++;
            Work?.Invoke();
        }
    }
}
