namespace Velmora.Flight;

/// <summary>The ground materials of one city. They fade out as the plane climbs.</summary>
public class CCityChangeMaterialEntity
{
    public ECities City;
    public List<Material> TreeMats = [];
    public required Material AirFieldMat;
    public required Material RoadMat;

    /// <summary>How the air field's texture drifts by itself, as water does.</summary>
    public Vector2 AirFieldTextureOffPerSec;
}

public class CTerminalEnviromentEntity
{
    public float OffSetZValueForTakeOff;
}
