namespace Velmora.Foundation;

/// <summary>Marks the node that holds a scene's levels.</summary>
public class LevelsControl : Component;
