namespace Velmora.Tests.DesktopTests;

/// <summary>The home with everything bought for it, drawn in the window at the size of the game.</summary>
public class HomePictureTests : EngineTest
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 60_000;

    [ScreenFact]
    public void TheFurnishedHomeIsDrawnWithinTheBudget()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        foreach (CEntityUnlocker zone in CHomeManager.Instance.Node.FindAllBelow<CEntityUnlocker>(includeInactive: true))
        {
            CPrefKeyManager.SetKeyVal(zone.Key.GetKey("Locked"), false);
        }

        // A player who has been through the guide, so that no arrow is left on the way home.
        foreach (ETutorialJobIds step in Enum.GetValues<ETutorialJobIds>())
        {
            Preferences.SetInt($"job_{(int)step}_completecount", 1);
        }

        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(1f);
        CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.OnHomeButtonClicked();
        RunFor(2f);
        Assert.All(HomeTable.Furnishings, thing => Assert.True(CHomeManager.Instance.Node.FindChild(thing.Name)!.ActiveInHierarchy, thing.Name));

        using var window = new GameWindow((540, 960));
        FrameStats stats = window.Draw();
        window.SavePng(Path.Combine(Path.GetTempPath(), "velmora-home.png"));

        Assert.True(stats.DrawCalls <= MostDrawCalls && stats.Triangles <= MostTriangles, $"{stats}");
    }
}
