namespace Velmora.Tests.ContentTests;

/// <summary>What the screen lays over an event's picture, and what the picture leaves out.</summary>
public class EventFramingTests : InFlightEventTest
{
    /// <summary>
    /// In the close views of the bomb's wires and of the revival the cabin's pads are left out, which the frame would cut at
    /// its edge; the event's own pad stays, and the cabin's come back with the view of the cabin.
    /// </summary>
    [Theory]
    [InlineData(EPlaneInsideEvents.BombDefuseEvent)]
    [InlineData(EPlaneInsideEvents.PilotHeartAttackEvent)]
    public void The_cabins_pads_leave_the_close_views_and_come_back_after_them(EPlaneInsideEvents kind)
    {
        LaunchForEvents();
        TakeOff();
        List<Renderer> pads = [.. Plane.Node.FindAllBelow<ClearOfCloseViews>(true).SelectMany(Drawn)];
        Assert.Contains(pads, pad => pad.IsLive);

        CPlaneEventBase run = Trigger<CPlaneEventBase>(kind);
        RunFor(3.5f);
        Assert.Contains(pads, pad => pad.IsLive);
        (Node where, Node? own) = run switch
        {
            CDefuseBombEvent bomb => (bomb.Bomb.OwnerEntity.InputMarkers[0].Node, bomb.Bomb.OwnerEntity.InputMarkers[0].Node),
            CHeartMassageEvent heart => (heart.PlayerFallArea, null),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        RunUntil(() => where.ActiveInHierarchy, 8f);
        Player.UpdatePosition(where.Position);
        RunUntil(() => ClearOfCloseViews.CloseViewShows, 3f);
        Step();
        Assert.DoesNotContain(pads, pad => pad.IsLive);
        Assert.True(own?.GetBelow<MeshRenderer>().IsLive ?? true, "The bomb's own pad is left out.");

        CVirtualCamSwitcher.Instance.ChangeCamera(ECameraType.PlaneInsideZoomedCamera);
        Step();
        Assert.DoesNotContain(pads, pad => pad.Node.ActiveInHierarchy && !pad.IsLive);
    }

    private static IEnumerable<Renderer> Drawn(ClearOfCloseViews pad) =>
        [.. pad.Node.FindAllBelow<MeshRenderer>(true), .. pad.Node.FindAllBelow<WorldCanvas>(true)];
}
