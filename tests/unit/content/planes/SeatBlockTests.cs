namespace Velmora.Tests.ContentTests;

/// <summary>In the air, with every seat bought and taken, the player keeps to the aisles and the open floor: never among the seated.</summary>
public class SeatBlockTests : InFlightEventTest
{
    /// <summary>
    /// Straight back from the galley's middle, into the gap between the middle pair; and down an aisle with the stick leant
    /// towards a block, whose side opens between every two rows.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 0f)]
    [InlineData(3, -1, 0f)]
    [InlineData(2, 0, 75f)]
    [InlineData(2, 1, -75f)]
    [InlineData(3, 1, -75f)]
    public void SheCannotWalkInAmongTheSeated(int plane, int aisle, float lean)
    {
        LaunchForEvents(plane);
        BuyEverySeat();
        TakeOff();
        CabinPlan plan = CabinPlan.All[plane];
        Player.UpdatePosition(aisle < 0
            ? CabinPlan.At(plan.CenterX, plan.Food.Pad.Z)
            : CabinPlan.At(plan.AisleXs[aisle], plan.FirstRowZ + RowFront + 0.5f));

        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(stick);
        Step(2);
        Pointer.QueueMove(stick + new Vector2(lean, -200f));
        Vector3? among = null;
        float end = Clock.Now + 2.5f;
        RunUntil(() =>
        {
            among ??= AmongTheSeats(plan, Player.Node.Position) ? Player.Node.Position : null;
            return Clock.Now > end;
        }, 4f);
        Pointer.QueueRelease(stick);
        Step(2);

        Assert.True(among is null, $"She stood among the seats, at {among}.");
    }

    /// <summary>From a seat's middle to the front of its passenger's legroom.</summary>
    private static float RowFront => CabinPlan.RowPitch - SeatPlan.Footprint.Y / 2f;

    /// <summary>Her body over a column of seats, between the first row's legroom and the last row's back.</summary>
    private static bool AmongTheSeats(CabinPlan plan, Vector3 position)
    {
        const float Margin = 0.05f;
        bool withinTheRows = position.Z < plan.FirstRowZ + RowFront - Margin
            && position.Z > plan.LastRowZ - SeatPlan.Footprint.Y / 2f + Margin;
        float reach = SeatPlan.Footprint.X / 2f + Site.WalkerRadius - Margin;
        return withinTheRows && plan.Seats.Any(seat => MathF.Abs(position.X - seat.Position.X) < reach);
    }
}
