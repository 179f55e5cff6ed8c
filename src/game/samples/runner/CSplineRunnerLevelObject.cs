namespace Velmora.Samples;

/// <summary>The runner sample's level object, which adds nothing to the game's.</summary>
public class CSplineRunnerLevelObject : CProductSpecificLevelObject;
