namespace Velmora.Tests.GameTests;

/// <summary>The player cannot walk through the hired crew who stand: she is held at them and slides round them.</summary>
public class CrewRoomTests : CrewTest
{
    [Fact]
    public void SheIsHeldAtTheClerkBehindTheDesk()
    {
        LaunchAirline();
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        Buy(clerk.OwnerEntity.EntityUnlocker!);
        Player.UpdatePosition(clerk.Node.Position + new Vector3(1.2f, 0f, 0.05f));
        float nearest = WalkFor(new Vector2(-200f, 0f), 2f, clerk.Node);
        Assert.True(nearest > 2f * Site.WalkerRadius - 0.03f, $"She came within {nearest:0.00} m of the clerk.");
    }

    /// <summary>Drags the stick so far from the bottom of the screen for so long; answers how near she came to the other.</summary>
    private float WalkFor(Vector2 drag, float seconds, Node other)
    {
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(stick);
        Step(2);
        Pointer.QueueMove(stick + drag);
        float nearest = float.MaxValue;
        float end = Clock.Now + seconds;
        RunUntil(() =>
        {
            nearest = MathF.Min(nearest, (other.Position - Player.Node.Position).Flat.Length());
            return Clock.Now > end;
        }, seconds + 1f);
        Pointer.QueueRelease(stick + drag);
        Step(2);
        return nearest;
    }
}
