using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// The gate of every city and each plane with every seat taken, drawn at the size of the game for a person to judge, and
/// written to the temporary folder.
/// </summary>
public class CityPictureTests : AirlineTest
{
    [ScreenFact]
    public void EachCityShowsItsOwnGroundAndSight()
    {
        LaunchAirline();
        foreach (CityRow city in FlightTable.Cities)
        {
            CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.SEtCurrentCity(city.City);
            Player.UpdatePosition(HallPlan.PlayerStart);
            RunFor(1.2f);
            Save($"velmora-city-{city.Code.ToLowerInvariant()}.png");
        }
    }

    /// <summary>Every city as the cabin sees it at the stand, from the door, with the top row full, in a narrow cabin and a wide one.</summary>
    [ScreenTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void EachCityFromTheCabinAtTheStand(int plane)
    {
        LaunchAirline();
        if (plane > 0)
        {
            CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, plane);
            Restart();
            RunUntilPlaying();
        }

        Array.ForEach([Hud.HomeButton.Node, Hud.UpgradeButton.Node, Hud.ShopButton.Node, Hud.PlaneUpgradeUI.OpenButton], button => button.Active = true);
        foreach (CityRow city in FlightTable.Cities)
        {
            CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.SEtCurrentCity(city.City);
            Player.UpdatePosition(Plane.PlayerInitialStandLocation.Position);
            RunFor(1.5f);
            Save($"velmora-stand-{plane + 1}-{city.Code.ToLowerInvariant()}.png");
        }
    }

    [ScreenTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachSmallerPlaneFull(int plane)
    {
        LaunchAirline();
        CPlaneContainer fleet = CPlaneContainer.Instance;
        foreach (CEntityUnlocker zone in fleet.Node.FindAllBelow<CEntityUnlocker>(includeInactive: true))
        {
            CPrefKeyManager.SetKeyVal(zone.Key.GetKey("Locked"), false);
        }

        CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, plane - 1);
        Restart();
        RunUntilPlaying();
        CTerminalBase.Instance.FillThePlane();
        CabinPlan plan = CabinPlan.All[plane - 1];
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], (plan.FirstRowZ + plan.LastRowZ) / 2f));
        RunFor(2f);
        Save($"velmora-plane-{plane}-full.png");
    }

    private static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
