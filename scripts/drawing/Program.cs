using System.Diagnostics;
using System.Globalization;

namespace Velmora.Drawing;

/// <summary>
/// What drawing the fullest cabin costs: the biggest plane, every seat taken, the player in its aisle, stepped and drawn
/// in the real window at 540 x 960, first with smoothed edges and then without, as the game falls back to on a slow
/// machine. The counts are the most of any frame drawn, the warm-up included; the times are medians after it. Give it
/// a save that owns everything, which it copies and leaves alone:
/// <c>dotnet run -c Release --project scripts/drawing -- SAVE_DIR [FRAMES]</c>. Set LIBGL_ALWAYS_SOFTWARE=1 and
/// LP_NUM_THREADS=8 to measure the software driver on eight cores. Processor time is that of the whole process, the
/// driver's threads included, for a frame; other programs on a busy machine stretch the times on the wall.
/// </summary>
internal static class Program
{
    private const float FrameSec = 0.02f;
    private const int WarmUpFrames = 60;

    private static int Main(string[] args)
    {
        if (args.Length is < 1 or > 2 || !Directory.Exists(args[0]))
        {
            Console.Error.WriteLine("Usage: velmora-drawing SAVE_DIR [FRAMES], with a save that owns every plane and seat.");
            return 2;
        }

        int frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 300;
        string folder = Directory.CreateTempSubdirectory("velmora-drawing-").FullName;
        try
        {
            foreach (string file in Directory.GetFiles(args[0], "*").Where(file => Path.GetFileName(file) != "lock"))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            return Measure(folder, frames);
        }
        finally
        {
            Runtime.Abort();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Measure(string folder, int frames)
    {
        int errors = 0;
        Runtime.Start(new RuntimeOptions
        {
            StorageFolder = folder,
            Scenes = GameScenes.All,
            Seed = 7,
            LogSink = (level, message) => errors += level == LogLevel.Error ? 1 : 0,
        });
        for (int frame = 0; frame < 1500 && CGameManagerBase.Instance?.GetIsGameRunning() != true; frame++)
        {
            Runtime.Step(FrameSec);
        }

        if (CTerminalBase.Instance is not { CurrentPlane: { } plane } terminal || plane != CPlaneContainer.Instance.Planes[^1]
            || !plane.GetIfAllSeatsAreUnlocked())
        {
            Console.Error.WriteLine("The save does not own every plane and seat.");
            return 1;
        }

        terminal.FillThePlane();
        CabinPlan cabin = CabinPlan.All[^1];
        CArcadeIdlePlayerBase.Instance.UpdatePosition(CabinPlan.At(cabin.AisleXs[0], (cabin.FirstRowZ + cabin.LastRowZ) / 2f));
        using var window = new GameWindow((540, 960));
        Console.WriteLine($"Driver: {window.Driver}; {plane.GetPassengerCount()} passengers aboard.");
        foreach (bool multisampling in (ReadOnlySpan<bool>)[true, false])
        {
            window.Multisampling = multisampling;

            // The warm-up frames are not timed, but their counts are exact, and the busiest frames come early: while the
            // plane is still at the stand, with the hall, the stair and the flower beds in view beside the cabin.
            FrameStats warmUp = Run(window, WarmUpFrames).Most;
            Figures figures = Run(window, frames);
            Console.WriteLine(Report(multisampling, figures with { Most = Most(warmUp, figures.Most) }));
        }

        return errors == 0 ? 0 : 1;
    }

    private static string Report(bool multisampling, Figures figures) => string.Create(CultureInfo.InvariantCulture,
        $"{{\"multisampling\":{(multisampling ? "true" : "false")},\"drawCalls\":{figures.Most.DrawCalls},"
        + $"\"triangles\":{figures.Most.Triangles},\"shadowTriangles\":{figures.Most.ShadowTriangles},"
        + $"\"drawMsMedian\":{figures.DrawMs:0.00},\"frameMsMedian\":{figures.FrameMs:0.00},"
        + $"\"framesPerSecond\":{1000 / figures.FrameMs:0.0},\"processorMsPerFrame\":{figures.ProcessorMs:0.00}}}");

    private static Figures Run(GameWindow window, int frames)
    {
        var drawMs = new double[frames];
        var frameMs = new double[frames];
        FrameStats most = default;
        using var process = Process.GetCurrentProcess();
        TimeSpan processorStart = process.TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Runtime.Step(FrameSec);
            FrameStats stats = window.Draw();
            most = Most(most, stats);
            drawMs[i] = stats.DrawTime.TotalMilliseconds;
            frameMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        process.Refresh();
        double processorMs = (process.TotalProcessorTime - processorStart).TotalMilliseconds / frames;
        return new Figures(most, Median(drawMs), Median(frameMs), processorMs);
    }

    /// <summary>The most draw calls and triangles of two frames, each counted apart.</summary>
    private static FrameStats Most(in FrameStats one, in FrameStats other) => new(
        Math.Max(one.DrawCalls, other.DrawCalls), Math.Max(one.Triangles, other.Triangles),
        Math.Max(one.ShadowTriangles, other.ShadowTriangles), default);

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    /// <param name="Most">The most draw calls and triangles of any one frame, each counted apart.</param>
    private readonly record struct Figures(FrameStats Most, double DrawMs, double FrameMs, double ProcessorMs);
}
