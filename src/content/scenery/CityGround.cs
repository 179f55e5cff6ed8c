namespace Velmora.Content.Scenery;

/// <summary>
/// One city's ground: the materials that the scenery fades as the plane climbs, and the pieces of its rows of flowers and trees. Every
/// material that a faded part of the land wears is in the city's set, so that nothing of the ground stays behind.
/// </summary>
internal sealed class CityGround
{
    public CityGround(CityLook look)
    {
        Look = look;
        Grass = GroundModels.GrassMaterial(look.Grass);
        Runway = GroundModels.RunwayMaterial(look.Tarmac);
        Trees = new Material { Name = $"Trees of {look.City}" };
        Verge = LandRows.Piece($"Verge of {look.City}", RowModels.Verge(look));
        VergeClearing = LandRows.Piece($"Verge clearing of {look.City}", RowModels.VergeClearing(look));
        LeftVerge = LandRows.Piece($"Left verge of {look.City}", RowModels.LeftVerge(look));
        RightGrove = LandRows.Piece($"Right grove of {look.City}", RowModels.Grove(look, LandPlan.RightGrove, trees: 11));
        LeftGrove = LandRows.Piece($"Left grove of {look.City}", RowModels.Grove(look, LandPlan.LeftGrove, trees: 5));
        Materials = new CCityChangeMaterialEntity { City = look.City, AirFieldMat = Grass, RoadMat = Runway, TreeMats = [Trees, Fixtures, Apron] };
    }

    /// <summary>The markings, lamps and verges, which are the same in every city.</summary>
    public static Material Fixtures { get; } = new() { Name = "Fixtures" };

    public static Material Apron { get; } = new() { Name = "Apron", Layer = -1 };

    public CityLook Look { get; }
    public Material Grass { get; }
    public Material Runway { get; }
    public Material Trees { get; }
    public Mesh Verge { get; }
    /// <summary>What the verge's clearing leaves out; see <see cref="TownDrift.ClearingFills"/>.</summary>
    public Mesh VergeClearing { get; }

    public Mesh LeftVerge { get; }
    public Mesh RightGrove { get; }
    public Mesh LeftGrove { get; }
    public CCityChangeMaterialEntity Materials { get; }
}
