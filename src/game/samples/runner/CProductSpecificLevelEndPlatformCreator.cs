namespace Velmora.Samples;

/// <summary>The runner sample's finish platforms, as the kit builds them.</summary>
public class CProductSpecificLevelEndPlatformCreator : CLevelEndPlatformCreatorBase;
