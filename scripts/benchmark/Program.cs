using System.Diagnostics;
using System.Globalization;

namespace Velmora.Benchmark;

/// <summary>
/// What a crowd costs the engine a frame: walkers finding their way among furniture and setting off pads, without a window.
/// Run it on a quiet machine with <c>dotnet run -c Release --project scripts/benchmark</c>. Times are the process's
/// processor time, so that other programs taking turns on the same core are not counted.
/// </summary>
internal static class Program
{
    private const float FrameSec = 1f / 60f;
    private const int Batches = 31;
    private const int FramesInBatch = 400;

    /// <summary>Long enough for the runtime to have compiled the frame's code at its best, and for caches to fill.</summary>
    private static readonly TimeSpan s_warmUp = TimeSpan.FromSeconds(3);

    private static void Main()
    {
        string folder = Directory.CreateTempSubdirectory("velmora-benchmark-").FullName;
        try
        {
            Console.WriteLine("walkers  volumes  floor m²  ms a frame: median  fastest batch  bytes a frame  m/s a walker");
            double small = Measure(folder, cellsAcross: 10, walkers: 40);
            double large = Measure(folder, cellsAcross: 20, walkers: 160);
            Console.WriteLine(Invariant($"Four times the crowd on four times the floor costs {large / small:0.00} times as much."));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Answers the median milliseconds a frame.</summary>
    private static double Measure(string folder, int cellsAcross, int walkers)
    {
        Runtime.Start(new RuntimeOptions { StorageFolder = folder, Seed = 7 });
        var concourse = new Concourse(cellsAcross, walkers);
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < s_warmUp;)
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
        double median = batchMs[Batches / 2];
        Console.WriteLine(Invariant(
            $"{concourse.Walkers,7}  {concourse.Volumes,7}  {concourse.FloorSquareMeters,8:0}  {median,17:0.000}  {batchMs[0],13:0.000}  {allocated,13}  {pace,12:0.00}"));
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

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
