namespace Velmora.Motion;

/// <summary>A job that turns the game manager's joystick into a heading and a ramped speed.</summary>
public abstract class CJoystickDriverBase : CJobBase
{
    private const float LeastDeflection = 0.01f;

    /// <summary>Metres per second at full stick.</summary>
    public float MaxSpeed = 5f;

    public float SpeedRampRate = 20f;

    /// <summary>The least deflection counts as full stick.</summary>
    public bool DriveWithMaxSpeed = true;

    public float JoystickDeadZonePercent = 10f;

    /// <summary>Clockwise from stick up; kept while the stick is idle.</summary>
    public float LastHeadingDeg { get; private set; }

    public Joystick? mJoystick { get; private set; }
    public float JoystickSpeedCommand { get; private set; }
    public CRampGeneric SpeedRamp { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        SpeedRamp.SetRampRate(SpeedRampRate);
        SpeedRamp.Start(0f);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        mJoystick = CGameManagerBase.Instance.Joystick;
    }

    /// <summary>Answers whether the player is steering. The speed ramps on either way.</summary>
    protected bool ReadStick(Vector3 referenceForward, out Vector3 direction, out float speed)
    {
        Vector2 stick = mJoystick?.Value ?? Vector2.Zero;
        float deflection = DriveWithMaxSpeed && stick.Length() > LeastDeflection ? 1f : stick.Length();
        bool steering = Pointer.Held && deflection > JoystickDeadZonePercent / 100f;
        if (steering)
        {
            LastHeadingDeg = 90f - MathF.Atan2(stick.Y, stick.X) * Scalar.ToDegrees;
        }

        JoystickSpeedCommand = MathF.Sqrt(deflection);
        SpeedRamp.SetTargetVal(JoystickSpeedCommand * MaxSpeed);
        direction = Quaternion.Around(Vector3.Up, LastHeadingDeg) * referenceForward;
        speed = SpeedRamp.Update();
        return steering;
    }
}
