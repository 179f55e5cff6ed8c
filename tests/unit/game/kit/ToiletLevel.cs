namespace Velmora.Tests.GameTests;

/// <summary>
/// The airline level with the second plane, the first that has a toilet, at the gate in place of the first: its own seats,
/// pads and stair, and nothing left of the other.
/// </summary>
public static class ToiletLevel
{
    public static CabinPlan Plan => CabinPlan.All[1];

    public static SceneDefinition[] Scenes => [GameScenes.All[0], new(AirlineScene.Name, Build)];

    public static IEnumerable<Node> Build() => OnePlaneLevel.Build(Plan.Number);
}
