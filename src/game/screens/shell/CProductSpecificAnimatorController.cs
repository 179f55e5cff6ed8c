namespace Velmora.Screens;

/// <summary>The animator controller under the game's name; the kit's own serves as it is.</summary>
public class CProductSpecificAnimatorController : CAnimatorControllerBase;
