[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Velmora.Tests;

/// <summary>A running engine without a window, on a fresh storage folder. A test fails if it leaves a logged error unclaimed.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSec = 0.02f;

    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        Options = new RuntimeOptions
        {
            StorageFolder = Directory.CreateTempSubdirectory("velmora-test-").FullName,
            Seed = 1,
            DeliverKeys = true,
            ServiceObserver = ServiceCalls.Add,
            LogSink = (level, message) => (level == LogLevel.Error ? _errors : Messages).Add(message),
            SoundSink = Sounds.Add,
        };
        Runtime.Start(Options);
    }

    /// <summary>What the next <see cref="Restart"/> starts with.</summary>
    protected RuntimeOptions Options { get; set; }

    /// <summary>The logged information and warnings.</summary>
    protected List<string> Messages { get; } = [];

    /// <summary>Every voice that was started, in order.</summary>
    protected List<Voice> Sounds { get; } = [];

    /// <summary>What reached the stand-ins for analytics, haptics and the other outside services.</summary>
    protected List<ServiceCall> ServiceCalls { get; } = [];

    public void Dispose()
    {
        Runtime.Quit();
        Directory.Delete(Options.StorageFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, "Logged errors:\n" + string.Join("\n", _errors.Distinct().Take(5)));
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(FrameSec);
        }
    }

    protected static void RunFor(float seconds) => Step(Scalar.NearestInt(seconds / FrameSec));

    protected static void Click(Vector2 pixel)
    {
        Pointer.QueuePress(pixel);
        Pointer.QueueRelease(pixel);
        Step(2);
    }

    /// <summary>Presses the keys in order, then lets them all go.</summary>
    protected static void PressKeys(params Key[] keys)
    {
        Array.ForEach(keys, key => Keyboard.QueueKey(key, down: true));
        Array.ForEach(keys, key => Keyboard.QueueKey(key, down: false));
        Step(keys.Length * 2);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The fewest bytes that one of a few runs allocates on this thread, after a first run to warm up.
    /// The runtime's own work as it recompiles hot code lands in a run now and then; an allocation of the code
    /// under test lands in every one.
    /// </summary>
    protected static long FewestBytesAllocated(Action run)
    {
        run();
        long fewest = long.MaxValue;
        for (int attempt = 0; attempt < 3 && fewest > 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }

    protected void RunUntil(
        Func<bool> condition,
        float timeoutSec = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (float waited = 0f; !condition(); waited += FrameSec)
        {
            if (waited > timeoutSec)
            {
                Assert.Fail($"Still waiting after {timeoutSec} s for {description}\n{_errors.FirstOrDefault()}");
            }

            Step();
        }
    }

    /// <summary>Quits in good order and launches again on the same folder, with these scenes if any are given.</summary>
    protected void Restart(params SceneDefinition[] scenes)
    {
        Runtime.Quit();
        Options = scenes.Length > 0 ? Options with { Scenes = scenes } : Options;
        Runtime.Start(Options);
    }

    /// <summary>Claims the logged errors that contain this text; there must be at least one.</summary>
    protected void ExpectError(string text) =>
        Assert.True(_errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0, $"No error says \"{text}\".");
}
