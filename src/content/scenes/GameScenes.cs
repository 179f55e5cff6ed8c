namespace Velmora.Content.Scenes;

/// <summary>The scenes that the executable runs; it starts with the first.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [new("Showcase", Showcase.Build)];
}
