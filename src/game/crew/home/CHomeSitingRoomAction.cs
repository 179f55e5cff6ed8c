/*
 * Seats the player once the base's wait is over, and gets him up when the held touch ends the
 * pastime.
 */
namespace Velmora.Crew;

/// <summary>The pad by the sofa.</summary>
public class CHomeSitingRoomAction : CHomeActionEntityProcessor
{
    public override void OnPlayerEntered()
    {
        base.OnPlayerEntered();
        CArcadeIdlePlayerBase.Instance.SitAtSittingRoom();
    }

    public override void OnPlayerExited()
    {
        base.OnPlayerExited();
        CArcadeIdlePlayerBase.Instance.Unsit();
    }
}
