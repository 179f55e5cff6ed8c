/*
 * Steers by dragging and runs forward along the node's heading. While the pointer is held, Steer
 * feeds the stick's angle to a ramp, turns the node by the drag, and records a snapshot for the
 * next frame to compare with. RunForward follows on every frame, held or not.
 */
namespace Velmora.Motion;

/// <summary>Turns by the sideways drag since the last frame. The stick gives the speed; its angle is only followed and logged.</summary>
public class CCharacterController : CCharacterControllerBase
{
    private const float TurnPerPixel = 0.1f;

    public CRampGeneric HeadingRamp { get; private set; } = null!;
    public float HeadingCommandDeg { get; private set; }
    public float HeadingAngleDeg { get; private set; }
    public float PrevHeadingAngle { get; private set; }
    public float PrevHorizontal { get; private set; }
    public Vector2 MousePrevPos { get; private set; }
    public Vector2 JoystickVal => Stick;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The rate is copied once, so later changes to MaxHeadingRateDegPerSec affect the turn but
        // not this ramp.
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
        if (Pointer.Pressed)
        {
            // Without this, the first frame of a press would measure the drag from where the
            // previous one ended.
            TakeSnapshot();
        }

        HeadingRamp.SetTargetVal(HeadingCommandDeg = StickHeadingDeg);
        HeadingAngleDeg = HeadingRamp.Update();
        // At 120 degrees a second, a 10 pixel drag in a 0.02 s frame turns 10 * 0.1 * 120 * 0.02 =
        // 2.4 degrees.
        Turn((Pointer.Position.X - MousePrevPos.X) * TurnPerPixel * MaxHeadingRateDegPerSec * Clock.Delta);
        if (Log.Enabled)
        {
            Log.Info(FormattableString.Invariant($"Heading Delta Ang: {HeadingAngleDeg - PrevHeadingAngle}"));
            Log.Info(FormattableString.Invariant($"Heading: {HeadingAngleDeg}"));
        }

        TakeSnapshot();
    }

    private void TakeSnapshot() => (PrevHeadingAngle, PrevHorizontal, MousePrevPos) = (HeadingAngleDeg, Stick.X, Pointer.Position);
}
