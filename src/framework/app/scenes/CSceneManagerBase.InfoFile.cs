/*
 * Writes the configured scene list to a file and reads it back, each on a flag that the handler
 * clears when it is done. Both handlers return at once while their flag is off, and both get their
 * path from SceneInfoPath, which settles the folder on first use. Loading updates the configured
 * entries in place, matched by scene name, and never adds, removes or reorders any.
 */
namespace Velmora.App;

// Export and import of the scene list, for authoring. The running game uses neither.
public partial class CSceneManagerBase
{
    public string SaveLoadFolderPath = "";
    public string DataFolderNameInAssets = "AppData";
    public bool LoadScenesInfo;

    /// <summary>A one-shot request.</summary>
    public bool EnableSaveSceneInfoToFile;

    public string DefaultSceneInfoSaveFileName = "sceneinfo.xml";

    /// <summary>A one-shot request.</summary>
    public bool EnableLoadSceneInfoFromFile;

    public string DefaultSceneInfoLoadFileName = "sceneinfo.xml";

    /// <summary>Unless one is set, the folder is the one that holds the packed assets' folder.</summary>
    public void InitSaveLoadFolderPath()
    {
        if (SaveLoadFolderPath.Length == 0)
        {
            SaveLoadFolderPath = Path.GetDirectoryName(Device.PackedFolder) ?? "";
        }
    }

    public void HandleSaveSceneInfoToFile()
    {
        if (!EnableSaveSceneInfoToFile)
        {
            return;
        }

        string path = SceneInfoPath(DefaultSceneInfoSaveFileName);
        var data = new CSceneInfoData { SceneConfigEntries = SceneConfigEntries };
        new CNonvolatileAccessor<CSceneInfoData>().WriteAbsolute(data, path);
        Log.Info("SaveSceneInfoToFile Write Attempt: " + path);
        // Cleared after the attempt, so that one request writes once even if the handler is called
        // repeatedly.
        EnableSaveSceneInfoToFile = false;
    }

    public void HandleLoadSceneInfoFromFile()
    {
        if (!EnableLoadSceneInfoFromFile)
        {
            return;
        }

        string path = SceneInfoPath(DefaultSceneInfoLoadFileName);
        // When the read yields null, the configured list stays as it is and the request is still
        // used up.
        if (new CNonvolatileAccessor<CSceneInfoData>().ReadAbsoulte(path, out _) is { } data)
        {
            Array.ForEach(data.SceneConfigEntries, ApplyLoadedEntry);
            Log.Info("LoadSceneInfoFromFile Success: " + path);
        }

        EnableLoadSceneInfoFromFile = false;
    }

    private string SceneInfoPath(string fileName)
    {
        InitSaveLoadFolderPath();
        // With the defaults and a folder named game this gives game/AppData/sceneinfo.xml.
        return $"{SaveLoadFolderPath}/{DataFolderNameInAssets}/{fileName}";
    }

    private void ApplyLoadedEntry(CSceneConfigEntry loaded)
    {
        if (Array.Find(SceneConfigEntries, entry => entry.SceneName == loaded.SceneName) is { } configured)
        {
            // Copies into the existing object, which keeps its SceneInd and so its place in the
            // list.
            configured.CopyFrom(loaded);
        }
        else
        {
            Log.Error("Scene  Loaded from file not found on CurrentList " + loaded.SceneName);
        }
    }
}
