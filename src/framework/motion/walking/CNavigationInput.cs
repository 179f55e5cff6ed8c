/*
 * Turns the joystick into a signed DeltaSpeed each frame and only publishes it, leaving CurrSpeed
 * as it is. While JoystickEn is off, the last value stays.
 */
namespace Velmora.Motion;

/// <summary>Reads the joystick as a throttle: up speeds up, down slows down.</summary>
public class CNavigationInput : Component
{
    private const float SpeedUpGain = 5f;
    private const float SlowDownGain = 10f;

    public float MaxSpeedMetersPerSec = 50f;
    public float MaxAngularSpeed = 120f;
    public bool JoystickEn;
    public float CurrSpeed;
    public required Joystick mJoystick;
    public bool EnableJoystickSpeedUp;
    public bool EnableJoystickSlowDown;

    public float DeltaSpeed { get; private set; }

    protected override void OnFrame()
    {
        if (JoystickEn)
        {
            float deflection = MathF.Min(1f, mJoystick.Value.Length());
            // Only slowing down is also scaled by Vertical, which gives it its minus sign: half up
            // yields 5 * 0.5 = 2.5, half down 10 * 0.5 * -0.5 = -2.5.
            DeltaSpeed = mJoystick.Vertical switch
            {
                > CMath.ZERO_TEST_LIMIT when EnableJoystickSpeedUp => SpeedUpGain * deflection,
                < -CMath.ZERO_TEST_LIMIT when EnableJoystickSlowDown => SlowDownGain * deflection * mJoystick.Vertical,
                _ => 0f,
            };
        }
    }
}
