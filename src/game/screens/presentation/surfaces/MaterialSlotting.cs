namespace Velmora.Screens;

/// <summary>A renderer has one material, so a model of several is several renderers on one node.</summary>
internal static class MaterialSlotting
{
    /// <summary>This renderer and those after it on its node.</summary>
    public static List<MeshRenderer> MaterialSlots(this MeshRenderer first) =>
        [.. first.Node.FindAll<MeshRenderer>().SkipWhile(renderer => renderer != first)];
}
