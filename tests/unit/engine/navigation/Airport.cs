/*
 * Builds the floor plan that the navigation tests share and gives short names to places on it.
 * Plane spawns the surface, Door adds an obstacle to it, and Walker puts an agent at a point. Many
 * expected values in the tests are worked out from these sizes, so a change here shifts them.
 */
namespace Velmora.Tests.NavigationTests;

/// <summary>A hall (z -10 to 0), a stair up along x = 0, and a cabin at height 1.2 whose 1 m aisle runs along z = 5.</summary>
internal static class Airport
{
    public const float Deck = 1.2f;

    public static NavSurface Plane(int rows = 8)
    {
        var surface = new NavSurface
        {
            Floors =
            [
                NavFloor.Rectangle(new Vector3(0f, 0f, -4f), new Vector2(20f, 12f)),
                NavFloor.Ramp(Vector3.Zero, new Vector3(0f, Deck, 3f), 1.4f),
                NavFloor.Rectangle(new Vector3(rows / 2f, Deck, 5f), new Vector2(rows + 2f, 4f)),
            ],
        };
        for (int row = 0; row < rows; row++)
        {
            // Seats leave 0.4 m between rows, too narrow for agents that keep 0.22 from both
            // sides.
            surface.Obstacles.Add(NavShape.Rectangle(new Vector3(row + 1.2f, Deck, 3.75f), new Vector2(0.6f, 1.5f)));
            surface.Obstacles.Add(NavShape.Rectangle(new Vector3(row + 1.2f, Deck, 6.25f), new Vector2(0.6f, 1.5f)));
        }

        return Node.Spawn("Plane").Add(surface);
    }

    /// <summary>
    /// As wide as the stair and laid across its top, so it cuts off the cabin while enabled.
    /// </summary>
    public static NavObstacle Door(NavSurface plane) =>
        plane.Node.AddChild("Door")
            .Add(new NavObstacle { Shape = NavShape.Rectangle(new Vector3(0f, Deck, 3f), new Vector2(1.4f, 0.1f)) });

    public static Vector3 Aisle(float x) => new(x, Deck, 5f);

    public static Vector3 Hall(float x, float z) => new(x, 0f, z);

    public static NavAgent Walker(Vector3 position) => World.Add(new Node("Walker") { Position = position }).Add(new NavAgent());
}
