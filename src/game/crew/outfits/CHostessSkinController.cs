namespace Velmora.Crew;

public enum EHostessSkins
{
    SkinBase = 0,
    Skin1 = 1,
    Skin2 = 2,
    Skin3 = 3,
    Skin4 = 4,
    Skin5 = 5,
    Skin6 = 6,
}

/// <summary>One outfit: the models that make it up, and the body's material to go with them.</summary>
public class CHostessSkinEntity
{
    public EHostessSkins HostesSkinType;

    /// <summary>The outfit as the shop knows it.</summary>
    public EStackableObjectType StackableSkinType;

    public Material MainBodyMat = Material.Plain;
    public List<Node> OutFits = [];

    public void ActivateOutFits(bool isActive) => OutFits.ForEach(model => model.Active = isActive);
}

/// <summary>Dresses a hostess model. Asked for an outfit that it does not have, it leaves the model as it is.</summary>
public class CHostessSkinController : Component
{
    public List<CHostessSkinEntity> HostessSkinEntities = [];
    public required MeshRenderer MainBody;

    /// <summary>An authoring aid: setting <see cref="TrySkin"/> puts this outfit on.</summary>
    public EHostessSkins TrySkinType;

    public bool TrySkin;

    public void ActivateThisOutFit(EStackableObjectType type) => Wear(HostessSkinEntities.FindLast(skin => skin.StackableSkinType == type));

    public void ActivateThisOutFit(EHostessSkins type) => Wear(HostessSkinEntities.FindLast(skin => skin.HostesSkinType == type));

    /// <summary>An index beyond either end stands for that end.</summary>
    public void ActivateThisOutFit(int index) =>
        Wear(HostessSkinEntities.ElementAtOrDefault(Scalar.Clamp(index, 0, HostessSkinEntities.Count - 1)));

    public void ActivateOutFitByEnumIndex(int index) => ActivateThisOutFit((EHostessSkins)Math.Min(index, (int)EHostessSkins.Skin6));

    public void DisableAll() => HostessSkinEntities.ForEach(static skin => skin.ActivateOutFits(false));

    protected override void OnBegin() =>
        ActivateThisOutFit((EStackableObjectType)Preferences.GetInt(CPrefStoreKey.LastSelectedOutFit, (int)EStackableObjectType.SkinPink));

    protected override void OnFrame()
    {
        if (TrySkin)
        {
            ActivateThisOutFit(TrySkinType);
            TrySkin = false;
        }
    }

    private void Wear(CHostessSkinEntity? skin)
    {
        if (skin is not null)
        {
            DisableAll();
            skin.ActivateOutFits(true);
            MainBody.Material = skin.MainBodyMat;
        }
    }
}
