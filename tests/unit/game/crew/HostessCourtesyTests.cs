/*
 * Sets the player in the lane of a hostess on her round, sends the player walking, and keeps the
 * smallest flat distance between the two until she is 1 m past.
 */
namespace Velmora.Tests.GameTests;

/// <summary>A hired hostess on her round steps round people in the aisle instead of walking through them.</summary>
public class HostessCourtesyTests : CrewTest
{
    [Fact]
    public void SheStepsRoundThePlayerWhoWalksUpHerLane()
    {
        LaunchAirline();
        CBotHostessPlayerBase hostess = FlyWithTheFirstHostess();
        CabinPlan plan = CabinPlan.All[0];
        RunUntil(() => hostess.Node.Position.Z < plan.FirstRowZ + 0.5f, 60f);
        // Her round runs towards lower Z, so 4 m less on the same X is straight ahead of her.
        Player.UpdatePosition(CabinPlan.At(hostess.Node.Position.X, hostess.Node.Position.Z - 4f));
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(stick);
        Step(2);
        Pointer.QueueMove(stick + new Vector2(0f, 200f));

        float nearest = float.MaxValue;
        RunUntil(() =>
        {
            // Measured at each check, because the closest moment lies in the middle of the pass
            // and is over by the end.
            nearest = MathF.Min(nearest, (hostess.Node.Position - Player.Node.Position).Flat.Length());
            return hostess.Node.Position.Z < Player.Node.Position.Z - 1f;
        }, 10f);
        Pointer.QueueRelease(stick);

        Assert.True(nearest > 2f * Site.WalkerRadius, $"She came within {nearest:0.00} m of the player.");
    }
}
