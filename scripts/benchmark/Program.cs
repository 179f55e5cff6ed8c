using System.Diagnostics;
using System.Globalization;

namespace Velmora.Benchmark;

/// <summary>
/// What a crowd costs the engine a frame: walkers finding their way among furniture and setting off pads, without a window.
/// Run it on a quiet machine with <c>dotnet run -c Release --project scripts/benchmark</c>. Times are the process's
/// processor time, so that other programs taking turns on the same core are not counted. The small and the large
/// concourse are measured by turns, several times over, so that a machine that gets busier or quieter meanwhile weighs
/// on both alike; the ratio is the median of the rounds' ratios.
/// </summary>
internal static class Program
{
    private const float FrameSec = 1f / 60f;
    private const int Rounds = 5;
    private const int Batches = 11;
    private const int FramesInBatch = 400;

    /// <summary>
    /// Frames before measuring: a few trips for everyone, so that the corners they pass have looked round and every list
    /// has grown to its size. The same for both concourses, so that both are measured in the same state.
    /// </summary>
    private const int WarmUpFrames = 6000;

    /// <summary>Long enough, the first time, for the runtime to have compiled the frame's code at its best.</summary>
    private static readonly TimeSpan s_leastWarmUp = TimeSpan.FromSeconds(1);

    private static void Main()
    {
        string folder = Directory.CreateTempSubdirectory("velmora-benchmark-").FullName;
        try
        {
            Console.WriteLine(Load());
            Console.WriteLine("round  walkers  volumes  floor m²  ms a frame: median  fastest batch  bytes a frame  m/s a walker");
            var small = new List<double>();
            var large = new List<double>();
            for (int round = 1; round <= Rounds; round++)
            {
                // Taking turns at who goes first, so that neither always follows the other's garbage and caches.
                bool smallFirst = round % 2 == 1;
                for (int turn = 0; turn < 2; turn++)
                {
                    bool isSmall = turn == 0 == smallFirst;
                    (isSmall ? small : large).Add(Measure(folder, round, isSmall ? 10 : 20, isSmall ? 40 : 160));
                }
            }

            double[] ratios = [.. large.Zip(small, (big, little) => big / little).Order()];
            Console.WriteLine(Invariant(
                $"Median of the rounds: {Median(small):0.000} ms a frame for the small concourse, {Median(large):0.000} ms for the large."));
            Console.WriteLine(Invariant(
                $"Four times the crowd on four times the floor costs {Median(ratios):0.00} times as much (rounds: {ratios[0]:0.00} to {ratios[^1]:0.00})."));
            Console.WriteLine(Load());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Answers the median milliseconds a frame.</summary>
    private static double Measure(string folder, int round, int cellsAcross, int walkers)
    {
        Runtime.Start(new RuntimeOptions { StorageFolder = folder, Seed = 7 });
        var concourse = new Concourse(cellsAcross, walkers);
        long warmUpStart = Stopwatch.GetTimestamp();
        for (int frames = 0; frames < WarmUpFrames || Stopwatch.GetElapsedTime(warmUpStart) < s_leastWarmUp; frames += FramesInBatch)
        {
            Run(concourse, FramesInBatch);
        }

        double walkedBefore = concourse.Walked;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var batchMs = new double[Batches];
        using var process = Process.GetCurrentProcess();
        for (int batch = 0; batch < Batches; batch++)
        {
            process.Refresh();
            TimeSpan start = process.TotalProcessorTime;
            Run(concourse, FramesInBatch);
            process.Refresh();
            batchMs[batch] = (process.TotalProcessorTime - start).TotalMilliseconds / FramesInBatch;
        }

        const int Frames = Batches * FramesInBatch;
        long allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / Frames;
        double pace = (concourse.Walked - walkedBefore) / concourse.Walkers / (Frames * FrameSec);
        Array.Sort(batchMs);
        double median = Median(batchMs);
        Console.WriteLine(Invariant(
            $"{round,5}  {concourse.Walkers,7}  {concourse.Volumes,7}  {concourse.FloorSquareMeters,8:0}  {median,17:0.000}  {batchMs[0],13:0.000}  {allocated,13}  {pace,12:0.00}"));
        Runtime.Quit();
        return median;
    }

    private static void Run(Concourse concourse, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            concourse.SendOnward();
            Runtime.Step(FrameSec);
        }
    }

    /// <summary>The machine's load, where the system tells it, since a busy machine slows even the processor time.</summary>
    private static string Load()
    {
        const string Averages = "/proc/loadavg";
        string load = File.Exists(Averages) ? string.Join(' ', File.ReadAllText(Averages).Split(' ')[..3]) : "unknown";
        return $"Load {load} on {Environment.ProcessorCount} cores.";
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
