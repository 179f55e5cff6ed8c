namespace Velmora.App;

/// <summary>A level's own logic. The game manager calls it at every phase of the level.</summary>
public class CLevelProcessorBase : Component
{
    public bool OverrideVirtualCameraSettings;
    public Vector3 VirtualCameraOffSet;

    public static CLevelProcessorBase Instance { get => field.OrNull()!; protected set; }

    public virtual void StartLevel() => AdjustVirtualCameraSettings();

    /// <summary>Every frame while the level runs behind the main menu.</summary>
    public virtual void RunLevelAtTabToStartWait() { }

    public virtual void PrerunOnce() { }

    public virtual void RunLevel() { }

    public virtual void LevelEndingStarted() { }

    public virtual void EndLevel() { }

    public virtual void OnMouseDownStart() { }

    /// <summary>Right after the press, and then every frame while the pointer is held.</summary>
    public virtual void OnMouseDown() { }

    public virtual void OnMouseUp() { }

    public virtual void ReturnedToMainMenu() { }

    public virtual void OnRestartEntered() { }

    public virtual void OnLevelSkipped() { }

    public virtual void OnFinishLineCrossed(Node player) { }

    public void AdjustVirtualCameraSettings()
    {
        if (OverrideVirtualCameraSettings)
        {
            CGameManagerBase.Instance.SetVirtualCamFollowOffset(VirtualCameraOffSet);
        }
    }

    protected override void OnCreate() => Instance = this;
}
