/*
 * Switches a level's root on or off and looks up its CLevelObject, which may be null; nothing is
 * loaded.
 */
namespace Velmora.App;

/// <summary>A named handle on a level's root.</summary>
public class CLevelObjectSpace
{
    public string LevelSceneObjectName = "";
    public required Node LevelSceneObject;

    public void SetActive(bool active) => LevelSceneObject.Active = active;

    public CLevelObject? LoadLevelObjects(CGameManagerBase gameManager) => LevelSceneObject.Find<CLevelObject>();
}
