namespace Velmora.Engine.Time;

/// <summary>Frame time and game time, in seconds. Both survive a scene load, as does the time scale.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not become a leap.</summary>
    public const float MaxDelta = 0.1f;

    // Summed in double precision: after hours of play a float no longer resolves a frame.
    private static double s_now;
    private static double s_realNow;
    private static double s_physicsNow;
    private static float s_delta;

    static Clock() => Runtime.ResetBetweenRuns(Reset);

    /// <summary>Game seconds per real second; 0 freezes the game but not its frame callbacks.</summary>
    public static float Scale { get; set => field = MathF.Max(0f, value); } = 1f;

    /// <summary>The scaled length of this frame; inside a physics step, the fixed step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : s_delta;

    /// <summary>Scaled time since the run started.</summary>
    public static float Now => (float)PreciseNow;

    public static double PreciseNow => InPhysicsStep ? s_physicsNow : s_now;

    /// <summary>The unscaled length of this frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Unscaled time since the run started.</summary>
    public static float RealNow => (float)s_realNow;

    public static double PreciseRealNow => s_realNow;

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Scalar.Clamp(seconds, 0f, MaxDelta);
        s_delta = RealDelta * Scale;
        s_realNow += RealDelta;
        s_now += s_delta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one and answers false.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = s_physicsNow + PhysicsDelta <= s_now + 1e-6;
        if (InPhysicsStep)
        {
            s_physicsNow += PhysicsDelta;
        }

        return InPhysicsStep;
    }

    private static void Reset()
    {
        s_now = s_realNow = s_physicsNow = 0;
        s_delta = RealDelta = 0f;
        Frame = 0;
        Scale = 1f;
        InPhysicsStep = false;
    }
}
