namespace Velmora.App;

// The parts of a debug menu that only mark their place in its layout.
public class CDebugMenuController : Component;

public class CDebugMenuCameraController : Component;

public class CDebugMenuLevelDataController : Component;

public class CDebugMenuLevelLoaderController : Component;

public class CDebugMenuPlayerDataController : Component;

public class CDebugMenuValueButtonController : Component;

public class CDebugMenuVibrationController : Component;

public class CDebugMenuVirtualTargetController : Component;

public class CDebugMenuTransparencyController : Component;

public class CDebugTabGroup : Component;

/// <summary>Takes a click, so that it does not reach the game behind the menu.</summary>
public class CDebugSelectableItem : Component, IClickHandler
{
    public virtual void OnPointerClick() { }
}

public class CDebugTabButton : CDebugSelectableItem;
