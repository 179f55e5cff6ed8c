namespace Velmora.Crew;

/// <summary>An input or output zone that takes the listed item types, and nothing when none is listed.</summary>
public class CProductSpecificMarker : CMarkerBase
{
    public List<EStackableObjectType> AllowedComponentTypes = [];
    public Image? IconImage;

    public override bool CanProcess(int itemType) => AllowedTypes.Contains(itemType);

    public void AddStackleType(EStackableObjectType type)
    {
        AllowedTypes.Add((int)type);
        AllowedComponentTypes.Add(type);
    }

    public void RemoveStackableType(EStackableObjectType type)
    {
        AllowedTypes.Remove((int)type);
        AllowedComponentTypes.Remove(type);
    }

    public void SetIcon(Texture? sprite) => IconImage?.Texture = sprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        AllowedComponentTypes.ForEach(type => AllowedTypes.Add((int)type));
    }
}
