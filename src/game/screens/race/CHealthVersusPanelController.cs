namespace Velmora.Screens;

/// <summary>The panel of a duel: two health bars and the level's number. It starts hidden.</summary>
public class CHealthVersusPanelController : Component
{
    public CHealthBarUI[] HealthBarUIList = [];
    public required Label LevelText;

    public static CHealthVersusPanelController? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        Instance = this;
        Node.Active = false;
    }

    protected override void OnActivate() => LevelText.Text = "Level " + CGameplayUIBase.Instance.LevelText?.Text;
}
