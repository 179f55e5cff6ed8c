namespace Velmora.App;

public enum ESceneType
{
    Regular,

    /// <summary>Loaded only on request, between two scenes of the regular sequence.</summary>
    Special,

    /// <summary>Part of the regular sequence, but it has no level number and cannot be failed.</summary>
    Bonus,
}

/// <summary>One configured scene, and how often it has been played.</summary>
public class CSceneConfigEntry
{
    public string SceneName = "";
    public ESceneType SceneType;
    public int MaxShowupCount = int.MaxValue;
    public int CurrentShowupCount;

    /// <summary>The level text of a special or a bonus scene.</summary>
    public string HumanReadableName = "";

    /// <summary>Reloads since the scene was last left.</summary>
    public int AttemptCount;

    /// <summary>The place in the configured list, which is also the engine's index of the scene.</summary>
    public int SceneInd;

    private string ShowupKey => $"scene_name_{SceneName}_CurrentShowupCount";
    private string AttemptKey => $"scene_name_{SceneName}_AttemptCount";

    public bool GetIsRegularScene() => SceneType == ESceneType.Regular;
    public bool GetIsSpecialScene() => SceneType == ESceneType.Special;
    public bool GetIsBonusScene() => SceneType == ESceneType.Bonus;
    public bool GetIsLoadable() => CurrentShowupCount < MaxShowupCount && !GetIsSpecialScene();
    public int GetSceneInd() => SceneInd;
    public void SetSceneInd(int index) => SceneInd = index;

    public void Load()
    {
        CurrentShowupCount = Preferences.GetInt(ShowupKey);
        AttemptCount = Preferences.GetInt(AttemptKey);
    }

    public void Save()
    {
        Preferences.SetInt(ShowupKey, CurrentShowupCount);
        Preferences.SetInt(AttemptKey, AttemptCount);
    }

    public void CopyFrom(CSceneConfigEntry entry)
    {
        SceneName = entry.SceneName;
        SceneType = entry.SceneType;
        MaxShowupCount = entry.MaxShowupCount;
        CurrentShowupCount = entry.CurrentShowupCount;
    }
}

/// <summary>The record of the scene-info file.</summary>
public class CSceneInfoData
{
    public CSceneConfigEntry[] SceneConfigEntries = [];
}
