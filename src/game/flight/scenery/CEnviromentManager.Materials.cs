namespace Velmora.Flight;

// The ground's materials: one set for each city, scrolled by speed and faded by height.
public partial class CEnviromentManager
{
    /// <summary>The first serves every city without one of its own.</summary>
    public List<CCityChangeMaterialEntity> CityChangeMaterialEntities = [];

    public required MeshRenderer AirFieldRenderer;
    public CTextureOffsetAnimation? AirFieldTextureOffSetAnimation;

    /// <summary>The share of cruising height below which the ground has all but come in on the descent.</summary>
    public float DescentClearBelow = 0.988f;

    private bool _descending;

    public CCityChangeMaterialEntity? CurrentMaterialChangeEntity { get; private set; }
    public Vector2 RoadOffset { get; private set; }
    public Vector2 AirFieldOffset { get; private set; }

    // The current set's colours on the ground, and at cruising height.
    public Color FirstColorOfAirField { get; private set; }
    public Color FirstColorOfRoad { get; private set; }
    public List<Color> FirstColorOfTrees { get; private set; } = [];
    public Color LerpedColorOfAirField => FirstColorOfAirField.WithAlpha(0f);
    public Color LerpedColorOfRoad => FirstColorOfRoad.WithAlpha(0f);
    public List<Color> LerpedColorOfTrees { get; private set; } = [];

    public CCityChangeMaterialEntity GetCityChangeMaterialEntity(ECities city) =>
        CityChangeMaterialEntities.Find(set => set.City == city) ?? CityChangeMaterialEntities[0];

    public void UpdateMaterials(ECities city)
    {
        CCityChangeMaterialEntity set = CurrentMaterialChangeEntity = GetCityChangeMaterialEntity(city);
        FirstColorOfTrees = set.TreeMats.ConvertAll(tree => tree.Color.WithAlpha(1f));
        LerpedColorOfTrees = set.TreeMats.ConvertAll(tree => tree.Color.WithAlpha(0f));
        FirstColorOfRoad = set.RoadMat.Color.WithAlpha(1f);
        FirstColorOfAirField = set.AirFieldMat.Color.WithAlpha(1f);
        RoadOffset = set.RoadMat.TextureOffset;
        AirFieldOffset = set.AirFieldMat.TextureOffset;
        AirFieldTextureOffSetAnimation?.SetOffSetPerSEc(set.AirFieldTextureOffPerSec);
        AirFieldRenderer.Material = set.AirFieldMat;

        // The city changes in mid-air, where its ground must not flash into view.
        FadeGround();
    }

    private void ScrollGround(float distance)
    {
        RoadOffset += Vector2.UnitY * distance;
        AirFieldOffset += Vector2.UnitY * distance;
        CurrentMaterialChangeEntity?.RoadMat.TextureOffset = RoadOffset;
        AirFieldRenderer.Material.TextureOffset = AirFieldOffset;
    }

    private void FadeGround()
    {
        if (CurrentMaterialChangeEntity is not { } set)
        {
            return;
        }

        // The texture animation gives the air field's renderer a copy of its material. The ground keeps most of its colour
        // until near cruising height, so that the city stays in view on the climb; on the descent to land it has all but
        // come in once the plane is below DescentClearBelow, so that the arrival town can be shown over it high up, where
        // the view takes it in whole for longest.
        float height = Scalar.Saturate(CurrentHeightProgress);
        float fade = height * height * height;
        if (_descending)
        {
            float left = Scalar.Saturate((height - DescentClearBelow) / (1f - DescentClearBelow));
            fade = MathF.Min(fade, left * left);
        }

        AirFieldRenderer.Material.Color = set.AirFieldMat.Color = Color.Mix(FirstColorOfAirField, LerpedColorOfAirField, fade);
        set.RoadMat.Color = Color.Mix(FirstColorOfRoad, LerpedColorOfRoad, fade);
        for (int i = 0; i < set.TreeMats.Count; i++)
        {
            set.TreeMats[i].Color = Color.Mix(FirstColorOfTrees[i], LerpedColorOfTrees[i], fade);
        }
    }

    /// <summary>The materials may outlive the scene.</summary>
    private void RestoreMaterials()
    {
        foreach (Material material in CityChangeMaterialEntities.SelectMany(set => set.TreeMats.Concat([set.RoadMat, set.AirFieldMat])))
        {
            material.Color = material.Color.WithAlpha(1f);
        }
    }
}
