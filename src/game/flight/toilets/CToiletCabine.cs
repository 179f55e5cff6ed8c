/*
 * Animates the door and the sign of one cabin with tweens. The door remembers which way it was
 * last sent and ignores a repeated request, whereas the sign replays its turn each time. OnBegin
 * has to record the sign's scale before the first turn, since each turn ends on it.
 */
namespace Velmora.Flight;

public enum EToiletDoorOpenState
{
    Opened,
    Closed,
}

/// <summary>A toilet cabin's door and its free-or-busy sign. Rotations are local, in degrees.</summary>
public class CToiletCabine : Component
{
    private const float ShrunkSignScale = 0.07f;

    public Vector3 RotationWhenDoorOpened;
    public Vector3 RotationWhenDoorClosed;
    public Vector3 RotationWhenEmptySign;
    public Vector3 RotationWhenBusySign;
    public required Node ToiletDoor;
    public required Node ToiletSign;
    public float DoorOpenCloseTimeSec = 0.4f;
    public float TurnSignTime = 0.2f;
    public EToiletDoorOpenState ToiletDoorOpenState = EToiletDoorOpenState.Closed;

    public Vector3 InitialSignScale { get; private set; }

    public void OpenCabine() => SwingDoor(EToiletDoorOpenState.Opened, RotationWhenDoorOpened);

    public void CloseCabine() => SwingDoor(EToiletDoorOpenState.Closed, RotationWhenDoorClosed);

    public void TurnSignToBusy() => TurnSign(RotationWhenBusySign, TurnSignTime);

    /// <summary>
    /// With the default 0.2, shrinking and growing take 0.1 seconds each and end with the turn; the
    /// busy sign takes 0.2 each and outlasts it.
    /// </summary>
    public void TurnSignToEmpty() => TurnSign(RotationWhenEmptySign, TurnSignTime / 2f);

    /// <summary>
    /// Read once at rest: a scale taken during a turn could be a shrunken one.
    /// </summary>
    protected override void OnBegin() => InitialSignScale = ToiletSign.LocalScale;

    private void SwingDoor(EToiletDoorOpenState state, Vector3 angles)
    {
        // The marker asks for an open door for as long as the player stays, which would otherwise
        // restart the swing. The state changes as the swing begins, not when it ends.
        if (ToiletDoorOpenState != state)
        {
            ToiletDoorOpenState = state;
            ToiletDoor.KillTweens();
            ToiletDoor.RotateLocalTo(angles, DoorOpenCloseTimeSec);
        }
    }

    private void TurnSign(Vector3 angles, float scaleStepSec)
    {
        ToiletSign.KillTweens();
        ToiletSign.RotateLocalTo(angles, TurnSignTime);
        ToiletSign.ScaleTo(ShrunkSignScale, scaleStepSec).Eased(Ease.InElastic)
            .Then(() => ToiletSign.ScaleTo(InitialSignScale, scaleStepSec).Eased(Ease.OutElastic));
    }
}
