namespace Velmora.App;

/// <summary>A level's colour look-up.</summary>
public class CPostProcessingSettings
{
    public bool LutEnable;
    public float LutAmount;
    public Texture? SourceLut;
}

/// <summary>Sits on the root of a level, which is tagged "Level" and has a camera group below it.</summary>
public class CLevelObject : Component
{
    public bool RequireSceneReloadAtRestart = true;
    public CPostProcessingSettings PostProcessingSettings = new();

    public CTaggedObjectCacher TaggedObjectCacher { get; private set; } = new();

    public virtual void LoadLevelObjects()
    {
        TaggedObjectCacher = new CTaggedObjectCacher();
        TaggedObjectCacher.CacheChildNodesForGivenTag(Node, CItemTags.CMCamera);
    }

    /// <summary>Called while the level is still switched off.</summary>
    public virtual void MakeActive(CGameManagerBase gameManager) =>
        gameManager.SetVirtualCamCamera(TaggedObjectCacher.GetNodeAtForGivenTag(CItemTags.CMCamera, 0).Get<CameraGroup>());

    /// <summary>Before the level is activated, and when it is left.</summary>
    public virtual void DisposeAllLevelSpecificGarbage() { }
}
