namespace Velmora.Tests.DesktopTests;

/// <summary>The biggest plane with every seat bought and taken, drawn in the window at the size of the game.</summary>
public class FleetPictureTests : EngineTest
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 60_000;

    [ScreenFact]
    public void TheFullestCabinIsDrawnWithinItsBudget()
    {
        LaunchAirline();
        OwnTheWholeFleet();
        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        CPlane plane = CTerminalBase.Instance.CurrentPlane;
        Assert.Same(CPlaneContainer.Instance.Planes[^1], plane);
        Assert.True(plane.GetIfAllSeatsAreUnlocked());

        CTerminalBase.Instance.FillThePlane();
        CabinPlan plan = CabinPlan.All[^1];
        CArcadeIdlePlayerBase.Instance.UpdatePosition(CabinPlan.At(plan.AisleXs[0], (plan.FirstRowZ + plan.LastRowZ) / 2f));
        RunFor(2f);
        using var window = new GameWindow((540, 960));
        FrameStats stats = window.Draw();
        window.SavePng(Path.Combine(Path.GetTempPath(), "velmora-fullest-cabin.png"));

        Assert.True(stats.DrawCalls <= MostDrawCalls && stats.Triangles <= MostTriangles, $"{stats}");
    }

    private void LaunchAirline()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }

    /// <summary>Writes the save of a player who has bought every plane and every seat, the last plane being at the door.</summary>
    private static void OwnTheWholeFleet()
    {
        CPlaneContainer fleet = CPlaneContainer.Instance;
        foreach (CEntityUnlocker zone in fleet.Node.FindAllBelow<CEntityUnlocker>(includeInactive: true))
        {
            CPrefKeyManager.SetKeyVal(zone.Key.GetKey("Locked"), false);
        }

        CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, fleet.Planes.Count - 1);
    }
}
