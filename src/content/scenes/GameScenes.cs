namespace Velmora.Content.Scenes;

/// <summary>The scenes that the executable runs; it starts with the host, which goes on to the airline.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
        [new(HostScene.Name, HostScene.Build), new(AirlineScene.Name, AirlineScene.Build)];
}
