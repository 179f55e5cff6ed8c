/*
 * Runs a state machine once per frame while Enabled is set. StartPerformanceMeasure opens a
 * window, Measure tracks the lowest and highest rate until the period is over, and FinishWindow
 * evaluates the result one frame later. EvaluatePerformance rates the device only while no
 * measurement is on record, then logs the figures. Windows follow one another for as long as
 * StartPerformanceMeasure stays set.
 */
namespace Velmora.App;

public enum EPerformanceAnayzerPerformanceLevel
{
    Low = 0,
    Mid = 1,
    High = 2,
    Undefined = 10,
}

public record CFPSMinMaxVal(float MinFpsIncluded, float MaxFpsExcluded);

/// <summary>Measures the frame rate in windows, reports each to analytics, and rates the device by the first.</summary>
public class CPerformanceAnalyzerBase : Component
{
    public new bool Enabled;

    /// <summary>Calls the adjust operation of the level that is detected.</summary>
    public bool EvaluatePerformanceCheck;

    public float MeasurementPeriodSec = 2f;
    public bool StartPerformanceMeasure;

    /// <summary>The ranges of low, mid and high, in that order.</summary>
    public List<CFPSMinMaxVal> LowToHighEndMinMaxFPSParams = [];

    public enum MeasurementState
    {
        Idle = 0,
        Measuring = 1,
        Complete = 2,
    }

    public static CPerformanceAnalyzerBase? Instance { get => field.OrNull(); private set; }

    public MeasurementState State { get; private set; }
    public float AverageFPS { get; private set; }
    public float MinFPS { get; private set; }
    public float MaxFPS { get; private set; }
    public float StartTimeSec { get; private set; }
    public int StartFrameCount { get; private set; }
    public int EndFrameCount { get; private set; }
    public bool HasAverageFPSMeasurement { get; private set; }
    public EPerformanceAnayzerPerformanceLevel LastPerformanceResult { get; private set; } = EPerformanceAnayzerPerformanceLevel.Undefined;

    /// <summary>
    /// Picks the highest class whose lower bound is not above the rate: 42 passes 0 to 40 but not
    /// 45, so it gives FPS_GET40LT45. A rate below zero matches nothing and yields the default
    /// value 0, FPS_GET0LT5.
    /// </summary>
    public static EFPSClass ComputeFpsClass(float fps) => Enum.GetValues<EFPSClass>().LastOrDefault(range => fps >= (int)range);

    public void SetPerformanceAnalyzerStart(bool value) => StartPerformanceMeasure = value;

    public bool GetHasAverageFPSMeasurement() => HasAverageFPSMeasurement;

    public EPerformanceAnayzerPerformanceLevel GetLastPerformanceLevel() => LastPerformanceResult;

    public virtual void EvaluatePerformance()
    {
        if (!HasAverageFPSMeasurement)
        {
            // Runs before the flag is set, so an adjust override that asks
            // GetHasAverageFPSMeasurement still gets false.
            RateDevice();
            HasAverageFPSMeasurement = true;
        }

        CAnalyticsManager.AnalyticsManagerInstance?.LogFPS(
            AverageFPS, ComputeFpsClass(AverageFPS), ComputeFpsClass(MinFPS), ComputeFpsClass(MaxFPS));
    }

    public virtual void AdjustHighEndPerformance() => Log.Info("HighEndPerformance detected");

    public virtual void AdjustMidPerformance() => Log.Info("MidPerformance detected");

    public virtual void AdjustLowEndPerformance() => Log.Info("LowEndPerformance detected");

    public virtual void UndefinedPerformance() { }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            World.KeepAcrossScenes(Node);
        }
    }

    /// <summary>
    /// Clears the request on resuming as well as on pausing, so measuring starts again only when a
    /// caller asks for it.
    /// </summary>
    protected override void OnAppPause(bool paused) => StartPerformanceMeasure = false;

    protected override void OnFrame()
    {
        if (Enabled)
        {
            // Clearing StartPerformanceMeasure in mid-window reaches the last arm, which drops the
            // window without a result. Complete is handled whatever the flag says.
            State = State switch
            {
                MeasurementState.Idle when StartPerformanceMeasure => StartWindow(),
                MeasurementState.Measuring when StartPerformanceMeasure => Measure(),
                MeasurementState.Complete => FinishWindow(),
                _ => MeasurementState.Idle,
            };
        }
    }

    private MeasurementState StartWindow()
    {
        (StartTimeSec, StartFrameCount) = (Clock.RealNow, Clock.Frame);
        (MinFPS, MaxFPS) = (float.MaxValue, float.MinValue);
        return MeasurementState.Measuring;
    }

    private MeasurementState Measure()
    {
        if (Clock.RealNow - StartTimeSec >= MeasurementPeriodSec)
        {
            EndFrameCount = Clock.Frame;
            // With a period of 2 seconds, 120 frames between start and end give 60. The frame that
            // closes the window does not enter MinFPS or MaxFPS.
            AverageFPS = (EndFrameCount - StartFrameCount) / MeasurementPeriodSec;
            return MeasurementState.Complete;
        }

        float rate = 1f / Clock.RealDelta;
        (MinFPS, MaxFPS) = (MathF.Min(MinFPS, rate), MathF.Max(MaxFPS, rate));
        return MeasurementState.Measuring;
    }

    private MeasurementState FinishWindow()
    {
        if (StartPerformanceMeasure)
        {
            EvaluatePerformance();
        }

        HasAverageFPSMeasurement = true;
        return MeasurementState.Idle;
    }

    private void RateDevice()
    {
        // The index of the first matching range is cast to the level, so the list order must
        // follow the enum values 0, 1 and 2. No match gives -1, which has no arm below and leads
        // to UndefinedPerformance. A rate equal to an upper bound belongs to the next range.
        var level = (EPerformanceAnayzerPerformanceLevel)LowToHighEndMinMaxFPSParams.FindIndex(
            range => range.MinFpsIncluded <= AverageFPS && AverageFPS < range.MaxFpsExcluded);
        Action? adjust = level switch
        {
            EPerformanceAnayzerPerformanceLevel.Low => AdjustLowEndPerformance,
            EPerformanceAnayzerPerformanceLevel.Mid => AdjustMidPerformance,
            EPerformanceAnayzerPerformanceLevel.High => AdjustHighEndPerformance,
            _ => null,
        };
        if (adjust is null)
        {
            UndefinedPerformance();
            return;
        }

        if (EvaluatePerformanceCheck)
        {
            adjust();
        }

        // Stored even when EvaluatePerformanceCheck is off. The adjust operation has already run
        // by now, so it still sees the previous result.
        LastPerformanceResult = level;
    }
}
