/*
 * Checks where the in-flight cameras look and what they show, by flying a plane and moving the
 * player to chosen spots in its cabin. For the narrow first plane it reads the node that the
 * zoomed cabin camera follows; for the two wide planes it projects both walls onto the screen. The
 * last test compares the camera type before a landing while she stands and after she sits. Each
 * move is followed by some running time, so that the view is read after it has reacted.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

public class CabinFramingTests : InFlightEventTest
{
    [Fact]
    public void TheCabinViewKeepsToTheMiddleOfTheNarrowCabinAndShortOfItsRearWall()
    {
        LaunchAirline();
        Node view = CVirtualCamSwitcher.Instance.GetCameraEntity(ECameraType.PlaneInsideZoomedCamera)!.VirtualCamCamera.Follow!;
        CabinPlan plan = CabinPlan.All[0];
        float middle = CabinPlan.At(plan.CenterX, 0f).X;
        // Measured inside the callback, while the normal camera is still current, and asserted
        // once the flight has begun.
        float atTheStand = 0f;
        BoardAndTakeOff(seated: () =>
        {
            Player.UpdatePosition(CabinPlan.At(0.5f, plan.LastRowZ - 0.4f));
            RunFor(0.5f);
            Assert.Equal(ECameraType.NormalCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);
            atTheStand = view.Position.Z - Player.Node.Position.Z;
        });
        Assert.True(atTheStand > 1f, "At the stand the view follows her to the rear wall, and shows the tail.");

        Player.UpdatePosition(CabinPlan.At(0.5f, plan.LastRowZ - 0.4f));
        RunFor(0.2f);
        Assert.InRange(view.Position.X, middle - 0.5f, middle + 0.5f);
        // She stands 0.4 behind the last row, and the view must stay more than 1 ahead of her.
        Assert.True(view.Position.Z > Player.Node.Position.Z + 1f, "The view follows her to the rear wall, and shows the tail.");

        Player.UpdatePosition(CabinPlan.At(plan.Width - 0.5f, plan.FirstRowZ));
        RunFor(0.2f);
        Assert.InRange(view.Position.X, middle - 0.5f, middle + 0.5f);
        // At the front row nothing holds the view back along the cabin, so its Z matches hers to
        // within 0.01, though X still keeps to the middle.
        Assert.Equal(Player.Node.Position.Z, view.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AWideCabinStandsWholeOnTheScreenInTheAirWhereverSheWalks(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        CabinPlan plan = CabinPlan.All[plane];
        float middle = (plan.FirstRowZ + plan.LastRowZ) / 2f;
        // Half a unit from either wall are the positions that pull the view furthest sideways.
        foreach (float x in (ReadOnlySpan<float>)[0.5f, plan.Width - 0.5f])
        {
            Player.UpdatePosition(CabinPlan.At(x, middle));
            RunFor(1.5f);
            for (float z = plan.RearZ; z <= plan.FirstRowZ; z += 0.5f)
            {
                // Every row on the screen, bar a strip at its foot, shows both walls.
                float y = Camera.Main!.WorldToScreen(CabinPlan.At(plan.CenterX, z)).Y;
                if (y >= Device.ScreenHeight * 0.1f && y <= Device.ScreenHeight)
                {
                    Assert.InRange(Camera.Main.WorldToScreen(CabinPlan.At(0f, z)).X, 0f, Device.ScreenWidth);
                    Assert.InRange(Camera.Main.WorldToScreen(CabinPlan.At(plan.Width, z)).X, 0f, Device.ScreenWidth);
                }
            }
        }
    }

    [Fact]
    public void SeatedForTheLandingSheIsWatchedFromTheTakeOffsViewRatherThanCloseUpOnTheCockpit()
    {
        LaunchAirline();
        BoardAndTakeOff();
        // Moved out of her seat to the front row, so that the descent begins with her standing.
        Player.UpdatePosition(CabinPlan.At(0.5f, CabinPlan.All[0].FirstRowZ));
        RunUntil(() => CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneIsAboutToLand, 120f);
        RunFor(0.5f);
        Assert.Equal(ECameraType.PlaneInsideZoomedCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);

        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => Player.GetIfPlayerIsSitting(), 5f);
        RunFor(0.2f);
        // The state is checked again so that the change of camera comes from her sitting down and
        // not from the landing moving on.
        Assert.Equal(ETerminalStates.PlaneIsAboutToLand, CTerminalBase.Instance.TerminalState);
        Assert.Equal(ECameraType.NormalCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);
    }
}
