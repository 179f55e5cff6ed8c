namespace Velmora.Screens;

/// <summary>The level manager that the level scene carries; the kit's own serves as it is.</summary>
public class CProductSpecificLevelManager : CLevelManagerBase;
