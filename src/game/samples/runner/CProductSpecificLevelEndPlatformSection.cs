namespace Velmora.Samples;

/// <summary>One section of the runner sample's finish platforms, as the kit builds it.</summary>
public class CProductSpecificLevelEndPlatformSection : CLevelEndPlatformSectionBase;
