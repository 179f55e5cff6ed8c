/*
 * Steers by the stick's sideways axis while the pointer is held, then computes the speed and moves
 * on every frame. It does not go through RunForward, so it sets no run animation.
 */
namespace Velmora.Motion;

/// <summary>Drives like a car: the stick's horizontal axis turns, and only a forward push moves.</summary>
public class CCharacterControllerDynamicTurnWrtToHorizantalAxis : CCharacterControllerBase
{
    public float SpeedDeadZoneLen = 0.1f;
    public bool TurnAround = true;

    public bool IsMouseDownAtStartup { get; private set; }
    public Vector2 JoystickWhenMouseDown { get; private set; }

    /// <summary>
    /// Two gates apply: Y must exceed 0.1, and so must the squared length. A stick at (0, 0.3)
    /// gives 0.09 and stands still, while (0.6, 0.5) gives 0.61, or 1.83 at a limit of 3.
    /// </summary>
    public override void UpdateSpeedInMovementMode() => Speed = SpeedFor(Stick.Y <= StickDeadZone ? 0f : Stick.LengthSquared(), SpeedDeadZoneLen);

    protected override void OnBegin() => IsMouseDownAtStartup = Pointer.Held;

    protected override void OnFrame()
    {
        if (MovementMode == EMovementControl.Moving && Pointer.Held)
        {
            Steer();
        }

        ComputeSpeed();
        MoveForward();
    }

    private void Steer()
    {
        // A pointer already down at the start may bring no press, so the first held frame counts
        // as one.
        if (Pointer.Pressed || IsMouseDownAtStartup)
        {
            (JoystickWhenMouseDown, IsMouseDownAtStartup) = (Stick, false);
        }

        if (TurnAround && MathF.Abs(Stick.X) > StickDeadZone)
        {
            Turn(Stick.X * Clock.Delta * MaxHeadingRateDegPerSec);
        }
    }
}
