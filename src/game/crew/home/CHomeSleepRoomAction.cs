/*
 * Puts the player to bed once the base's wait is over, and gets him up when the held touch ends
 * it.
 */
namespace Velmora.Crew;

/// <summary>The pad by the bed.</summary>
public class CHomeSleepRoomAction : CHomeActionEntityProcessor
{
    public override void OnPlayerEntered()
    {
        base.OnPlayerEntered();
        CArcadeIdlePlayerBase.Instance.SleepAtSleepingRoom();
    }

    public override void OnPlayerExited()
    {
        base.OnPlayerExited();
        CArcadeIdlePlayerBase.Instance.Unsleep();
    }
}
