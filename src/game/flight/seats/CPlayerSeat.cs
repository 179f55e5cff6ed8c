/*
 * Seats the player once he stands still on the seat's marker. ActivateSitting shows or hides that
 * marker, ProcessInputMarkerStay seats him and hides it, and OnPlayerGetUpByInput brings it back
 * while SittingIsPossible is set. Setting that flag does not touch the marker, so the two are
 * switched separately.
 */
namespace Velmora.Flight;

/// <summary>Where the player sits for take-off, landing and turbulence. Its marker shows only while he should.</summary>
public class CPlayerSeat : CEntityProcessorBase
{
    public required Node SittingPos;
    public Node? ReleasePos;
    public required Node TutorialArrow;

    [Transient] public float RefWarnTime = Warnings.Never;

    public bool SittingIsPossible { get; private set; }

    public Node GetLocation() => OwnerEntity.GetLocation();

    public void SetSittingIsPossible(bool possible) => SittingIsPossible = possible;

    public void ActivateTutorialArrow(bool isActive) => TutorialArrow.Active = isActive;

    public void ActivateSitting(bool isActive)
    {
        // The entity needs at least one input marker: OnBegin already comes through here, so an
        // empty list fails at the start.
        Node marker = OwnerEntity.InputMarkers[0].Node;
        if (isActive)
        {
            PopUps.Show(marker);
        }
        else
        {
            marker.Active = false;
        }
    }

    public void OnPlayerGetUpByInput()
    {
        if (SittingIsPossible)
        {
            ActivateSitting(true);
        }
    }

    public override void ProcessInputMarkerStay(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerStay(marker, other);
        CArcadeIdlePlayerBase player = CArcadeIdlePlayerBase.Instance;
        if (!CItemTags.GetIsMainPlayer(other) || !player.GetIfPlayerIsStopped())
        {
            return;
        }

        // Tested before the block, so a player who is vacuuming gets the warning even while
        // sitting is blocked; a block alone refuses him silently.
        if (player.GetIfPlayerIsVacuuming())
        {
            Warnings.Refuse(Warnings.DropVacuum, ref RefWarnTime);
        }
        else if (!player.GetIsSittingBlocked())
        {
            player.SitDown(SittingPos, this);
            EHapticTypes.SoftImpact.Play();
            ActivateSitting(false);
        }
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        ActivateSitting(false);
    }
}
