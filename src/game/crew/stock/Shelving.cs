namespace Velmora.Crew;

/// <summary>How stations put their stock on a placer.</summary>
public static class Shelving
{
    private static readonly Quaternion s_facingOut = Quaternion.FromAngles(0f, 180f, 0f);

    /// <summary>Lays an item fresh from the pool in the next slot.</summary>
    public static CStackabeObjectBase LayNew(this CObjectPlacerBase placer, Node template) =>
        placer.Shelve(CRuntimeUtil.CloneFromPool(template, true));

    public static CStackabeObjectBase Shelve(this CObjectPlacerBase placer, Node node)
    {
        CStackabeObjectBase item = node.Get<CStackabeObjectBase>();
        placer.Lay(item);
        node.Rotation = s_facingOut;
        item.IsObjectReadyForStacking = true;
        return item;
    }

    public static void ShowItems(this CObjectPlacerBase placer, bool shown)
    {
        foreach (CStackabeObjectBase item in placer.PlacedObjects)
        {
            item.OrNull()?.Node.Active = shown;
        }
    }
}
