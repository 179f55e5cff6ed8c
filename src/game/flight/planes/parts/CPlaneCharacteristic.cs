namespace Velmora.Flight;

/// <summary>How a plane model flies. Each curve maps the progress of its phase to 0..1; durations are in seconds.</summary>
public class CPlaneCharacteristic : Component
{
    public float MaxSpeedMeterPerSec = 150f;
    public required Curve SpeedingCurve;
    public required Curve SlowingCurve;
    public required Curve TakingOffCurve;
    public required Curve LandingCurve;
    public float DrivingOnTheGroundDurationToGetFaster;
    public float TakeOffDuration;
    public float LandingDuration;
    public float MinFlyDuration;
    public float MaxFlyDuration;
    public float DrivingOnTheGroundDurationToGetSlower;
    public int MaxFoodLevel;

    /// <summary>Also identifies the model on the route map.</summary>
    public int Range;

    /// <summary>For show on the map's plane tab; the desks charge the flight's own price.</summary>
    public int TicketPrice;

    public float GetMaxSpeedMeterPerSec() => MaxSpeedMeterPerSec;
    public float GetDrivingDurationToGetFaster() => DrivingOnTheGroundDurationToGetFaster;
    public float GetTakeOffDuration() => TakeOffDuration;
    public float GetLandingDuration() => LandingDuration;
    public float GetDrivingOnTheGroundToGetSlowerDuration() => DrivingOnTheGroundDurationToGetSlower;
    public int GetRange() => Range;
    public int GetTicketPrice() => TicketPrice;
    public int GetMaxFoodLevel() => MaxFoodLevel;

    public float EvaluateSpeeding(float progress) => SpeedingCurve.Evaluate(progress) * MaxSpeedMeterPerSec;
    public float EvaluateSlowing(float progress) => EvalueateSlowingProgress(progress) * MaxSpeedMeterPerSec;
    public float EvalueateSlowingProgress(float progress) => SlowingCurve.Evaluate(progress);
    public float EvaluateTakingOff(float progress) => TakingOffCurve.Evaluate(progress);
    public float EvaluateLanding(float progress) => LandingCurve.Evaluate(progress);
    public float GetFlyingDuration(float percent) => Scalar.Lerp(MinFlyDuration, MaxFlyDuration, percent / 100f);
}
