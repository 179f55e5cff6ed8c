namespace Velmora.Content.Scenes;

/// <summary>The entity type of each plane, in the order of the fleet.</summary>
public static class PlaneTypes
{
    public static IReadOnlyList<EEntityType> All { get; } =
        [EEntityType.Plane, EEntityType.PlaneSmall, EEntityType.PlaneMiddle, EEntityType.PlaneBig];

    public static EEntityType Of(int number) => All[number - 1];
}
