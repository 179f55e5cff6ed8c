namespace Velmora.Flight;

/// <summary>The ground of one level of a plane model. A renderer has one material, so it takes the first.</summary>
public class CPlaneModelEntity
{
    public Material[] GroundMats = [];
    public int Level;
}

/// <summary>Gives the ground under a plane the look of the model's saved level.</summary>
public class CPlaneModel : Component
{
    public MeshRenderer? GroundMeshRenderer;
    public List<CPlaneModelEntity> PlaneModelEntities = [];

    public int CurrentLevel { get; private set; } = 1;
    public EEntityType PlaneType { get; private set; }

    public void Init(EEntityType planeType)
    {
        PlaneType = planeType;
        CurrentLevel = Preferences.GetInt(CPrefStoreKey.CurrentLevelOfPlaneModel + planeType, 1);
        ChangeGround();
    }

    public CPlaneModelEntity? GetPlaneModelEntity(int level) => PlaneModelEntities.Find(record => record.Level == level);

    public void ChangeGround()
    {
        if (GetPlaneModelEntity(CurrentLevel) is { GroundMats: [var material, ..] })
        {
            GroundMeshRenderer?.Material = material;
        }
    }

    /// <summary>Nothing in the airline raises a model's level.</summary>
    public virtual void UpgradeGround() { }
}
