namespace Velmora.Motion;

/// <summary>Turns the character by as much as the stick has turned since the press.</summary>
public class CCharacterControllerJoystickTurnAround : CCharacterControllerBase
{
    public CRampGeneric HeadingRamp { get; private set; } = null!;
    public float HeadingCommandDeg { get; private set; }
    public float JoystickInitialHeadingCommandDeg { get; private set; }

    /// <summary>The yaw at the press.</summary>
    public float CharacterHeadingAngleDeg { get; private set; }

    public override void UpdateSpeedInMovementMode() => Speed = SpeedFor(Stick.LengthSquared(), StickDeadZone);

    protected override void OnCreate()
    {
        base.OnCreate();
        HeadingRamp = new CRampGeneric { RampRate = MaxHeadingRateDegPerSec };
    }

    protected override void OnFrame()
    {
        if (Pointer.Held)
        {
            Steer();
        }

        RunForward();
    }

    private void Steer()
    {
        HeadingCommandDeg = StickHeadingDeg;
        if (Pointer.Pressed)
        {
            (JoystickInitialHeadingCommandDeg, CharacterHeadingAngleDeg) = (HeadingCommandDeg, Node.Angles.Y);
            HeadingRamp.Start(CharacterHeadingAngleDeg);
        }

        // The stick's angle jumps by a full turn at straight left, and the ramp knows nothing of angles.
        float wanted = HeadingCommandDeg - JoystickInitialHeadingCommandDeg + CharacterHeadingAngleDeg;
        HeadingRamp.SetTargetVal(HeadingRamp.CurrentVal + Scalar.AngleBetween(HeadingRamp.CurrentVal, wanted));
        Node.Angles = Node.Angles.WithY(HeadingRamp.Update());
        if (Log.Enabled)
        {
            Log.Info("Euler Angles: " + Node.Angles);
        }
    }
}
