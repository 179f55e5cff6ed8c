namespace Velmora.Tests.ContentTests;

/// <summary>The arrival town's sight as the cabin's view takes it in on the descent, in the real level.</summary>
public class ArrivalSightTests : InFlightEventTest
{
    private const float LeastSecondsInView = 1.5f;

    /// <summary>
    /// On the descent into each city, its sight stands whole on the screen for a second and a half or more at a stretch:
    /// inside the screen, clear of the buttons and the money at the top, and clear of the plane's hull, in a narrow cabin
    /// and in a wide one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void EachCitysSightStandsWholeInViewForASecondAndAHalfOnTheDescent(int plane)
    {
        LaunchAirline();
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, plane);
        Restart();
        RunUntilPlaying();
        List<Vector3> hull = [.. Plane.Node.FindAllBelow<MeshRenderer>()
            .Where(part => CabinPlan.All.Any(plan => PlaneModels.Of(plan).Hull == part.Mesh))
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, part.Node.Matrix)))];
        Dictionary<ECities, float> longest = [];
        foreach (FlightRow flight in FlightTable.Flights)
        {
            TakeOff(flight.Id);
            RunUntil(() => Terminal.TerminalState == ETerminalStates.PlaneIsLanding, 300f);
            MeshRenderer sight = CEnviromentManager.Instance.Land.FindAllBelow<TownDrift>()
                .Single(town => town.Node.ActiveInHierarchy && town.Clearings.Count > 0).Sight;
            float run = 0f;
            longest[flight.To] = 0f;
            while (Terminal.TerminalState == ETerminalStates.PlaneIsLanding)
            {
                Step();
                run = sight.Enabled && IsWholeInView(sight, hull) ? run + FrameSec : 0f;
                longest[flight.To] = MathF.Max(longest[flight.To], run);
            }

            RunUntil(() => Plane.PassengersContainer.Passengers.Count == 0 && Terminal.MapEntityProcessor.Node.ActiveInHierarchy, 60f);
        }

        Assert.All(longest, city => Assert.True(city.Value >= LeastSecondsInView, $"{city.Key}'s sight is whole in view for only {city.Value} s"));
    }

    private static bool IsWholeInView(MeshRenderer sight, List<Vector3> hull)
    {
        Box bounds = sight.WorldBounds;
        Vector2[] corners = [.. Enumerable.Range(0, 8).Select(i => Camera.Main!.WorldToScreen(new Vector3(
            (i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z)).XY)];
        Rect seen = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        if (seen.X < 0f || seen.Y < 0f || seen.Max.X > Device.ScreenWidth || seen.Max.Y > Device.ScreenHeight)
        {
            return false;
        }

        Node[] buttons = [Hud.HomeButton.Node, Hud.UpgradeButton.Node, Hud.ShopButton.Node, Hud.PlaneUpgradeUI.OpenButton];
        Node[] top =
        [
            .. buttons, .. buttons.Select(button => button.FindChild("Caption")!), Hud.GamePlayPanel.FindChild("Money")!, Hud.GamePlayPanel.FindChild("Gear")!,
            .. Hud.Node.Subtree().Where(node => node.Name == "Belt sign"),
        ];
        if (top.Any(part => part.ActiveInHierarchy && Widget.Of(part).WorldRect.Intersection(seen).Size is { X: > 0f, Y: > 0f }))
        {
            return false;
        }

        // The hull hides what lies behind it: along the rows of the screen that the sight covers, it must stand clear of the
        // hull's outline from side to side.
        List<float> across = [.. hull.Select(point => Camera.Main!.WorldToScreen(point).XY).Where(pixel => pixel.Y >= seen.Y && pixel.Y <= seen.Max.Y).Select(pixel => pixel.X)];
        return across.Count == 0 || across.Max() < seen.X || across.Min() > seen.Max.X;
    }
}
