namespace Velmora.Screens;

/// <summary>A level of the game: it hands the processor beside it to the game manager.</summary>
public class CProductSpecificLevelObject : CLevelObject
{
    public int MaxStagePerLevel = 8;
    public bool LevelTimeLimitEnabled = true;
    public float LevelTimeLimitSec = 30f;
    public Node? CMCamera;

    public CLevelProcessorBase LevelProcessor { get; private set; } = null!;

    public override void LoadLevelObjects()
    {
        base.LoadLevelObjects();
        LevelProcessor = Node.Get<CLevelProcessorBase>();
    }

    public override void MakeActive(CGameManagerBase gameManager)
    {
        base.MakeActive(gameManager);
        gameManager.LevelProcessor = LevelProcessor;
    }
}

/// <summary>The airline's one, endless level.</summary>
public class CArcadeIdleLevelObject : CProductSpecificLevelObject;
