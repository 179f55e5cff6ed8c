namespace Velmora.Tests.ContentTests;

/// <summary>In the air, with every seat bought and taken, the player keeps to the aisles and the open floor: never among the seated.</summary>
public class SeatBlockTests : InFlightEventTest
{
    /// <summary>
    /// Down an aisle with the stick leant towards the middle block: the wall of seats beside her has a gap at every row,
    /// the legroom of the row behind.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void SheCannotWalkInAmongTheSeated(int plane, int aisle)
    {
        LaunchForEvents(plane);
        BuyEverySeat();
        TakeOff();
        CabinPlan plan = CabinPlan.All[plane];
        float lean = aisle == 0 ? 75f : -75f;
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[aisle], plan.FirstRowZ + 1.5f));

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

    /// <summary>Her middle over a block of seats, between its first row's front and its last row's back.</summary>
    private static bool AmongTheSeats(CabinPlan plan, Vector3 position)
    {
        const float Margin = 0.05f;
        Vector2 half = SeatPlan.Footprint / 2f;
        bool withinTheRows = position.Z < plan.FirstRowZ + half.Y - Margin && position.Z > plan.LastRowZ - half.Y + Margin;
        bool overABlock = plan.Seats.Any(seat => MathF.Abs(position.X - seat.Position.X) < half.X - Margin);
        return withinTheRows && overABlock;
    }
}
