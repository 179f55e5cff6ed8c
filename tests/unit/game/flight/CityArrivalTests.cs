namespace Velmora.Tests.GameTests;

/// <summary>Each city's own ground, trees and sight, in the shipped level, as the plane comes down there.</summary>
public class CityArrivalTests : AirlineTest
{
    public static TheoryData<ECities> Cities => [.. Enum.GetValues<ECities>()];

    [Theory]
    [MemberData(nameof(Cities))]
    public void ThePlaneComesDownOnTheCitysGroundBesideItsSight(ECities city)
    {
        LaunchAirline();
        CEnviromentManager scenery = CEnviromentManager.Instance;

        // As the arrival and then the descent do.
        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.SEtCurrentCity(city);
        scenery.ActivateLandMarkContainer(true);
        Step();

        CityLook look = CityLooks.Of(city);
        Assert.Equal(city, look.City);
        Assert.Equal(look.Grass, scenery.AirFieldRenderer.Material.Color);
        MeshRenderer sight = Assert.Single(scenery.LandMarkContainers[0].Node.FindAllBelow<MeshRenderer>());
        Assert.Same(look.Landmark, sight.Mesh);
        List<CTreeVisualChangeEntity> trees = scenery.Land.FindAllBelow<CTreeVisualChangeEntity>();
        Assert.NotEmpty(trees);
        Assert.All(trees, grove => Assert.Equal(city, grove.City));
    }
}
