using Velmora.Tests.GameTests;

namespace Velmora.Tests.CharacterTests;

/// <summary>A passenger walking up to the desk keeps the foot he stands on where it is on the floor.</summary>
public class GaitTests : AirlineTest
{
    /// <summary>Below this height a foot counts as planted, in metres.</summary>
    private const float Planted = 0.03f;

    [Fact]
    public void AWalkingPassengersPlantedFootBarelySlides()
    {
        LaunchAirline();
        ChooseFlight();
        RunFor(1f);
        Node walker = CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard.PassengersInQueue[0].Node;
        Node[] knees = [Joint(walker, Rig.KneeLeft)!, Joint(walker, Rig.KneeRight)!];
        Vector3 Foot(Node knee) => knee.ToWorldPoint(Vector3.Down * Rig.ShinLength);

        Vector3[] before = [.. knees.Select(Foot)];
        float slid = 0f, walked = 0f, plantedSec = 0f, seconds = 0f;
        Vector3 body = walker.Position;
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            Vector3[] feet = [.. knees.Select(Foot)];
            int low = feet[0].Y < feet[1].Y ? 0 : 1;
            if (feet[low].Y < Planted)
            {
                slid += (feet[low] - before[low]).Flat.Length();
                plantedSec += Clock.Delta;
            }

            (walked, seconds, before, body) = (walked + (walker.Position - body).Flat.Length(), seconds + Clock.Delta, feet, walker.Position);
        }

        Assert.True(walked / seconds > 0.9f * PassengerTemplates.WalkSpeed, $"He walked at {walked / seconds:0.00} m/s.");
        Assert.True(slid / plantedSec < 0.5f, $"His planted foot slid at {slid / plantedSec:0.00} m/s.");
    }

    private static Node? Joint(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Joint(child, name)).FirstOrDefault(static found => found is not null);
}
