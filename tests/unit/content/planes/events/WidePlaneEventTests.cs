/*
 * Wins events on the wide planes by doing what each kind asks of the player, then checks payment
 * and the return of the cabin. The shared helpers launch the chosen plane, take off and trigger
 * the event; a switch on its type supplies the player's part. All kinds then meet in the same
 * prize and hand-back checks.
 */
using Velmora.Autoplay;

namespace Velmora.Tests.ContentTests;

/// <summary>The events of a wide cabin, with two aisles, a toilet and a bar: each is won as on the first plane.</summary>
public class WidePlaneEventTests : InFlightEventTest
{
    /// <summary>
    /// The number is an index into CabinPlan.All, which LaunchForEvents writes to the save before
    /// restarting.
    /// </summary>
    public static TheoryData<int, EPlaneInsideEvents> Cases => new()
    {
        { 2, EPlaneInsideEvents.Turbulance },
        { 2, EPlaneInsideEvents.BombDefuseEvent },
        { 2, EPlaneInsideEvents.FightBetweenPassengersEvent },
        { 3, EPlaneInsideEvents.BombDefuseEvent },
        { 3, EPlaneInsideEvents.FightBetweenPassengersEvent },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_event_is_won_and_paid_on_a_wide_plane_and_hands_its_cabin_back(int plane, EPlaneInsideEvents kind)
    {
        LaunchForEvents(plane);
        Assert.True(CabinPlan.All[plane].IsWide && Plane.Node.ActiveInHierarchy);
        TakeOff();

        CPlaneEventBase planeEvent = Trigger<CPlaneEventBase>(kind);
        switch (planeEvent)
        {
            case CTurbulanceBehaviour:
                Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
                break;
            case CDefuseBombEvent { Bomb: var bomb }:
                Player.UpdatePosition(bomb.OwnerEntity.InputMarkers[0].Node.Position);
                // Wires are drawn through the main camera's view of the panel, so the view gets
                // time to settle first.
                RunFor(2.5f);
                WireSolver.Solve(bomb.GridContainer)!.ForEach(wire => DrawWire(bomb, wire));
                break;
            case CFightBetweenPassengersEvent fight:
                // The ring appears only some time into the fight, so its position is used once it
                // is active.
                RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 15f);
                Player.UpdatePosition(fight.FightArea.Node.Position);
                break;
        }

        Assert.Equal(planeEvent.Prize, CollectPrize());
        // AssertCabinHandedBack does not wait, so the event must first be idle and the player in
        // control.
        RunUntil(() => planeEvent.GetState() == EJobstate.Idle && Player.ControlIsActive, 20f);
        AssertCabinHandedBack();
    }
}
