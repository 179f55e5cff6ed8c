namespace Velmora.Tests.GameTests;

/// <summary>
/// The airline level with one plane that has toilets as its only plane, by default the second, the first that has one.
/// </summary>
public static class ToiletLevel
{
    public static SceneDefinition[] Scenes => ScenesWith(1);

    public static SceneDefinition[] ScenesWith(int index) => [GameScenes.All[0], new(AirlineScene.Name, () => Build(index))];

    /// <param name="index">Of the plane in the fleet, from 0.</param>
    public static IEnumerable<Node> Build(int index = 1) => OnePlaneLevel.Build(index + 1);
}
