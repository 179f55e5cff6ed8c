/*
 * Measures walkers in the running game: how far a foot on the floor drifts while the body moves
 * on, and whether the player stops her walk when a seat blocks her. Measure steps the world
 * itself, compares both feet with the frame before and returns the mean walking speed and the mean
 * slide. The tests bring the game to where someone walks, then pass that person's node in. They
 * check the speed first, since the slide of someone who hardly walked would say little.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.CharacterTests;

/// <summary>People who walk keep the foot they stand on where it is on the floor, whatever their speed.</summary>
public class GaitTests : CrewTest
{
    /// <summary>Above the floor, in metres, below which a foot counts as planted.</summary>
    private const float Planted = 0.03f;

    [Fact]
    public void AWalkingPassengersPlantedFootBarelySlides()
    {
        LaunchAirline();
        ChooseFlight();
        RunFor(1f);
        var (speed, slide) = Measure(Desk.PassengersInQueue[0].Node, frames: 120);

        Assert.True(speed > 0.9f * PassengerTemplates.WalkSpeed, $"He walked at {speed:0.00} m/s.");
        Assert.True(slide < 0.5f, $"His planted foot slid at {slide:0.00} m/s.");
    }

    [Fact]
    public void AHostessOnHerRoundKeepsHerFeetUnderHer()
    {
        LaunchAirline();
        CBotHostessPlayerBase hostess = FlyWithTheFirstHostess();
        // Frames in which she stands still are left out by Measure, so pauses on her round lower
        // neither figure.
        var (speed, slide) = Measure(hostess.Node, frames: 1500);

        Assert.True(speed > 0.9f * CrewTable.HostessSpeed, $"She walked at {speed:0.00} m/s.");
        Assert.True(slide < 0.75f, $"Her planted foot slid at {slide:0.00} m/s.");
    }

    [Fact]
    public void ThePlayerSteeredIntoASeatStandsInsteadOfRunningOnTheSpot()
    {
        LaunchAirline();
        BoardAndTakeOff();
        Player.StandUp();
        CabinPlan plan = CabinPlan.All[0];
        Player.UpdatePosition(CabinPlan.At(plan.CenterX, plan.FirstRowZ - 0.2f));
        RunFor(0.5f);
        // The moves below are offsets from this press point: 200 pixels up steers her along the
        // aisle, then 250 to the left turns her into the seats.
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.15f);
        Pointer.QueuePress(stick);
        Step(2);
        Pointer.QueueMove(stick + new Vector2(0f, 200f));
        RunFor(0.3f);
        string along = Player.AnimatorController.mAnimator.StateName;
        Pointer.QueueMove(stick + new Vector2(-250f, 0f));
        RunFor(1.5f);
        // Taken 1.5 s after the turn, when she should be up against the seat; over the next half
        // second she may move less than 5 cm.
        Vector3 pressed = Player.Node.Position;
        RunFor(0.5f);

        Assert.Equal(
            ("Walk", "Idle", true),
            (along, Player.AnimatorController.mAnimator.StateName, (Player.Node.Position - pressed).Flat.Length() < 0.05f));
        Pointer.QueueRelease(stick);
    }

    /// <summary>His speed while he walks, and how fast the lower of his feet moves over the floor while it is down, in m/s.</summary>
    private static (float Speed, float Slide) Measure(Node walker, int frames)
    {
        Node[] knees = [Joint(walker, Rig.KneeLeft)!, Joint(walker, Rig.KneeRight)!];
        Vector3 Foot(Node knee) => knee.ToWorldPoint(Vector3.Down * Rig.ShinLength);
        Vector3[] before = [.. knees.Select(Foot)];
        Vector3 body = walker.Position;
        float slid = 0f, plantedSec = 0f, walked = 0f, walkingSec = 0f;
        for (int frame = 0; frame < frames; frame++)
        {
            Step();
            Vector3[] feet = [.. knees.Select(Foot)];
            float step = (walker.Position - body).Flat.Length();
            int low = feet[0].Y < feet[1].Y ? 0 : 1;
            // Only frames at more than half the passengers' walking speed count, for the hostess
            // too, so standing and slow turning do not dilute the means.
            if (step > 0.5f * PassengerTemplates.WalkSpeed * Clock.Delta)
            {
                (walked, walkingSec) = (walked + step, walkingSec + Clock.Delta);
                // Height is taken from the walker's own origin and not from zero, so the floor may
                // lie at any level.
                if (feet[low].Y - walker.Position.Y < Planted)
                {
                    (slid, plantedSec) = (slid + (feet[low] - before[low]).Flat.Length(), plantedSec + Clock.Delta);
                }
            }

            (before, body) = (feet, walker.Position);
        }

        // If no frame counted, 0 / 0 gives NaN; every comparison with it is false, so the tests
        // fail instead of passing unmeasured.
        return (walked / walkingSec, slid / plantedSec);
    }

    private static Node? Joint(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Joint(child, name)).FirstOrDefault(static found => found is not null);
}
