namespace Velmora.Tests.Content;

/// <summary>The airline's own scenes, at the base before the first flight, with the gameplay screen pressed as a player would.</summary>
public abstract class AirlineScreenTest : EngineTest
{
    protected static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    protected static int Balance => CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin);

    /// <summary>Clicks the middle of the widget; whatever is on top there takes the press.</summary>
    protected static void Press(Node widget) => Click(Widget.Of(widget).WorldRect.Center);

    /// <summary>A widget of the gameplay panel, by its path below it.</summary>
    protected static Node Screen(string path) =>
        Hud.GamePlayPanel.FindChild(path) ?? throw new InvalidOperationException($"No widget {path}.");

    /// <summary>Opens a panel as its button or pad does, and waits until it has popped in.</summary>
    protected static void Open(Action show)
    {
        show();
        RunFor(0.5f);
    }

    protected void Launch()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(1f);
    }
}
