/*
 * Watches every boarding passenger frame by frame and fails if anyone's position jumps. The
 * measuring happens inside the condition given to RunUntil, which keeps each passenger's last
 * position and the longest step so far, with the state it was made in.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.CharacterTests;

public class SeatingTests : AirlineTest
{
    /// <summary>Faster than anyone walks or steps, in metres a frame.</summary>
    private const float LongestStep = 0.2f;

    [Fact]
    public void BoardingPassengersWalkIntoTheirSeatsWithoutAJump()
    {
        LaunchAirline();
        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        var last = new Dictionary<CPassengerEntityProcessor, Vector3>();
        (float Step, string Who) longest = (0f, "");
        RunUntil(
            () =>
            {
                foreach (CPassengerEntityProcessor passenger in Plane.PassengersContainer.Passengers)
                {
                    Vector3 now = passenger.Node.Position;
                    // A passenger seen for the first time has no earlier position and counts as
                    // not having moved.
                    float step = last.TryGetValue(passenger, out Vector3 before) ? Vector3.Distance(before, now) : 0f;
                    longest = step > longest.Step ? (step, passenger.PassengerState.ToString()) : longest;
                    last[passenger] = now;
                }

                // Waits until everyone also rests at the origin of their parent node, so the last
                // movement into the seat is measured too.
                return Plane.SeatContainer.GetIfAllReservedSeatsAreSitted()
                    && Plane.PassengersContainer.Passengers.TrueForAll(static p => p.Node.LocalPosition == Vector3.Zero);
            },
            120f);

        Assert.True(longest.Step < LongestStep, FormattableString.Invariant($"A passenger moved {longest.Step} m in a frame, {longest.Who}."));
    }
}
