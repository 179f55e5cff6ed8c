/*
 * Moves the node vertically by the stick and sets the dangling animation while it moves.
 */
namespace Velmora.Motion;

/// <summary>Climbs up and down a rope.</summary>
public class CCharacterControllerHangUpDown : CCharacterControllerBase
{
    public float SpeedDeadZoneLen = 0.1f;

    public override void UpdateSpeedInMovementMode() =>
        Speed = SpeedFor(MathF.Abs(Stick.Y) <= StickDeadZone ? 0f : GetVerticalCommandSquared(), SpeedDeadZoneLen);

    public void MoveUpDown()
    {
        // Speed is never negative here, so the sign comes from the stick. At -0.5 and a limit of
        // 3, Speed is 0.75 and the descent 0.375 metres a second.
        Node.Position += Vector3.Up * Stick.Y * Clock.Delta * Speed;
        if (Speed > 0f)
        {
            Animated.Dangle();
        }
        else
        {
            Animated.Undangle();
        }
    }

    protected override void OnFrame()
    {
        ComputeSpeed();
        MoveUpDown();
    }
}
