namespace Velmora.Screens.TouchGestureUI;

/// <summary>Marks the node that holds a scene's gesture hints.</summary>
public class CTouchGestureUIContainer : Component;
